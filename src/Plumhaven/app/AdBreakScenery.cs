using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The little island in the break's window: the title's island picture drifting slowly, clouds
/// passing, a gull flapping by, the farmer strolling in front of the house and the sea glinting.
/// </summary>
public sealed class AdBreakScenery : Component
{
    /// <summary>Design pixels per art pixel of the island picture.</summary>
    private const float Scale = 3f;
    private const float Width = 840f;
    /// <summary>Height of the picture's centre: the island sits a little below the middle, with sea under it.</summary>
    private const float IslandY = 96f;
    private const float FarmerY = IslandY - 170f;

    private SceneObject? bg, gull, farmer;
    private readonly List<SceneObject> clouds = new();
    private readonly List<UiImage> glints = new();
    private UiImage? gullImage, farmerImage;
    private Sprite?[] gullFrames = Array.Empty<Sprite?>();
    private Sprite?[] walkRight = Array.Empty<Sprite?>(), walkLeft = Array.Empty<Sprite?>();
    /// <summary>The walk of the boy [0] and of the girl [1], right and left.</summary>
    private readonly Sprite?[][] walks = new Sprite?[4][];
    private double startedAt;

    public static void Build(Scene scene, SceneObject parent, Assets assets, Vector2 at, Vector2 size)
    {
        AdBreakView.Image(scene, parent, "SceneRim", at, size + new Vector2(18, 18), assets.GetSprite(SystemSheet.Path, "white"), new Color(0.42f, 0.28f, 0.16f, 1f));
        var view = AdBreakView.Image(scene, parent, "Scene", at, size, assets.GetSprite(SystemSheet.Path, "white"), new Color(0.55f, 0.78f, 0.95f, 1f));
        view.AddComponent<UiMask>();
        var s = view.AddComponent<AdBreakScenery>();

        // The island picture, placed so the island sits a little below the middle of the window.
        s.bg = AdBreakView.Image(scene, view, "island", new Vector2(0, IslandY), new Vector2(400 * Scale, 480 * Scale), assets.GetSprite(TitleSheet.Path, "title_bg"), Color.White);

        var cloud = assets.GetSprite(WeatherSheet.Path, "cloud_1");
        var small = assets.GetSprite(WeatherSheet.Path, "cloud_0");
        s.clouds.Add(AdBreakView.Image(scene, view, "cloud0", new Vector2(-200, 200), new Vector2(64 * Scale, 28 * Scale), cloud, new Color(1f, 1f, 1f, 0.9f)));
        s.clouds.Add(AdBreakView.Image(scene, view, "cloud1", new Vector2(250, 120), new Vector2(48 * Scale, 24 * Scale), small, new Color(1f, 1f, 1f, 0.85f)));

        for (int i = 0; i < 6; i++)
        {
            var g = AdBreakView.Image(scene, view, "glint" + i, new Vector2(-330 + i * 130 + (i % 2) * 40, -215 - (i % 3) * 22), new Vector2(7 * Scale, 2 * Scale),
                assets.GetSprite(SystemSheet.Path, "white"), new Color(1f, 1f, 1f, 0f));
            s.glints.Add(g.GetComponent<UiImage>()!);
        }

        s.gullFrames = new[] { assets.GetSprite(TitleSheet.Path, "bird_0"), assets.GetSprite(TitleSheet.Path, "bird_1") };
        s.gull = AdBreakView.Image(scene, view, "gull", new Vector2(-Width, 160), new Vector2(16 * Scale, 12 * Scale), s.gullFrames[0], Color.White);
        s.gullImage = s.gull.GetComponent<UiImage>();

        // The girl's frames carry the boy's numbers under "player1_".
        Sprite? P(string n, int type) => assets.GetSprite(PlayerSheetLayout.SheetPath, type == 1 ? "player1_" + n["player0_".Length..] : n);
        for (int type = 0; type < 2; type++)
        {
            s.walks[2 * type] = PlayerSheetLayout.WalkRight.Select(n => P(n, type)).ToArray();
            s.walks[2 * type + 1] = PlayerSheetLayout.WalkLeft.Select(n => P(n, type)).ToArray();
        }
        s.walkRight = s.walks[0];
        s.walkLeft = s.walks[1];
        s.farmer = AdBreakView.Image(scene, view, "farmer", new Vector2(0, FarmerY), new Vector2(64, 64), s.walkRight[0], Color.White);
        s.farmerImage = s.farmer.GetComponent<UiImage>();
    }

    protected override void OnEnable()
    {
        startedAt = Clock.Time;
        // The farmer the player plays: the boy or the girl of the game under way.
        int type = Scene.FindComponent<GameManager>()?.playerType == 1 ? 1 : 0;
        if (walks[2 * type] is { } right && walks[2 * type + 1] is { } left)
        {
            walkRight = right;
            walkLeft = left;
            if (farmerImage != null && right.Length > 0) farmerImage.Sprite = right[0];
        }
    }

    /// <summary>Which farmer strolls in the break: 0 the boy, 1 the girl.</summary>
    public int FarmerType => walkRight.Length > 0 && walkRight[0]?.Name.StartsWith("player1_", StringComparison.Ordinal) == true ? 1 : 0;

    protected override void Update()
    {
        float t = (float)(Clock.Time - startedAt);
        if (bg != null) bg.LocalPosition = new Vector3(Snap(MathF.Sin(t * 0.35f) * 24f), IslandY, 0);

        for (int i = 0; i < clouds.Count; i++)
        {
            var p = clouds[i].LocalPosition;
            float x = Wrap(p.X + (14f + 8f * i) * Clock.DeltaTime, Width / 2 + 120);
            clouds[i].LocalPosition = new Vector3(x, p.Y, 0);
        }

        for (int i = 0; i < glints.Count; i++)
        {
            float a = MathF.Max(0, MathF.Sin(t * 1.7f + i * 1.9f));
            glints[i].Color = new Color(1f, 1f, 1f, 0.75f * a);
        }

        // The gull crosses the sky every nine seconds, flapping four times a second.
        if (gull != null && gullImage != null)
        {
            float phase = t % 9f / 9f;
            gull.LocalPosition = new Vector3(Snap(-Width / 2 - 60 + phase * (Width + 120)), Snap(160 + MathF.Sin(t * 2.2f) * 18f), 0);
            gullImage.Sprite = gullFrames[(int)(t * 4) % 2];
        }

        // The farmer walks to and fro in front of the house.
        if (farmer != null && farmerImage != null)
        {
            const float span = 120f, speed = 40f;
            float d = t * speed % (2 * span);
            bool right = d < span;
            float x = -50 + (right ? d : 2 * span - d);
            farmer.LocalPosition = new Vector3(Snap(x), FarmerY, 0);
            var frames = right ? walkRight : walkLeft;
            if (frames.Length > 0) farmerImage.Sprite = frames[(int)(t * 8) % frames.Length];
        }
    }

    private static float Wrap(float x, float half) => x > half ? -half : x;

    /// <summary>Whole art pixels, so the pixel art does not shimmer while it moves.</summary>
    private static float Snap(float v) => MathF.Round(v / Scale) * Scale;
}
