namespace Plumhaven.Tests.Ui;

using static UiGame;

public class DayButtonTests
{
    [Theory]
    [InlineData(1)]  // the second press lands in the first one's step
    [InlineData(6)]  // pressed again during the dip to the new day
    [InlineData(20)] // a slow double click, before the new day has been seen
    public void A_second_press_during_a_day_change_passes_no_second_day(int framesBetween)
    {
        using var g = new UiGame();
        g.Gm.isSettingAutoSave = true;
        int day = g.Gm.day;
        g.Game.Click(Bottom + "DayButton");
        g.Game.Frames(framesBetween - 1);
        g.Game.Click(Bottom + "DayButton");
        g.Game.Wait(0.5);
        Assert.Equal(day + 1, g.Gm.day);

        // Once the new day is shown the button works again.
        g.Press(Bottom + "DayButton");
        g.Game.Wait(0.5);
        Assert.Equal(day + 2, g.Gm.day);
    }
}
