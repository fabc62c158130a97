using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Footsteps while the character walks: one each half walk cycle (two frames of the walk, so in
/// step with the picture), on the ground of the cell the character is on: grass, soil (a puddle
/// too), sand, and snow on winter grass. The feet alternate. Only a sound: it reads the field and
/// the character's place and changes nothing.
/// </summary>
internal sealed class FootstepSounds
{
    public const float STEP_SECONDS = 2 * PlayerScenePart.WALK_FRAME_SECONDS;
    /// <summary>The first step of a walk comes once the character has moved this long (a snap into place is no step).</summary>
    public const float FIRST_STEP_SECONDS = 0.05f;
    /// <summary>A move longer than this in one frame is a jump (a load, a new day), not a walk.</summary>
    private const float JUMP = 1.5f;

    /// <summary>The grounds a step can fall on, in the order <see cref="GroundAt"/> numbers them.</summary>
    public static readonly string[] Grounds = { "grass", "soil", "sand", "snow" };

    private static readonly string[][] Names = Array.ConvertAll(Grounds, g => new[] { "se_step_" + g + "_0", "se_step_" + g + "_1" });

    private GameManager? gm;
    private Scene? searchedIn;
    private int searchWait;
    private Vector3 last;
    private bool hasLast, walking;
    private float sinceStep;
    private int foot;

    /// <summary>The step to play this frame, or null.</summary>
    public string? Next(Scene scene, float deltaTime)
    {
        var g = Game(scene);
        var player = g?.GetComponent<PlayerManager>()?.goPlayer;
        if (g == null || player == null || !player.ActiveInHierarchy)
        {
            hasLast = walking = false;
            return null;
        }
        var p = player.Position;
        float moved = hasLast ? Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(last.X, last.Y)) : 0;
        last = p;
        hasLast = true;
        if (moved < 1e-4f || moved > JUMP || deltaTime <= 0)
        {
            walking = false;
            return null;
        }
        if (!walking)
        {
            walking = true;
            sinceStep = STEP_SECONDS - FIRST_STEP_SECONDS;
        }
        sinceStep += deltaTime;
        if (sinceStep < STEP_SECONDS) return null;
        sinceStep -= STEP_SECONDS;
        if (!g.isSettingSE || g.GetComponent<FieldManager>() is not { } fm) return null;
        int ground = GroundAt(fm, g.thisSeason, (int)MathF.Round(p.X), (int)MathF.Round(-p.Y));
        if (ground < 0) return null;
        foot ^= 1;
        return Names[ground][foot];
    }

    /// <summary>The index in <see cref="Grounds"/> of the ground at cell (x, y), or −1 off the land.</summary>
    public static int GroundAt(FieldManager fm, int season, int x, int y)
    {
        if (y < 0 || y >= Data.FIELD_HEIGHT_MAX || x < 0 || x >= Data.FIELD_WIDTH_MAX) return -1;
        if (fm.IsSand(y, x)) return 2;
        if (fm.IsSoil(y, x) || fm.IsPuddle(y, x)) return 1;
        if (fm.IsGrass(y, x)) return season == Data.SEASON_WINTER ? 3 : 0;
        return -1;
    }

    /// <summary>The game's manager, looked for again now and then while there is none (the title has none).</summary>
    private GameManager? Game(Scene scene)
    {
        if (gm != null && !gm.IsDestroyed && searchedIn == scene) return gm;
        gm = null;
        if (searchedIn == scene && --searchWait > 0) return null;
        searchedIn = scene;
        searchWait = 60;
        gm = scene.FindComponent<GameManager>();
        return gm;
    }
}
