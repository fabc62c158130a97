using Plumhaven.Platform;

namespace Plumhaven.Reliability;

/// <summary>Headless games for the harness: a saved game to start from, and a continued game played on.</summary>
internal static class GameRuns
{
    /// <summary>A game in free play, with seeds, a harvest value and sown cells, saved by auto-save on <paramref name="day"/>.</summary>
    /// <param name="autoSaveAfter">The auto-save setting left stored for the next run.</param>
    public static void SaveGame(string data, int day, int seed = 5, bool autoSaveAfter = true)
    {
        using var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = seed, Language = "en", SkipTutorial = true });
        game.NewGame();
        game.Frames(5);
        var gm = game.Component<GameManager>();
        gm.isSettingAutoSave = true;
        gm.mybox.IncSeed(3, 5);
        gm.AddHarvest(3, 100);
        while (gm.day < day) NextDay(game);
        game.Frames(2);
        gm.isSettingAutoSave = autoSaveAfter;
        gm.SaveSetting(2);
    }

    /// <summary>Starts the game on the folder and continues the stored game (or starts a new one when none is offered).</summary>
    public static HeadlessGame Continue(string data, int seed = 5) => Continue(data, seed, out _);

    /// <param name="offered">Whether the title offered the stored game.</param>
    public static HeadlessGame Continue(string data, int seed, out bool offered)
    {
        var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = seed, Language = "en" });
        offered = game.IsShown("Menu/Canvas/Menu/Buttons/ContinueButton");
        if (offered) game.ContinueGame();
        else game.NewGame();
        game.RunUntil(() => game.Component<MainManager>().loadingCounter == 0, 120);
        game.Frames(2);
        return game;
    }

    public static void NextDay(HeadlessGame game)
    {
        game.Component<GameManager>().isNextDay = true;
        game.Frames(1);
    }

    /// <summary>Walks, works the cell in front and ends the day, twice; then checks what must always hold.</summary>
    public static string? PlayTwoDays(HeadlessGame game, Random random)
    {
        var gm = game.Component<GameManager>();
        gm.isTutorial = false;
        int day = gm.day;
        string[] keys = ["Left", "Up", "Right", "Down", "Space", "E"];
        for (int d = 0; d < 2; d++)
        {
            for (int i = 0; i < 6; i++)
            {
                var key = keys[random.Next(keys.Length)];
                game.Key(key, true);
                game.Frames(random.Next(3, 60));
                game.Key(key, false);
                game.Frames(3);
            }
            NextDay(game);
            game.Frames(20);
        }
        if (gm.day != day + 2) return $"day {day} became {gm.day} after two day changes";
        return Invariants(game);
    }

    /// <summary>The game's invariants: a day in range, the farmer on the island, counts never negative.</summary>
    public static string? Invariants(HeadlessGame game)
    {
        var gm = game.Component<GameManager>();
        if (gm.day < 1 || gm.day > GameManager.DAY_MAX) return $"day {gm.day}";
        // While an ad break holds the game its tweens still run (the farmer may glide on under the break);
        // the edge clamp puts the farmer back when the game runs again, so the place is checked then.
        if (!game.Scene.IsPaused && game.Component<PlayerManager>().goPlayer is { } player)
        {
            var p = player.Position;
            if (!(p.X >= 0 && p.X <= Data.FIELD_WIDTH_MAX - 1 && -p.Y >= 0 && -p.Y <= Data.FIELD_HEIGHT_MAX - 1))
                return $"the farmer stands at ({p.X}, {p.Y})";
        }
        for (int n = 0; n < Data.CROP_MAX; n++)
        {
            if (gm.mybox.seed[n] < 0 || gm.mybox.book[n] < 0) return $"crop {n}: seeds {gm.mybox.seed[n]}, book {gm.mybox.book[n]}";
            if (gm.harvectValue[n] < 0) return $"crop {n}: harvest value {gm.harvectValue[n]}";
        }
        return null;
    }
}

/// <summary>The table of damaged and unwritable stores, each on a saved game: what loads, what the player is told,
/// whether the next save reaches the disk, and what the backup holds afterwards.</summary>
internal static class DamagedRuns
{
    public static PartReport Run(string folder)
    {
        var failures = new List<string>();
        var cases = StoreDamages.Available().Concat(StoreDamages.AvailableStates()).ToList();
        foreach (var damage in cases)
        {
            var root = Path.Combine(folder, damage.Replace(' ', '-'));
            var data = StoreDamages.DataFolderFor(damage, root);
            var file = Path.Combine(data, DataFolder.StoreFileName);
            var undo = new List<Action>();
            try
            {
                Directory.CreateDirectory(root);
                StoreDamages.Prepare(damage, data, undo);
                bool hasGame = damage != "uncreatable folder";
                if (hasGame) GameRuns.SaveGame(data, 4);
                StoreDamages.Apply(damage, root, data, file, undo);
                // A store whose save time alone was edited, or a stray folder at the backup, is nothing to tell the player about.
                bool silent = damage is "save time 0" or "save time text" or "save time NULL" or "folder at backup" or "read-only backup";
                string notice, afterSaves;
                using (var game = GameRuns.Continue(data))
                {
                    notice = game.IsShown("StoreNotice/Panel") ? game.Text("StoreNotice/Panel/Text").Replace('\n', ' ') : "";
                    int day = game.Component<GameManager>().day;
                    if (hasGame && day != 4) failures.Add($"{damage}: day {day} loaded instead of 4");
                    if (notice == "" && !silent) failures.Add($"{damage}: the player is told nothing");
                    if (notice != "" && silent) failures.Add($"{damage}: the player is told \"{notice}\"");
                    var played = GameRuns.PlayTwoDays(game, new Random(1));
                    if (played != null) failures.Add($"{damage}: {played}");
                    afterSaves = game.IsShown("StoreNotice/Panel") ? game.Text("StoreNotice/Panel/Text").Replace('\n', ' ') : "";
                    // Saved without a backup is said as such, never as "not being saved".
                    if (damage is "read-only backup" or "low disk" && !afterSaves.Contains("was saved, but its backup copy could not be made"))
                        failures.Add($"{damage}: after the saves the player is told \"{afterSaves}\"");
                    game.CloseWindow();
                }
                var backup = File.Exists(file + SqlitePreferences.BackupSuffix) ? StoreDamages.StoredInt(file + SqlitePreferences.BackupSuffix, GameManager.KEY_DAY) : null;
                if (hasGame && backup is not (4 or 6)) failures.Add($"{damage}: the backup holds day {backup?.ToString() ?? "none"}");
                var stored = hasGame && File.Exists(file) ? StoreDamages.StoredInt(file, GameManager.KEY_DAY) : null;
                if (damage is "save time 0" or "save time text" or "save time NULL" or "values unreadable" or "folder at backup" or "read-only backup" or "low disk"
                    && stored != 6) failures.Add($"{damage}: the store holds day {stored?.ToString() ?? "none"} after two days");
                Console.WriteLine($"  {damage,-20} backup day {backup?.ToString() ?? "-",-4} \"{notice}\"{(afterSaves != "" && afterSaves != notice ? $" then \"{afterSaves}\"" : "")}");
            }
            catch (Exception e)
            {
                failures.Add($"{damage}: {e.GetType().Name}: {e.Message}");
            }
            finally
            {
                StoreDamages.Undo(undo);
            }
        }
        return new PartReport($"{cases.Count} damaged, unwritable or edited stores and backups", failures);
    }
}
