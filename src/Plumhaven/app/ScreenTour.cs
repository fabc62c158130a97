/*
 * Plays the game through queued pointer and key input, and hands back a lazy sequence of frame
 * counts and picture names. Steps is the entry: it visits the title, starts a game, then either
 * skips the tutorial and ends or goes on through Tutorial and FreePlay. The caller has to run each
 * step's frames before asking for the next step, because the code after a yield reads the scene as
 * those frames left it. The input helpers are iterators too, so calling one does nothing until its
 * steps are enumerated and passed on. The picture counter and the Missed list are shared by the
 * whole walk.
 */
using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>One step of a <see cref="ScreenTour"/>: run some frames, then maybe take a picture.</summary>
public readonly record struct TourStep(int Frames, string? Shot = null);

/// <summary>
/// A scripted walk through every screen and window of the game, as a new player would meet them:
/// the title and its windows, the character choice, each tutorial page (played through for real),
/// the save, then each view, window and message of free play. It yields the frames to run and the
/// moments to take a picture; the window host (<c>--tour DIR</c>) saves them, a test runs it headless.
/// Route "skip" instead skips the tutorial at the character choice and looks at the island.
/// </summary>
public sealed class ScreenTour(GameApp app, string route = ScreenTour.RouteFull)
{
    /// <summary>
    /// The code only compares the route with RouteSkip, so any other string also gives the full
    /// walk.
    /// </summary>
    public const string RouteFull = "full";
    public const string RouteSkip = "skip";

    /// <summary>
    /// Each prefix ends in a slash so a child's name can be appended directly. If an object is
    /// renamed in the scene, Click finds nothing at the old path and adds it to Missed instead of
    /// throwing.
    /// </summary>
    private const string Root = "GameManager/";
    private const string Canvas = Root + "Canvas/";
    private const string Bottom = Canvas + "Bottom/";
    private const string Views = Canvas + "UI/";
    private const string Tut = Canvas + "Tutorial/";

    /// <summary>
    /// Read from the app on each use, so the steps follow whichever scene the app holds at that
    /// moment.
    /// </summary>
    private Scene Scene => app.Scene;
    /// <summary>
    /// Belongs to the instance, not to one enumeration: running Steps twice on the same tour
    /// carries the numbers on.
    /// </summary>
    private int shotNumber;

    /// <summary>Paths the tour meant to press but found hidden or missing (a sign the tour or a screen changed).</summary>
    public List<string> Missed { get; } = new();

    public IEnumerable<TourStep> Steps()
    {
        var main = MainManager.Instance;
        yield return new TourStep(40, Name("title"));
        foreach (var s in TitleWindows()) yield return s;

        app.StartGame(false);
        // Goes one frame at a time to stop as soon as loading is done, and gives up after 300
        // frames. A missing main manager counts as 0 and ends the wait at once.
        for (int i = 0; i < 300 && (main?.loadingCounter ?? 0) > 0; i++) yield return new TourStep(1);
        yield return new TourStep(20, Name("character-choice"));
        foreach (var s in Click(Tut + "SkipButton")) yield return s;
        yield return new TourStep(5, Name("skip-over-character-choice"));
        // The skip question is already open here. This route answers yes and ends the sequence, so
        // its fifth and last picture is "skip-05-island-after-skip"; the full route answers no and
        // picks a character.
        if (route == RouteSkip)
        {
            foreach (var s in Click(Tut + "Window/YesButton")) yield return s;
            yield return new TourStep(30, Name("island-after-skip"));
            yield break;
        }
        foreach (var s in Click(Tut + "Window/NoButton")) yield return s;
        foreach (var s in Click(Canvas + "Character/Boy/Button")) yield return s;
        foreach (var s in Tutorial()) yield return s;
        foreach (var s in FreePlay()) yield return s;
    }

    /// <summary>
    /// Each call uses up a number, so call it once per picture and only when the picture is really
    /// taken. The third picture is "03-character-choice", or "skip-03-character-choice" on the skip
    /// route; the leading zero keeps names in order up to 99.
    /// </summary>
    private string Name(string what) =>
        (route == RouteSkip ? "skip-" : "") + (++shotNumber).ToString("D2", CultureInfo.InvariantCulture) + "-" + what;

    // ---- the title -----------------------------------------------------------------------------

    private IEnumerable<TourStep> TitleWindows()
    {
        const string menu = "Menu/Canvas/";
        foreach (var s in Click(menu + "Menu/Buttons/SettingButton")) yield return s;
        yield return new TourStep(10, Name("title-sound-setting"));
        // Closed again so that the title is clear before Steps starts the game.
        foreach (var s in Click(menu + "Window/Setting/CloseButton")) yield return s;
    }

    // ---- the tutorial ----------------------------------------------------------------------------

    private TutorialManager Tm => Scene.FindComponent<TutorialManager>()!;
    /// <summary>
    /// Looked up anew on each use. The "!" only quiets the compiler: a manager missing from the
    /// scene fails at the first member access.
    /// </summary>
    private GameManager Gm => Scene.FindComponent<GameManager>()!;
    private UIManager Ui => Scene.FindComponent<UIManager>()!;

    private IEnumerable<TourStep> Tutorial()
    {
        yield return new TourStep(40, Name("tutorial-0-welcome"));
        foreach (var s in Click(Tut + "SkipButton")) yield return s;
        yield return new TourStep(5, Name("skip-over-page"));
        foreach (var s in Click(Tut + "Window/NoButton")) yield return s;
        yield return new TourStep(40);
        foreach (var s in TapField()) yield return s;
        yield return new TourStep(40, Name("tutorial-1-seed"));
        foreach (var s in Click(Bottom + "SeedButton")) yield return s;
        yield return new TourStep(10, Name("tutorial-seed-list"));
        foreach (var s in Click(Tut + "SkipButton")) yield return s;
        yield return new TourStep(5, Name("skip-over-seed-list"));
        foreach (var s in Click(Tut + "Window/NoButton")) yield return s;
        foreach (var s in Click(Views + "Seed/ScrollView/Viewport/Content/1")) yield return s;
        yield return new TourStep(40, Name("tutorial-2-dig"));
        foreach (var s in TapField()) yield return s;

        // Dig the cell in front of the farmer (made grass, if it was not).
        var fm = Scene.FindComponent<FieldManager>()!;
        yield return new TourStep(2);
        // One number holds row and column as row * width + column. If the width were 10, cell 23
        // would be row 2, column 3. A negative number means no cell, and the field is then left
        // alone.
        int cell = Gm.collistionFiledNumber;
        if (cell >= 0)
        {
            int r = cell / Data.FIELD_WIDTH_MAX, c = cell % Data.FIELD_WIDTH_MAX;
            // Ground and object are written straight into the field's arrays, so the held key
            // below starts on bare grass whatever stood there.
            fm.field[r, c] = Data.FIELD_TYPE_GRASSLAND;
            fm.objects[r, c] = Data.OBJECTS_NONE;
        }
        foreach (var s in Hold(() => Tm.tutorialStep >= Data.TUTORIAL_STEP4)) yield return s;
        yield return new TourStep(40, Name("tutorial-3-sow"));
        foreach (var s in TapField()) yield return s;
        foreach (var s in Click(Bottom + "PlantButton")) yield return s;
        yield return new TourStep(45, Name("tutorial-4-days"));
        // A day is passed only while no window or view is up, and the tap in every round answers
        // whatever came up. A round with the day press takes 7 frames (4 for Click, 3 for
        // TapField), one without it 3. After 40 rounds the walk goes on even if the step was not
        // reached.
        for (int i = 0; i < 40 && Tm.tutorialStep < Data.TUTORIAL_STEP6; i++)
        {
            if (Ui.state == UIManager.State.none) foreach (var s in Click(Bottom + "DayButton")) yield return s;
            foreach (var s in TapField()) yield return s;
        }
        yield return new TourStep(45, Name("tutorial-5-harvest"));
        foreach (var s in TapField()) yield return s;
        yield return new TourStep(40);
        var plants = Scene.FindComponent<PlantManager>()!;
        // Kept in a local so the hold watches the same cell even if the faced cell changes
        // meanwhile. The test for a negative anchor must stay first in the condition, as it guards
        // the array index.
        int anchor = Gm.collistionFiledNumber;
        foreach (var s in Hold(() => anchor < 0 || plants.crop[anchor / Data.FIELD_WIDTH_MAX, anchor % Data.FIELD_WIDTH_MAX] < 0)) yield return s;
        yield return new TourStep(30, Name("first-harvest-window"));
        for (int i = 0; i < 30 && Tm.tutorialStep < Data.TUTORIAL_STEP7; i++)
        {
            // Taken in each round that finds the window open, so the same name can appear more
            // than once, each time with its own number.
            if (Ui.goUIWindowHarvestReached?.ActiveSelf ?? false) yield return new TourStep(1, Name("harvest-reached-window"));
            yield return new TourStep(36);
            foreach (var s in TapField()) yield return s;
        }
        yield return new TourStep(40, Name("tutorial-6-saving"));
        foreach (var s in TapField()) yield return s;
        yield return new TourStep(40, Name("tutorial-7-enjoy"));
        foreach (var s in TapField()) yield return s;
        yield return new TourStep(1, Name("save-window-saving"));
        // The save finishes once it is on the disk, in real time beside the frames: frames first, then the disk waited for.
        for (int round = 0; round < 2 && Gm.statePlantManagerSave < 4; round++)
        {
            // Up to 120 frames for the save to reach state 4 by itself. If it has not, the store
            // is flushed and the second round gives the game frames to notice the result.
            for (int i = 0; i < 120 && Gm.statePlantManagerSave < 4; i++) yield return new TourStep(1);
            if (Gm.statePlantManagerSave < 4) app.Prefs.Flush();
        }
        yield return new TourStep(1, Name("save-window-finished"));
        for (int i = 0; i < 300 && Ui.state == UIManager.State.save; i++) yield return new TourStep(1);
        yield return new TourStep(20, Name("after-tutorial"));
    }

    // ---- free play -------------------------------------------------------------------------------

    private IEnumerable<TourStep> FreePlay()
    {
        // A few crops known and seeds held, so the books show every kind of cell.
        var box = Gm.mybox;
        foreach (int c in new[] { 2, 3, 5, 8, 13, 21 }) { box.book[c] = 1; box.seed[c] = 3; }
        // Unlike the six crops above, these two get seeds while their book entries stay as they
        // are.
        foreach (int c in new[] { 4, 6 }) box.seed[c] = 2;

        foreach (var s in View("ForecastButton", "forecast")) yield return s;

        foreach (var s in Click(Bottom + "SeedButton")) yield return s;
        yield return new TourStep(10, Name("seed-list"));
        // The path goes on to the button inside row 2; the later click on the row itself is what
        // picks the seed.
        foreach (var s in Click(Views + "Seed/ScrollView/Viewport/Content/2/Button")) yield return s;
        yield return new TourStep(5, Name("seed-ad-offer"));
        foreach (var s in TapField()) yield return s;
        foreach (var s in Click(Views + "Seed/ScrollView/Viewport/Content/4/Button")) yield return s;
        yield return new TourStep(5, Name("seed-ad-not-yet"));
        foreach (var s in TapField()) yield return s;
        // The "is var" part always matches and only names the path. Without a scroll list these
        // pictures are left out, and nothing is added to Missed.
        if (Views + "Seed/ScrollView/Viewport" is var vp && Scene.TryFindPath(vp)?.GetComponent<ScrollList>() is { } list)
        {
            list.ScrollTo(list.MaxScroll / 2);
            yield return new TourStep(3, Name("seed-list-middle"));
            list.ScrollTo(list.MaxScroll);
            yield return new TourStep(3, Name("seed-list-end"));
            // Click presses an element at its centre on the screen, so the list returns to the top
            // before row 2 is pressed.
            list.ScrollToTop();
        }
        foreach (var s in Click(Views + "Seed/ScrollView/Viewport/Content/2")) yield return s;
        yield return new TourStep(10, Name("carrying-a-seed"));

        foreach (var s in View("ChemicalButton", "synthesis")) yield return s;

        foreach (var s in Click(Bottom + "PictureBookButton")) yield return s;
        yield return new TourStep(10, Name("picture-book"));
        foreach (var s in Click(Views + "PictureBook/ScrollView/Viewport/Content/2")) yield return s;
        yield return new TourStep(10, Name("picture-book-detail"));
        foreach (var s in TapField()) yield return s;
        foreach (var s in Click(Views + "PictureBook/ScrollView/Viewport/Content/9/ButtonHint")) yield return s;
        yield return new TourStep(10, Name("picture-book-hint"));
        foreach (var s in TapField()) yield return s;
        foreach (var s in Back()) yield return s;

        foreach (var s in Click(Bottom + "RecordButton")) yield return s;
        yield return new TourStep(10, Name("records-0"));
        for (int p = 1; p < 4; p++)
        {
            foreach (var s in Click(Views + "Record/Point/Next")) yield return s;
            yield return new TourStep(20, Name("records-" + p));
        }
        foreach (var s in Back()) yield return s;

        foreach (var s in Click(Bottom + "SettingButton")) yield return s;
        yield return new TourStep(10, Name("settings"));
        foreach (var s in Click(Views + "Setting/Staff/YesButton")) yield return s;
        yield return new TourStep(10, Name("staff-roll-0"));
        foreach (var s in Key("Right")) yield return s;
        yield return new TourStep(20, Name("staff-roll-1"));
        foreach (var s in Click(Views + "Setting/Window/StaffRoll/CloseButton")) yield return s;
        foreach (var s in Click(Views + "Setting/Desktop/YesButton")) yield return s;
        yield return new TourStep(10, Name("pc-settings"));
        foreach (var s in Click(Views + "Setting/Window/Desktop/CloseButton")) yield return s;
        // Checked first because this entry may be hidden, which should not count as a missed
        // press.
        if (Scene.TryFindPath(Views + "Setting/MoreGame")?.ActiveInHierarchy ?? false)
        {
            foreach (var s in Click(Views + "Setting/MoreGame/YesButton")) yield return s;
            yield return new TourStep(10, Name("other-games"));
            foreach (var s in Click(Views + "Setting/Window/MoreGame/CloseButton")) yield return s;
        }
        foreach (var s in Click(Bottom + "HelpButton")) yield return s;
        yield return new TourStep(10, Name("help"));
        for (int topic = 0; topic < 6; topic++)
        {
            foreach (var s in Click(Views + "Help/Top/" + topic)) yield return s;
            // Without a help manager one page is assumed, so the topic still gets a picture.
            int pages = Scene.FindComponent<HelpManager>()?.pageNumber[topic] ?? 1;
            for (int p = 0; p < pages; p++)
            {
                yield return new TourStep(20, Name("help-" + topic + "-" + p));
                // Turns the page only between pages: a topic of 3 pages gives pictures 0, 1 and 2
                // with two key presses.
                if (p + 1 < pages) foreach (var s in Key("Right")) yield return s;
            }
            foreach (var s in Back()) yield return s;
        }
        // The settings were not closed before help was opened, so two steps back are needed, one
        // for each.
        foreach (var s in Back()) yield return s;
        foreach (var s in Back()) yield return s;

        // One harvest-all ticket held: the shop shows its use button, then what it harvested.
        Ui.adsItems[0] = 1;
        foreach (var s in Click(Bottom + "ShopButton")) yield return s;
        yield return new TourStep(10, Name("shop-0"));
        foreach (var s in Click(Views + "Shop/Page/Page0/Shop0/UsingButton")) yield return s;
        yield return new TourStep(10, Name("shop-harvest-all"));
        foreach (var s in Click(Views + "Shop/Offline/frame")) yield return s;
        foreach (var s in Click(Views + "Shop/arrowR")) yield return s;
        yield return new TourStep(20, Name("shop-1"));
        foreach (var s in Back()) yield return s;

        // Messages and windows over the field.
        Ui.goExplanation?.SetActive(true);
        Ui.goExplanation?.GetComponent<CanvasExplanation>()?.ResetFade();
        Ui.DrawWindowHarvest(PlayerManager.FoundSeedMessage(Gm.dataPlant.cropName[Language.GetLangNumber(3)], 2));
        yield return new TourStep(12, Name("message-seed-found"));
        yield return new TourStep(90);
        // The tenth day's gift, offered when a break is ready.
        Gm.day = 9;
        yield return new TourStep(2);
        foreach (var s in Click(Bottom + "DayButton")) yield return s;
        yield return new TourStep(60);
        // Depends on the state of the game. When no offer opens, no number is used and the later
        // pictures are numbered one lower.
        if (Ui.daySeedOffer.IsOpen)
        {
            yield return new TourStep(2, Name("day-seed-offer"));
            foreach (var s in Click(Views + "Window/DaySeedOffer/LaterButton")) yield return s;
        }
        yield return new TourStep(30);
        // One short of 500, so the next day press reaches the round number.
        Gm.day = 499;
        yield return new TourStep(2);
        foreach (var s in Click(Bottom + "DayButton")) yield return s;
        yield return new TourStep(60, Name("days-passed"));
        foreach (var s in TapField()) yield return s;
        yield return new TourStep(30);
        foreach (var s in Key("Escape")) yield return s;
        yield return new TourStep(5, Name("quit-window"));
        foreach (var s in Click(Views + "Window/GameEnd/NoButton")) yield return s;
        yield return new TourStep(5, Name("field"));
    }

    /// <summary>Opens a view from the bottom bar, takes its picture and closes it.</summary>
    private IEnumerable<TourStep> View(string button, string name)
    {
        foreach (var s in Click(Bottom + button)) yield return s;
        yield return new TourStep(10, Name(name));
        foreach (var s in Back()) yield return s;
    }

    // ---- input -----------------------------------------------------------------------------------

    private IEnumerable<TourStep> Back()
    {
        // Chosen by what is shown, so a hidden back button leads to Escape and not to an entry in
        // Missed.
        if (Scene.TryFindPath(Bottom + "BackButton")?.ActiveInHierarchy ?? false)
            foreach (var s in Click(Bottom + "BackButton")) yield return s;
        else
            foreach (var s in Key("Escape")) yield return s;
        yield return new TourStep(3);
    }

    /// <summary>Presses and releases the centre of a shown UI element.</summary>
    private IEnumerable<TourStep> Click(string path)
    {
        var o = Scene.TryFindPath(path);
        // The element must exist, be shown, and have a centre on the screen. Otherwise the path is
        // noted and no input or frame is spent, but the caller's next picture is still taken.
        if (o is not { ActiveInHierarchy: true } || o.GetComponent<UiElement>() is not { } e || UiHitTest.ScreenCentre(e) is not { } at)
        {
            Missed.Add(path);
            yield break;
        }
        // Press and release use the same point, even if the element moves in between, with a frame
        // between them so the game sees both.
        Scene.Input.QueuePointerDown(at);
        yield return new TourStep(1);
        Scene.Input.QueuePointerUp(at);
        yield return new TourStep(3);
    }

    /// <summary>A tap on the field, well away from the bars.</summary>
    private IEnumerable<TourStep> TapField()
    {
        // Worked out at each tap from the current screen size: 1000 by 2000 gives (500, 720).
        var at = new Vector2(Screen.Width / 2f, Screen.Height * 0.36f);
        Scene.Input.QueuePointerDown(at);
        yield return new TourStep(1);
        Scene.Input.QueuePointerUp(at);
        yield return new TourStep(2);
    }

    private IEnumerable<TourStep> Key(string name)
    {
        Scene.Input.QueueKey(name, true);
        yield return new TourStep(1);
        Scene.Input.QueueKey(name, false);
        yield return new TourStep(2);
    }

    /// <summary>Holds the action key until the condition holds (at most five seconds).</summary>
    private IEnumerable<TourStep> Hold(Func<bool> done)
    {
        Scene.Input.QueueKey("Space", true);
        // The condition is tested before each frame, so one that already holds adds no waiting.
        // 300 frames are five seconds at 60 a second; after that the key is released all the same
        // and the walk goes on.
        for (int i = 0; i < 300 && !done(); i++) yield return new TourStep(1);
        Scene.Input.QueueKey("Space", false);
        yield return new TourStep(3);
    }
}
