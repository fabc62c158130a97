/*
 * Harvests a hand-placed tomato or calls the window methods directly, then follows the messages
 * through fades and slides in game time. Whether the tomato's book count is zero before the
 * harvest decides if the large first-harvest window joins the short message. A test therefore sets
 * that count first, harvests, and lets a frame run before looking at what is shown. Closing a
 * window must also take away the bottom bar's cover and lower isTapOnScreen.
 */
using Plumhaven.Platform;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The harvest message, the first-harvest window, the harvest-reached window and the message fade.</summary>
public class PopUpTests
{
    /// <summary>A ripe tomato on the cell in front, harvested as the player's hold would.</summary>
    private static void HarvestTomato(UiGame g)
    {
        var fm = g.Game.Component<FieldManager>();
        var plants = g.Game.Component<PlantManager>();
        // Cells are numbered row by row, so n is 5 rows of the full width plus 5. The arrays
        // themselves are indexed row first.
        const int y = 5, x = 5, n = y * Data.FIELD_WIDTH_MAX + x;
        fm.field[y, x] = Data.FIELD_TYPE_SOIL;
        fm.condition[y, x] = Data.FIELD_CONDITION_VEGETABLES;
        fm.fieldNumber[y, x] = n;
        plants.crop[y, x] = Data.SEED_TYPE_TOMATO;
        plants.growup[y, x] = Data.PLANT_TYPE_CROP;
        // ResetPlant is given neither cell nor crop here, so both are handed over through the game
        // manager and have to be set before the call.
        g.Gm.collistionFiledNumber = n;
        g.Gm.harvestedNumber = Data.SEED_TYPE_TOMATO;
        plants.ResetPlant(true);
    }

    private static void Tap(UiGame g)
    {
        g.Game.PointerDown(540, 700);
        g.Game.Frames(1);
        g.Game.PointerUp();
        g.Game.Frames(1);
    }

    [Fact]
    public void A_harvest_shows_its_message_for_a_while_then_fades_it_out()
    {
        using var g = new UiGame();
        g.Gm.mybox.book[Data.SEED_TYPE_TOMATO] = 1;       // not the first: no window
        HarvestTomato(g);
        g.Game.Frames(1);

        // The harvest may give any of the three qualities. Single throws unless exactly one of
        // them was counted, so this line is a check as well.
        int q = Enumerable.Range(0, 3).Single(i => g.Gm.quality[1, i] == 1);
        // The book was preset to 1, so anything above that came from this harvest.
        int pieces = g.Gm.mybox.book[1] - 1;
        string expected = RichText.Strip(g.Game.Component<PlantManager>().HarvestText(1, q, pieces, g.Gm.GetHarvest(1)));
        Assert.True(g.Game.IsShown(Explanation));
        Assert.Equal(expected, g.Game.Text(Explanation + "/Text"));
        // The expected text is built by the game's own method, so a fixed word makes sure it
        // really speaks of the tomato.
        Assert.Contains("Tomato.", expected);
        Assert.False(g.UiManager.isUIWindowHarvestFirstTimeAnim);
        Assert.False(g.Game.IsShown(Windows + "Harvest"));

        // The fade-in ends at 0.9 and stays until the 1.25 s are up.
        var fade = g.Game.Component<CanvasExplanation>();
        g.Game.Wait(1.0);
        Assert.True(g.Game.IsShown(Explanation));
        Assert.Equal(0.9f, g.Game.Scene.FindPath(Explanation + "/Text").GetComponent<UiText>()!.Color.a, 3);
        Assert.False(fade.isFadeIn);
        g.Game.RunUntil(() => !g.Game.IsShown(Explanation), 60);
        Assert.False(fade.isFadeOut);
    }

    /// <summary>
    /// The book count is left as a new game has it, so this harvest is the tomato's first.
    /// </summary>
    [Fact]
    public void A_first_harvest_slides_its_window_in_and_out_on_a_tap_once_arrived()
    {
        using var g = new UiGame();
        HarvestTomato(g);
        // The flag is already up when the harvest call returns; the window itself is looked at
        // only after a frame.
        Assert.True(g.UiManager.isUIWindowHarvestFirstTimeAnim);
        g.Game.Frames(1);
        var w = g.Game.Scene.FindPath(Windows + "Harvest");
        Assert.True(g.Game.IsShown(Windows + "Harvest"));
        Assert.True(g.Game.IsShown(Bottom + "cover"));
        Assert.Equal("Tomato", g.Game.Text(Windows + "Harvest/name"));
        Assert.Equal("harvest_1", g.Game.SpriteName(Windows + "Harvest/crop"));
        Assert.Equal("season_" + g.Gm.dataPlant.bestSeason[1], g.Game.SpriteName(Windows + "Harvest/season"));
        Assert.Equal(g.Gm.dataPlant.cropExplanationEn[1], g.Game.Text(Windows + "Harvest/explanation"));

        // A tap while it is still sliding in does not send it away.
        Assert.NotEqual(0f, w.Position.X);
        Tap(g);
        g.Game.Wait(0.4);
        // An X of exactly 0 is the resting place, and only from there does a tap send the window
        // out.
        Assert.Equal(0f, w.Position.X);
        Assert.True(g.Game.IsShown(Windows + "Harvest"));

        Tap(g);
        g.Game.RunUntil(() => !g.Game.IsShown(Windows + "Harvest"), 60);
        Assert.False(g.UiManager.isUIWindowHarvestFirstTimeAnim);
        Assert.False(g.Game.IsShown(Bottom + "cover"));
        Assert.False(g.Gm.isTapOnScreen);
    }

    /// <summary>
    /// The argument counts levels from zero. harvestBonus holds a threshold and a crop for each, so
    /// level 2 reads its value at index 4 and its crop at index 5; the Japanese name is then at
    /// twice the crop number.
    /// </summary>
    [Fact]
    public void The_harvest_reached_window_names_the_level_and_its_gift_and_goes_on_a_tap()
    {
        using var g = new UiGame("ja");
        var dp = g.Gm.dataPlant;
        g.UiManager.UpdateWindowHarvestReached(2);
        g.UiManager.DrawWindowHarvestReached();
        // Raised by hand so that the last check can see the tap lower it.
        g.Gm.isTapOnScreen = true;
        g.Game.Frames(1);
        Assert.Equal("収穫高が" + dp.harvestBonus[4] + "を突破しました！", g.Game.Text(Windows + "HarvestReached/text"));
        Assert.Equal(dp.cropName[2 * dp.harvestBonus[5]] + "の種を5個獲得しました", g.Game.Text(Windows + "HarvestReached/gain"));
        Assert.True(g.Game.IsShown(Bottom + "cover"));

        Tap(g);
        g.Game.Frames(1);
        Assert.False(g.Game.IsShown(Windows + "HarvestReached"));
        Assert.False(g.Game.IsShown(Bottom + "cover"));
        Assert.False(g.Gm.isTapOnScreen);
    }

    /// <summary>
    /// The second reset comes in the middle of the fade-in and must not start it over, or messages
    /// in quick succession would flicker.
    /// </summary>
    [Fact]
    public void A_message_during_a_running_fade_keeps_the_fade_and_replaces_the_text()
    {
        using var g = new UiGame();
        var plants = g.Game.Component<PlantManager>();
        plants.ExplanationWindowResetFade();
        g.UiManager.DrawWindowHintMessage("first");
        g.Game.Frames(3);
        var fade = g.Game.Component<CanvasExplanation>();
        Assert.True(fade.isFadeIn);
        float a = fade.Alpha;
        plants.ExplanationWindowResetFade();
        g.UiManager.DrawWindowHarvest("second");
        // No frame has run since the alpha was read, so a difference could only come from the two
        // calls above.
        Assert.Equal(a, fade.Alpha);
        Assert.Equal("second", g.Game.Text(Explanation + "/Text"));

        // After everything has faded out, the one-second notice still shows in full.
        g.Game.RunUntil(() => !g.Game.IsShown(Explanation), 200);
        g.UiManager.DrawWindowOffline("offline");
        // Half of the notice's second: long enough to be drawn, too short for it to have gone.
        g.Game.Wait(0.5);
        Assert.True(g.Game.IsShown(Explanation));
        Assert.Equal("offline", g.Game.Text(Explanation + "/Text"));
        Assert.Equal(0.9f, g.Game.Scene.FindPath(Explanation + "/Text").GetComponent<UiText>()!.Color.a, 3);
    }
}
