using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The application-wide singleton: start-up, language, continue flag, sound settings and the ad requests of the screens.</summary>
public class MainManager : SingletonComponent<MainManager>
{
    public Camera? uiCamera;
    public bool isContinue;
    public bool isRestart;
    public int loadingCounter;
    public bool isSettingBGM;
    public bool isSettingSE;
    public bool isWatchedAds;
    public bool isWatchedInterstitial;
    public bool isVersion_103;
    /// <summary>The game was saved to go back to the title: the application builds the title anew after this frame.</summary>
    public bool isTitleRequested;

    private IPreferences Prefs => Scene.Prefs;

    protected override void Awake()
    {
        Screen.TargetFrameRate = Data.TARGET_FRAME_RATE;
        FitUiCamera();
        Language.Choose(IsJa());
        Load();
        LoadSound();
        LoadInterstitial();
        LoadRewardAds();
    }

    protected override void OnEnable() => Screen.Resized += OnScreenResized;
    protected override void OnDisable() => Screen.Resized -= OnScreenResized;

    /// <summary>A desktop window can change size at any time: measure the screen again and refit.</summary>
    private void OnScreenResized(int width, int height)
    {
        Data.ResetScreenMeasurements();
        FitUiCamera();
    }

    /// <summary>Keeps the 1080 design width on screen; a narrower screen than 9:16 shows more height.</summary>
    public void FitUiCamera()
    {
        if (uiCamera == null) return;
        float design = Data.AspectRatio, device = Data.DeviceAspectRatio;
        uiCamera.OrthographicSize = design > device && device > 0
            ? design / device * Data.SCREEN_HEIGHT * 0.5f
            : Data.SCREEN_HEIGHT * 0.5f;
    }

    /// <summary>Japanese when the command line says so, else the player's choice, else the system's language.</summary>
    public bool IsJa() => DesktopSettings.Instance?.UseJapanese ?? Scene.Device.IsJapanese;

    public float CameraOrthographicSize() => uiCamera?.OrthographicSize ?? Data.SCREEN_HEIGHT * 0.5f;

    /// <summary>Started as offline (--offline, or <see cref="GameOptions.Offline"/>): the network is never asked.</summary>
    public bool ForcedOffline { get; set; }

    public bool IsOffline() => ForcedOffline || !Scene.Device.IsOnline;

    private static void ClearAdsFlags(AdsCommon ads)
    {
        ads.isInterstitialAdsFinished = false;
        ads.isInterstitialAdsFailed = false;
        ads.isRewardAdsFinished = false;
        ads.isRewardAdsFailed = false;
    }

    public void LoadRewardAds()
    {
        if (IsOffline() || AdsCommon.Instance is not { } ads) return;
        ClearAdsFlags(ads);
        ads.LoadRewardedAd();
    }

    public void LoadInterstitial()
    {
        if (IsOffline() || AdsCommon.Instance is not { } ads) return;
        ClearAdsFlags(ads);
        ads.LoadInterstitialAd();
    }

    public void PlayRewardAds() => AdsCommon.Instance?.ShowRewardedAd();

    public void PlayInterstitial() => AdsCommon.Instance?.ShowInterstitialAd();

    public bool IsRewardPrepare() => AdsCommon.Instance?.IsRewardPrepare() ?? false;

    public bool IsPrepareInterstitial() => AdsCommon.Instance?.IsInterstitialPrepare() ?? false;

    public void InitAds()
    {
        if (AdsCommon.Instance is { } ads) ClearAdsFlags(ads);
    }

    /// <summary>Stores the continue flag.</summary>
    public void Save(int n) => Prefs.SetInt(GameManager.KEY_CONTINUE, n);

    /// <summary>
    /// A game can be continued when the store's keys hold one (<see cref="StoredGame"/>): one edited value, the save
    /// time or the continue flag, does not hide it, and a flag without a stored game would open an island without a field.
    /// </summary>
    public void Load() => isContinue = StoredGame.IsHeldBy(Prefs);

    /// <summary>Stores the music setting (type 0) or the effects setting (any other type).</summary>
    public void SaveSound(int type, int setting) =>
        Prefs.SetInt(type == 0 ? GameManager.KEY_SETTING_BGM : GameManager.KEY_SETTING_SE, setting);

    /// <summary>Reads the music and effect switches; a new store plays both (the volumes start gentle).</summary>
    public void LoadSound()
    {
        isSettingBGM = GameManager.ReadSwitch(Prefs, GameManager.KEY_SETTING_BGM);
        isSettingSE = GameManager.ReadSwitch(Prefs, GameManager.KEY_SETTING_SE);
    }

    public void PlaySe(int no)
    {
        if (!isSettingSE || SoundManager.Instance is not { } sm) return;
        if (sm.GetSeName(no) is { } name) sm.PlaySe(name);
    }

    /// <summary>Opens the privacy policy; false when it could not be opened (no address set, or no browser).</summary>
    public bool OnPrivacyPorisy()
    {
        SoundManager.Instance?.PlaySe(SoundManager.SeName.SE_OK);
        return Scene.Device.OpenUrl(Data.PRIVACY_POLICY_URL);
    }

    public void AddDebug(string text) => Scene.Log.Info(text);
    public void ShowDebug() { }
    public void Clear() { }
}
