/*
 * Plays the guided tutorial through TutorialGame, which starts a new headless game and offers
 * taps, page paths and button states. Progress is followed in TutorialManager's tutorialStep and
 * state, next to what is on screen and which of the nine buttons can be pressed. One long test
 * walks from the character choice to the final save, and its stages depend on those before them.
 * The others cover skipping, the restricted seed list, the language of the saving page and the
 * help button; two of them write tutorialStep directly to reach a late page.
 */
using Plumhaven.Platform;
using static Plumhaven.Tests.Tutorial.TutorialGame;

namespace Plumhaven.Tests.Tutorial;

public class TutorialTests
{
    [Theory]
    [InlineData(0, "player0_1")]
    [InlineData(1, "player1_1")]
    public void TheCharacterChoiceStoresTheFarmerAndOpensTheWelcome(int type, string portrait)
    {
        using var t = new TutorialGame();
        Assert.True(t.Game.IsShown(Character));
        Assert.Equal("Select a character", t.Game.Text(Character + "/text"));
        // Until a farmer is chosen the nine bar buttons are disabled and, as button 0 shows,
        // tinted grey.
        Assert.All(Enumerable.Range(0, 9), b => Assert.False(t.Enabled(b)));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), t.Tint(0));
        Assert.True(t.Gm.isTapOnScreen);

        t.Choose(type);

        Assert.False(t.Game.IsShown(Character));
        Assert.True(t.Game.IsShown(Root + "Main/Player"));
        Assert.Equal(type, t.Gm.playerType);
        Assert.Equal(type, t.Game.PrefInt(GameManager.KEY_CHARACTER));
        // The portrait belongs to page 5, which comes up much later, so the sprite is already set
        // while that page is hidden.
        Assert.Equal(portrait, t.Game.SpriteName(Page(5) + "/player"));
        Assert.Equal(TutorialManager.State.step0, t.Tm.state);
        Assert.True(t.Game.IsShown(Common));
        Assert.True(t.Game.IsShown(Page(0)));
        Assert.Equal("Welcome to Plumhaven!", t.Game.Text(Common + "/title"));
    }

    [Fact]
    public void TheStepsFollowTheTapsAndTheGameFromSeedToSave()
    {
        using var t = new TutorialGame();
        var game = t.Game;
        t.Choose(0);

        // Welcome: a tap before the half second does nothing, one after opens the seed page.
        t.Tap();
        // Choose and Tap together run only a few frames, well under half a second, so the step
        // must not move.
        Assert.Equal(11, t.Tm.tutorialStep);
        Assert.True(game.IsShown(Page(0)));
        Assert.False(game.IsShown(Next));
        t.WaitAndTap();
        Assert.False(game.IsShown(Page(0)));
        Assert.True(game.IsShown(Page(1)));
        Assert.Equal(21, t.Tm.tutorialStep);
        // Button 2 is the seed button. It is the one way forward from this page, so it alone is
        // enabled and drawn untinted.
        Assert.Equal(new[] { 2 }, Enumerable.Range(0, 9).Where(t.Enabled));
        Assert.Equal(Color.White, t.Tint(2));

        // Only the seed button moves it on; then every button waits for the tomato.
        t.WaitAndTap();
        // The half second has passed here, so it is the kind of input that is refused: a tap on
        // the field does not replace the seed button.
        Assert.Equal(21, t.Tm.tutorialStep);
        game.Click(Bottom + "SeedButton");
        game.Frames(3);
        Assert.Equal(22, t.Tm.tutorialStep);
        Assert.False(game.IsShown(Common));
        Assert.All(Enumerable.Range(0, 9), b => Assert.False(t.Enabled(b)));
        // Entry 1 of the list is the tomato, the seed that the tutorial waits for.
        game.Click(Root + "Canvas/UI/Seed/ScrollView/Viewport/Content/1");
        game.Frames(3);
        Assert.Equal(TutorialManager.State.step3, t.Tm.state);
        Assert.True(game.IsShown(Page(2)));
        Assert.True(t.Gm.isTapOnScreen);
        t.WaitAndTap();
        Assert.Equal(42, t.Tm.tutorialStep);
        Assert.False(game.IsShown(Page(2)));
        // Closing the page clears the flag that was set while it was up, and the farmer can then
        // work the field with the action key.
        Assert.False(t.Gm.isTapOnScreen);

        // Dig the cell in front of the farmer by holding the action key.
        var fm = game.Component<FieldManager>();
        var plants = game.Component<PlantManager>();
        game.Frames(2);
        // Cells are numbered row by row, and a negative number means no cell. The split below
        // undoes this: were the field 10 wide, cell 23 would be row 2, column 3.
        int cell = t.Gm.collistionFiledNumber;
        Assert.True(cell >= 0);
        int r = cell / Data.FIELD_WIDTH_MAX, c = cell % Data.FIELD_WIDTH_MAX;
        // The cell is made bare grassland first, so that digging gives soil whatever the island
        // had there.
        fm.field[r, c] = Data.FIELD_TYPE_GRASSLAND;
        fm.objects[r, c] = Data.OBJECTS_NONE;
        Hold(game, () => t.Tm.tutorialStep >= 50);
        Assert.Equal(Data.FIELD_TYPE_SOIL, fm.field[r, c]);

        // The sowing page: early taps are thrown away, a later one arms the sowing.
        t.Tap();
        Assert.Equal(51, t.Tm.tutorialStep);
        // An early tap must also leave no pending action behind, or the seed would be sown before
        // the player has read the page.
        Assert.False(t.Pm.isTappingForUI);
        game.Wait(0.6);
        Assert.True(game.IsShown(Page(3)));
        t.Tap();
        Assert.Equal(53, t.Tm.tutorialStep);
        game.Click(Bottom + "PlantButton");
        game.Frames(3);
        Assert.Equal(Data.SEED_TYPE_TOMATO, plants.crop[r, c]);
        Assert.Equal(TutorialManager.State.step5, t.Tm.state);
        game.Wait(0.6);
        Assert.True(game.IsShown(Page(4)));
        // After sowing, button 0, the day button, is the one way to go on.
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, 9).Where(t.Enabled));

        // Days pass with the day button until the tomato bears; the page goes at the first day.
        for (int i = 0; i < 40 && t.Tm.tutorialStep < 70; i++)
        {
            if (t.Enabled(0) && game.IsShown(Bottom + "DayButton") && t.Ui.state == UIManager.State.none)
            {
                game.Click(Bottom + "DayButton");
                game.Frames(3);
                Assert.False(game.IsShown(Page(4)));
            }
            t.Tap();
        }
        Assert.Equal(TutorialManager.State.step6, t.Tm.state);
        game.Wait(0.6);
        Assert.True(game.IsShown(Page(5)));
        t.WaitAndTap();
        Assert.Equal(73, t.Tm.tutorialStep);

        // Harvest it and send the windows away.
        Hold(game, () => plants.crop[r, c] < 0);
        // The number of windows after the harvest is not fixed here: the taps repeat until step
        // 80, at most 30 times.
        for (int i = 0; i < 30 && t.Tm.tutorialStep < 80; i++) t.WaitAndTap();
        Assert.Equal(TutorialManager.State.step7, t.Tm.state);
        Assert.True(game.IsShown(Page(6)));
        Assert.True(game.IsShown(Page(6) + "/autosaving_en"));
        Assert.False(game.IsShown(Page(6) + "/autosaving_jp"));

        t.WaitAndTap();
        Assert.True(game.IsShown(Page(7)));
        Assert.Equal("Let's check", game.Text(Page(7) + "/Button/Text"));
        // This tap beside the button also finishes the tutorial, but without opening the help.
        t.WaitAndTap();
        game.RunUntil(() => !t.Gm.isTutorial, 300);
        // The last save's end is readable, is not followed by a second save, and leads back to the field.
        Assert.Equal("Saving finished.", game.Text(Root + "Canvas/UI/Window/Save/Text"));
        // Stops a tenth of a second before the message is due to go, to prove that it stays
        // readable for its whole time.
        game.Wait(UIManager.SAVE_FINISHED_SECONDS - 0.1);
        Assert.Equal("Saving finished.", game.Text(Root + "Canvas/UI/Window/Save/Text"));
        game.RunUntil(() => t.Ui.state == UIManager.State.none, 30);
        Assert.False(game.IsShown(Root + "Canvas/UI/Window/Save"));

        Assert.False(t.Gm.isTutorial);
        Assert.Equal(1, game.PrefInt(GameManager.KEY_TUTORIAL));
        // KEY_TUTORIAL is set however the tutorial ends, KEY_TUTORIAL_FINISHED only when it is
        // played through. The skip test expects 1 and 0 for the same pair.
        Assert.Equal(1, game.PrefInt(GameManager.KEY_TUTORIAL_FINISHED));
        Assert.Equal(1, game.PrefInt(GameManager.KEY_SETTING_AUTOSAVE));
        Assert.Equal(1, game.PrefInt(GameManager.KEY_SETTING_HIGHSPEEDMOVE));
        Assert.True(t.Gm.isSettingAutoSave && t.Gm.isSettingHighSpeedMove);
        Assert.Equal(99, t.Gm.mybox.seed[Data.SEED_TYPE_GRASS]);
        Assert.All(Enumerable.Range(0, 9), b => Assert.True(t.Enabled(b)));
        game.Frames(3);
        Assert.False(game.IsShown(Tut + "SkipButton"));
    }

    [Fact]
    public void AnsweringNoToSkipRestartsThePhaseAndYesLeavesWithGrassSeedsOnly()
    {
        using var t = new TutorialGame();
        var game = t.Game;
        t.Choose(1);
        t.WaitAndTap();
        Assert.Equal(21, t.Tm.tutorialStep);

        game.Click(Tut + "SkipButton");
        Assert.True(game.IsShown(Tut + "Window"));
        // The question sets this flag as a page does, and leaving the tutorial has to clear it
        // again, as checked further down.
        Assert.True(t.Gm.isTapOnScreen);
        game.Click(Tut + "Window/NoButton");
        game.Frames(2);
        Assert.False(game.IsShown(Tut + "Window"));
        Assert.Equal(21, t.Tm.tutorialStep);           // step 20 ran again and put page 1 up
        Assert.True(game.IsShown(Page(1)));
        Assert.True(t.Gm.isTutorial);

        game.Click(Tut + "SkipButton");
        game.Click(Tut + "Window/YesButton");
        game.Frames(3);
        Assert.False(t.Gm.isTutorial);
        Assert.False(t.Gm.isTapOnScreen);
        Assert.False(game.IsShown(Tut + "Common"));
        Assert.Equal(99, t.Gm.mybox.seed[Data.SEED_TYPE_GRASS]);
        Assert.Equal(1, game.PrefInt(GameManager.KEY_TUTORIAL));
        Assert.Equal(0, game.PrefInt(GameManager.KEY_TUTORIAL_FINISHED));
        // Autosave and fast movement come with finishing the tutorial, so a player who skips gets
        // neither, only the grass seeds.
        Assert.Equal(0, game.PrefInt(GameManager.KEY_SETTING_AUTOSAVE));
        Assert.Equal(0, game.PrefInt(GameManager.KEY_SETTING_HIGHSPEEDMOVE));
        Assert.All(Enumerable.Range(0, 9), b => Assert.True(t.Enabled(b)));
        // The click is itself the check, since it fails while anything still covers the button.
        game.Click(Bottom + "ForecastButton");    // the bars are the player's again
    }

    [Fact]
    public void TheSeedListDuringTheTutorialTakesOnlyTheTomatoOffersNoAdsAndHasNoBackButton()
    {
        using var t = new TutorialGame();
        var game = t.Game;
        const string content = Root + "Canvas/UI/Seed/ScrollView/Viewport/Content/";
        t.Gm.mybox.seed[2] = 3;            // another seed held, so only the tutorial's rule refuses it
        t.Gm.mybox.book[2] = 1;
        t.Choose(0);
        t.WaitAndTap();
        game.Click(Bottom + "SeedButton");
        game.Frames(3);

        Assert.True(game.IsShown(content + "arrow"));
        // Without a back button the list can be left only by taking the tomato or by skipping, so
        // the tutorial cannot lose its place.
        Assert.False(game.IsShown(Bottom + "BackButton"));
        Assert.Equal("Tomato", game.Text(content + "1/name"));

        game.Click(content + "2");
        game.Frames(2);
        // -1 means that no seed is in hand: the refused click neither picked seed 2 nor closed the
        // list.
        Assert.Equal(-1, t.Gm.bringSeedType);
        Assert.True(game.IsShown(Root + "Canvas/UI/Seed"));
        // The button inside the entry is tried separately from the entry, because it could open
        // one of the advert windows checked below.
        game.Click(content + "2/Button");
        game.Frames(2);
        Assert.False(game.IsShown(Root + "Canvas/UI/Seed/Ads/PutOnPictureBook"));
        Assert.False(game.IsShown(Root + "Canvas/UI/Seed/Ads/NotYet"));
        Assert.Equal(22, t.Tm.tutorialStep);

        game.Click(content + "1");
        game.Frames(3);
        Assert.Equal(Data.SEED_TYPE_TOMATO, t.Gm.bringSeedType);
        Assert.False(game.IsShown(Root + "Canvas/UI/Seed"));
        Assert.Equal(TutorialManager.State.step3, t.Tm.state);
    }

    /// <summary>
    /// The moments at which the skip test asks to leave: before a farmer exists, over a page, and
    /// over the open seed list.
    /// </summary>
    public enum SkipPoint { CharacterChoice, WelcomePage, SeedList }

    /// <summary>Skip is pressable and answered at every kind of step: its window lies above all of the tutorial.</summary>
    [Theory]
    [InlineData(SkipPoint.CharacterChoice, 0)]
    [InlineData(SkipPoint.WelcomePage, 1)]
    [InlineData(SkipPoint.SeedList, 1)]
    public void SkipWorksAtEveryStepAndLeavesTheFarmerOnTheIsland(SkipPoint at, int farmer)
    {
        using var t = new TutorialGame();
        var game = t.Game;
        // At the character choice nobody is picked, and that row expects farmer 0: skipping there
        // has to settle on the boy and store him.
        if (at != SkipPoint.CharacterChoice) t.Choose(farmer);
        if (at == SkipPoint.SeedList)
        {
            t.WaitAndTap();
            game.Click(Bottom + "SeedButton");
            game.Frames(3);
            Assert.False(game.IsShown(Bottom + "BackButton"));
        }

        // Click fails when anything covers the button, so these also prove the drawing order.
        game.Click(Tut + "SkipButton");
        game.Click(Tut + "Window/NoButton");
        game.Frames(2);
        Assert.True(t.Gm.isTutorial);
        // Answering no over the open seed list goes on waiting for the tomato, without the page over it.
        if (at == SkipPoint.SeedList) Assert.False(game.IsShown(Page(1)));
        game.Click(Tut + "SkipButton");
        game.Click(Tut + "Window/YesButton");
        game.Frames(3);

        Assert.False(t.Gm.isTutorial);
        Assert.False(game.IsShown(Character));
        // Skipping must bring the farmer onto the island even when the choice was never made.
        Assert.True(game.IsShown(Root + "Main/Player"));
        Assert.Equal(farmer, t.Gm.playerType);
        Assert.Equal(farmer, game.PrefInt(GameManager.KEY_CHARACTER));
        if (at == SkipPoint.SeedList)
        {
            Assert.False(game.IsShown(Root + "Canvas/UI/Seed/ScrollView/Viewport/Content/arrow"));
            // The list stays open after the skip, so the back button hidden during the tutorial
            // has to return, or the player could not close it.
            game.Click(Bottom + "BackButton");
            game.Frames(3);
            Assert.False(game.IsShown(Root + "Canvas/UI/Seed"));
        }
    }

    [Theory]
    [InlineData("en", "/autosaving_en", "/autosaving_jp", "Do not forget to save!")]
    [InlineData("ja", "/autosaving_jp", "/autosaving_en", "保存を忘れずに！")]
    public void TheSavingPageShowsTheImageOfTheLanguage(string language, string shown, string hidden, string title)
    {
        using var t = new TutorialGame(language);
        t.Choose(0);
        // Writing the step jumps straight to the saving page; the two frames that follow let the
        // manager act on it.
        t.Tm.tutorialStep = Data.TUTORIAL_STEP7;
        t.Game.Frames(2);
        Assert.True(t.Game.IsShown(Page(6) + shown));
        Assert.False(t.Game.IsShown(Page(6) + hidden));
        Assert.Equal(title, t.Game.Text(Common + "/title"));
    }

    [Fact]
    public void TheHelpButtonSavesFinishesAndOpensTheHelp()
    {
        using var t = new TutorialGame();
        t.Choose(0);
        t.Tm.tutorialStep = Data.TUTORIAL_STEP8;
        t.Game.Frames(2);
        // The last page also has its half second, so the button is pressed after it.
        t.Game.Wait(0.6);
        t.Game.Click(Page(7) + "/Button");
        t.Game.RunUntil(() => !t.Gm.isTutorial, 300);
        // The help opens after the save has ended the tutorial, so the two waits have to come in
        // this order.
        t.Game.RunUntil(() => t.Ui.state == UIManager.State.help, 90);

        Assert.False(t.Gm.isTutorial);
        Assert.Equal(1, t.Game.PrefInt(GameManager.KEY_TUTORIAL_FINISHED));
        Assert.Equal(1, t.Game.PrefInt(GameManager.KEY_SETTING_AUTOSAVE));
        // The raised tap lets the last page's own step run once more: a second gift of grass seeds.
        Assert.Equal(198, t.Gm.mybox.seed[Data.SEED_TYPE_GRASS]);
    }

    /// <summary>Holds the action key until the condition holds.</summary>
    private static void Hold(HeadlessGame game, Func<bool> done)
    {
        // The key stays down while frames run, since the action takes many frames, and is released
        // before the next step so that it does not act on anything else.
        game.Key("Space", true);
        game.RunUntil(done, 300);
        game.Key("Space", false);
        game.Frames(3);
        // Checked again after the release and three more frames: the condition has to last, not
        // just hold for a moment.
        Assert.True(done());
    }
}
