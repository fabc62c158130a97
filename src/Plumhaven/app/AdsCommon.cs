using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The video-ad service. The desktop game has no ads: nothing ever loads, so no ad is ever ready.</summary>
public class AdsCommon : SingletonComponent<AdsCommon>
{
    public bool isInterstitialAdsFinished;
    public bool isInterstitialAdsFailed;
    public bool isRewardAdsFinished;
    public bool isRewardAdsFailed;

    public void LoadRewardedAd() { }
    public void LoadInterstitialAd() { }
    public void ShowRewardedAd() { }
    public void ShowInterstitialAd() { }
    public bool IsRewardedReady => false;
    public bool IsInterstitialReady => false;
}
