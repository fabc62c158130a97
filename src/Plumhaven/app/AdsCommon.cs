using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The game's only contact with the ad platform: loads and shows one rewarded and one interstitial
/// ad. The screens learn that an ad was watched by polling the finished flags once per frame; both
/// kinds count as watched through <see cref="isRewardAdsFinished"/>.
/// </summary>
public class AdsCommon : Component, IAdListener
{
#pragma warning disable CS8981, IDE1006 // the game's own lower-case name for the kind of the last load
    public enum adtype { REWARD = 0, INTERSTITIAL = 1 }
#pragma warning restore CS8981, IDE1006

    public const float AD_VOLUME = 0.35f;
    public const string LOG_REWARD_LOAD_FAILED = "##### Rewarded ad failed to load an ad with error : ";
    public const string LOG_REWARDED = "Rewarded ad rewarded the user. Type: {0}, amount: {1}.";

    public LoadedAd? interstitial;
    public LoadedAd? rewardedAd;
    public bool isInterstitialAdsFinished;
    public bool isInterstitialAdsFailed;
    public bool isRewardAdsFinished;
    public bool isRewardAdsFailed;
    private static AdsCommon? instance;
    public string rewardType = "";
    public int rewardAmout;
    public int type;
    public string[] androidId = (string[])AdSettings.Default.AndroidUnits.Clone();

    /// <summary>The platform the ads come from; none = nothing ever loads.</summary>
    public IAdPlatform? Platform { get; set; }

    /// <summary>The cached instance; when none is cached, the first one in the running scene.</summary>
    public static AdsCommon? Instance
    {
        get
        {
            if (instance != null && !instance.IsDestroyed && instance.Scene == Scene.Current) return instance;
            instance = Scene.Current?.FindComponent<AdsCommon>();
            return instance;
        }
    }

    /// <summary>Forgets the cached instance (a new scene is starting).</summary>
    public static void ResetInstance() => instance = null;

    protected override void Awake() => Platform?.Initialize(() => { });

    public void Init()
    {
        isInterstitialAdsFinished = false;
        isInterstitialAdsFailed = false;
        isRewardAdsFinished = false;
        isRewardAdsFailed = false;
    }

    public void SetType(int type) => this.type = type;

    // ---- rewarded ----------------------------------------------------------------------------

    public void LoadRewardedAd()
    {
        type = (int)adtype.REWARD;
        isRewardAdsFinished = isRewardAdsFailed = false;
        if (rewardedAd != null)
        {
            Platform?.Destroy(rewardedAd);
            rewardedAd = null;
            rewardAmout = 0;
            rewardType = "";
        }
        Platform?.Load(AdKind.Rewarded, androidId[0], this);
        Platform?.SetVolume(AD_VOLUME);
    }

    public bool IsRewardPrepare() => rewardedAd != null && Platform != null && Platform.IsReady(rewardedAd);

    public void ShowRewardedAd()
    {
        if (!IsRewardPrepare()) return;
        Platform!.Show(rewardedAd!);
    }

    // ---- interstitial ------------------------------------------------------------------------

    public void LoadInterstitialAd()
    {
        type = (int)adtype.INTERSTITIAL;
        isInterstitialAdsFinished = isInterstitialAdsFailed = false;
        if (interstitial != null)
        {
            Platform?.Destroy(interstitial);
            interstitial = null;
        }
        Platform?.Load(AdKind.Interstitial, androidId[1], this);
    }

    public bool IsInterstitialPrepare() => interstitial != null && Platform != null && Platform.IsReady(interstitial);

    public void ShowInterstitialAd()
    {
        if (!IsInterstitialPrepare()) return;
        Platform!.Show(interstitial!);
    }

    /// <summary>An interstitial that closed or could not be shown: the next one loads, and it counts as watched.</summary>
    public void HandleOnAdClosed()
    {
        LoadInterstitialAd();
        isRewardAdsFinished = true;
    }

    /// <summary>True while an ad covers the screen.</summary>
    public bool IsShowing() => Platform?.IsShowing ?? false;

    // ---- what the platform reports -------------------------------------------------------------

    void IAdListener.OnAdLoaded(LoadedAd ad)
    {
        if (ad.Kind == AdKind.Rewarded) rewardedAd = ad;
        else interstitial = ad;
    }

    void IAdListener.OnAdFailedToLoad(AdKind kind, string error)
    {
        if (kind == AdKind.Rewarded)
        {
            Scene.Log.Info(LOG_REWARD_LOAD_FAILED + error);
            return;
        }
        isInterstitialAdsFinished = false;
        if (interstitial != null)
        {
            Platform?.Destroy(interstitial);
            interstitial = null;
        }
    }

    void IAdListener.OnAdRewarded(LoadedAd ad, string type, double amount)
    {
        isRewardAdsFinished = true;
        isRewardAdsFailed = false;
        Scene.Log.Info(string.Format(CultureInfo.InvariantCulture, LOG_REWARDED, type, amount));
        rewardType = type;
        rewardAmout = (int)amount;
    }

    // A rewarded ad's closing or failure to show changes nothing; the callers load the next one.
    void IAdListener.OnAdClosed(LoadedAd ad)
    {
        if (ad.Kind == AdKind.Interstitial && ad == interstitial) HandleOnAdClosed();
    }

    void IAdListener.OnAdFailedToShow(LoadedAd ad, string error)
    {
        if (ad.Kind == AdKind.Interstitial && ad == interstitial) HandleOnAdClosed();
    }
}
