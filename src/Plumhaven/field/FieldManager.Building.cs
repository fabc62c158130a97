using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// Building a new island, the outer sea and the drawing of the ground.
public partial class FieldManager
{
    private GameManager? gm;
    private PlantManager? pm;

    private GameManager Gm => gm ??= GetComponent<GameManager>() ?? throw new InvalidOperationException("FieldManager needs a GameManager beside it");
    private PlantManager Pm => pm ??= GetComponent<PlantManager>() ?? throw new InvalidOperationException("FieldManager needs a PlantManager beside it");

    protected override void Awake()
    {
        goField = Owner.TryFind("Main/Field");
        goObjects = Owner.TryFind("Main/Objects");
        goOutside = Owner.TryFind("Main/Outside");
    }

    protected override void Update()
    {
        if (Gm.isCreate)
        {
            Gm.isCreate = false;
            Init();
            CreateOutside();
            if (!(MainManager.Instance?.isContinue ?? false))
            {
                CreateField();
                CreateObjects();
                Draw();
                DrawObjects();
                ExchangeFieldAll();
            }
        }
        if (Gm.isPlow)
        {
            Gm.isPlow = false;
            ChangeFieldManager();
        }
    }

    /// <summary>Empties every cell and reports this part of the loading hand-shake.</summary>
    public void Init()
    {
        ClearGrids();
        var main = MainManager.Instance;
        if (main != null) main.loadingCounter++;
    }

    /// <summary>A five-tile band of sea around the island.</summary>
    public void CreateOutside()
    {
        if (goOutside == null) return;
        // A second build must not stack a second band on the first.
        DeleteChildren(goOutside);
        for (int i = 0; i < 30; i++)
            for (int j = -5; j < 20; j++)
            {
                if (i >= 5 && i <= 24 && j >= 0 && j <= 14) continue;
                var o = Instantiate(FIELD_PREFAB + "Ocean_outside", goOutside, new Vector3(j, 5 - i, 0));
                if (o != null) o.Name = (40 * i + j + 5).ToString();
            }
        if (goOutside.Parent is { } main) FarSea.Build(Scene, main);
    }

    /// <summary>Ocean on the outer ring, grass inside, and a 2 × 2 sand patch on the left shore.</summary>
    public void CreateField()
    {
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
                field[y, x] = IsOuterRing(y, x) ? Data.FIELD_TYPE_OCEAN : Data.FIELD_TYPE_GRASSLAND;

        int a = GameRandom.Range(4, 15);
        field[a, 1] = Data.FIELD_TYPE_SANDUPPER;
        field[a + 1, 1] = Data.FIELD_TYPE_SANDBOTTOM;
        if (field[a, 2] == Data.FIELD_TYPE_GRASSLAND) field[a, 2] = Data.FIELD_TYPE_SAND;
        if (field[a + 1, 2] == Data.FIELD_TYPE_GRASSLAND) field[a + 1, 2] = Data.FIELD_TYPE_SAND;
    }

    /// <summary>Two stones, one in the upper left and one lower right; the start cells [8, 7] and [9, 7] stay free.</summary>
    public void CreateObjects()
    {
        int x = GameRandom.Range(3, 6);
        int y = GameRandom.Range(3, 7);
        PlaceStone(y, x);
        x = GameRandom.Range(7, 12);
        y = GameRandom.Range(8, 17);
        PlaceStone(y, x);
    }

    private void PlaceStone(int y, int x)
    {
        if (y * Data.FIELD_WIDTH_MAX + x == 127) x++;
        if (y * Data.FIELD_WIDTH_MAX + x == 142) x++;
        objects[y, x] = Data.OBJECTS_STONE;
        condition[y, x] = Data.FIELD_CONDITION_STONE;
    }

    /// <summary>One ground object per cell, in cell order, under the field root (the cells drawn before go first).</summary>
    public void Draw()
    {
        if (goField == null) return;
        // A second drawing must not stack a second field (and its colliders) on the first.
        DeleteChildren(goField);
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
            {
                var o = Instantiate(FIELD_PREFAB + GroundTemplate(y, x), goField, CellPosition(y, x));
                if (o != null) o.Name = CellName(y, x);
            }
    }

    /// <summary>One object per stone or stump, named "objects" + k.</summary>
    public void DrawObjects()
    {
        if (goObjects == null) return;
        int k = 0;
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
            {
                string? name = objects[y, x] switch
                {
                    Data.OBJECTS_STUMP => "Objects1",
                    Data.OBJECTS_STONE => "Objects0",
                    _ => null,
                };
                if (name == null) continue;
                var o = Instantiate(FIELD_PREFAB + name, goObjects, CellPosition(y, x));
                if (o != null) o.Name = "objects" + k;
                k++;
            }
    }

    /// <summary>Re-skins the grass for the current season, once per change of season.</summary>
    public void ExchangeFieldAll()
    {
        if (Gm.prevThisSeason == Gm.thisSeason) return;
        Gm.prevThisSeason = Gm.thisSeason;
        Gm.isChangeSeason = false;
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
                if (field[y, x] == Data.FIELD_TYPE_GRASSLAND) ChangeSprite(y, x);
        // No collection forced: this runs in the day change's frame.
    }

    /// <summary>Removes the drawing of the ground and of the stones.</summary>
    public void AllDelete()
    {
        if (goField != null) DeleteChildren(goField);
        if (goObjects != null) DeleteChildren(goObjects);
    }

    // ---- helpers ----

    internal static bool IsOuterRing(int y, int x) =>
        y == 0 || y == Data.FIELD_HEIGHT_MAX - 1 || x == 0 || x == Data.FIELD_WIDTH_MAX - 1;

    internal static Vector3 CellPosition(int y, int x) => new(x, -y, 0);

    internal static string CellName(int y, int x) => (y * Data.FIELD_WIDTH_MAX + x).ToString();

    /// <summary>Template name of a cell's ground; ocean under a grass cell shows the grass shore.</summary>
    private string GroundTemplate(int y, int x) => field[y, x] switch
    {
        Data.FIELD_TYPE_OCEAN => y > 0 && field[y - 1, x] == Data.FIELD_TYPE_GRASSLAND ? "Grass2" : "Ocean",
        Data.FIELD_TYPE_GRASSLAND => "Grass",
        Data.FIELD_TYPE_SOIL => "Soil",
        Data.FIELD_TYPE_SAND => "Sand",
        Data.FIELD_TYPE_PUDDLE => "Puddle",
        Data.FIELD_TYPE_SANDUPPER => "SandU",
        Data.FIELD_TYPE_SANDBOTTOM => "SandB",
        // A value that no cell should hold (an old or damaged save): draw it as sea.
        _ => "Ocean",
    };

    /// <summary>A copy of a template, or null (with one log line) when the template is missing.</summary>
    private SceneObject? Instantiate(string path, SceneObject parent, Vector3 position)
    {
        if (!Scene.Assets.HasTemplate(path))
        {
            Scene.Log.Info($"FieldManager: no template \"{path}\"");
            return null;
        }
        return Scene.Assets.Instantiate(path, parent, position);
    }

    /// <summary>Destroys every child at the end of the frame and detaches them now, so names can be reused at once.</summary>
    internal static void DeleteChildren(SceneObject parent)
    {
        var scene = parent.Scene;
        foreach (var c in parent.Children.ToList())
        {
            scene.Destroy(c);
            c.SetActive(false);
            c.SetParent(null);
        }
    }

    /// <summary>Destroys one object at the end of the frame and takes it out of its parent now.</summary>
    internal static void DeleteObject(SceneObject? o)
    {
        if (o == null) return;
        o.Scene.Destroy(o);
        o.SetActive(false);
        o.SetParent(null);
    }
}
