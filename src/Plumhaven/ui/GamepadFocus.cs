using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Lets a gamepad or the keyboard press the buttons on screen. While a view, a window or the title
/// is up, the d-pad (or left stick) or the step keys move a visible focus frame to the nearest button
/// that way, and A or the hold and plant keys (Space, E, Enter) press it; on the field they walk
/// instead, and Start or the menu key (M) puts the focus on the bottom bar (B or the back key takes it
/// off again). The frame shows only while the gamepad or those keys are in use, not the mouse.
/// </summary>
public class GamepadFocus : Component
{
    public const string FRAME_NAME = "GamepadFocusFrame";
    private static readonly (string key, KeyAction action, Vector2 dir)[] Moves =
    [
        (KeyBindings.PAD_UP, KeyAction.Up, new Vector2(0, -1)), (KeyBindings.PAD_DOWN, KeyAction.Down, new Vector2(0, 1)),
        (KeyBindings.PAD_LEFT, KeyAction.Left, new Vector2(-1, 0)), (KeyBindings.PAD_RIGHT, KeyAction.Right, new Vector2(1, 0)),
    ];

    private SceneObject? focused;
    private SceneObject? frame;
    private bool barFocus;
    private bool padInUse;
    /// <summary>The arrows moved the focus since it last showed: the confirm key presses the button then.</summary>
    private bool movedByKeys;

    /// <summary>The button or list item the focus is on, if any.</summary>
    public SceneObject? Focused => focused;

    /// <summary>True while the step keys move the focus over the screen's buttons (so lists and pages leave the arrows alone).</summary>
    public static bool KeysMoveFocus => DesktopSettings.Instance is { } d && !d.Keys.PadSteps;

    /// <summary>True while the d-pad or the step keys move the focus rather than the character.</summary>
    public bool Navigating => IsNavigating(OnField);

    private bool IsNavigating(bool onField) => padInUse && (barFocus || !onField);

    private static UIManager? Ui => Scene.Current?.FindComponent<UIManager>();

    /// <summary>The field is in play: the game runs with no view, window or title in front of it.</summary>
    private bool OnField
    {
        get
        {
            if (Scene.TryFindPath("Menu") is { ActiveInHierarchy: true }) return false;
            var gm = Scene.FindComponent<GameManager>();
            var ui = Ui;
            if (gm == null || ui == null || !gm.IsActiveAndEnabled) return false;
            // The quit window is modal: while it is up the keys move the focus over its buttons.
            return ui.state is UIManager.State.none or UIManager.State.init && !gm.isTapOnScreen && !(ui.goUIWindowGameEnd?.ActiveSelf ?? false);
        }
    }

    protected override void Update()
    {
        var input = Scene.Input;
        var keys = DesktopSettings.Instance?.Keys;
        // Looked up once a frame: nothing below changes whether the field is in play.
        bool onField = OnField;
        bool anyPad = false;
        foreach (var k in KeyBindings.PadKeys) if (input.GetKeyDown(k)) anyPad = true;
        // Off the field the step, hold and plant keys move and press the focus, as the gamepad does.
        bool anyKey = keys != null && !onField && (KeyMove(keys, input) != null || KeyPress(keys, input));
        bool menu = keys != null && keys.Pressed(input, KeyAction.Menu);
        // A page or window that goes at a tap anywhere: the confirm key is that tap, unless the arrows
        // put the focus on a button first (then it presses that button, the tutorial's skip say).
        bool confirm = input.GetKeyDown(KeyBindings.PAD_A) || (keys != null && KeyPress(keys, input));
        if (confirm && !movedByKeys && WaitsForTap())
        {
            GiveTap();
            return;
        }
        if (input.IsPointerDown) padInUse = false;
        // The first press after the mouse only shows where the focus is.
        bool woke = (anyPad || anyKey) && !padInUse && !onField;
        if (anyPad || anyKey || menu) padInUse = true;

        if (padInUse && onField && !barFocus && menu)
        {
            barFocus = true;
            focused = null;
        }
        else if (barFocus && onField && (input.GetKeyDown(KeyBindings.PAD_B) || (keys?.KeyPressed(input, KeyAction.Back) ?? false)))
        {
            barFocus = false;
        }
        if (!onField) barFocus = false;

        bool navigating = IsNavigating(onField);
        if (keys != null)
        {
            keys.PadSteps = !navigating;
            keys.PadBack = !barFocus;
        }
        if (!navigating)
        {
            movedByKeys = false;
            ShowFrame(null);
            return;
        }

        var candidates = Candidates();
        // Nothing to press on screen (a window that closes at a tap anywhere covers it all): the confirm key taps.
        if (confirm && candidates.Count == 0)
        {
            GiveTap();
            return;
        }
        if (focused == null || !candidates.Any(c => c.obj == focused))
            focused = Nearest(candidates, barFocus ? new Vector2(Screen.Width / 2f, Screen.Height) : new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        if (woke || (barFocus && menu))
        {
            ShowFrame(focused);
            return;
        }
        foreach (var (key, _, dir) in Moves)
            if (input.GetKeyDown(key) && focused != null)
            {
                focused = Toward(candidates, focused, dir) ?? ScrollToward(focused, dir);
                movedByKeys = true;
            }
        if (keys != null && KeyMove(keys, input) is { } keyDir && focused != null)
        {
            focused = Toward(candidates, focused, keyDir) ?? ScrollToward(focused, keyDir);
            movedByKeys = true;
        }
        if ((input.GetKeyDown(KeyBindings.PAD_A) || (keys != null && KeyPress(keys, input))) && focused != null)
        {
            var c = candidates.FirstOrDefault(x => x.obj == focused);
            c.press?.Invoke();
        }
        ShowFrame(focused);
    }

    /// <summary>
    /// Nothing lies that way on screen: a list the focus is in scrolls a step that way, so the next
    /// press finds the rows it brought in. The focus stays where it is.
    /// </summary>
    private static SceneObject ScrollToward(SceneObject from, Vector2 dir)
    {
        if (dir.Y == 0) return from;
        for (var p = from.Parent; p != null; p = p.Parent)
            if (p.GetComponent<ScrollList>() is { } list)
            {
                list.ScrollTo(list.ScrollY + dir.Y * ScrollList.KEY_STEP);
                break;
            }
        return from;
    }

    /// <summary>What a tap anywhere on the screen tells the windows waiting for one.</summary>
    private void GiveTap()
    {
        if (Scene.FindComponent<PlayerManager>() is { } pm) pm.isTappingForUI = true;
    }

    private bool WaitsForTap()
    {
        if (Scene.TryFindPath("Menu") is { ActiveInHierarchy: true }) return false;
        return (Scene.FindComponent<TutorialManager>()?.WaitsForTap ?? false) || (Ui?.WaitsForTap ?? false);
    }

    /// <summary>The way a step key pressed this frame points, if any; in a paged view Left and Right turn its pages instead.</summary>
    private static Vector2? KeyMove(KeyBindings keys, InputSystem input)
    {
        bool pages = Ui?.PagesTakeArrows ?? false;
        foreach (var (_, action, dir) in Moves)
            if (keys.KeyPressed(input, action) && !(pages && dir.X != 0)) return dir;
        return null;
    }

    private static bool KeyPress(KeyBindings keys, InputSystem input) =>
        keys.KeyPressed(input, KeyAction.Hold) || keys.KeyPressed(input, KeyAction.Plant);

    /// <summary>Every button (and list item) that a click at its centre would reach now.</summary>
    private List<(SceneObject obj, Vector2 at, Action press)> Candidates()
    {
        var list = new List<(SceneObject, Vector2, Action)>();
        foreach (var b in Scene.FindComponents<UiButton>())
        {
            if (!b.IsActiveAndEnabled || !b.Interactable) continue;
            if (Reachable(b.Owner) is { } at) list.Add((b.Owner, at, b.Click));
        }
        foreach (var l in Scene.FindComponents<ScrollList>())
        {
            if (!l.IsActiveAndEnabled || l.Content == null || l.ItemClicked == null) continue;
            foreach (var item in l.Content.Children)
                if (item.ActiveSelf && int.TryParse(item.Name, out _) && Reachable(item) is { } at)
                {
                    var (list2, it) = (l, item);
                    list.Add((item, at, () => list2.ItemClicked?.Invoke(it)));
                }
        }
        return list;
    }

    private Vector2? Reachable(SceneObject o)
    {
        if (!o.ActiveInHierarchy || o.GetComponent<UiElement>() is not { } e) return null;
        if (UiHitTest.ScreenCentre(e) is not { } at) return null;
        if (at.X < 0 || at.Y < 0 || at.X >= Screen.Width || at.Y >= Screen.Height) return null;
        var top = UiHitTest.At(Scene, at).FirstOrDefault();
        if (top == null) return null;
        for (SceneObject? p = top.Owner; p != null; p = p.Parent)
        {
            if (p == o) return at;
            if (p.GetComponent<UiButton>() != null && p != o) return null;
        }
        return null;
    }

    private static SceneObject? Nearest(List<(SceneObject obj, Vector2 at, Action press)> cs, Vector2 to) =>
        cs.Count == 0 ? null : cs.MinBy(c => Vector2.DistanceSquared(c.at, to)).obj;

    /// <summary>The nearest candidate that lies the given way, favouring ones straight ahead.</summary>
    private static SceneObject? Toward(List<(SceneObject obj, Vector2 at, Action press)> cs, SceneObject from, Vector2 dir)
    {
        var start = cs.First(c => c.obj == from).at;
        SceneObject? best = null;
        float bestScore = float.MaxValue;
        foreach (var (obj, at, _) in cs)
        {
            if (obj == from) continue;
            var d = at - start;
            float along = Vector2.Dot(d, dir);
            if (along <= 4) continue;
            float across = MathF.Abs(d.X * dir.Y - d.Y * dir.X);
            float score = along + 2 * across;
            if (score < bestScore) { bestScore = score; best = obj; }
        }
        return best;
    }

    /// <summary>The focus frame: four gold bars around the focused button, drawn over it.</summary>
    private void ShowFrame(SceneObject? on)
    {
        if (on == null)
        {
            if (frame != null && !frame.IsDestroyed) frame.SetActive(false);
            return;
        }
        if (frame == null || frame.IsDestroyed) frame = BuildFrame();
        if (frame.Parent != on) frame.SetParent(on);
        frame.LocalPosition = Vector3.Zero;
        var size = on.GetComponent<UiElement>()?.Size ?? new Vector2(100, 100);
        float w = size.X + 20, h = size.Y + 20, t = 8;
        Place(frame, "top", new Vector2(0, h / 2), new Vector2(w, t));
        Place(frame, "bottom", new Vector2(0, -h / 2), new Vector2(w, t));
        Place(frame, "left", new Vector2(-w / 2, 0), new Vector2(t, h));
        Place(frame, "right", new Vector2(w / 2, 0), new Vector2(t, h));
        frame.SetActive(true);
    }

    private SceneObject BuildFrame()
    {
        var o = Scene.Create(FRAME_NAME);
        var sprite = Scene.Assets.GetSprite(UIManager.SYSTEM_TEXTURE, "white");
        foreach (var side in new[] { "top", "bottom", "left", "right" })
        {
            var bar = Scene.Create(side, o);
            var img = bar.AddComponent<UiImage>();
            img.Sprite = sprite;
            img.Color = new Color(1f, 0.78f, 0.15f, 1f);
            img.RaycastTarget = false;
        }
        return o;
    }

    private static void Place(SceneObject frame, string side, Vector2 at, Vector2 size)
    {
        var bar = frame.ChildNamed(side)!;
        bar.LocalPosition = new Vector3(at, 0);
        bar.GetComponent<UiImage>()!.Size = size;
    }
}
