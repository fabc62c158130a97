using System.Numerics;
using System.Reflection;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The whole game without a window, GPU or audio device, on a fake clock: the same scene, the same
/// components and the same store code on a real SQLite file. Each frame is exactly 1/60 s of game
/// time and the wall clock moves with it. The screen is 1080 × 1920 pixels, origin top left.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>Wall-clock time of the first frame; fixed so runs repeat exactly.</summary>
    public static readonly DateTime WallClockStart = new(2026, 4, 1, 9, 0, 0, DateTimeKind.Local);

    public GameApp App { get; }
    public Scene Scene => App.Scene;
    public NullDevice Device { get; }
    public SilentAudioOutput Audio { get; }

    private HeadlessGame(GameApp app, NullDevice device, SilentAudioOutput audio)
    {
        App = app;
        Device = device;
        Audio = audio;
    }

    /// <summary>Starts the application as the executable does, with the store in <paramref name="dataDirectory"/>.</summary>
    public static HeadlessGame Start(string dataDirectory, int seed, string language) =>
        Start(new GameOptions { DataDirectory = dataDirectory, Seed = seed, Language = language });

    /// <summary>Starts with more options (the store folder, seed and language come from them too).</summary>
    public static HeadlessGame Start(GameOptions options)
    {
        if (string.IsNullOrEmpty(options.DataDirectory))
            throw new ArgumentException("a headless game needs its own data folder", nameof(options));
        string language = options.Language ?? "en";
        Screen.SetSize(Data.SCREEN_WIDTH, Data.SCREEN_HEIGHT);
        var clock = GameClock.Following(WallClockStart);
        var device = new NullDevice { IsJapanese = language == "ja", IsOnline = !options.Offline };
        var audio = new SilentAudioOutput(() => clock.Time);
        // A null language stands for a player who gave no --lang: the stored choice, else the (English) system.
        options = options with { Headless = true, Seed = options.Seed ?? 1 };
        var app = GameApp.Create(options, clock, audio, device, new ConsoleLog { Echo = false });
        var game = new HeadlessGame(app, device, audio);
        game.Frames(1);
        return game;
    }

    /// <summary>
    /// Presses the title's start button and, when a stored game exists, answers yes to starting
    /// over. Without a title on screen, starts through <see cref="GameApp.StartGame"/>.
    /// </summary>
    public void NewGame()
    {
        const string TitleStartButton = "Menu/Canvas/Menu/Buttons/StartButton";
        const string TitleQuestionYes = "Menu/Canvas/Menu/Window/YesButton";
        if (!IsShown(TitleStartButton)) { App.StartGame(false); Frames(1); return; }
        Click(TitleStartButton);
        if (IsShown(TitleQuestionYes)) Click(TitleQuestionYes);
    }

    /// <summary>Presses the title's continue button (or, when it is not offered, does what it does).</summary>
    public void ContinueGame()
    {
        const string TitleContinueButton = "Menu/Canvas/Menu/Buttons/ContinueButton";
        if (IsShown(TitleContinueButton)) { Click(TitleContinueButton); return; }
        App.StartGame(true);
        Frames(1);
    }

    /// <summary>
    /// Shows the game root with the continue flag as given, past the title and its checks: the continue set-up
    /// on a store that holds no game, which no player can reach (the title offers continue only with a game).
    /// </summary>
    public void EnterGame(bool continueGame)
    {
        Component<MainManager>().isContinue = continueGame;
        App.GameRoot.SetActive(true);
        Scene.TryFindPath("Menu")?.SetActive(false);
        Frames(1);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    public void Wait(double seconds)
    {
        double end = Scene.Clock.Time + seconds - 1e-9;
        while (Scene.Clock.Time < end && !HasQuit) Frame();
    }

    /// <summary>The game asked to quit (the quit window's yes) and was saved, as the window host does; no frames run after it.</summary>
    public bool HasQuit { get; private set; }

    private void Frame()
    {
        if (HasQuit) return;
        App.Frame();
        if (!App.QuitRequested) return;
        HasQuit = true;
        App.SaveForQuit();
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds; throws after <paramref name="maxFrames"/>.
    /// The store's writer works in real time beside the fake clock, so a condition that waits for the
    /// disk must not hang on how fast frames run: when the frames alone do not get there, the writes
    /// handed over so far are waited for and the frames are given once more.
    /// </summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < maxFrames; i++)
            {
                if (condition()) return;
                Frame();
            }
            if (condition()) return;
            Scene.Prefs.Flush();
        }
        throw new TimeoutException($"condition not met within {maxFrames} frames");
    }

    // ---- input ---------------------------------------------------------------------------

    /// <summary>Taps the centre of the UI element at <paramref name="path"/> through the hit test and the pointer code.</summary>
    public void Click(string path)
    {
        var obj = Scene.TryFindPath(path) ?? throw new InvalidOperationException($"Click: no object at \"{path}\"");
        if (!obj.ActiveInHierarchy) throw new InvalidOperationException($"Click: \"{path}\" is hidden");
        var element = obj.GetComponent<UiElement>() ?? throw new InvalidOperationException($"Click: \"{path}\" is not a UI element");
        var button = obj.GetComponent<UiButton>();
        if (button != null && !button.Interactable) throw new InvalidOperationException($"Click: \"{path}\" is not interactable");
        var centre = UiHitTest.ScreenCentre(element) ?? throw new InvalidOperationException($"Click: \"{path}\" is not on a canvas");
        var top = UiHitTest.At(Scene, centre).FirstOrDefault();
        if (top == null || (top.Owner != obj && !top.Owner.IsDescendantOf(obj)))
            throw new InvalidOperationException($"Click: \"{path}\" is covered by \"{top?.Owner.Path ?? "nothing"}\"");
        PointerDown(centre.X, centre.Y);
        Frames(1);
        PointerUp();
        Frames(1);
    }

    private Vector2 lastPointer;

    public void PointerDown(float x, float y) => Scene.Input.QueuePointerDown(lastPointer = new Vector2(x, y));
    public void PointerMove(float x, float y) => Scene.Input.QueuePointerMove(lastPointer = new Vector2(x, y));
    /// <summary>Lifts the pointer where it was last put.</summary>
    public void PointerUp() => Scene.Input.QueuePointerUp(lastPointer);

    /// <summary>Keyboard input by key name ("Escape", "Left", "Space", ...); handled on the next frame.</summary>
    public void Key(string name, bool down) => Scene.Input.QueueKey(name, down);

    // ---- what is shown -------------------------------------------------------------------

    public bool IsShown(string path) => Scene.TryFindPath(path)?.ActiveInHierarchy ?? false;

    /// <summary>The text shown at the path, rich-text tags removed; "" when there is no text.</summary>
    public string Text(string path)
    {
        var t = Scene.TryFindPath(path)?.GetComponent<UiText>();
        return t == null ? "" : RichText.Strip(t.Text);
    }

    /// <summary>The sprite an image or sprite renderer at the path shows; "" when none.</summary>
    public string SpriteName(string path)
    {
        var o = Scene.TryFindPath(path);
        if (o == null) return "";
        return o.GetComponent<UiImage>()?.SpriteName ?? o.GetComponent<SpriteRenderer>()?.SpriteName ?? "";
    }

    /// <summary>The first component of that class in the scene.</summary>
    public object Component(string className) =>
        Scene.FindComponent(className) ?? throw new InvalidOperationException($"no component of class {className} in the scene");

    public T Component<T>() where T : class =>
        Scene.FindComponent<T>() ?? throw new InvalidOperationException($"no component of class {typeof(T).Name} in the scene");

    /// <summary>A public field or property of a component, read by name.</summary>
    public object? Field(string className, string member)
    {
        var c = Component(className);
        var t = c.GetType();
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        return t.GetField(member, flags)?.GetValue(c) ?? t.GetProperty(member, flags)?.GetValue(c);
    }

    // ---- the store -----------------------------------------------------------------------

    public int PrefInt(string key) => App.Prefs.GetInt(key);
    public float PrefFloat(string key) => App.Prefs.GetFloat(key);
    public IReadOnlyCollection<string> PrefKeys() => App.Prefs.Keys.ToArray();

    /// <summary>Closes the game as the window's close button does: the game in play is saved, then all is shut down.</summary>
    public void CloseWindow()
    {
        HasQuit = true;
        App.SaveForQuit();
        Dispose();
    }

    public void Dispose()
    {
        App.Dispose();
        if (Scene.Current == Scene) Scene.Current = null;
    }
}
