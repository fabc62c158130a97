using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Player;

/// <summary>
/// A headless game past the tutorial with the character shown on a plain island (ocean ring, grass
/// inside, no stones), and helpers that touch the screen the way a finger or the mouse does.
/// </summary>
internal sealed class PlayerGame : IDisposable
{
    public const int FruitSeed = 31;

    private readonly TempDir dir = new();
    public HeadlessGame Game { get; }
    public GameManager Gm => Game.Component<GameManager>();
    public FieldManager Fm => Game.Component<FieldManager>();
    public PlantManager Plants => Game.Component<PlantManager>();
    public PlayerManager Pm => Game.Component<PlayerManager>();
    public SceneObject Character => Pm.goPlayer!;
    public Camera MainCamera => Game.Scene.FindPath("GameManager/Main/MainCamera").GetComponent<Camera>()!;
    public double Now => Game.Scene.Clock.Time;

    public PlayerGame()
    {
        Game = HeadlessGame.Start(dir.Path, 11, "en");
        Game.NewGame();
        var main = Game.Component<MainManager>();
        Game.RunUntil(() => main.loadingCounter == 0, 60);
        Gm.isTutorial = false;
        Gm.isSettingHighSpeedMove = false;
        Game.Scene.FindPath("GameManager/Main/Player").SetActive(true);
        ClearIsland();
        Game.Frames(3);
    }

    public void ClearIsland()
    {
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
            {
                bool ring = y == 0 || x == 0 || y == Data.FIELD_HEIGHT_MAX - 1 || x == Data.FIELD_WIDTH_MAX - 1;
                Fm.field[y, x] = ring ? Data.FIELD_TYPE_OCEAN : Data.FIELD_TYPE_GRASSLAND;
                Fm.objects[y, x] = Data.OBJECTS_NONE;
                Fm.condition[y, x] = Data.FIELD_CONDITION_NONE;
                Fm.fieldNumber[y, x] = -1;
            }
    }

    /// <summary>A vegetable of crop c at its growth stage on cell (y, x).</summary>
    public void PutVegetable(int y, int x, int c, int stage)
    {
        Fm.field[y, x] = Data.FIELD_TYPE_SOIL;
        Fm.condition[y, x] = Data.FIELD_CONDITION_VEGETABLES;
        Fm.fieldNumber[y, x] = y * Data.FIELD_WIDTH_MAX + x;
        Plants.crop[y, x] = c;
        Plants.growup[y, x] = stage;
    }

    /// <summary>Puts the character on (x, y) and lets the triggers see the cells there.</summary>
    public void Teleport(float x, float y)
    {
        Character.Position = new Vector3(x, y, 0);
        Pm.nextPositionX = (int)x;
        Pm.nextPositionY = (int)y;
        Game.Frames(2);
    }

    public Vector2 ScreenOf(float wx, float wy) => MainCamera.WorldToScreen(new Vector3(wx, wy, 0));

    public Vector2 CharacterOnScreen => MainCamera.WorldToScreen(Character.Position);

    /// <summary>A quick press and lift at the world point (wx, wy).</summary>
    public void Tap(float wx, float wy)
    {
        var s = ScreenOf(wx, wy);
        Game.PointerDown(s.X, s.Y);
        Game.Frames(1);
        Game.PointerUp();
        Game.Frames(1);
    }

    /// <summary>Presses on the character, drags by (dx, dy) UI units (y up), lifts, and waits for any glide to end.</summary>
    public void Drag(float dx, float dy)
    {
        var s = CharacterOnScreen;
        Game.PointerDown(s.X, s.Y);
        Game.Frames(1);
        Game.PointerMove(s.X + dx, s.Y - dy);
        Game.Frames(1);
        Game.PointerUp();
        Game.Frames(1);
        Game.RunUntil(() => Pm.walkState != Data.WALK_STATE_MOVE, 120);
    }

    /// <summary>Holds the finger still on the screen until the long press is recognised.</summary>
    public void PressAndWaitForLongPress()
    {
        var s = CharacterOnScreen;
        Game.PointerDown(s.X, s.Y + 300);
        Game.RunUntil(() => Pm.isWalk, 60);
    }

    public void Lift()
    {
        Game.PointerUp();
        Game.Frames(1);
    }

    public Vector2 Position => new(Character.Position.X, Character.Position.Y);

    public void Dispose()
    {
        Game.Dispose();
        dir.Dispose();
    }
}
