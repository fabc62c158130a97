using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Desktop keys, played through the same paths as the finger so every input gate still applies:
/// a step key (arrows or W A S D by default) is a long press at a virtual finger on the character,
/// a drag of <see cref="STEP_DRAG"/> UI units that way and a release; holding the hold key (Space)
/// is a long press held still until it is let go; the plant key (E, Enter) presses the plant
/// button, the field-view key (Tab) the field-view button, the next-day key (N) the day button.
/// Keys never show the touch controller. The keys are the player's <see cref="KeyBindings"/>; the
/// back key is read by the game core.
/// </summary>
public class KeyboardControls : Component
{
    /// <summary>Drag length of a key step, in UI units (more than the 50.5 a step needs).</summary>
    public const float STEP_DRAG = 60f;

    public const string PLANT_BUTTON = "Canvas/Bottom/PlantButton";
    public const string FIELD_VIEW_BUTTON = "Canvas/Bottom/ExchangeFieldButton";
    public const string DAY_BUTTON = "Canvas/Bottom/DayButton";

    private static readonly (KeyAction action, int dir)[] StepKeys =
    {
        (KeyAction.Up, Data.PLAYER_DIRECITON_UPPER), (KeyAction.Down, Data.PLAYER_DIRECITON_BOTTOM),
        (KeyAction.Left, Data.PLAYER_DIRECITON_LEFT), (KeyAction.Right, Data.PLAYER_DIRECITON_RIGHT),
    };

    private KeyBindings? fallback;
    private KeyBindings Keys => DesktopSettings.Instance?.Keys ?? (fallback ??= new KeyBindings(new MemoryPreferences(), () => Clock.Time));

    private enum Hold { None, Step, Space }

    private Hold hold;
    private PlayerManager? player;
    private PlayerManager? Player => player ??= GetComponent<PlayerManager>();

    protected override void Update()
    {
        var pm = Player;
        if (pm == null) return;
        var input = Scene.Input;

        switch (hold)
        {
            case Hold.Step:
                // The drag was seen by this frame's step; now the finger is lifted.
                EndHold(pm);
                break;
            case Hold.Space:
                if (!Keys.Held(input, KeyAction.Hold)) EndHold(pm);
                return;
        }

        // The mouse owns the field while its button is down; the focus owns the keys while it moves over buttons.
        if (input.IsPointerDown || !Keys.PadSteps) return;

        if (Keys.Pressed(input, KeyAction.Hold))
        {
            BeginHold(pm, Hold.Space);
            return;
        }
        foreach (var (action, dir) in StepKeys)
        {
            if (!Keys.Pressed(input, action)) continue;
            var at = BeginHold(pm, Hold.Step);
            pm.virtualPointer = DragFrom(at, dir);
            return;
        }

        if (Keys.Pressed(input, KeyAction.Plant)) PressButton(PLANT_BUTTON);
        if (Keys.Pressed(input, KeyAction.FieldView)) PressButton(FIELD_VIEW_BUTTON);
        if (Keys.Pressed(input, KeyAction.NextDay)) PressButton(DAY_BUTTON);
    }

    protected override void OnDisable()
    {
        if (hold != Hold.None && Player is { } pm) EndHold(pm);
    }

    /// <summary>Puts the virtual finger on the character and long-presses there.</summary>
    private Vector2 BeginHold(PlayerManager pm, Hold kind)
    {
        var at = CharacterOnScreen(pm);
        hold = kind;
        pm.virtualPointer = at;
        pm.LongPressAt(at, showController: false);
        return at;
    }

    private void EndHold(PlayerManager pm)
    {
        pm.Release();
        pm.virtualPointer = null;
        hold = Hold.None;
    }

    private Vector2 CharacterOnScreen(PlayerManager pm)
    {
        var cam = Owner.TryFind("Main/MainCamera")?.GetComponent<Camera>();
        var p = pm.goPlayer?.Position;
        if (cam == null || p == null) return new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        return cam.WorldToScreen(p.Value);
    }

    /// <summary>The screen point <see cref="STEP_DRAG"/> UI units from <paramref name="from"/> towards dir.</summary>
    private Vector2 DragFrom(Vector2 from, int dir)
    {
        var d = dir switch
        {
            Data.PLAYER_DIRECITON_UPPER => new Vector3(0, STEP_DRAG, 0),
            Data.PLAYER_DIRECITON_BOTTOM => new Vector3(0, -STEP_DRAG, 0),
            Data.PLAYER_DIRECITON_LEFT => new Vector3(-STEP_DRAG, 0, 0),
            _ => new Vector3(STEP_DRAG, 0, 0),
        };
        var ui = GetComponent<GameManager>()?.uiCamera ?? MainManager.Instance?.uiCamera;
        if (ui == null) return from + new Vector2(d.X, -d.Y);
        return ui.WorldToScreen(ui.ScreenToWorld(from) + d);
    }

    /// <summary>Presses a button as a click would: only when it is shown, usable and not covered.</summary>
    private void PressButton(string path)
    {
        var o = Owner.TryFind(path);
        if (o == null || !o.ActiveInHierarchy) return;
        var button = o.GetComponent<UiButton>();
        var element = o.GetComponent<UiElement>();
        if (button == null || !button.Interactable || element == null) return;
        var centre = UiHitTest.ScreenCentre(element);
        if (centre == null) return;
        if (!UiHitTest.IsTopmostAt(Scene, centre.Value, o)) return;
        button.Click();
    }
}
