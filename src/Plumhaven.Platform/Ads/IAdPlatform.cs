namespace Plumhaven.Platform;

/// <summary>The two kinds of full-screen ad.</summary>
public enum AdKind { Rewarded, Interstitial }

/// <summary>One ad handed out by a successful load; it stays valid until it is destroyed.</summary>
public sealed class LoadedAd(AdKind kind, string unitId)
{
    public AdKind Kind { get; } = kind;
    public string UnitId { get; } = unitId;
}

/// <summary>What the ad platform reports back. Every call arrives on the frame loop's thread.</summary>
public interface IAdListener
{
    void OnAdLoaded(LoadedAd ad);
    void OnAdFailedToLoad(AdKind kind, string error);
    /// <summary>A rewarded ad was watched to its end.</summary>
    void OnAdRewarded(LoadedAd ad, string type, double amount);
    /// <summary>A shown ad was closed after it had run its course.</summary>
    void OnAdClosed(LoadedAd ad);
    void OnAdFailedToShow(LoadedAd ad, string error);
}

/// <summary>
/// The game's whole contact with an ad platform: load an ad, ask whether it can be shown, show it,
/// and let it go. A new load of a kind replaces a load of that kind still under way.
/// </summary>
public interface IAdPlatform
{
    void Initialize(Action onComplete);
    void Load(AdKind kind, string unitId, IAdListener listener);
    bool IsReady(LoadedAd ad);
    void Show(LoadedAd ad);
    void Destroy(LoadedAd ad);
    /// <summary>True while an ad covers the screen.</summary>
    bool IsShowing { get; }
    /// <summary>Volume of the ads' own sound, 0..1.</summary>
    void SetVolume(float volume);
}
