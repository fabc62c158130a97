/*
 * Checks that a saved game survives stored values that are out of range or of the wrong type. Each
 * case plays and saves a real game, changes its rows with SQL while no game is running, then
 * continues from the same folder. After two more days of walking and sleeping through NextDay, the
 * day count and the player's position must be valid.
 */
using System.Numerics;
using Microsoft.Data.Sqlite;
using Plumhaven.Platform;
using Plumhaven.Tests.Core;

namespace Plumhaven.Tests.Store;

/// <summary>
/// Stored values no game writes (edited or damaged stores): the game continues, plays two days and keeps
/// every value that was sound.
/// </summary>
public sealed class StoredValuesTests
{
    private const int SavedDay = 6;

    /// <summary>
    /// Each name must match a case in Edit, which has no default: an unknown name would leave the
    /// store unedited and the test would prove nothing.
    /// </summary>
    public static TheoryData<string> Cases() => new()
    {
        "every value int.MaxValue", "every value int.MinValue", "every value -1", "every value 1e9",
        "player far outside", "player not a number", "day near the limit", "time not a number", "time negative",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_continued_game_with_out_of_range_values_plays_two_days(string edit)
    {
        // Declared before the game, so it is disposed after it and the folder is deleted once the
        // game has shut down.
        using var dir = new TempDir();
        var file = Path.Combine(dir.Path, DataFolder.StoreFileName);
        SaveGame(dir.Path);
        Edit(file, edit);

        using var game = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 9, Language = "en" });
        game.ContinueGame();
        game.RunUntil(() => game.Component<MainManager>().loadingCounter == 0, 60);
        game.Frames(2);
        var gm = game.Gm();
        int day = gm.day;
        Assert.InRange(day, 1, GameManager.DAY_MAX);
        // Only the "every" cases and "day near the limit" overwrite the day; in the others it was
        // sound and must come back as 6.
        if (!edit.StartsWith("every", StringComparison.Ordinal) && edit != "day near the limit") Assert.Equal(SavedDay, day);

        gm.isTutorial = false;
        gm.isSettingAutoSave = true;
        for (int d = 0; d < 2; d++)
        {
            // Walking in all four directions makes the movement code work from the loaded
            // position.
            foreach (var key in new[] { "Left", "Up", "Right", "Down" })
            {
                game.Key(key, true);
                game.Frames(20);
                game.Key(key, false);
                game.Frames(5);
            }
            game.NextDay();
            game.Frames(30);
        }
        // Counted from the loaded day, since an edit may have changed it from 6.
        Assert.Equal(day + 2, gm.day);
        var p = game.Component<PlayerManager>().goPlayer!.Position;
        Assert.InRange(p.X, 0, Data.FIELD_WIDTH_MAX - 1);
        // Y runs downwards as negative numbers, so valid values lie between -(FIELD_HEIGHT_MAX -
        // 1) and 0.
        Assert.InRange(-p.Y, 0, Data.FIELD_HEIGHT_MAX - 1);
    }

    /// <summary>A game in free play with a few crops sown, saved on day 6.</summary>
    private static void SaveGame(string data)
    {
        using var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = 9, Language = "en", SkipTutorial = true });
        game.NewGame();
        game.Frames(5);
        var gm = game.Gm();
        // Nothing here saves explicitly, so auto-save must be on before the days pass.
        gm.isSettingAutoSave = true;
        gm.mybox.IncSeed(3, 5);
        gm.AddHarvest(3, 100);
        while (gm.day < SavedDay) game.NextDay();
        game.Frames(2);
    }

    private static void Edit(string file, string edit)
    {
        using var c = new SqliteConnection($"Data Source={file};Pooling=False");
        c.Open();
        // Runs one statement; values passed as pairs are bound as parameters.
        void Sql(string sql, params (string, object)[] args)
        {
            using var cmd = c.CreateCommand();
            cmd.CommandText = sql;
            foreach (var (name, value) in args) cmd.Parameters.AddWithValue(name, value);
            cmd.ExecuteNonQuery();
        }
        switch (edit)
        {
            // The "every" cases set both value columns of each row whatever its kind, and leave
            // key and kind alone.
            case "every value int.MaxValue": Sql("UPDATE preferences SET ival = $v, rval = $v", ("$v", int.MaxValue)); break;
            case "every value int.MinValue": Sql("UPDATE preferences SET ival = $v, rval = $v", ("$v", int.MinValue)); break;
            case "every value -1": Sql("UPDATE preferences SET ival = -1, rval = -1"); break;
            case "every value 1e9": Sql("UPDATE preferences SET ival = 1000000000, rval = 1e30"); break;
            // player_x becomes 1e9 and every other matching key -1e9, so the position is off the
            // field in opposite directions.
            case "player far outside": Sql("UPDATE preferences SET rval = CASE key WHEN 'player_x' THEN 1e9 ELSE -1e9 END WHERE key LIKE 'player_%'"); break;
            // SQLite keeps text that does not convert to a number as text, so the reader meets a
            // string where it expects a real.
            case "player not a number": Sql("UPDATE preferences SET rval = 'far' WHERE key LIKE 'player_%'"); break;
            // 2147483646 is one below the int limit, so adding two days to it unchecked would
            // overflow.
            case "day near the limit": Sql("UPDATE preferences SET ival = $v WHERE key = $k", ("$v", int.MaxValue - 1), ("$k", GameManager.KEY_DAY)); break;
            case "time not a number": Sql("UPDATE preferences SET rval = 'soon' WHERE key = $k", ("$k", GameManager.KEY_TIME)); break;
            case "time negative": Sql("UPDATE preferences SET rval = -5 WHERE key = $k", ("$k", GameManager.KEY_TIME)); break;
        }
    }
}
