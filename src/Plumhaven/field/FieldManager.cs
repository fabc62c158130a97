using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The island's ground: terrain, stones, digging and the drawing of every cell.</summary>
public partial class FieldManager : Component
{
    /// <summary>Terrain type per cell, [y, x].</summary>
    public int[,] field = new int[Data.FIELD_HEIGHT_MAX, Data.FIELD_WIDTH_MAX];
    /// <summary>Object standing on the cell (stone, stump), -1 for none.</summary>
    public int[,] objects = new int[Data.FIELD_HEIGHT_MAX, Data.FIELD_WIDTH_MAX];
    /// <summary>What occupies the cell: nothing, stone, vegetable (or grass), fruit tree.</summary>
    public int[,] condition = new int[Data.FIELD_HEIGHT_MAX, Data.FIELD_WIDTH_MAX];
    /// <summary>Cell number of the plant occupying the cell (a tree's anchor cell), -1 when free.</summary>
    public int[,] fieldNumber = new int[Data.FIELD_HEIGHT_MAX, Data.FIELD_WIDTH_MAX];
    /// <summary>The day each cell was last dug into soil (0: not since the game began); the look shows today's digs as fresh soil.</summary>
    public readonly int[] dugOnDay = new int[Data.FIELD_MAX];

    /// <summary>True when cell [y, x] was dug into soil today.</summary>
    public bool IsDugToday(int y, int x) => dugOnDay[y * Data.FIELD_WIDTH_MAX + x] == Gm.day && Gm.day > 0;

    public SceneObject? goField;
    public SceneObject? goObjects;
    public SceneObject? goOutside;

    /// <summary>The 8 cells around a vegetable, as (dx, dy) pairs.</summary>
    public int[] cropInvestgateVegetableAroundTable = PlantManager.NewVegetableAroundTable();
    /// <summary>The 12 cells around a tree's 2 × 2 block, as (dx, dy) pairs.</summary>
    public int[] cropInvestgateFruitAroundTable = PlantManager.NewFruitAroundTable();

    public const string FIELD_TEXTURE = "Textures/Field/";
    public const string FIELD_PREFAB = "Prefabs/Field/";

    public FieldManager() => ClearGrids();

    // ---- accessors and predicates (no bounds checks: callers keep cells inside the grid) ----

    public void SetField(int type, int y, int x) => field[y, x] = type;
    public int GetField(int y, int x) => field[y, x];
    public void SetFieldCondition(int condition, int y, int x) => this.condition[y, x] = condition;
    public int GetFieldCondition(int y, int x) => condition[y, x];
    public void SetFieldNumber(int fieldNumber, int y, int x) => this.fieldNumber[y, x] = fieldNumber;
    public int GetFieldNumber(int y, int x) => fieldNumber[y, x];

    public bool IsNone(int y, int x) => field[y, x] == Data.FIELD_TYPE_NONE;
    public bool IsOcean(int y, int x) => field[y, x] == Data.FIELD_TYPE_OCEAN || field[y, x] == Data.FIELD_TYPE_GRASSLAND2;
    public bool IsGrass(int y, int x) => field[y, x] == Data.FIELD_TYPE_GRASSLAND || field[y, x] == Data.FIELD_TYPE_GRASSLAND2;
    public bool IsSoil(int y, int x) => field[y, x] == Data.FIELD_TYPE_SOIL;
    public bool IsPuddle(int y, int x) => field[y, x] == Data.FIELD_TYPE_PUDDLE;
    /// <summary>Plain sand only: the shore edge pieces (SandU, SandB) do not count.</summary>
    public bool IsSand(int y, int x) => field[y, x] == Data.FIELD_TYPE_SAND;
    public bool IsObjectStone(int y, int x) => objects[y, x] == Data.OBJECTS_STONE;

    public SceneObject? GetGoField() => goField;

    /// <summary>A sprite of a sheet, or null when the sheet or the sprite is not there.</summary>
    public Sprite? GetSprite(string fileName, string spriteName) => Scene.Assets.GetSprite(fileName, spriteName);

    private void ClearGrids()
    {
        Array.Clear(dugOnDay);
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
            {
                field[y, x] = Data.FIELD_TYPE_NONE;
                objects[y, x] = Data.OBJECTS_NONE;
                condition[y, x] = Data.FIELD_CONDITION_NONE;
                fieldNumber[y, x] = -1;
            }
    }
}
