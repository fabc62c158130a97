/*
 * Builds one panel and reuses it for each break: the constructor creates the whole tree hidden,
 * and later calls only change texts, the bar and which objects are active. AdBreak drives it: Open
 * sets the starting state, ShowCountdown follows the clock, ShowEnd swaps the countdown for the
 * close button, and Close hides the panel. It keeps no time and pays nothing itself. Since ShowEnd
 * leaves objects hidden, Open must run before the next countdown to undo that.
 */
using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The break's panel: the root "AdBreak" on a canvas above everything else, hidden between breaks.
/// A full-screen backdrop that takes every click, a window with a small animated island, a tip
/// about playing, the countdown with its bar, a line on leaving early, and "CloseButton".
/// </summary>
public sealed class AdBreakView
{
    public const string RootName = "AdBreak";
    /// <summary>Above the title (10) and the store notice (100).</summary>
    public const int CanvasSortingOrder = 200;
    private const float ArtPixel = 6f;

    public static readonly Color Backdrop = new(0.10f, 0.17f, 0.26f, 1f);

    /// <summary>
    /// AdBreak hands this to Scene.PauseExcept, so the panel keeps running while the rest of the
    /// scene is paused.
    /// </summary>
    public SceneObject Root { get; }
    private readonly UiText title, tip, countdown, caption, leave;
    private readonly UiImage barFill;
    private readonly SceneObject closeButton, bar;

    /// <summary>
    /// Creation order matters: later siblings draw over earlier ones and are hit first, so the
    /// shade must come first and the close button after it.
    /// </summary>
    private AdBreakView(Scene scene, Camera uiCamera, Assets assets, Action onClose)
    {
        Sprite? Sys(string n) => assets.GetSprite(SystemSheet.Path, n);
        Root = scene.Create(RootName);
        Root.AddComponent(new UiCanvas { Camera = uiCamera, SortingOrder = CanvasSortingOrder });

        // The backdrop takes every press, so nothing beneath sees the pointer while a break is up.
        var shade = Image(scene, Root, "Shade", Vector2.Zero, new Vector2(UiFactory.FULL_WIDTH, Data.SCREEN_HEIGHT * 3), Sys("white"), Backdrop);
        // Image turns raycasts off, and the hit test skips such elements, so the shade has to be
        // switched back on to catch presses.
        shade.GetComponent<UiImage>()!.RaycastTarget = true;
        shade.AddComponent<UiPointerEvents>();

        Sliced(scene, Root, "Frame", new Vector2(0, 0), new Vector2(960, 1500), Sys("window_0"));
        Sliced(scene, Root, "Header", new Vector2(0, 690), new Vector2(620, 130), Sys("window_2"));
        title = Text(scene, Root, "Title", new Vector2(0, 698), new Vector2(600, 110), 54, Color.White, bold: true);
        title.Outline = MenuScenePart.GreenInk;

        AdBreakScenery.Build(scene, Root, assets, new Vector2(0, 300), new Vector2(840, 560));

        Text(scene, Root, "TipLabel", new Vector2(0, -30), new Vector2(820, 60), 36, MenuScenePart.GreenInk, bold: true);
        tip = Text(scene, Root, "Tip", new Vector2(0, -150), new Vector2(820, 190), 36, MenuScenePart.Ink);
        tip.LineSpacing = 1.15f;

        countdown = Text(scene, Root, "Countdown", new Vector2(0, -330), new Vector2(400, 130), 120, MenuScenePart.GreenInk, bold: true);
        caption = Text(scene, Root, "Caption", new Vector2(0, -430), new Vector2(840, 70), 34, MenuScenePart.InkSoft);
        bar = Image(scene, Root, "Bar", new Vector2(0, -500), new Vector2(660, 42), Sys("gauge_frame"), Color.White);
        // A child of the bar, so hiding the bar hides it too. At 640 by 26 inside 660 by 42, it
        // leaves 10 pixels at each side and 8 above and below.
        barFill = Image(scene, bar, "fill", Vector2.Zero, new Vector2(640, 26), Sys("white"), new Color(0.45f, 0.72f, 0.30f, 1f))
            .GetComponent<UiImage>()!;
        barFill.FillMethod = FillMethod.Horizontal;
        leave = Text(scene, Root, "Leave", new Vector2(0, -620), new Vector2(840, 60), 30, MenuScenePart.InkSoft);

        // Covers the same strip as the leave line above it, so the two are shown in turn, never
        // together. Giving the pressed skin is what makes Sliced add the UiButton used below.
        closeButton = Sliced(scene, Root, "CloseButton", new Vector2(0, -610), new Vector2(440, 140), Sys("button_1"), Sys("button_1_pressed"));
        var label = Text(scene, closeButton, "Text", new Vector2(0, 8), new Vector2(400, 100), 56, Color.White, bold: true);
        label.Outline = MenuScenePart.GreenInk;
        closeButton.GetComponent<UiButton>()!.AddListener(onClose);

        Root.SetActive(false);
    }

    /// <summary>Builds the hidden panel and wires its close button to <paramref name="platform"/>.</summary>
    public static AdBreakView Build(Scene scene, Camera uiCamera, AdBreak platform) =>
        new(scene, uiCamera, scene.Assets, platform.OnClose);

    /// <summary>
    /// Texts are chosen on each opening, so a language change shows from the next break. Tips
    /// repeat in turn: with six tips, break number 7 shows the second one.
    /// </summary>
    public void Open(AdKind kind, int breakNumber, float seconds)
    {
        bool ja = Language.IsJa;
        title.Text = ja ? "ひと休み" : "A short break";
        // The label has no field and is looked up by name; if the names stop matching, SetText
        // silently does nothing.
        SetText("TipLabel", ja ? "ひとくちメモ" : "Did you know?");
        tip.Text = AdBreakTips.Tip(breakNumber, ja);
        caption.Text = kind == AdKind.Rewarded
            ? (ja ? "カウントが0になると、ごほうびがもらえます" : "Your reward comes when the count reaches zero.")
            : (ja ? "カウントが0になると、ゲームに戻れます" : "The game goes on when the count reaches zero.");
        leave.Text = ja ? "エスケープキーで今すぐ戻れます（ごほうびはありません）" : "Esc: back now, without the reward";
        closeButton.Find("Text").GetComponent<UiText>()!.Text = ja ? "閉じる" : "Close";
        closeButton.SetActive(false);
        leave.Owner.SetActive(true);
        bar.SetActive(true);
        countdown.Owner.SetActive(true);
        // Rounds up, so 4.2 seconds starts at 5 and an empty bar.
        ShowCountdown((int)Math.Ceiling(seconds), 0);
        Root.SetActive(true);
    }

    /// <summary>
    /// AdBreak.Step supplies both values, with progress clamped to 0..1: two seconds into a
    /// five-second break gives 3 and 0.4.
    /// </summary>
    public void ShowCountdown(int secondsLeft, float progress)
    {
        countdown.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        barFill.FillAmount = progress;
    }

    /// <summary>
    /// Step goes on calling ShowCountdown after this, which only rewrites the hidden number and
    /// keeps the bar full.
    /// </summary>
    public void ShowEnd()
    {
        bool ja = Language.IsJa;
        countdown.Owner.SetActive(false);
        leave.Owner.SetActive(false);
        barFill.FillAmount = 1;
        caption.Text = ja ? "お待たせしました。ありがとうございます！" : "Thank you for waiting!";
        closeButton.SetActive(true);
    }

    public void Close() => Root.SetActive(false);

    private void SetText(string path, string text)
    {
        if (Root.TryFind(path)?.GetComponent<UiText>() is { } t) t.Text = text;
    }

    // ---- building blocks ---------------------------------------------------------------------

    internal static SceneObject Image(Scene scene, SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, Color color)
    {
        var o = scene.Create(name, parent, new Vector3(at, 0));
        // Off by default so decoration does not take the pointer from what lies beneath; callers
        // that need hits turn it on.
        o.AddComponent(new UiImage { Sprite = sprite, Size = size, Color = color, RaycastTarget = false });
        return o;
    }

    private static UiText Text(Scene scene, SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, Color color, bool bold = false)
    {
        var o = scene.Create(name, parent, new Vector3(at, 0));
        return o.AddComponent(new UiText { Size = size, FontSize = fontSize, Color = color, Bold = bold });
    }

    /// <summary>A nine-slice skin at whole design pixels per art pixel; a button when a pressed skin is given.</summary>
    private static SceneObject Sliced(Scene scene, SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? skin, Sprite? pressed = null)
    {
        // Without a sprite and fully clear, this image only provides the rectangle and hit area;
        // the skin is drawn by the placed pieces.
        var o = Image(scene, parent, name, at, size, null, Color.Clear);
        var up = SlicedSprites.Cut(skin);
        var look = o.AddComponent<SlicedLook>();
        look.Pieces = SlicedSprites.Place(scene, o, size, up, ArtPixel);
        look.Up = up;
        if (pressed != null)
        {
            o.GetComponent<UiImage>()!.RaycastTarget = true;
            o.AddComponent<UiButton>();
            look.Pressed = SlicedSprites.Cut(pressed);
        }
        return o;
    }
}
