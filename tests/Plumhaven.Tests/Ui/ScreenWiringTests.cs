/*
 * Checks that the object references held by UIManager and its views are the very objects a path
 * lookup in the scene returns. Each test starts its own UiGame and disposes it at the end. One
 * test walks a table of paths and getters, another goes over the router's public fields by
 * reflection, and the last builds a bare HelpManager to see its start fail.
 */
using Plumhaven.Platform;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The objects the views hand to their controllers and to the router are the ones at the screens' paths.</summary>
public class ScreenWiringTests
{
    /// <summary>
    /// Numbers in the names equal the indexes: Key1 is Slots[1], Page4 is Pages[4], Point3 is
    /// Points[3]. The spelling CencelButton is the scene's own and the lookup depends on it.
    /// </summary>
    private static readonly (string path, Func<UIManager, SceneObject?> get)[] Handed =
    {
        (Upper + "Day/dayText", u => u.goUpperDayText),
        (Upper + "Day/NumberShadow", u => u.goUpperNumberShadow),
        (Upper + "Season/seasonSheet", u => u.goUpperSeasonSheet),
        (Upper + "weather", u => u.goUpperWeather),
        (Bottom + "DayButton", u => u.goBottomDayButton),
        (Bottom + "ExchangeFieldButton", u => u.goBottomExchangeFieldButton),
        (Bottom + "SaveButton", u => u.goBottomSaveButton),
        (Bottom + "CencelButton", u => u.goBottomCancelButton),
        (Bottom + "PlantButton/tree", u => u.goBottomPlantButtonTree),
        (Bottom + "fukidashi", u => u.goUIFukidashi),
        (Bottom + "cover", u => u.goUIButtonCover),
        (Explanation + "/Text", u => u.goExplanationText),
        (Windows + "AutoSaving", u => u.goUIWindowAutoSaving),
        (Windows + "Harvest", u => u.goUIWindowHarvest),
        (Windows + "HarvestReached", u => u.goUIWindowHarvestReached),
        (Views + "Setting", u => u.goUISetting),
        (Views + "Help", u => u.goUIHelp),
        (Views + "Setting/Sound/SE/on", u => u.settings.View.Se.Switch.On),
        (Views + "Setting/Staff/YesButton/Text", u => u.settings.View.Staff.ButtonText),
        (Views + "Setting/Window/Desktop/Keys/Plant/Key1", u => u.settings.View.DesktopWindow.Keys[(int)KeyAction.Plant].Slots[1]),
        (Views + "Setting/Window/StaffRoll/Point/Next", u => u.settings.View.StaffRoll.Point.Next),
        (Views + "Help/Page/Page4/TitleBand", u => u.help.View.Pages[4].TitleBand),
        (Views + "Help/Point/Point3", u => u.help.View.Point.Points[3]),
        (Windows + "DaysPassed/gain1", u => u.windows.DaysPassedGain1),
    };

    /// <summary>
    /// Compares identity, so a lookalike object elsewhere fails; the path is the message and names
    /// the failing row.
    /// </summary>
    [Fact]
    public void EveryHandedObjectIsTheOneAtItsPath()
    {
        using var g = new UiGame();
        var scene = g.Game.Scene;
        foreach (var (path, get) in Handed)
            Assert.True(ReferenceEquals(scene.FindPath(path), get(g.UiManager)), path);
    }

    [Fact]
    public void EveryObjectFieldOfTheRouterIsHandedOverByTheScreens()
    {
        using var g = new UiGame();
        var fields = typeof(UIManager).GetFields().Where(f => f.FieldType == typeof(SceneObject) && f.Name.StartsWith("go", StringComparison.Ordinal)).ToList();
        // Guards against an empty pass: if the filter matched no field, the next check would
        // succeed without testing anything.
        Assert.NotEmpty(fields);
        Assert.Empty(fields.Where(f => f.GetValue(g.UiManager) == null).Select(f => f.Name));
    }

    [Fact]
    public void AHelpViewWithoutItsBuiltObjectsStopsTheStartWithItsPath()
    {
        using var g = new UiGame();
        var root = g.Game.Scene.Create("Lonely");
        // Switched off first, so that adding the component does not start it and the failure comes
        // inside the assertion below.
        root.SetActive(false);
        root.AddComponent<HelpManager>();
        var e = Assert.ThrowsAny<Exception>(() => root.SetActive(true));
        Assert.Contains("Lonely", e.Message);
    }
}
