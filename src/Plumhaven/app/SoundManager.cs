using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Plays the background music and the sound effects.</summary>
public class SoundManager : SingletonComponent<SoundManager>
{
    public static class BgmName
    {
        public const string BGM_SPRING = "bgm0";
        public const string BGM_SUMMTER = "bgm1";
        public const string BGM_AUTUMN = "bgm2";
        public const string BGM_WINTER = "bgm3";
    }

    public static class SeName
    {
        public const string SE_OK = "se_ok";
        public const string SE_CANCEL = "se_cancel";
        public const string SE_NG = "se_ng";
        public const string SE_DIG = "se_dig";
        public const string SE_REMOVE_GRASS = "se_remove_grass";
        public const string SE_CROP = "se_crop";
        public const string SE_MOVE = "se_move";
        public const string JINGLE_LEVELUP = "jin_levelup";
        public const string JINGLE_NEW = "jin_new";
        public const string JINGLE_GET = "jin_get";
        public const string JINGLE_CHEMICAL = "jin_chemical";
        public const string SE_HARVEST = "se_harvest";
        public const string JINGLE_DAY = "jin_day";
        public const string SE_PAGE = "se_page";
        public const string SE_BUY = "se_buy";
        public const string JINGLE_REWARD = "jin_reward";
        public const string SE_SEED_FOUND = "se_seed";
        public const string SE_CROP_CHANGED = "se_crop_change";
    }

    /// <summary>Sound ids of the effects after the first eleven (those are in <see cref="Data"/>).</summary>
    public static class SeId
    {
        public const int HARVEST = 11;
        public const int DAY = 12;
        public const int PAGE = 13;
        public const int BUY = 14;
        public const int BREAK_REWARD = 15;
        public const int SEED_FOUND = 16;
        public const int CROP_CHANGED = 17;
    }

    /// <summary>
    /// The effect players' level over the volumes the game sets (0.25 in play), so that at the default
    /// volumes an effect sounds a few dB over the music (see <see cref="SoundLevels"/>).
    /// </summary>
    public const float EffectBusGain = 3f;
    /// <summary>The music's level under a jingle (about −6 dB), and how fast it goes down and back up.</summary>
    public const float DuckGain = 0.5f;
    public const float DuckDownSeconds = 0.08f, DuckUpSeconds = 0.45f;
    /// <summary>The same effect started again this soon after itself is not doubled (many cells at once).</summary>
    public const double RepeatGapSeconds = 0.06;

    public const int MAX_SE_AUDIO_SOURCE = 5;
    public const string SOUND_PATH = "Sounds/";

    public string[] bgmTbl = { BgmName.BGM_SPRING, BgmName.BGM_SUMMTER, BgmName.BGM_AUTUMN, BgmName.BGM_WINTER };

    public string[] seTbl =
    {
        SeName.SE_OK, SeName.SE_CANCEL, SeName.SE_NG, SeName.SE_DIG, SeName.SE_REMOVE_GRASS, SeName.SE_CROP,
        SeName.SE_MOVE, SeName.JINGLE_LEVELUP, SeName.JINGLE_NEW, SeName.JINGLE_GET, SeName.JINGLE_CHEMICAL,
        SeName.SE_HARVEST, SeName.JINGLE_DAY, SeName.SE_PAGE, SeName.SE_BUY, SeName.JINGLE_REWARD,
        SeName.SE_SEED_FOUND, SeName.SE_CROP_CHANGED,
    };

    public AudioPlayer bgmAudioSource = null!;
    /// <summary>The weather's loop (rain, storm); it plays with the effects, at their volume.</summary>
    public AudioPlayer ambienceAudioSource = null!;
    public List<AudioPlayer> seAudioSourceList = new();
    public Dictionary<string, AudioClip?> seAudioClipList = new();
    public const float volumeSetting = 1.0f;
    public float bgmVolume = 0.45f;
    public float seVolume = 0.3f;
    public bool isMute;

    /// <summary>Creates the players. Registration as the instance happens on the first <c>Instance</c> access.</summary>
    protected override void OnCreated()
    {
        bgmAudioSource = Owner.AddComponent<AudioPlayer>();
        bgmAudioSource.Loop = true;
        ambienceAudioSource = Owner.AddComponent<AudioPlayer>();
        ambienceAudioSource.Loop = true;
        seAudioSourceList = new List<AudioPlayer>(MAX_SE_AUDIO_SOURCE);
        for (int i = 0; i < MAX_SE_AUDIO_SOURCE; i++) seAudioSourceList.Add(Owner.AddComponent<AudioPlayer>());
        seAudioClipList = new Dictionary<string, AudioClip?>();
    }

    /// <summary>
    /// Sets the levels, scaled by the player's volumes. Done on waking rather than on creation: the
    /// volumes are stored, and while the scene is built the store may still be opening.
    /// </summary>
    protected override void Awake()
    {
        SetVolumeBgm(bgmVolume);
        SetVolumeSe(seVolume);
    }

    /// <summary>The effect name of a sound id; null for an unknown id.</summary>
    public string? GetSeName(int no) => no >= 0 && no < seTbl.Length ? seTbl[no] : null;

    private AudioClip? LoadClip(string name) => Scene.Assets.LoadClip(SOUND_PATH + name);

    /// <summary>Plays the music from its start, replacing what was playing.</summary>
    public void PlayBgm(string name)
    {
        StopBgm();
        bgmAudioSource.Clip = LoadClip(name);
        bgmAudioSource.Play();
    }

    /// <summary>
    /// Makes a loop ready in the background, so that it sounds at once when it is played next (only
    /// with a sound device: nothing is made to run silent). A ready loop holds a few megabytes, so
    /// the next season's is made on the season's last day, not when the season begins.
    /// </summary>
    public void PrepareBgm(string name)
    {
        if (Scene.Audio.IsAvailable) LoadClip(name)?.Source?.Prepare();
    }

    /// <summary>
    /// Before any game has started: makes the loop of the stored game's season (spring without one)
    /// ready in the background when music is on, so it sounds at once when play begins.
    /// </summary>
    public static void PrepareStoredSeason(Scene scene)
    {
        var prefs = scene.Prefs;
        if (!GameManager.ReadSwitch(prefs, GameManager.KEY_SETTING_BGM)) return;
        int season = Math.Clamp(prefs.GetInt(GameManager.KEY_THIS_SEASON), 0, 3);
        scene.FindComponent<SoundManager>()?.PrepareBgm("bgm" + season);
    }

    public void StopBgm()
    {
        bgmAudioSource.Stop();
        bgmAudioSource.Clip = null;
    }

    public void PauseBgm() => bgmAudioSource.Pause();
    public void ResumeBgm() => bgmAudioSource.Resume();
    /// <summary>Sets the music's level; the player's music volume scales it.</summary>
    public void SetVolumeBgm(float volume)
    {
        bgmLevel = volume;
        ApplyBgmVolume();
    }

    private void ApplyBgmVolume() => bgmAudioSource.Volume = bgmLevel * (DesktopSettings.Instance?.MusicVolume ?? 1f) * duck;

    private float bgmLevel = 0.45f, seLevel = 0.3f;
    private float duck = 1f;
    private double duckUntil = double.NegativeInfinity;
    private readonly Dictionary<string, double> lastStarted = new();
    private readonly FootstepSounds footsteps = new();
    private string? ambienceName;
    private Task<AudioClip?>? ambienceMaking;
    private readonly (string? Name, double At)[] waiting = new (string?, double)[4];

    /// <summary>Applies the player's music and effect volumes to what plays now.</summary>
    public void ApplyLevels()
    {
        SetVolumeBgm(bgmLevel);
        SetVolumeSe(seLevel);
    }
    public float GetVolumeBgm() => bgmVolume;

    public void BackVolumeBgm()
    {
        bgmVolume = 0.15f;
        SetVolumeBgm(0.15f);
    }

    /// <summary>
    /// Plays an effect on the first idle effect player; when all five are busy it is dropped, and so
    /// is the same effect started again within <see cref="RepeatGapSeconds"/>. A jingle ("jin_")
    /// lowers the music while it plays.
    /// </summary>
    public void PlaySe(string name)
    {
        if (!seAudioClipList.TryGetValue(name, out var clip))
        {
            clip = LoadClip(name);
            seAudioClipList[name] = clip;
        }
        double now = Clock.Time;
        if (lastStarted.TryGetValue(name, out double at) && now - at < RepeatGapSeconds && now >= at) return;
        foreach (var player in seAudioSourceList)
        {
            if (player.IsPlaying) continue;
            player.Clip = clip;
            player.Play();
            lastStarted[name] = now;
            if (clip != null && name.StartsWith("jin_", StringComparison.Ordinal))
                duckUntil = Math.Max(duckUntil, now + clip.Length - DuckUpSeconds);
            return;
        }
    }

    /// <summary>A crop's change is heard once the day has turned (the dusk-to-dawn moment of about a second).</summary>
    public const double AfterDayTurns = 1.0;

    /// <summary>Plays an effect <paramref name="delay"/> seconds from now; a few may wait at once, more are dropped.</summary>
    public void PlaySeAfter(string name, double delay)
    {
        for (int i = 0; i < waiting.Length; i++)
        {
            if (waiting[i].Name != null && waiting[i].Name != name) continue;
            waiting[i] = (name, Clock.Time + delay);
            return;
        }
    }

    private void PlayWaiting()
    {
        for (int i = 0; i < waiting.Length; i++)
        {
            if (waiting[i].Name is not { } name || Clock.Time < waiting[i].At) continue;
            waiting[i] = default;
            PlaySe(name);
        }
    }

    /// <summary>Moves the music's level toward where the jingles want it (in dB steps, so it glides) and walks the footsteps.</summary>
    protected override void Update()
    {
        float target = Clock.Time < duckUntil ? DuckGain : 1f;
        if (duck != target)
        {
            float depth = -20 * MathF.Log10(DuckGain);
            float db = 20 * MathF.Log10(duck);
            float step = depth * Clock.DeltaTime / (target < duck ? DuckDownSeconds : DuckUpSeconds);
            db = target < duck ? MathF.Max(db - step, -depth) : MathF.Min(db + step, 0);
            duck = db <= -depth ? DuckGain : db >= 0 ? 1f : MathF.Pow(10, db / 20);
            ApplyBgmVolume();
        }
        if (footsteps.Next(Scene, Clock.DeltaTime) is { } footstep) PlaySe(footstep);
        PlayWaiting();
        FinishAmbience();
    }

    /// <summary>
    /// Plays the weather's loop <paramref name="name"/> (null for none). A loop not yet made is made
    /// in the background and starts once it is ready, so a rainy morning does not stall a frame.
    /// </summary>
    public void PlayAmbience(string? name)
    {
        if (name == ambienceName) return;
        ambienceName = name;
        ambienceAudioSource.Stop();
        ambienceAudioSource.Clip = null;
        ambienceMaking = null;
        if (name == null) return;
        ambienceMaking = Task.Run(() => SoundLibrary.Create(name));
    }

    public string? AmbienceName => ambienceName;

    private void FinishAmbience()
    {
        if (ambienceMaking is not { IsCompleted: true } making || ambienceName == null) return;
        ambienceMaking = null;
        if (!making.IsCompletedSuccessfully) return;
        ambienceAudioSource.Clip = making.Result;
        ambienceAudioSource.Play();
    }

    /// <summary>Stops every effect and the weather's loop.</summary>
    public void StopSe()
    {
        foreach (var player in seAudioSourceList)
        {
            player.Stop();
            player.Clip = null;
        }
        Array.Clear(waiting);
        PlayAmbience(null);
    }

    public void PauseSe()
    {
        foreach (var player in seAudioSourceList) player.Pause();
        ambienceAudioSource.Pause();
    }

    public void ResumeSe()
    {
        foreach (var player in seAudioSourceList) player.Resume();
        ambienceAudioSource.Resume();
    }

    /// <summary>Sets the effects' level; the player's effect volume scales it.</summary>
    public void SetVolumeSe(float volume)
    {
        seLevel = volume;
        float scaled = volume * (DesktopSettings.Instance?.EffectVolume ?? 1f) * EffectBusGain;
        foreach (var player in seAudioSourceList) player.Volume = scaled;
        ambienceAudioSource.Volume = scaled;
    }

    public float GetVolumeSe() => seVolume;
    public bool GetMute() => isMute;

    public void SetMute(bool isMute)
    {
        if (this.isMute == isMute) return;
        this.isMute = isMute;
        bgmAudioSource.Mute = isMute;
        ambienceAudioSource.Mute = isMute;
        foreach (var player in seAudioSourceList) player.Mute = isMute;
    }
}
