namespace Plumhaven.Reliability;

/// <summary>
/// A long random session: clicks and drags anywhere on the screen, key taps and holds, a frame or a few between
/// them, with the invariants checked after every event. A quit from the quit window ends the session as the
/// window would (it saves); the harness then starts the game again and continues. At the end the window is
/// closed and the continued game must come back on the same day.
/// </summary>
internal static class SoakRun
{
    private const string DayButton = "GameManager/Canvas/Bottom/DayButton";
    private static readonly string[] Keys = ["Left", "Right", "Up", "Down", "Space", "E", "Enter", "Tab"];

    public static PartReport Run(string folder, int events)
    {
        var failures = new List<string>();
        var random = new Random(1224);
        Directory.CreateDirectory(folder);
        var game = HeadlessGame.Start(new GameOptions { DataDirectory = folder, Seed = 12, Language = "en", SkipTutorial = true });
        game.NewGame();
        game.Frames(5);
        int restarts = 0, lastDay = 1;
        var recent = new Queue<string>();
        long frames = 0;
        try
        {
            for (int e = 1; e <= events && failures.Count < 20; e++)
            {
                try
                {
                    long before = game.Scene.Clock.FrameCount;
                    recent.Enqueue(OneEvent(game, random));
                    if (recent.Count > 6) recent.Dequeue();
                    frames += game.Scene.Clock.FrameCount - before;
                    if (game.HasQuit)
                    {
                        int day = game.Component<GameManager>().day;
                        game.Dispose();
                        game = GameRuns.Continue(folder, seed: 12 + restarts);
                        restarts++;
                        if (game.Component<GameManager>().day != day) failures.Add($"event {e}: quit on day {day}, came back on day {game.Component<GameManager>().day}");
                    }
                    if (!game.HasQuit)
                    {
                        var gm = game.Component<GameManager>();
                        var problem = GameRuns.Invariants(game);
                        if (problem == null && gm.day < lastDay) problem = $"the day went back from {lastDay} to {gm.day}";
                        if (problem != null)
                        {
                            failures.Add($"event {e}: {problem}, after: {string.Join("; ", recent)}");
                            game.Dispose();
                            game = GameRuns.Continue(folder, seed: 99 + e);
                            gm = game.Component<GameManager>();
                        }
                        lastDay = gm.day;
                    }
                }
                catch (Exception ex)
                {
                    failures.Add($"event {e}: {ex.GetType().Name}: {ex.Message} {ex.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}");
                    game.Dispose();
                    game = GameRuns.Continue(folder, seed: 99 + e);
                }
            }
            int finalDay = game.Component<GameManager>().day;
            game.CloseWindow();
            game = GameRuns.Continue(folder, seed: 5);
            if (game.Component<GameManager>().day != finalDay)
                failures.Add($"closed on day {finalDay}, came back on day {game.Component<GameManager>().day}");
            lastDay = finalDay;
        }
        finally
        {
            game.Dispose();
        }
        return new PartReport($"{events} random input events over {frames} frames, {lastDay - 1} day changes, {restarts} quits and restarts", failures);
    }

    /// <summary>One random input, and a few frames after it; returns what it was.</summary>
    private static string OneEvent(HeadlessGame game, Random random)
    {
        float x = random.Next(0, Data.SCREEN_WIDTH), y = random.Next(0, Data.SCREEN_HEIGHT);
        int frames = random.Next(0, 2);
        int kind = random.Next(100);
        string what;
        if (kind < 60) // a click
        {
            what = $"click {x},{y}";
            game.PointerDown(x, y);
            game.Frames(1);
            game.PointerUp();
        }
        else if (kind < 65) // a hold, long enough to work a cell or to walk
        {
            what = $"hold {x},{y}";
            game.PointerDown(x, y);
            game.Frames(random.Next(20, 55));
            game.PointerUp();
        }
        else if (kind < 75) // a drag
        {
            what = $"drag {x},{y}";
            game.PointerDown(x, y);
            for (int i = 0; i < 4; i++)
            {
                game.Frames(1);
                game.PointerMove(x + random.Next(-300, 300), y + random.Next(-300, 300));
            }
            game.PointerUp();
        }
        else if (kind == 98 && game.IsShown(DayButton)) // the day button, so that days pass too
        {
            what = "day button";
            // Click refuses a button that a window covers; the player's click would then land on the window.
            try { game.Click(DayButton); }
            catch (InvalidOperationException) { }
        }
        else // a key tap or hold; the back key (which may lead to the quit window) only now and then
        {
            var key = kind == 99 ? "Escape" : Keys[random.Next(Keys.Length)];
            what = "key " + key;
            game.Key(key, true);
            game.Frames(random.Next(1, 8));
            game.Key(key, false);
        }
        game.Frames(frames);
        return what;
    }
}
