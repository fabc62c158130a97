using Plumhaven.Platform;

namespace Plumhaven.Tests.Field;

/// <summary>
/// A headless new game with a stand-in field sheet (so sprite names can be read whatever art is
/// registered), and helpers that lay out small field fixtures directly in the grids.
/// </summary>
internal sealed class FieldGame : IDisposable
{
    public TempDir Dir { get; }
    public HeadlessGame Game { get; }
    public GameManager Gm => Game.Component<GameManager>();
    public FieldManager Fm => Game.Component<FieldManager>();
    public PlantManager Pm => Game.Component<PlantManager>();
    public SceneObject FieldRoot => Game.Scene.FindPath("GameManager/Main/Field");
    public SceneObject PlantRoot => Game.Scene.FindPath("GameManager/Main/Plant");
    public SceneObject CropRoot => Game.Scene.FindPath("GameManager/Main/Crop");

    private readonly bool ownsDir;

    private FieldGame(TempDir dir, HeadlessGame game, bool ownsDir)
    {
        Dir = dir;
        Game = game;
        this.ownsDir = ownsDir;
    }

    /// <summary>A new game (tutorial running, as every new game starts) on a fresh store.</summary>
    public static FieldGame NewGame(int seed = 7, string language = "en") => Open(new TempDir(), seed, language, false, true);

    /// <summary>A game on an existing store: a new game, or a continued one run until the stored game is applied.</summary>
    public static FieldGame Open(TempDir dir, int seed, string language, bool continueGame, bool ownsDir = false)
    {
        var game = HeadlessGame.Start(dir.Path, seed, language);
        game.Scene.Assets.AddSheet(TestSheet());
        if (continueGame)
        {
            game.ContinueGame();
            var main = game.Component<MainManager>();
            game.RunUntil(() => main.loadingCounter == 0, 60);
        }
        else game.NewGame();
        game.Frames(2);
        return new FieldGame(dir, game, ownsDir);
    }

    /// <summary>Every sprite name the field draws, all pointing at one pixel.</summary>
    public static SpriteSheet TestSheet()
    {
        var sheet = new SpriteSheet(FieldManager.FIELD_TEXTURE, new Texture("field-test", 1, 1));
        var names = new List<string> { "fieldchip_outside", "objects_0", "objects_1" };
        foreach (int code in new[] { 0, 2, 3, 5, 6, 7, 9, 11 }) names.Add("fieldchip_" + code);
        for (int s = 0; s < 4; s++) names.Add("fieldchip_exchange_" + s);
        for (int g = 0; g < 7; g++) { names.Add("crop_" + g); names.Add("tree_" + g); }
        for (int c = 0; c < Data.CROP_MAX; c++) names.Add("harvest_" + c);
        foreach (var n in names) sheet.Add(n, 0, 0, 1, 1);
        return sheet;
    }

    /// <summary>
    /// A plain island: sea ring, grass inside, no stones and no plants; day 1, spring, sunny, no
    /// tutorial, no shop items, an empty box and no harvest history; everything redrawn.
    /// </summary>
    public FieldGame Blank()
    {
        var fm = Fm;
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
            {
                bool ring = y == 0 || y == 19 || x == 0 || x == 14;
                fm.field[y, x] = ring ? Data.FIELD_TYPE_OCEAN : Data.FIELD_TYPE_GRASSLAND;
                fm.objects[y, x] = Data.OBJECTS_NONE;
                fm.condition[y, x] = Data.FIELD_CONDITION_NONE;
                fm.fieldNumber[y, x] = -1;
            }
        var pm = Pm;
        pm.InitializedSaveData();
        pm.AllDelete();
        pm.isNextCheckHarvestBonus = false;
        fm.AllDelete();
        fm.Draw();

        var gm = Gm;
        gm.isTutorial = false;
        gm.isSettingAutoSave = false;
        gm.day = 1;
        gm.thisSeason = gm.prevThisSeason = Data.SEASON_SPRING;
        gm.todayWeather = Data.WEATHER_SUNNY;
        Array.Clear(gm.adsForShop);
        Array.Clear(gm.harvectValue);
        Array.Clear(gm.quality);
        Array.Clear(gm.harvestBonus);
        Array.Clear(gm.myrecord.record);
        gm.checkHarvestBonusStock.Clear();
        gm.isReservedHarvestBonus = false;
        gm.isTapOnScreen = false;
        gm.bringSeedType = -1;
        gm.mybox.Init();
        gm.dataPlant = new DataPlant();
        Game.Frames(1);
        return this;
    }

    public static int N(int y, int x) => y * Data.FIELD_WIDTH_MAX + x;

    /// <summary>Sets a cell's terrain without redrawing it.</summary>
    public void Terrain(int y, int x, int type) => Fm.field[y, x] = type;

    public void Stone(int y, int x)
    {
        Fm.objects[y, x] = Data.OBJECTS_STONE;
        Fm.condition[y, x] = Data.FIELD_CONDITION_STONE;
    }

    /// <summary>A vegetable (or grass) of crop c at stage g, with its objects as growth would leave them.</summary>
    public void Veg(int y, int x, int c, int g)
    {
        var pm = Pm;
        pm.crop[y, x] = c;
        pm.growup[y, x] = g;
        pm.day[y, x] = Gm.day;
        Fm.condition[y, x] = Data.FIELD_CONDITION_VEGETABLES;
        Fm.fieldNumber[y, x] = N(y, x);
        pm.DrawPlantVegetabl(y, x);
        if (g == Data.PLANT_TYPE_CROP && c != 0)
        {
            pm.CreateCrop(y, x);
            pm.PlantObject(N(y, x))!.SetActive(false);
        }
    }

    /// <summary>A fruit tree of crop c at stage g anchored at [y, x] (its 2 × 2 block reaches right and down).</summary>
    public void Tree(int y, int x, int c, int g)
    {
        var pm = Pm;
        foreach (var (cy, cx) in new[] { (y, x), (y, x + 1), (y + 1, x), (y + 1, x + 1) })
        {
            pm.cropFruit[cy, cx] = c;
            pm.growupFruit[cy, cx] = g;
            Fm.condition[cy, cx] = Data.FIELD_CONDITION_FRUITS;
            Fm.fieldNumber[cy, cx] = N(y, x);
        }
        pm.crop[y, x] = c;
        pm.growup[y, x] = g;
        pm.day[y, x] = Gm.day;
        Gm.plantPositon[8] = Data.PLAYER_DIRECITON_BOTTOM;
        pm.DrawPlantTree(y, x);
        if (g == Data.PLANT_TYPE_CROP) pm.CreateCrop(y, x);
    }

    /// <summary>Runs one day of growth on day <paramref name="day"/>, as the day change requests it.</summary>
    public void GrowOn(int day)
    {
        Gm.day = day;
        Gm.isGrowUp = true;
        Game.Frames(1);
    }

    public string SpriteOf(SceneObject? o) => o?.GetComponent<SpriteRenderer>()?.SpriteName ?? "";

    public void Dispose()
    {
        Game.Dispose();
        if (ownsDir) Dir.Dispose();
    }
}
