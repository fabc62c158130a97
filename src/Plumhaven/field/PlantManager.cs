using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Everything that grows on the island: sowing, daily growth, crop changes and harvests.</summary>
public partial class PlantManager : Component
{
    private readonly CellObjectIndex cellObjects = new();
    private readonly ObjectPool cropPool = new();

    private const int H = Data.FIELD_HEIGHT_MAX;
    private const int W = Data.FIELD_WIDTH_MAX;

    /// <summary>Crop number on a plant's anchor cell (0 is grass), -1 when none.</summary>
    public int[,] crop = new int[H, W];
    /// <summary>Seed number of the fruit tree covering the cell (all four cells), -1 when none.</summary>
    public int[,] cropFruit = new int[H, W];
    /// <summary>Growth stage on a plant's anchor cell, -1 when none.</summary>
    public int[,] growup = new int[H, W];
    /// <summary>Growth stage of the fruit tree covering the cell (all four cells), -1 when none.</summary>
    public int[,] growupFruit = new int[H, W];
    /// <summary>Reference day for growth: the sowing day, moved on by a tree's new fruiting cycle.</summary>
    public int[,] day = new int[H, W];
    /// <summary>Crop last sown on the cell, -1 when none.</summary>
    public int[,] continuouslyInfluence = new int[H, W];
    /// <summary>How many times in a row that crop has ripened on the cell.</summary>
    public int[,] continuouslyInfluenceDays = new int[H, W];
    /// <summary>1 once the ripe crop has been tested against the change rules.</summary>
    public int[,] isGrowupChange = new int[H, W];

    /// <summary>Days counted per weather while a plant stood on the cell, [n, weather].</summary>
    public int[,] weatherInfluenceConfirm = new int[Data.FIELD_MAX, Data.WEATHER_MAX];
    /// <summary>Days counted per season while a plant stood on the cell, [n, season].</summary>
    public int[,] seasonInfluenceConfirm = new int[Data.FIELD_MAX, Data.SEASON_MAX];
    /// <summary>The player's facing when a tree was sown, by the sown cell.</summary>
    public int[] cropDirectionForTree = new int[Data.FIELD_MAX];

    /// <summary>Set when the next pending harvest bonus should be granted on the next frame.</summary>
    public bool isNextCheckHarvestBonus;

    public int[] cropInvestgateVegetableAroundTable = NewVegetableAroundTable();
    public int[] cropInvestgateFruitAroundTable = NewFruitAroundTable();

    public SceneObject? goPlant;
    public SceneObject? goCrop;
    public SceneObject? goPlayer;
    public SceneObject? goExplanation;

    public const string FIELD_TEXTURE = "Textures/Field/";
    public const string PREFAB_CROP = "Prefabs/Plant/Crop";
    public const string PREFAB_TREE = "Prefabs/Plant/Tree";

    public PlantManager() => ClearAll();

    /// <summary>(dx, dy) of the 8 cells around one cell, in scan order.</summary>
    public static int[] NewVegetableAroundTable() =>
        [-1, -1, 0, -1, 1, -1, -1, 0, 1, 0, -1, 1, 0, 1, 1, 1];

    /// <summary>(dx, dy) of the 12 cells around a 2 × 2 block anchored at its top-left cell, in scan order.</summary>
    public static int[] NewFruitAroundTable() =>
        [-1, -1, 0, -1, 1, -1, 2, -1, -1, 0, 2, 0, -1, 1, 2, 1, -1, 2, 0, 2, 1, 2, 2, 2];

    // ---- predicates and getters (no bounds checks) ----

    public bool IsGrowupNothing(int y, int x) => growup[y, x] == Data.PLANT_TYPE_NONE;
    public bool IsGrowupPlant(int y, int x) => growup[y, x] == Data.PLANT_TYPE_PLANT;
    public bool IsGrowupBud(int y, int x) => growup[y, x] == Data.PLANT_TYPE_BUD;
    public bool IsGrowupLeaves(int y, int x) => growup[y, x] == Data.PLANT_TYPE_LEAVES;
    public bool IsGrowupFlower(int y, int x) => growup[y, x] == Data.PLANT_TYPE_FLOWER;
    public bool IsGrowupCrop(int y, int x) => growup[y, x] == Data.PLANT_TYPE_CROP;
    public bool IsGrowupSeed(int y, int x) => growup[y, x] == Data.PLANT_TYPE_SEED;
    public bool IsGrowupBlasted(int y, int x) => growup[y, x] == Data.PLANT_TYPE_BLASTED;
    public bool IsCrop(int y, int x) => crop[y, x] != -1;
    public bool IsCropGlass(int y, int x) => crop[y, x] == 0;
    public bool IsCropHarvest(int y, int x) => crop[y, x] > 0;
    public bool IsCropVegetable(int y, int x) => crop[y, x] != -1 && CropTypeOf(crop[y, x]) == Data.CROP_TYPE_VEGETABLE;
    public bool IsCropFruit(int y, int x) =>
        cropFruit[y, x] != -1 || cropFruit[y, x + 1] != -1 || cropFruit[y + 1, x] != -1 || cropFruit[y + 1, x + 1] != -1;
    public bool IsFruit(int y, int x) => growupFruit[y, x] >= 0;
    public int GetCrop(int y, int x) => crop[y, x];
    public int GetGrowUp(int y, int x) => growup[y, x];

    /// <summary>The crop on the cell in front; for a tree cell, the crop on the tree's anchor cell.</summary>
    public int GetCrop()
    {
        int n = Gm.collistionFiledNumber;
        if (n < 0 || n >= Data.FIELD_MAX) return -1;
        int y = n / W, x = n % W;
        if (Fm.GetFieldCondition(y, x) == Data.FIELD_CONDITION_FRUITS)
        {
            int f = Fm.GetFieldNumber(y, x);
            if (f < 0 || f >= Data.FIELD_MAX) return -1;
            return crop[f / W, f % W];
        }
        return crop[y, x];
    }

    /// <summary>A sprite of a sheet, or null when the sheet or the sprite is not there.</summary>
    public Sprite? GetSprite(string fileName, string spriteName) => Scene.Assets.GetSprite(fileName, spriteName);

    // ---- links to the managers beside this one ----

    private GameManager? gm;
    private FieldManager? fm;
    private UIManager? ui;

    private GameManager Gm => gm ??= GetComponent<GameManager>() ?? throw new InvalidOperationException("PlantManager needs a GameManager beside it");
    private FieldManager Fm => fm ??= GetComponent<FieldManager>() ?? throw new InvalidOperationException("PlantManager needs a FieldManager beside it");
    private UIManager? Ui => ui ??= GetComponent<UIManager>();

    /// <summary>The crop catalogue, taken from the game core.</summary>
    private DataPlant Dp => Gm.dataPlant ??= new DataPlant();

    private int CropTypeOf(int c) => c >= 0 && c < Data.CROP_MAX ? Dp.cropType[c] : Data.CROP_TYPE_VEGETABLE;
    private bool IsTreeCrop(int c) => CropTypeOf(c) == Data.CROP_TYPE_FRUIT;
    private int Timing(int c, int k) => Dp.growUpTiming[c, k];

    // ---- life cycle ----

    protected override void Awake()
    {
        goPlant = Owner.TryFind("Main/Plant");
        goCrop = Owner.TryFind("Main/Crop");
        if (goCrop != null) cropPool.HoldUnder(Owner);
        goPlayer = Owner.TryFind("Main/Player/Player");
        goExplanation = Owner.TryFind("Canvas/Explanation");
        ClearAll();
        var main = MainManager.Instance;
        if (main != null) main.loadingCounter++;
        // Nothing sets the core's isLoad today; a continued game is loaded by the core's hand-shake.
        if (Gm.isLoad) Load();
    }

    protected override void Update()
    {
        if (Gm.isPlant)
        {
            Gm.isPlant = false;
            SetPlant();
        }
        if (Gm.isGrowUp)
        {
            Gm.isGrowUp = false;
            NewDay();
            Gm.SaveAfterGrowth();
        }
        DrawHarvestBonus();
        CheckHarvestBonus();
    }

    /// <summary>
    /// One new day: growth, the crops that set the season or weather, the change rules, then the
    /// day's weather and season are counted (so the rules see the counts without today) and grass may spring up.
    /// </summary>
    private void NewDay()
    {
        GrowUp();
        Gm.ChangeForecastForCrop();
        AllCropInvestgate();
        UpdateWeatherInfluence();
        UpdateSeasonInfluence();
        GrassGrows();
    }

    /// <summary>Every grid and table to its empty value.</summary>
    private void ClearAll()
    {
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                crop[y, x] = -1;
                cropFruit[y, x] = -1;
                growup[y, x] = Data.PLANT_TYPE_NONE;
                growupFruit[y, x] = Data.PLANT_TYPE_NONE;
                day[y, x] = 0;
                continuouslyInfluence[y, x] = -1;
                continuouslyInfluenceDays[y, x] = 0;
                isGrowupChange[y, x] = 0;
            }
        InitWeatherInfluenceConfirm();
        InitSeasonInfluenceConfirm();
        InitCropDirectionForTree();
    }

    internal static int CellNumber(int y, int x) => y * W + x;
}
