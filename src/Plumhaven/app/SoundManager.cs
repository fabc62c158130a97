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
    }

    public const int MAX_SE_AUDIO_SOURCE = 5;
    public const string SOUND_PATH = "Sounds/";

    public string[] bgmTbl = { BgmName.BGM_SPRING, BgmName.BGM_SUMMTER, BgmName.BGM_AUTUMN, BgmName.BGM_WINTER };

    public string[] seTbl =
    {
        SeName.SE_OK, SeName.SE_CANCEL, SeName.SE_NG, SeName.SE_DIG, SeName.SE_REMOVE_GRASS, SeName.SE_CROP,
        SeName.SE_MOVE, SeName.JINGLE_LEVELUP, SeName.JINGLE_NEW, SeName.JINGLE_GET, SeName.JINGLE_CHEMICAL,
    };

    public AudioPlayer bgmAudioSource = null!;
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
        bgmAudioSource.Volume = volume * (DesktopSettings.Instance?.MusicVolume ?? 1f);
    }

    private float bgmLevel = 0.45f, seLevel = 0.3f;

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

    /// <summary>Plays an effect on the first idle effect player; when all five are busy it is dropped.</summary>
    public void PlaySe(string name)
    {
        if (!seAudioClipList.TryGetValue(name, out var clip))
        {
            clip = LoadClip(name);
            seAudioClipList[name] = clip;
        }
        foreach (var player in seAudioSourceList)
        {
            if (player.IsPlaying) continue;
            player.Clip = clip;
            player.Play();
            return;
        }
    }

    public void StopSe()
    {
        foreach (var player in seAudioSourceList)
        {
            player.Stop();
            player.Clip = null;
        }
    }

    public void PauseSe()
    {
        foreach (var player in seAudioSourceList) player.Pause();
    }

    public void ResumeSe()
    {
        foreach (var player in seAudioSourceList) player.Resume();
    }

    /// <summary>Sets the effects' level; the player's effect volume scales it.</summary>
    public void SetVolumeSe(float volume)
    {
        seLevel = volume;
        float scaled = volume * (DesktopSettings.Instance?.EffectVolume ?? 1f);
        foreach (var player in seAudioSourceList) player.Volume = scaled;
    }

    public float GetVolumeSe() => seVolume;
    public bool GetMute() => isMute;

    public void SetMute(bool isMute)
    {
        if (this.isMute == isMute) return;
        this.isMute = isMute;
        bgmAudioSource.Mute = isMute;
        foreach (var player in seAudioSourceList) player.Mute = isMute;
    }
}
