using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A lived-in island for the picture sheet: dug, sown and ripe cells, a puddle and a fruit tree
/// by the lower left shore, plus the season, weather and view of each picture. Only for looking
/// at the field; a played game never calls it.
/// </summary>
public static class FieldShowcase
{
    /// <summary>Where the character stands in the close view: by the shore, the planted cells in sight.</summary>
    public static readonly Vector3 CloseSpot = new(3, -14, 0);

    /// <summary>Cells the character walks over on its way to <see cref="CloseSpot"/>, from the right.</summary>
    public static readonly Vector3[] WalkToSpot =
        [new(7, -15, 0), new(6, -15, 0), new(6, -14, 0), new(5, -14, 0), new(4, -14, 0), CloseSpot];

    /// <summary>Turns the island of a just started game into the showcase island and redraws it.</summary>
    public static void Prepare(SceneObject gameRoot)
    {
        var fm = gameRoot.GetComponent<FieldManager>()!;
        var pm = gameRoot.GetComponent<PlantManager>()!;
        var gm = gameRoot.GetComponent<GameManager>()!;
        void Soil(int y, int x) => fm.field[y, x] = Data.FIELD_TYPE_SOIL;
        void Plant(int y, int x, int crop, int stage)
        {
            Soil(y, x);
            pm.crop[y, x] = crop;
            pm.growup[y, x] = stage;
            pm.day[y, x] = gm.day;
            fm.condition[y, x] = Data.FIELD_CONDITION_VEGETABLES;
            fm.fieldNumber[y, x] = y * Data.FIELD_WIDTH_MAX + x;
        }
        // A row of bare soil, a row growing through its stages, a row of ripe crops; the cell in
        // front of the character (row 15) stays grass.
        for (int x = 2; x <= 5; x++) Soil(12, x);
        for (int x = 2; x <= 5; x++) Plant(13, x, 1 + x, x - 2);
        for (int x = 2; x <= 5; x++) Plant(16, x, 3 * x, Data.PLANT_TYPE_CROP);
        Plant(17, 2, Data.SEED_TYPE_GRASS, Data.PLANT_TYPE_LEAVES);
        fm.field[17, 4] = Data.FIELD_TYPE_PUDDLE;
        // A ripe fruit tree on the 2 × 2 block at [10, 6].
        const int tree = 40;
        for (int dy = 0; dy < 2; dy++)
            for (int dx = 0; dx < 2; dx++)
            {
                Soil(10 + dy, 6 + dx);
                fm.condition[10 + dy, 6 + dx] = Data.FIELD_CONDITION_FRUITS;
                fm.fieldNumber[10 + dy, 6 + dx] = 10 * Data.FIELD_WIDTH_MAX + 6;
                pm.cropFruit[10 + dy, 6 + dx] = tree;
                pm.growupFruit[10 + dy, 6 + dx] = Data.PLANT_TYPE_CROP;
            }
        pm.crop[10, 6] = tree;
        pm.growup[10, 6] = Data.PLANT_TYPE_CROP;
        fm.AllDelete();
        fm.Draw();
        fm.DrawObjects();
        pm.AllDelete();
        pm.SetPlantAll();
        gm.prevThisSeason = -1;
        fm.ExchangeFieldAll();
    }

    /// <summary>
    /// The island as 20 lines of 15 characters: 'g' for grass with nothing on it, 'o' for the sea,
    /// 'x' for anything else (a cell whose every pixel should be grass, or none of it).
    /// </summary>
    public static IEnumerable<string> CellMap(SceneObject gameRoot)
    {
        var fm = gameRoot.GetComponent<FieldManager>()!;
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
        {
            var row = new char[Data.FIELD_WIDTH_MAX];
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
                row[x] = fm.IsOcean(y, x) ? 'o'
                    : fm.field[y, x] == Data.FIELD_TYPE_GRASSLAND && fm.condition[y, x] == Data.FIELD_CONDITION_NONE && fm.objects[y, x] == Data.OBJECTS_NONE ? 'g'
                    : 'x';
            yield return new string(row);
        }
    }

    /// <summary>Sets the season, today's weather and the view (close by the shore, or the whole island).</summary>
    public static void Apply(SceneObject gameRoot, int season, int weather, bool wholeIsland)
    {
        var gm = gameRoot.GetComponent<GameManager>()!;
        var fm = gameRoot.GetComponent<FieldManager>()!;
        gm.thisSeason = season;
        gm.todayWeather = weather;
        fm.ExchangeFieldAll();
        gameRoot.GetComponent<WeatherManager>()?.Init();
        var pm = gameRoot.GetComponent<PlayerManager>()!;
        if (pm.goPlayer != null) pm.goPlayer.Position = CloseSpot;
        gm.cameraMode = wholeIsland ? Data.CAMERA_MODE_OVERALL : Data.CAMERA_MODE_PLAYMODE;
        if (!wholeIsland) pm.ReSetCameraPosition(CloseSpot);
    }
}
