using Plumhaven.Platform;

namespace Plumhaven;

// The field's saved keys: four per cell, in cell order.
public partial class FieldManager
{
    private const string FieldKeyPrefix = Data.DATA_SAVE + "field_";
    /// <summary>
    /// Save and Load both build their names here, so changing a prefix or suffix cuts Load off from
    /// values already stored.
    /// </summary>
    public static string KeyField(int n) => SavedKeys.Of(FieldKeyPrefix, n, "_field");
    public static string KeyObjects(int n) => SavedKeys.Of(FieldKeyPrefix, n, "_objects");
    public static string KeyCondition(int n) => SavedKeys.Of(FieldKeyPrefix, n, "_condition");
    public static string KeyFieldNumber(int n) => SavedKeys.Of(FieldKeyPrefix, n, "_fieldNumber");

    /// <summary>The day of the stored digs and the cells dug on it, 30 cells to a key, so fresh soil still looks fresh after Continue.</summary>
    public const string KeyDugDay = Data.DATA_SAVE + "dug_day";
    public static string KeyDugCells(int k) => SavedKeys.Of(Data.DATA_SAVE + "dug_", k, "");
    private const int DugBitsPerKey = 30;
    private static readonly int DugKeys = (Data.FIELD_MAX + DugBitsPerKey - 1) / DugBitsPerKey;

    /// <summary>
    /// A terrain type absent from this list is replaced on load, so a new type must be added here
    /// too.
    /// </summary>
    private static readonly int[] KnownFieldTypes =
    {
        Data.FIELD_TYPE_NONE, Data.FIELD_TYPE_OCEAN, Data.FIELD_TYPE_GRASSLAND, Data.FIELD_TYPE_GRASSLAND2,
        Data.FIELD_TYPE_SOIL, Data.FIELD_TYPE_SAND, Data.FIELD_TYPE_PUDDLE, Data.FIELD_TYPE_SANDUPPER, Data.FIELD_TYPE_SANDBOTTOM,
    };

    public void InitializedSaveData() => Init();

    /// <summary>The four keys of every cell, in cell order.</summary>
    private static readonly Lazy<string[]> SaveKeys = new(() =>
    {
        var keys = new string[Data.FIELD_MAX * 4];
        for (int n = 0; n < Data.FIELD_MAX; n++)
        {
            // With rows of 15 cells, cell [1, 2] has n = 17 and owns slots 68 to 71. Save must
            // write its values in this same order.
            keys[n * 4] = KeyField(n);
            keys[n * 4 + 1] = KeyObjects(n);
            keys[n * 4 + 2] = KeyCondition(n);
            keys[n * 4 + 3] = KeyFieldNumber(n);
        }
        return keys;
    });

    private SaveBlock? saveBlock;

    public void Save()
    {
        saveBlock ??= new SaveBlock(SaveKeys.Value);
        var v = saveBlock.Values;
        int at = 0;
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
            {
                v[at++] = field[y, x];
                v[at++] = objects[y, x];
                v[at++] = condition[y, x];
                v[at++] = fieldNumber[y, x];
            }
        saveBlock.WriteTo(Scene.Prefs);
        SaveDugToday();
    }

    private void SaveDugToday()
    {
        int today = Gm.day;
        Span<int> bits = stackalloc int[DugKeys];
        for (int n = 0; n < Data.FIELD_MAX; n++)
            if (dugOnDay[n] == today) bits[n / DugBitsPerKey] |= 1 << (n % DugBitsPerKey);
        var p = Scene.Prefs;
        p.SetInt(KeyDugDay, today);
        for (int k = 0; k < DugKeys; k++) p.SetInt(KeyDugCells(k), bits[k]);
    }

    /// <summary>Today's digs from the store; digs of another day (or none stored) leave every cell not dug today.</summary>
    private void LoadDugToday()
    {
        Array.Clear(dugOnDay);
        var p = Scene.Prefs;
        int day = p.GetInt(KeyDugDay);
        if (day <= 0) return;
        for (int n = 0; n < Data.FIELD_MAX; n++)
            if ((p.GetInt(KeyDugCells(n / DugBitsPerKey)) & (1 << (n % DugBitsPerKey))) != 0 && field[n / Data.FIELD_WIDTH_MAX, n % Data.FIELD_WIDTH_MAX] == Data.FIELD_TYPE_SOIL)
                dugOnDay[n] = day;
    }

    /// <summary>Reads the four grids, redraws the island and hides it until the game's own loading ends.</summary>
    public void Load()
    {
        var p = Scene.Prefs;
        int n = 0, bad = 0;
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++, n++)
            {
                field[y, x] = p.GetInt(KeyField(n));
                objects[y, x] = p.GetInt(KeyObjects(n));
                condition[y, x] = p.GetInt(KeyCondition(n));
                fieldNumber[y, x] = p.GetInt(KeyFieldNumber(n));
                bad += SanitizeCell(y, x);
            }
        if (bad > 0) Scene.Log.Info($"FieldManager: {bad} stored field values out of range were reset");
        LoadDugToday();

        AllDelete();
        Draw();
        DrawObjects();
        ExchangeFieldAll();
        Gm.ChangeForecastForCrop();
        goField?.SetActive(false);
    }

    /// <summary>Resets values no game could have stored; the ring stays sea so neighbour scans stay inside the grid.</summary>
    private int SanitizeCell(int y, int x)
    {
        int bad = 0;
        // Unknown terrain on the ring becomes sea at once, so the next test passes and the value
        // is counted once.
        if (Array.IndexOf(KnownFieldTypes, field[y, x]) < 0) { field[y, x] = IsOuterRing(y, x) ? Data.FIELD_TYPE_OCEAN : Data.FIELD_TYPE_GRASSLAND; bad++; }
        if (IsOuterRing(y, x) && field[y, x] != Data.FIELD_TYPE_OCEAN) { field[y, x] = Data.FIELD_TYPE_OCEAN; bad++; }
        if (objects[y, x] < Data.OBJECTS_NONE || objects[y, x] > Data.OBJECTS_STUMP) { objects[y, x] = Data.OBJECTS_NONE; bad++; }
        if (condition[y, x] < Data.FIELD_CONDITION_NONE || condition[y, x] > Data.FIELD_CONDITION_STUMP) { condition[y, x] = Data.FIELD_CONDITION_NONE; bad++; }
        // -1 marks a free cell; otherwise the number must be a cell index, 0 to FIELD_MAX - 1.
        if (fieldNumber[y, x] < -1 || fieldNumber[y, x] >= Data.FIELD_MAX) { fieldNumber[y, x] = -1; bad++; }
        return bad;
    }
}
