using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The benchmarks' heavy island: every cell dug and sown with one of the first vegetables, auto-save on.</summary>
public static class BenchIsland
{
    public static void SowEverything(Scene scene)
    {
        var gm = scene.FindComponent<GameManager>();
        var fm = scene.FindComponent<FieldManager>();
        var pm = scene.FindComponent<PlantManager>();
        if (gm == null || fm == null || pm == null) return;
        pm.AllDelete();
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
            {
                int n = y * Data.FIELD_WIDTH_MAX + x;
                fm.field[y, x] = Data.FIELD_TYPE_SOIL;
                fm.objects[y, x] = Data.OBJECTS_NONE;
                fm.condition[y, x] = Data.FIELD_CONDITION_VEGETABLES;
                fm.fieldNumber[y, x] = n;
                pm.crop[y, x] = 1 + n % 8;
                pm.growup[y, x] = 0;
                pm.day[y, x] = gm.day;
                pm.DrawPlantVegetabl(y, x);
            }
        // The grids hold no stones any more: their drawings go, and the ground is drawn anew.
        fm.AllDelete();
        fm.Draw();
        gm.isSettingAutoSave = true;
    }
}
