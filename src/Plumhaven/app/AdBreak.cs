using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The desktop's ad platform. No ad network exists for the desktop game, so an "ad" is our own
/// short break: a load is ready after <see cref="AdSettings.LoadDelaySeconds"/> while the game is
/// online, and showing it puts up the "AdBreak" panel over everything, with a countdown of
/// <see cref="AdSettings.BreakSeconds"/>. A rewarded break pays out (type "break", amount 1) when
/// the countdown ends; then "AdBreak/CloseButton" appears, and closing reports the ad closed.
/// Leaving with the back key before the end reports nothing and keeps the ad ready, as a video
/// stopped early gives nothing. While the panel is up the rest of the scene is paused, input goes
/// to the panel only, and music and effects are paused.
/// </summary>
public sealed class AdBreak : Component, IAdPlatform
{
    public const string RewardType = "break";
    public const double RewardAmount = 1;

    private sealed record PendingLoad(AdKind Kind, string UnitId, IAdListener Listener, double DueAt);

    private readonly List<PendingLoad> loading = new();
    private readonly Dictionary<LoadedAd, IAdListener> ready = new();
    private LoadedAd? showing;
    private IAdListener? showingListener;
    private double shownAt;
    private bool countdownDone;

    public AdSettings Settings { get; set; } = AdSettings.Default;
    /// <summary>The panel drawn while a break is up (the root "AdBreak").</summary>
    public AdBreakView? View { get; set; }
    /// <summary>Asked when a load completes: an offline game gets no ad.</summary>
    public Func<bool> IsOffline { get; set; } = () => false;
    public float Volume { get; private set; } = 1f;
    /// <summary>Breaks shown so far; picks the tip.</summary>
    public int BreaksShown { get; private set; }

    public bool IsShowing => showing != null;
    public AdKind? ShowingKind => showing?.Kind;

    /// <summary>Whole seconds left on the countdown (0 once it has ended or when no break is up).</summary>
    public int SecondsLeft => showing == null ? 0 : Math.Max(0, (int)Math.Ceiling(Settings.BreakSeconds - (Clock.Time - shownAt) - 1e-6));

    public void Initialize(Action onComplete) => onComplete();

    public void Load(AdKind kind, string unitId, IAdListener listener)
    {
        loading.RemoveAll(l => l.Kind == kind);
        loading.Add(new PendingLoad(kind, unitId, listener, Clock.Time + Settings.LoadDelaySeconds - 1e-7));
    }

    public bool IsReady(LoadedAd ad) => showing == null && ready.ContainsKey(ad);

    public void Show(LoadedAd ad)
    {
        if (!IsReady(ad)) return;
        var listener = ready[ad];
        ready.Remove(ad);
        if (Settings.FailShow.Contains(ad.Kind))
        {
            listener.OnAdFailedToShow(ad, "the break could not be shown (forced by the settings)");
            return;
        }
        showing = ad;
        showingListener = listener;
        shownAt = Clock.Time;
        countdownDone = false;
        View?.Open(ad.Kind, BreaksShown++, Settings.BreakSeconds);
        Scene.PauseExcept(Owner, View?.Root ?? Owner);
        if (SoundManager.Instance is { } sound)
        {
            sound.PauseBgm();
            sound.PauseSe();
        }
        Step();
    }

    public void Destroy(LoadedAd ad) => ready.Remove(ad);

    public void SetVolume(float volume) => Volume = Math.Clamp(volume, 0f, 1f);

    protected override void Update()
    {
        CompleteLoads();
        if (showing == null) return;
        Step();
        var input = Scene.Input;
        if (input.GetKeyDown("Escape") || input.GetKeyDown("Back") || input.GetKeyDown(KeyBindings.PAD_B))
        {
            if (countdownDone) Close(); else Leave();
        }
        else if (countdownDone && (input.GetKeyDown("Enter") || input.GetKeyDown("Space") || input.GetKeyDown(KeyBindings.PAD_A))) Close();
    }

    private void CompleteLoads()
    {
        if (loading.Count == 0) return;
        var due = loading.Where(l => l.DueAt <= Clock.Time).ToList();
        if (due.Count == 0) return;
        loading.RemoveAll(due.Contains);
        foreach (var l in due)
        {
            if (IsOffline()) l.Listener.OnAdFailedToLoad(l.Kind, "no network");
            else if (Settings.FailLoad.Contains(l.Kind)) l.Listener.OnAdFailedToLoad(l.Kind, "the break could not be prepared (forced by the settings)");
            else
            {
                var ad = new LoadedAd(l.Kind, l.UnitId);
                ready[ad] = l.Listener;
                l.Listener.OnAdLoaded(ad);
            }
        }
    }

    /// <summary>Moves the countdown on; at its end a rewarded break pays out and the close button appears.</summary>
    private void Step()
    {
        if (showing == null) return;
        View?.ShowCountdown(SecondsLeft, (float)Math.Clamp((Clock.Time - shownAt) / Settings.BreakSeconds, 0, 1));
        if (countdownDone || Clock.Time - shownAt < Settings.BreakSeconds - 1e-6) return;
        countdownDone = true;
        View?.ShowEnd();
        if (showing.Kind == AdKind.Rewarded) showingListener?.OnAdRewarded(showing, RewardType, RewardAmount);
    }

    /// <summary>The close button (shown once the countdown has ended).</summary>
    public void OnClose()
    {
        if (showing == null || !countdownDone) return;
        Close();
    }

    private void Close()
    {
        var (ad, listener) = End();
        listener?.OnAdClosed(ad!);
    }

    /// <summary>Back before the end: nothing is paid and the same break can be shown again.</summary>
    private void Leave()
    {
        var (ad, listener) = End();
        if (ad != null && listener != null) ready[ad] = listener;
    }

    private (LoadedAd? ad, IAdListener? listener) End()
    {
        var result = (showing, showingListener);
        showing = null;
        showingListener = null;
        View?.Close();
        Scene.Resume();
        // The key or click that ended the break must not act again on the game beneath.
        Scene.Input.ReleaseKeys();
        if (SoundManager.Instance is { } sound)
        {
            sound.ResumeBgm();
            sound.ResumeSe();
        }
        return result;
    }

    public override string ToString() =>
        showing == null ? "no break" : string.Create(CultureInfo.InvariantCulture, $"{showing.Kind} break, {SecondsLeft} s left");
}
