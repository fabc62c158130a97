using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>What a key can be bound to.</summary>
public enum KeyAction { Up, Down, Left, Right, Hold, Plant, FieldView, Back, NextDay, Menu }

/// <summary>
/// The keyboard's actions and the keys bound to them: two keys per action, no key on two actions
/// (binding a key that another action holds swaps the two), stored in the saved game at once.
/// F11 (full screen) is the window's own key and cannot be bound.
/// </summary>
public sealed class KeyBindings
{
    public const int SLOTS = 2;
    public const string KEY_PREFIX = Data.DATA_SAVE + "desktop_key_";
    public const string FULL_SCREEN_KEY = "F11";

    // The gamepad's buttons, as the window host names them; they keep their actions whatever the keys are.
    public const string PAD_UP = "PadUp", PAD_DOWN = "PadDown", PAD_LEFT = "PadLeft", PAD_RIGHT = "PadRight";
    public const string PAD_A = "PadA", PAD_B = "PadB", PAD_X = "PadX", PAD_Y = "PadY", PAD_START = "PadStart", PAD_BACK = "PadBack";
    public static readonly string[] PadKeys = [PAD_UP, PAD_DOWN, PAD_LEFT, PAD_RIGHT, PAD_A, PAD_B, PAD_X, PAD_Y, PAD_START, PAD_BACK];

    /// <summary>The gamepad button of each action: d-pad steps, A holds, X plants, Y switches the view, B goes back, Back (Select) ends the day.</summary>
    public static readonly IReadOnlyDictionary<KeyAction, string> PadButtons = new Dictionary<KeyAction, string>
    {
        [KeyAction.Up] = PAD_UP, [KeyAction.Down] = PAD_DOWN, [KeyAction.Left] = PAD_LEFT, [KeyAction.Right] = PAD_RIGHT,
        [KeyAction.Hold] = PAD_A, [KeyAction.Plant] = PAD_X, [KeyAction.FieldView] = PAD_Y, [KeyAction.Back] = PAD_B,
        [KeyAction.NextDay] = PAD_BACK, [KeyAction.Menu] = PAD_START,
    };

    /// <summary>False while the d-pad or the step keys move the focus over the screen's buttons: then they, A and the hold and plant keys do not play.</summary>
    public bool PadSteps { get; set; } = true;

    /// <summary>False while B or the back key takes the focus off the bottom bar rather than going back.</summary>
    public bool PadBack { get; set; } = true;

    private bool PadPlays(KeyAction action) => action == KeyAction.Back ? PadBack : PadSteps || action is KeyAction.Plant or KeyAction.FieldView or KeyAction.NextDay or KeyAction.Menu;
    /// <summary>
    /// Every key that can be bound, by the game's key names. A stored binding is its place in this
    /// list plus one (0 = the default, −1 = nothing), so new keys only ever go at the end.
    /// </summary>
    public static readonly string[] Bindable =
    [
        .. Enumerable.Range('A', 26).Select(c => ((char)c).ToString()),
        .. Enumerable.Range(0, 10).Select(d => "D" + d),
        "Up", "Down", "Left", "Right", "Space", "Enter", "Tab", "Escape", "Back",
        "LeftShift", "RightShift", "LeftControl", "RightControl", "LeftAlt", "RightAlt",
        "Insert", "Delete", "Home", "End", "PageUp", "PageDown",
        .. Enumerable.Range(0, 10).Select(d => "NumPad" + d),
        .. Enumerable.Range(1, 10).Select(n => "F" + n), "F12",
        "OemComma", "OemPeriod", "OemMinus", "OemPlus", "OemSemicolon", "OemQuestion",
        "OemOpenBrackets", "OemCloseBrackets", "OemQuotes", "OemPipe", "OemTilde",
    ];

    public static readonly IReadOnlyDictionary<KeyAction, string?[]> Defaults = new Dictionary<KeyAction, string?[]>
    {
        [KeyAction.Up] = ["Up", "W"],
        [KeyAction.Down] = ["Down", "S"],
        [KeyAction.Left] = ["Left", "A"],
        [KeyAction.Right] = ["Right", "D"],
        [KeyAction.Hold] = ["Space", null],
        [KeyAction.Plant] = ["E", "Enter"],
        [KeyAction.FieldView] = ["Tab", null],
        [KeyAction.Back] = ["Escape", "Back"],
        [KeyAction.NextDay] = ["N", null],
        [KeyAction.Menu] = ["M", null],
    };

    public static readonly KeyAction[] Actions = Enum.GetValues<KeyAction>();

    private readonly IPreferences prefs;
    private readonly Func<double> now;
    private readonly Dictionary<KeyAction, string?[]> keys = new();
    private double swallowedAt = double.NaN;

    public KeyBindings(IPreferences prefs, Func<double> now)
    {
        this.prefs = prefs;
        this.now = now;
        Load();
    }

    /// <summary>The key pressed in this frame was taken for a binding: no action sees it.</summary>
    public void Swallow(double time) => swallowedAt = time;

    private bool Swallowed => now() == swallowedAt;

    /// <summary>How a key is written on its button ("W", "Up", "1", "Space"; in Japanese "↑", "スペース"); "-" for none.</summary>
    public static string DisplayName(string? key) =>
        Language.IsJa && key != null && JapaneseNames.TryGetValue(key, out var ja) ? ja
        : key != null && key.StartsWith("NumPad", StringComparison.Ordinal) && Language.IsJa ? "テンキー" + key[6..]
        : EnglishName(key);

    /// <summary>The keys a Japanese player reads in katakana or as arrows; letters, digits and F keys stay as printed.</summary>
    private static readonly Dictionary<string, string> JapaneseNames = new(StringComparer.Ordinal)
    {
        ["Up"] = "↑", ["Down"] = "↓", ["Left"] = "←", ["Right"] = "→",
        ["Space"] = "スペース", ["Enter"] = "エンター", ["Tab"] = "タブ", ["Escape"] = "エスケープ", ["Back"] = "バックスペース",
        ["LeftShift"] = "左シフト", ["RightShift"] = "右シフト", ["LeftControl"] = "左Ctrl", ["RightControl"] = "右Ctrl",
        ["LeftAlt"] = "左Alt", ["RightAlt"] = "右Alt", ["Insert"] = "インサート", ["Delete"] = "デリート",
        ["Home"] = "ホーム", ["End"] = "エンド", ["PageUp"] = "ページアップ", ["PageDown"] = "ページダウン",
    };

    private static string EnglishName(string? key) => key switch
    {
        null => "-",
        "Back" => "BkSp",
        "Escape" => "Esc",
        "LeftShift" => "L-Shift",
        "RightShift" => "R-Shift",
        "LeftControl" => "L-Ctrl",
        "RightControl" => "R-Ctrl",
        "LeftAlt" => "L-Alt",
        "RightAlt" => "R-Alt",
        "PageUp" => "PgUp",
        "PageDown" => "PgDn",
        "OemComma" => ",",
        "OemPeriod" => ".",
        "OemMinus" => "-",
        "OemPlus" => "=",
        "OemSemicolon" => ";",
        "OemQuestion" => "/",
        "OemOpenBrackets" => "[",
        "OemCloseBrackets" => "]",
        "OemQuotes" => "'",
        "OemPipe" => "\\",
        "OemTilde" => "`",
        _ when key.Length == 2 && key[0] == 'D' && char.IsDigit(key[1]) => key[1..],
        _ when key.StartsWith("NumPad", StringComparison.Ordinal) => "Num " + key[6..],
        _ => key,
    };

    public static string PrefKey(KeyAction action, int slot) => KEY_PREFIX + action.ToString().ToLowerInvariant() + "_" + slot;

    /// <summary>The key in a slot of an action, or null for none.</summary>
    public string? Key(KeyAction action, int slot) => keys[action][slot];

    /// <summary>The action a key is bound to, if any.</summary>
    public KeyAction? ActionOf(string key)
    {
        foreach (var (action, slots) in keys)
            foreach (var k in slots)
                if (k != null && string.Equals(k, key, StringComparison.OrdinalIgnoreCase)) return action;
        return null;
    }

    public bool Pressed(InputSystem input, KeyAction action)
    {
        if (Swallowed) return false;
        if (action == KeyAction.Back && !PadBack) return false;
        if (KeyPressed(input, action)) return true;
        return PadPlays(action) && input.GetKeyDown(PadButtons[action]);
    }

    /// <summary>One of the action's keyboard keys went down this frame (the gamepad aside).</summary>
    public bool KeyPressed(InputSystem input, KeyAction action)
    {
        if (Swallowed) return false;
        foreach (var k in keys[action]) if (k != null && input.GetKeyDown(k)) return true;
        return false;
    }

    public bool Held(InputSystem input, KeyAction action)
    {
        if (Swallowed) return false;
        foreach (var k in keys[action]) if (k != null && input.GetKey(k)) return true;
        return PadPlays(action) && input.GetKey(PadButtons[action]);
    }

    public static bool CanBind(string key) => Array.IndexOf(Bindable, key) >= 0;

    /// <summary>
    /// Puts the key in the slot. When another slot holds it already, that slot gets this slot's old
    /// key, so no key ever does two things. False for a key that cannot be bound.
    /// </summary>
    public bool Bind(KeyAction action, int slot, string key)
    {
        if (!CanBind(key) || slot is < 0 or >= SLOTS) return false;
        string? old = keys[action][slot];
        foreach (var (other, slots) in keys)
            for (int s = 0; s < SLOTS; s++)
                if ((other, s) != (action, slot) && slots[s] == key)
                {
                    slots[s] = old;
                    Store(other, s);
                }
        keys[action][slot] = key;
        Store(action, slot);
        return true;
    }

    public void ResetToDefaults()
    {
        foreach (var action in Actions)
            for (int s = 0; s < SLOTS; s++)
            {
                keys[action][s] = Defaults[action][s];
                prefs.DeleteKey(PrefKey(action, s));
            }
    }

    private void Store(KeyAction action, int slot)
    {
        string? k = keys[action][slot];
        if (k == Defaults[action][slot]) prefs.DeleteKey(PrefKey(action, slot));
        else prefs.SetInt(PrefKey(action, slot), k == null ? -1 : Array.IndexOf(Bindable, k) + 1);
    }

    /// <summary>Reads the stored bindings; a stored value out of range, or one that would put a key on two actions, falls back to the defaults.</summary>
    private void Load()
    {
        foreach (var action in Actions)
        {
            keys[action] = new string?[SLOTS];
            for (int s = 0; s < SLOTS; s++)
            {
                int stored = prefs.GetInt(PrefKey(action, s));
                keys[action][s] = stored switch
                {
                    0 => Defaults[action][s],
                    -1 => null,
                    _ when stored >= 1 && stored <= Bindable.Length => Bindable[stored - 1],
                    _ => Defaults[action][s],
                };
            }
        }
        var seen = new HashSet<string>();
        bool clash = keys.Values.SelectMany(v => v).Where(k => k != null).Any(k => !seen.Add(k!));
        if (clash) ResetToDefaults();
    }
}
