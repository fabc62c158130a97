/*
 * Runs the ad service inside a headless game and checks the state it leaves after loads, shows,
 * failures and closes. Each game test starts a game with its own settings, reads the static
 * AdsCommon.Instance only after that, and lets time pass with Wait, since loads and breaks finish
 * on the game's clock. The first loads begin with the game itself, so one load delay must pass
 * before anything can be shown. The parsing theory needs no game and feeds lines straight to
 * AdSettings.Parse.
 */
using Plumhaven.Platform;
using Xunit;

namespace Plumhaven.Tests.App;

/// <summary>The ad service over the desktop's break: its flags, reloads and log lines, and the break's settings file.</summary>
public class AdsCommonTests
{
    /// <summary>
    /// The caller owns both results. Tests declare the folder's using before the game's, so
    /// disposal, which runs in reverse, ends the game before its data folder.
    /// </summary>
    private static (HeadlessGame game, TempDir dir) Start(AdSettings ads)
    {
        var dir = new TempDir();
        var game = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 1, Language = "en", Ads = ads });
        return (game, dir);
    }

    private static List<string> Log(HeadlessGame g) => ((ConsoleLog)g.Scene.Log).Lines;

    [Fact]
    public void A_watched_rewarded_break_reports_its_reward_and_a_new_load_forgets_it()
    {
        var (g, dir) = Start(AdSettings.Default);
        using var _ = dir;
        using var __ = g;
        var ads = AdsCommon.Instance!;
        // Nothing is ready before the first load completes; showing then does nothing.
        Assert.False(ads.IsRewardPrepare());
        ads.ShowRewardedAd();
        Assert.False(g.IsShown(AdBreakView.RootName));

        g.Wait(AdSettings.Default.LoadDelaySeconds);
        Assert.True(ads.IsRewardPrepare() && ads.IsInterstitialPrepare());
        ads.ShowRewardedAd();
        Assert.True(g.IsShown(AdBreakView.RootName));
        // Readiness drops as soon as the break opens, so one loaded ad cannot be shown twice.
        Assert.False(ads.IsRewardPrepare());
        // The reward comes from the break running its full length; the close button is clicked
        // only afterwards.
        g.Wait(AdSettings.Default.BreakSeconds);
        Assert.True(ads.isRewardAdsFinished);
        Assert.False(ads.isRewardAdsFailed);
        Assert.Equal(("break", 1), (ads.rewardType, ads.rewardAmout));
        Assert.Contains("Rewarded ad rewarded the user. Type: break, amount: 1.", Log(g));
        g.Click(AdBreakView.RootName + "/CloseButton");
        // Closing a rewarded break changes no flag and loads nothing.
        Assert.True(ads.isRewardAdsFinished);
        Assert.NotNull(ads.rewardedAd);

        // The checks up to the next Wait run with no time passing, so the old ad and reward must
        // be cleared within this call.
        ads.LoadRewardedAd();
        Assert.Equal((int)AdsCommon.adtype.REWARD, ads.type);
        Assert.Null(ads.rewardedAd);
        Assert.Equal(("", 0), (ads.rewardType, ads.rewardAmout));
        Assert.False(ads.isRewardAdsFinished);
        g.Wait(AdSettings.Default.LoadDelaySeconds);
        Assert.True(ads.IsRewardPrepare());
    }

    [Fact]
    public void An_interstitial_counts_as_watched_through_the_reward_flag_when_closed_or_when_it_fails_to_show()
    {
        // Only showing fails; loading still succeeds, so the interstitial becomes ready first.
        var (g, dir) = Start(AdSettings.Default with { FailShow = new HashSet<AdKind> { AdKind.Interstitial } });
        using var _ = dir;
        using var __ = g;
        var ads = AdsCommon.Instance!;
        g.Wait(AdSettings.Default.LoadDelaySeconds);
        var first = ads.interstitial;
        Assert.True(ads.IsInterstitialPrepare());

        ads.ShowInterstitialAd();
        Assert.False(g.IsShown(AdBreakView.RootName));
        // Code waiting for an interstitial to end has to watch the reward flag, because the
        // interstitial's own flag stays false.
        Assert.True(ads.isRewardAdsFinished);
        Assert.False(ads.isInterstitialAdsFinished);
        Assert.Equal((int)AdsCommon.adtype.INTERSTITIAL, ads.type);
        // The next interstitial is on its way at once.
        Assert.Null(ads.interstitial);
        g.Wait(AdSettings.Default.LoadDelaySeconds);
        Assert.NotNull(ads.interstitial);
        Assert.NotSame(first, ads.interstitial);
        Assert.False(ads.isInterstitialAdsFinished);
    }

    [Fact]
    public void A_failed_rewarded_load_writes_its_log_line_and_leaves_nothing_to_show()
    {
        var (g, dir) = Start(AdSettings.Default with { FailLoad = new HashSet<AdKind> { AdKind.Rewarded } });
        using var _ = dir;
        using var __ = g;
        g.Wait(AdSettings.Default.LoadDelaySeconds);
        var ads = AdsCommon.Instance!;
        Assert.Null(ads.rewardedAd);
        Assert.False(ads.IsRewardPrepare());
        Assert.True(ads.IsInterstitialPrepare());
        // Only the prefix is matched, leaving the error text after it free to change.
        Assert.Contains(Log(g), l => l.StartsWith("##### Rewarded ad failed to load an ad with error : ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Out-of-range numbers are clamped (0.2 rises to the minimum, 999 drops to the maximum), while
    /// "soon" and NaN fall back to 5 and 0.5. Keys count only under [ads], so the 9 under [window]
    /// is ignored. Failure lists accept "all" or comma-separated kinds.
    /// </summary>
    public static TheoryData<string[], float, float, bool, bool> SettingsCases => new()
    {
        // lines, break s, load delay s, rewarded loads fail, interstitials fail to show
        { Array.Empty<string>(), 5f, 0.5f, false, false },
        { new[] { "[ads]", "break_seconds = 8", "load_delay_seconds=2", "fail_load = rewarded", "fail_show = all" }, 8f, 2f, true, true },
        { new[] { "[ads]", "break_seconds = 0.2", "load_delay_seconds = 999" }, AdSettings.MinBreakSeconds, AdSettings.MaxLoadDelaySeconds, false, false },
        { new[] { "[ads]", "break_seconds = soon", "fail_load = sometimes", "nonsense", "load_delay_seconds = NaN" }, 5f, 0.5f, false, false },
        { new[] { "[window]", "break_seconds = 9", "[ads]", "; a comment", "fail_show = interstitial, rewarded" }, 5f, 0.5f, false, true },
    };

    [Theory]
    [MemberData(nameof(SettingsCases))]
    public void The_settings_file_is_read_forgivingly(string[] lines, float breakSeconds, float delay, bool failLoad, bool failShow)
    {
        var s = AdSettings.Parse(lines);
        Assert.Equal((breakSeconds, delay), (s.BreakSeconds, s.LoadDelaySeconds));
        Assert.Equal(failLoad, s.FailLoad.Contains(AdKind.Rewarded));
        Assert.Equal(failShow, s.FailShow.Contains(AdKind.Interstitial));
    }

    [Fact]
    public void The_settings_file_in_the_data_folder_sets_the_break_and_the_unit_identifiers()
    {
        using var dir = new TempDir();
        // The file must exist before the game starts, as the settings are taken from the data
        // folder at start-up.
        File.WriteAllLines(Path.Combine(dir.Path, AdSettings.FileName), new[] { "[ads]", "break_seconds = 2", "android_rewarded_unit = unit-r" });
        using var g = HeadlessGame.Start(dir.Path, 1, "en");
        var ads = AdsCommon.Instance!;
        Assert.Equal("unit-r", ads.androidId[0]);
        g.Wait(AdSettings.Default.LoadDelaySeconds);
        ads.ShowRewardedAd();
        // Two seconds is enough only if the file was read: the default break lasts five.
        g.Wait(2);
        Assert.True(ads.isRewardAdsFinished);
        Assert.True(g.IsShown(AdBreakView.RootName + "/CloseButton"));
    }
}
