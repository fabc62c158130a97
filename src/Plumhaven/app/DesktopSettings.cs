using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The settings a desktop player expects beside the game's own switches: music and effect volume,
/// the language, full screen, going quiet in the background, the key bindings, and where the
/// window was. Each is stored in the saved game the moment it changes; stored values out of range
/// read as the defaults.
/// </summary>
public sealed class DesktopSettings : SingletonComponent<DesktopSettings>
{
    public const string KEY_MUSIC_VOLUME = Data.DATA_SAVE + "desktop_music_volume";
    public const string KEY_EFFECT_VOLUME = Data.DATA_SAVE + "desktop_effect_volume";
    public const string KEY_LANGUAGE = Data.DATA_SAVE + "desktop_language";
    public const string KEY_FULL_SCREEN = Data.DATA_SAVE + "desktop_full_screen";
    public const string KEY_QUIET_IN_BACKGROUND = Data.DATA_SAVE + "desktop_quiet_in_background";
    public const string KEY_WINDOW = Data.DATA_SAVE + "desktop_window_";

    /// <summary>A new store's volumes: sound on, at a gentle level.</summary>
    public const float DEFAULT_MUSIC_VOLUME = 0.6f;
    public const float DEFAULT_EFFECT_VOLUME = 0.7f;

    public const int LANGUAGE_SYSTEM = 0, LANGUAGE_JAPANESE = 1, LANGUAGE_ENGLISH = 2;

    private KeyBindings? keys;
    private bool loaded;
    private float music, effect;
    private int language;
    private bool fullScreen, quiet;

    /// <summary>The language the command line asked for ("ja"/"en"): it wins over the stored choice for this run.</summary>
    public string? CommandLineLanguage { get; set; }
    /// <summary>The system's language is Japanese (for the "system" choice).</summary>
    public bool SystemIsJapanese { get; set; }

    /// <summary>Raised when full screen is switched from the settings (the window host follows it).</summary>
    public event Action<bool>? FullScreenChanged;

    private IPreferences Prefs => Scene.Prefs;

    private void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        var p = Prefs;
        music = ReadVolume(p, KEY_MUSIC_VOLUME, DEFAULT_MUSIC_VOLUME);
        effect = ReadVolume(p, KEY_EFFECT_VOLUME, DEFAULT_EFFECT_VOLUME);
        language = p.GetInt(KEY_LANGUAGE);
        if (language is < LANGUAGE_SYSTEM or > LANGUAGE_ENGLISH) language = LANGUAGE_SYSTEM;
        fullScreen = p.GetInt(KEY_FULL_SCREEN) == 1;
        quiet = !p.HasKey(KEY_QUIET_IN_BACKGROUND) || p.GetInt(KEY_QUIET_IN_BACKGROUND) == 1;
    }

    private static float ReadVolume(IPreferences p, string key, float fallback)
    {
        if (!p.HasKey(key)) return fallback;
        float v = p.GetFloat(key);
        return float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : fallback;
    }

    public KeyBindings Keys => keys ??= new KeyBindings(Prefs, () => Scene.Clock.Time);

    /// <summary>Music volume, 0 to 1 (scales the game's own music level).</summary>
    public float MusicVolume { get { EnsureLoaded(); return music; } }
    public float EffectVolume { get { EnsureLoaded(); return effect; } }

    public void SetMusicVolume(float v)
    {
        EnsureLoaded();
        music = float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : music;
        Prefs.SetFloat(KEY_MUSIC_VOLUME, music);
        SoundManager.Instance?.ApplyLevels();
    }

    public void SetEffectVolume(float v)
    {
        EnsureLoaded();
        effect = float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : effect;
        Prefs.SetFloat(KEY_EFFECT_VOLUME, effect);
        SoundManager.Instance?.ApplyLevels();
    }

    /// <summary>0 = the system's language, 1 = Japanese, 2 = English.</summary>
    public int LanguageChoice { get { EnsureLoaded(); return language; } }

    /// <summary>Whether the game shows Japanese: the command line first, then the stored choice, then the system.</summary>
    public bool UseJapanese => CommandLineLanguage != null ? CommandLineLanguage == "ja"
        : LanguageChoice switch { LANGUAGE_JAPANESE => true, LANGUAGE_ENGLISH => false, _ => SystemIsJapanese };

    /// <summary>Stores the choice and switches every text at once (the command line's language stays for this run).</summary>
    public void SetLanguage(int choice)
    {
        EnsureLoaded();
        if (choice is < LANGUAGE_SYSTEM or > LANGUAGE_ENGLISH) return;
        language = choice;
        CommandLineLanguage = null;
        Prefs.SetInt(KEY_LANGUAGE, choice);
        if (UseJapanese != Language.IsJa) LanguageSwitch.To(Scene, UseJapanese);
    }

    public bool FullScreen { get { EnsureLoaded(); return fullScreen; } }

    /// <summary>Stores full screen; <paramref name="fromWindow"/> when the window already switched (F11), so it is not asked again.</summary>
    public void SetFullScreen(bool on, bool fromWindow = false)
    {
        EnsureLoaded();
        bool changed = fullScreen != on;
        fullScreen = on;
        Prefs.SetInt(KEY_FULL_SCREEN, on ? 1 : 0);
        if (changed && !fromWindow) FullScreenChanged?.Invoke(on);
    }

    /// <summary>Music and effects fall silent while another window has the focus.</summary>
    public bool QuietInBackground { get { EnsureLoaded(); return quiet; } }

    public void SetQuietInBackground(bool on)
    {
        EnsureLoaded();
        quiet = on;
        Prefs.SetInt(KEY_QUIET_IN_BACKGROUND, on ? 1 : 0);
    }

    /// <summary>The window's last place and size in windowed mode, or null when none was stored.</summary>
    public (int x, int y, int width, int height)? WindowBounds
    {
        get
        {
            var p = Prefs;
            if (!p.HasKey(KEY_WINDOW + "width")) return null;
            int w = p.GetInt(KEY_WINDOW + "width"), h = p.GetInt(KEY_WINDOW + "height");
            if (w is < 64 or > 16384 || h is < 64 or > 16384) return null;
            return (p.GetInt(KEY_WINDOW + "x"), p.GetInt(KEY_WINDOW + "y"), w, h);
        }
    }

    public void SetWindowBounds(int x, int y, int width, int height)
    {
        if (WindowBounds == (x, y, width, height)) return;
        var p = Prefs;
        p.BeginBatch();
        try
        {
            p.SetInt(KEY_WINDOW + "x", x);
            p.SetInt(KEY_WINDOW + "y", y);
            p.SetInt(KEY_WINDOW + "width", width);
            p.SetInt(KEY_WINDOW + "height", height);
        }
        finally { p.CommitBatch(); }
    }
}
