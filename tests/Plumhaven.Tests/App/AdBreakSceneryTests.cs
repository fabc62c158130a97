/*
 * Plays the rewarded ad break three times in one headless game, setting gm.playerType before each,
 * and reads the sprite name of the break's farmer to see that it matches.
 */
namespace Plumhaven.Tests.App;

public class AdBreakSceneryTests
{
    /// <summary>The farmer strolling in the break is the one the player plays, and follows a change of farmer.</summary>
    [Fact]
    public void The_break_shows_the_farmer_the_player_plays()
    {
        using var dir = new TempDir();
        using var g = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 1, Language = "en", Ads = AdSettings.Default });
        g.NewGame();
        var gm = g.Component<GameManager>();
        var ads = AdsCommon.Instance!;
        string farmer = AdBreakView.RootName + "/Scene/farmer";
        // Type 1 comes again after 0, so a farmer picked once and kept would fail in the second
        // round.
        foreach (int type in new[] { 1, 0, 1 })
        {
            gm.playerType = type;
            g.Wait(AdSettings.Default.LoadDelaySeconds);
            ads.ShowRewardedAd();
            g.Frames(3);
            Assert.True(g.IsShown(farmer));
            Assert.StartsWith("player" + type + "_", g.SpriteName(farmer));
            g.Wait(AdSettings.Default.BreakSeconds);
            g.Click(AdBreakView.RootName + "/CloseButton");
            g.Frames(2);
            // Asks for the next ad, which the wait at the top of the loop gives time to load.
            ads.LoadRewardedAd();
        }
    }
}
