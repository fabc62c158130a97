/*
 * Builds the pop-up windows under one parent node and exposes the nodes other classes fill, show
 * and hide. Build runs once and leaves each window hidden, with the texts unset. SaveFlow then
 * drives the save window, QuitWindow the quit question, and HarvestWindows the two harvest
 * windows, each showing and hiding roots by itself, so nothing here keeps two windows from being
 * up together.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.ScreenParts;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The pop-up windows under "Canvas/UI/Window": the save notice, the quit question, the auto-save
/// notice, the days-passed gift, the first-harvest window and the harvest-reached window.
/// </summary>
public sealed class WindowsView
{
    /// <summary>Heights of the days-passed window's two gift lines, and of a lone gift between them.</summary>
    public const float DAYS_GAIN0_Y = 10f, DAYS_GAIN1_Y = -130f, DAYS_LONE_GAIN_Y = -60f;

    public required SceneObject Root { get; init; }
    public required SceneObject Save { get; init; }
    public required SceneObject SaveText { get; init; }
    public required SceneObject GameEnd { get; init; }
    public required SceneObject GameEndText { get; init; }
    public required SceneObject GameEndYes { get; init; }
    public required SceneObject GameEndNo { get; init; }
    public required SceneObject AutoSaving { get; init; }
    public required SceneObject AutoSavingText { get; init; }
    public required SceneObject DaysPassed { get; init; }
    public required SceneObject DaysPassedText { get; init; }
    public required SceneObject DaysPassedGain0 { get; init; }
    public required SceneObject DaysPassedGain1 { get; init; }
    public required HarvestWindowView Harvest { get; init; }
    public required SceneObject HarvestReached { get; init; }
    public required SceneObject HarvestReachedText { get; init; }
    public required SceneObject HarvestReachedGain { get; init; }

    public static WindowsView Build(UiFactory f, SceneObject ui)
    {
        var window = f.Node(ui, "Window", Vector2.Zero);

        var save = f.Node(window, "Save", Vector2.Zero);
        // The shade swallows touches, so the game beneath cannot be played while the save runs.
        // The window has no button: SaveFlow hides it when its steps are done.
        f.ShadeLayer(save, swallowTouches: true);
        f.Panel(save, "frame", Vector2.Zero, new Vector2(640, 220));
        // SaveFlow writes the saving text first, then replaces it with the finished or failed text
        // once the outcome is known.
        var saveText = f.Text(save, "Text", Vector2.Zero, new Vector2(580, 120), 48, Ink, bold: true);
        save.SetActive(false);

        var end = f.Node(window, "GameEnd", Vector2.Zero);
        f.ShadeLayer(end, swallowTouches: true);
        f.Panel(end, "frame", Vector2.Zero, new Vector2(860, 520));
        // QuitWindow rewrites this text at each opening, since a tutorial and a game in play need
        // different wording.
        var endText = f.Text(end, "text", new Vector2(0, 80), new Vector2(760, 260), 44, Ink, bold: true);
        // QuitWindow labels both buttons through their child named "Text" and wires them to a yes
        // or no answer.
        var yes = DialogButton(f, end, "YesButton", new Vector2(-190, -150), "button_1");
        var no = DialogButton(f, end, "NoButton", new Vector2(190, -150), "button_2");
        end.SetActive(false);

        // Sits above the carried seed's balloon and beside the plant button, clear of both; the screen
        // controller moves it down with the bottom bar.
        var autoSaving = f.Node(window, "AutoSaving", Vector2.Zero);
        // The frame's centre is 170 above the bar's top, so at 96 high it spans 122 to 218 above
        // it. At 480 wide around -250 it runs from -490 to -10, staying left of the middle.
        var frame = f.Panel(autoSaving, "frame", new Vector2(-250, -UiScenePart.HALF_HEIGHT + BottomBarView.BAR_HEIGHT + 170), new Vector2(480, 96), Skin.Message);
        var autoSavingText = f.Text(frame, "Text", Vector2.Zero, new Vector2(440, 80), 38, Ink, bold: true);
        autoSaving.SetActive(false);

        var days = f.Node(window, "DaysPassed", Vector2.Zero);
        f.Panel(days, "frame", Vector2.Zero, new Vector2(880, 600));
        f.Band(days, "band", new Vector2(0, 170), new Vector2(800, 130));
        var daysText = f.Text(days, "text", new Vector2(0, 170), new Vector2(760, 120), 54, Cream, bold: true);
        daysText.GetComponent<UiText>()!.Outline = WoodDark;
        // The lines are 140 apart and 110 high, which leaves a gap of 30. A lone gift's height,
        // -60, is the midpoint of 10 and -130.
        var gain0 = f.Text(days, "gain0", new Vector2(0, DAYS_GAIN0_Y), new Vector2(780, 110), 40, Ink, bold: true);
        var gain1 = f.Text(days, "gain1", new Vector2(0, DAYS_GAIN1_Y), new Vector2(780, 110), 40, Ink, bold: true);
        days.SetActive(false);

        // This window places itself off screen and hides itself in its own Build; HarvestWindows
        // slides it in.
        var harvest = HarvestWindowView.Build(f, window);

        // No shade layer is built here, unlike the save and quit windows; HarvestWindows hides the
        // bottom bar's cover when it dismisses this one.
        var reached = f.Node(window, "HarvestReached", Vector2.Zero);
        f.Panel(reached, "frame", Vector2.Zero, new Vector2(900, 520));
        var reachedText = f.Text(reached, "text", new Vector2(0, 90), new Vector2(820, 170), 46, Ink, bold: true);
        // HarvestWindows starts this text with its own colour and size tags, orange at 48, which
        // take the place of the Ink and 40 given here.
        var reachedGain = f.Text(reached, "gain", new Vector2(0, -100), new Vector2(820, 170), 40, Ink, bold: true);
        reached.SetActive(false);

        return new WindowsView
        {
            Root = window, Save = save, SaveText = saveText,
            GameEnd = end, GameEndText = endText, GameEndYes = yes, GameEndNo = no,
            AutoSaving = autoSaving, AutoSavingText = autoSavingText,
            DaysPassed = days, DaysPassedText = daysText, DaysPassedGain0 = gain0, DaysPassedGain1 = gain1,
            Harvest = harvest, HarvestReached = reached, HarvestReachedText = reachedText, HarvestReachedGain = reachedGain,
        };
    }
}
