/*
 * Builds one saved game as a baseline and sorts its stored keys into families. For each family and
 * value it makes a fresh copy of the baseline, writes the value over that family's rows with SQL,
 * then lets GameRuns continue the copy and play on. Problems are gathered as text and returned in
 * a PartReport, so one bad store does not end the series. A single seeded Random feeds both the
 * values and the play, so the order of families and draws decides what later runs get.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Plumhaven.Platform;

namespace Plumhaven.Reliability;

/// <summary>
/// Every key family of a saved game (the keys with their numbers taken out: "savedata_plant_#_crop") gets
/// out-of-range values written straight into the file, one family and one value at a time; each such store is
/// continued and played for two days, with the invariants checked, and the values of the other families must
/// come through untouched.
/// </summary>
internal static partial class FuzzRuns
{
    private const int SavedDay = 6;

    public static PartReport Run(string folder, int valuesPerFamily)
    {
        var failures = new List<string>();
        var baseline = Path.Combine(folder, "baseline");
        GameRuns.SaveGame(baseline, SavedDay, seed: 9);
        var file = Path.Combine(baseline, DataFolder.StoreFileName);
        var families = Families(file);
        var random = new Random(4711);
        int runs = 0;

        foreach (var (family, keys) in families)
        {
            // A family counts as real only when all its keys do; otherwise it gets the integer
            // values.
            bool real = keys.All(k => IsRealKey(k));
            foreach (var value in Values(real, valuesPerFamily, random))
            {
                runs++;
                var data = Path.Combine(folder, "run");
                // Starting again from the baseline keeps edits and two days of play from leaking
                // into the next case. The game of the previous pass is already disposed, as its
                // using ends with the try block.
                if (Directory.Exists(data)) Directory.Delete(data, true);
                Directory.CreateDirectory(data);
                foreach (var f in Directory.GetFiles(baseline)) File.Copy(f, Path.Combine(data, Path.GetFileName(f)));
                Write(Path.Combine(data, DataFolder.StoreFileName), keys, value);
                try
                {
                    // No one edited value hides the stored game: the title offers it (a save time of 0, text or NULL included).
                    using var game = GameRuns.Continue(data, seed: 9, offered: out bool offered);
                    // When the game is not offered, Continue starts a new one, so the checks below
                    // then run on that new game.
                    if (!offered) failures.Add($"{family} = {Show(value)}: the title did not offer the stored game");
                    var gm = game.Component<GameManager>();
                    // The day and crop 3's harvest value are the witnesses for the untouched
                    // families; each is skipped when its own family was edited.
                    if (family != GameManager.KEY_DAY && gm.day != SavedDay)
                        failures.Add($"{family} = {Show(value)}: day {gm.day} instead of {SavedDay}");
                    // The 100 is what GameRuns.SaveGame added for crop 3.
                    if (!family.StartsWith(Data.DATA_SAVE + "gm_harvest_", StringComparison.Ordinal) && gm.GetHarvest(3) != 100)
                        failures.Add($"{family} = {Show(value)}: the harvest value of crop 3 was lost");
                    var problem = GameRuns.PlayTwoDays(game, random);
                    if (problem != null) failures.Add($"{family} = {value}: {problem}");
                }
                catch (Exception e)
                {
                    failures.Add($"{family} = {value}: {e.GetType().Name}: {e.Message} {e.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}");
                }
            }
        }
        return new PartReport($"{families.Count} key families × {valuesPerFamily} values = {runs} edited stores, each continued and played two days", failures);
    }

    private static bool IsRealKey(string key) => key is GameManager.KEY_TIME or PlayerManager.KEY_PLAYER_X or PlayerManager.KEY_PLAYER_Y;

    /// <summary>
    /// Matches a whole run of digits, so plant_7 and plant_12 both become plant_#.
    /// </summary>
    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();

    private static List<(string Family, List<string> Keys)> Families(string file)
    {
        var keys = new List<string>();
        // Without pooling, disposing the connection really closes the file before it is copied.
        using (var c = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT key FROM preferences ORDER BY key";
            using var r = cmd.ExecuteReader();
            while (r.Read()) keys.Add(r.GetString(0));
        }
        // Ordinal order is the same under every culture, which keeps the seeded values paired with
        // the same families.
        return keys.GroupBy(k => Number().Replace(k, "#")).Select(g => (g.Key, g.ToList())).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
    }

    /// <summary>The extremes first, then random values: ints for integer keys; for reals also NaN (NULL), infinities and text.</summary>
    private static IEnumerable<object> Values(bool real, int count, Random random)
    {
        // With a count of 12, integer families get these 8 and 4 random values, real ones their 11
        // and 1 random; a smaller count cuts the list short.
        object[] fixedInts = [int.MinValue, int.MaxValue, -1, -2, 1_000_000_000, 7, 99, 2];
        object[] fixedReals = [DBNull.Value, "not a number", double.PositiveInfinity, double.NegativeInfinity, 1e30, -1e30, -1.0, 0.0, 13.9, -18.5, 1e9];
        var fixedValues = real ? fixedReals : fixedInts;
        for (int i = 0; i < count; i++)
        {
            // The power runs from 0 to 11, so random reals stay within 5e10 either side of zero.
            if (i < fixedValues.Length) yield return fixedValues[i];
            else if (real) yield return (random.NextDouble() - 0.5) * Math.Pow(10, random.Next(0, 12));
            else yield return (long)random.Next(int.MinValue, int.MaxValue);
        }
    }

    /// <summary>
    /// Gives all keys of the family the same value in one transaction.
    /// </summary>
    private static void Write(string file, List<string> keys, object value)
    {
        using var c = new SqliteConnection($"Data Source={file};Pooling=False");
        c.Open();
        using var tx = c.BeginTransaction();
        using var cmd = c.CreateCommand();
        cmd.Transaction = tx;
        // Sets both value columns, so the edit is met whichever one is read.
        cmd.CommandText = "UPDATE preferences SET ival = $v, rval = $v WHERE key = $k";
        var pv = cmd.Parameters.Add("$v", SqliteType.Blob);
        var pk = cmd.Parameters.Add("$k", SqliteType.Text);
        foreach (var key in keys)
        {
            pk.Value = key;
            // The type is chosen per value so that SQLite stores text, real or integer as such;
            // DBNull takes the last arm and is bound as NULL.
            pv.SqliteType = value switch { string => SqliteType.Text, double => SqliteType.Real, int or long => SqliteType.Integer, _ => SqliteType.Blob };
            pv.Value = value is double d && double.IsInfinity(d) ? (d > 0 ? 1e308 * 10 : -1e308 * 10) : value;
            cmd.ExecuteNonQuery();
        }
        tx.Commit();
    }

    internal static string Show(object v) => Convert.ToString(v, CultureInfo.InvariantCulture) ?? "";
}
