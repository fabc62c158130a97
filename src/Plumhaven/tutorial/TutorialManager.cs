/*
 * Runs the guided first game as a step machine over the integer tutorialStep. Awake looks up the
 * scene objects, wires the buttons and fills in the texts; after loading, each Update calls
 * Tutorial, which derives the phase from the step and runs the one case for that step. Steps
 * advance by themselves, on a tap after a short wait, or when a button handler or another
 * component writes tutorialStep. While a page is up, isTapOnScreen usually holds back the field.
 * Skipping, finishing, free play or a cleared isTutorial flag sets isEnded, after which Update
 * does nothing.
 */
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The guided first game: choose a farmer, then one tomato from seed to harvest, a word on saving
/// and the end. Each step puts a page up in the common window, allows only the bottom-bar button it
/// needs and waits for a tap or for the game event it asks for (several are written into
/// <see cref="tutorialStep"/> by the field, the player and the screens).
/// </summary>
public partial class TutorialManager : Component
{
    /// <summary>
    /// ControllStep casts its phase numbers straight to this enum and IsMove compares by order, so
    /// the values must stay consecutive and in playing order.
    /// </summary>
    public enum State
    {
        init = 0,
        character = 1,
        step0 = 2,
        step1 = 3,
        step2 = 4,
        step3 = 5,
        step4 = 6,
        step5 = 7,
        step6 = 8,
        step7 = 9,
        step8 = 10,
    }

    public const string PLAYER_TEXTURE = "Textures/Player/";

    /// <summary>Seconds a page stays up before a tap may move it on.</summary>
    private const float PAGE_WAIT = 0.5f;

    /// <summary>The bottom-bar buttons, in the order <see cref="TurnOnButton"/> numbers them.</summary>
    public static readonly string[] ButtonPaths =
    {
        "Canvas/Bottom/DayButton", "Canvas/Bottom/ForecastButton", "Canvas/Bottom/SeedButton",
        "Canvas/Bottom/ChemicalButton", "Canvas/Bottom/PictureBookButton", "Canvas/Bottom/RecordButton",
        "Canvas/Bottom/SettingButton", "Canvas/Bottom/ExchangeFieldButton", "Canvas/Bottom/ShopButton",
    };

    private GameManager? gm;
    /// <summary>
    /// Missing objects are stored as null instead of being left out, so an index here still means
    /// the same page or button. Show, SetButton, SetText and Listen all accept null and do nothing.
    /// </summary>
    private readonly List<SceneObject?> goTutorialStep = new();
    private readonly List<SceneObject?> goButtons = new();
    private SceneObject? goCharacter, goCharacterBoy, goCharacterGirl;
    private SceneObject? goWindow, goWindowTitleText, goWindowYesButton, goWindowNoButotn;
    private SceneObject? goCommon, goCommonWindow, goCommonTitleText, goCommonNextText, goCommonSkipButton;
    private SceneObject? goPage0Massage0;
    private SceneObject? goPage1Massage0, goPage1Massage1, goPage1Massage2, goPage1Arrow;
    private SceneObject? goPage2Massage0, goPage2GrassText, goPage2SoilText;
    private SceneObject? goPage3Massage0, goPage3GrassText, goPage3SoilText;
    private SceneObject? goPage4Massage0, goPage4Arrow;
    private SceneObject? goPage5Massage0, goPage5Player;
    private SceneObject? goPage6Massage0, goPage6AutoSavingJp, goPage6AutoSavingEn;
    private SceneObject? goPage7Massage0, goPage7HelpButton, goPage7HelpButtonText;

    /// <summary>
    /// Texts come in pairs, Japanese then English, and are addressed by pair: title 3 is entries 6
    /// and 7. Inserting a pair shifts every later number used in the step machine.
    /// </summary>
    private readonly string[] titleText =
    {
        "ようこそプラムヘイヴンへ!", "Welcome to Plumhaven!",
        "作物を育てましょう", "Let's grow some crops.",
        "野菜を育てる前に", "Before growing vegetables.",
        "種を植えましょう", "Let's plant the seed.",
        "作物を成長させましょう", "Let the crop grow.",
        "実を収穫しましょう", "Let's harvest the crop.",
        "保存を忘れずに！", "Do not forget to save!",
        "存分にお楽しみください！", "Enjoy!",
    };

    /// <summary>
    /// Pairs as in titleText, numbered 0 to 16. The numbers do not follow the pages throughout;
    /// Awake assigns each one to its text object.
    /// </summary>
    private readonly string[] explanation =
    {
        "あなたは、この島の土には不思議な力があるという噂を聞きたどり着きました\n\n噂では、この土で育てた作物は様々な作物に変化するというものです\nまだ見ぬ作物を育て図鑑に載せてコンプリートを目指すのがゲームの目的です\n\nここでは本ゲームの重要な部分である作物の育て方を説明します",
        "You finally reached Plumhaven, because you heard a rumor that the soil of this island has a strange power.\n\nThe rumor is that crops change if you grow them on this island. The goal of the game is to grow crops that you haven't seen yet, put them in your picture book, and try to complete it.\n\nHere we explain how to grow the crops.",
        "それでは、このゲームで一番重要な作物の育て方をやってみましょう",
        "Then let's try growing a crop, the most important part of the game.",
        "<b><color=red>トマトの種</color></b>をプレゼント！",
        "<b><color=red>Tomato's seed</color></b>, a present for you!",
        "種リストより<color=red><b>トマトの種</b></color>を選んでください",
        "You can choose a <color=red><b>tomato's seed</b></color> in the seed list.",
        "野菜を植えるには、まず土を耕す必要があります\n画面をクリックしたまま押し続ける（またはスペースキーを長押しする）と土を耕すことが出来ます",
        "To plant a vegetable, you first make a soil place. Hold the mouse button down on the screen (or hold Space) to make it.",
        "草地", "Grass place",
        "土場", "Soil place",
        "それでは種を植えて見ましょう\n画面下の植えるボタン選択します",
        "Next let's plant the tomato's seed. Press the plant button.",
        "赤枠が表示されている箇所には植えられません",
        "You cannot plant where the red frame is displayed.",
        "白枠が表示されている箇所に植えることが出来ます。",
        "You can plant in the area indicated by the white border.",
        "日を送ると作物が成長します\n※作物によって成長速度は異なります\n\n右下の「月のボタン」を押して作物を成長させてみましょう",
        "The crop grows as time passes. *Each crop grows at its own speed.\n\nLet's press the moon button at the bottom right to make it grow.",
        "おめでとうございます！\n無事トマトの実が収穫時期になりました\n実を収穫しましょう\n画面をクリックしたまま押し続ける（またはスペースキーを長押しする）と収穫します",
        "Congratulations!\nThe tomato is ready to harvest.\nLet's harvest it.\nHold the mouse button down on the screen (or hold Space) to harvest it.",
        "これで作物の育て方のチュートリアルは終了です\n\nこのゲームの最大の魅力は、育つ作物が思いもよらない変化をし、新しい作物を発見するところにあります\n詳しくは、ヘルプを参照ください",
        "This is the end of the tutorial on how to grow crops.\n\nThe greatest charm of this game is finding new crops through unexpected changes.\nFor more information, please refer to Help.",
        "作物を植えたり、収穫したら保存をしましょう。\n保存は、設定の保存アイコンから出来ます\n\n<color=red>保存のし忘れが心配の場合は、\n<b>自動保存をON</b>にしておきましょう</color>\nチュートリアルが終了後、自動保存はONになっています\n※もし自動保存が不要な場合は、設定よりOFFにしてください",
        "You should save the data when you plant or harvest. Saving is done from the save icon of the settings.\n\n<color=red>If you are worried about forgetting to save, turn <b>auto saving ON</b>.</color>\nAuto saving is ON when the tutorial finishes.\n* If you don't need auto saving, please turn it off in the settings.",
        "さっそく見る", "Let's check",
        "スキップ", "Skip",
        "クリックで次へ▶", "Click to continue.",
    };

    /// <summary>The question of the skip confirmation (the window's "title").</summary>
    private static readonly string[] SkipQuestion =
    {
        "チュートリアルをスキップしますか？\n（トマトの育て方の案内を終わります）",
        "Skip the tutorial?\nThe guide to growing your first tomato ends here.",
    };

    /// <summary>The current phase; the player's gauge reads it.</summary>
    public State state;
    /// <summary>The current step; the field, the player and the screens write it.</summary>
    public int tutorialStep;
    /// <summary>
    /// First step of the current phase, recorded by ControllStep. Answering "no" to the skip
    /// question returns here, so a phase always restarts from its opening step.
    /// </summary>
    private int prevTutorialStep;
    /// <summary>
    /// Time from which PAGE_WAIT is counted. Steps reset it when they put a page up or want a pause
    /// before doing so.
    /// </summary>
    private float waitTime;

    /// <summary>Skip the tutorial in a new game (set from <see cref="GameOptions.SkipTutorial"/>).</summary>
    public bool freePlayWithoutTutorial;

    /// <summary>Set once the tutorial has ended in this game; it never starts again.</summary>
    private bool isEnded;
    /// <summary>Set once the step machine has run; it then holds the buttons and the field input.</summary>
    private bool hasRun;

    private PlayerManager? player;
    private UIManager? ui;
    /// <summary>
    /// The lookup is cached once it succeeds; while the component is missing the field stays null
    /// and the next access tries again.
    /// </summary>
    private PlayerManager? Player => player ??= GetComponent<PlayerManager>();
    private UIManager? Ui => ui ??= GetComponent<UIManager>();
    private SceneObject? Root => Owner.TryFind("Canvas/Tutorial");
    private float Now => (float)Clock.Time;

    protected override void Awake()
    {
        gm = GetComponent<GameManager>();

        // The page list has to be filled before the Page calls below, because Page returns null
        // for an index the list does not hold yet.
        for (int i = 0; i < 8; i++) goTutorialStep.Add(Find("Canvas/Tutorial/" + i));
        foreach (var path in ButtonPaths) goButtons.Add(Find(path));

        goCharacter = Find("Canvas/Character");
        goCharacterBoy = goCharacter?.TryFind("Boy/Button");
        goCharacterGirl = goCharacter?.TryFind("Girl/Button");

        goWindow = Find("Canvas/Tutorial/Window");
        goWindowTitleText = goWindow?.TryFind("title");
        goWindowYesButton = goWindow?.TryFind("YesButton");
        goWindowNoButotn = goWindow?.TryFind("NoButton");

        goCommon = Find("Canvas/Tutorial/Common");
        goCommonWindow = goCommon?.TryFind("window");
        goCommonTitleText = goCommon?.TryFind("title");
        goCommonNextText = goCommon?.TryFind("next");
        // The skip button hangs under the tutorial root and not under the common window, so it
        // stays available in the steps that hide that window.
        goCommonSkipButton = Find("Canvas/Tutorial/SkipButton");

        goPage0Massage0 = Page(0, "message");
        goPage1Massage0 = Page(1, "message");
        goPage1Massage1 = Page(1, "message1");
        goPage1Massage2 = Page(1, "message2");
        goPage1Arrow = Page(1, "arrow");
        goPage2Massage0 = Page(2, "message");
        goPage2GrassText = Page(2, "grass_text");
        goPage2SoilText = Page(2, "soil_text");
        goPage3Massage0 = Page(3, "message");
        goPage3GrassText = Page(3, "Notice/grass_text");
        goPage3SoilText = Page(3, "Notice/soil_text");
        goPage4Massage0 = Page(4, "message");
        goPage4Arrow = Page(4, "arrow");
        goPage5Massage0 = Page(5, "message");
        goPage5Player = Page(5, "player");
        goPage6Massage0 = Page(6, "message");
        goPage6AutoSavingJp = Page(6, "autosaving_jp");
        goPage6AutoSavingEn = Page(6, "autosaving_en");
        goPage7Massage0 = Page(7, "message");
        goPage7HelpButton = Page(7, "Button");
        goPage7HelpButtonText = goPage7HelpButton?.TryFind("Text");

        Listen(goCharacterBoy, () => OnCharacter(0));
        Listen(goCharacterGirl, () => OnCharacter(1));
        Listen(goWindowYesButton, OnYesButton);
        Listen(goWindowNoButotn, OnNoButton);
        Listen(goCommonSkipButton, onSkipbutton);
        Listen(goPage7HelpButton, OnHelpButton);

        SetText(goPage0Massage0, Explanation(0));
        SetText(goPage1Massage0, Explanation(1));
        SetText(goPage1Massage1, Explanation(2));
        SetText(goPage1Massage2, Explanation(3));
        SetText(goPage2Massage0, Explanation(4));
        SetText(goPage2GrassText, Explanation(5));
        SetText(goPage2SoilText, Explanation(6));
        SetText(goPage3Massage0, Explanation(7));
        SetText(goPage3GrassText, Explanation(8));
        SetText(goPage3SoilText, Explanation(9));
        SetText(goPage4Massage0, Explanation(10));
        SetText(goPage5Massage0, Explanation(11));
        // Here the text order crosses the page order: page 6 is about saving and takes text 13,
        // while the closing page 7 takes text 12.
        SetText(goPage6Massage0, Explanation(13));
        SetText(goPage7Massage0, Explanation(12));
        SetText(goPage7HelpButtonText, Explanation(14));
        SetText(goCommonNextText, Explanation(16));
        SetText(goCommonSkipButton?.TryFind("Text"), Explanation(15));
        SetText(goCharacter?.TryFind("text"), Language.Get(Language.UI_COMMON_CHOOSING_CHARACTER));
        SetText(goCharacter?.TryFind("Boy/Button/text"), Language.Get(Language.UI_COMMON_CHOOSING_CHARACTER_BOY));
        SetText(goCharacter?.TryFind("Girl/Button/text"), Language.Get(Language.UI_COMMON_CHOOSING_CHARACTER_GIRL));
        SetText(goWindowYesButton?.TryFind("Text"), Language.Get(Language.UI_COMMON_YES));
        SetText(goWindowNoButotn?.TryFind("Text"), Language.Get(Language.UI_COMMON_NO));
        SetText(goWindowTitleText, SkipQuestion[IsJa ? 0 : 1]);

        tutorialStep = Data.TUTORIAL_INIT;
        waitTime = 0;
        SetPositionArrow();
    }

    protected override void Update()
    {
        // Nothing runs again once isEnded is set, even if isTutorial were raised later in the same
        // game.
        if (gm == null || isEnded) return;
        // Waits until loading is over, since the saved game may still change isTutorial and the
        // farmer.
        if (MainManager.Instance is { loadingCounter: > 0 }) return;

        if (freePlayWithoutTutorial && gm.isTutorial)
        {
            StartFreePlay();
            return;
        }

        if (gm.isTutorial)
        {
            hasRun = true;
            KeepSkipButtonOnTheBar();
            Tutorial();
        }
        else
        {
            // Ended from outside (a continued game, or the flag cleared directly): hand back what it held.
            isEnded = true;
            // Only a tutorial that has run has locked buttons and held the field. A continued game
            // reaches this branch without having done so, and its buttons and input are left
            // alone.
            if (hasRun)
            {
                TurnOnAllButtons();
                gm.isTapOnScreen = false;
            }
            Root?.SetActive(false);
            goCharacter?.SetActive(false);
        }
    }

    /// <summary>
    /// A new game in free play: the boy, and the tutorial left as its character choice followed by
    /// a completed run would leave it (99 grass seeds, stored as done, auto-save and fast moves on).
    /// </summary>
    private void StartFreePlay()
    {
        var g = gm!;
        g.playerType = 0;
        g.SaveCharacter();
        Owner.TryFind("Main/Player/Player")?.GetComponent<OverrideSprite>()?.ChangeSprite(g.playerType);
        Owner.TryFind("Main/Player")?.SetActive(true);
        // No step runs after this, but the step is left at the value it has once a farmer is
        // chosen, for code that reads it.
        tutorialStep = Data.TUTORIAL_STEP0;

        g.SetSeedGrassForTutorial();
        g.isTutorial = false;
        g.SaveTutorial(true);
        // Both flags are set before the two SaveSetting calls, so the stored settings carry the
        // new values.
        g.isSettingAutoSave = true;
        g.isSettingHighSpeedMove = true;
        g.SaveSetting(2);
        g.SaveSetting(3);

        isEnded = true;
        Root?.SetActive(false);
        goCharacter?.SetActive(false);
    }

    // ---- the step machine --------------------------------------------------------------------

    /// <summary>One frame of the tutorial: the phase from the step, then the step's work.</summary>
    public void Tutorial()
    {
        // The phase is updated before the switch, so state already fits the step whose work
        // follows. One call runs one case; a step set in it takes effect on the next frame.
        ControllStep();
        var g = gm!;
        // Taken once before the switch, so a case that resets waitTime does not affect its own
        // frame. With waitTime at 10.0, this turns true on the first frame after 10.5.
        bool waited = Now > waitTime + PAGE_WAIT;

        switch (tutorialStep)
        {
            // init
            case 0:
                Show(goCharacter, true);
                TurnOffAllButtons();
                g.isTapOnScreen = true;
                NextStep();
                break;
            case 1:
                // The case labels are literal numbers while jumps use the Data.TUTORIAL constants,
                // so both have to be changed together.
                tutorialStep = Data.TUTORIAL_CHARA;
                if (MainManager.Instance is { isRestart: true } main)
                {
                    g.AutoSaving();
                    main.Save(0);
                    // Clearing the flag after the saves makes this happen once per restart;
                    // otherwise coming back to this step would save again.
                    main.isRestart = false;
                }
                break;

            // character
            case 5:
                g.isTapOnScreen = true;
                NextStep();
                break;
            // Idles until OnCharacter moves the step on, or the skip handlers take over.
            case 6:
                break;

            // step0: welcome
            case 10:
                // Drops a tap recorded before the page came up, which would otherwise dismiss it
                // as soon as the wait is over.
                ClearTap();
                Show(goCommon, true);
                PutUpPage(0, 0);
                NextStep();
                break;
            case 11:
                // During the wait a tap is neither taken nor cleared, so one made in that half
                // second still counts when it ends.
                if (!waited) break;
                Show(goCommonNextText, true);
                if (!TakeTap()) break;
                Show(goTutorialStep[0], false);
                // Index 2 is SeedButton: with all the others locked, opening the seed list is the
                // only way forward on the bar.
                TurnOnButton(2);
                tutorialStep = Data.TUTORIAL_STEP1;
                PlaySe(Data.SE_OK);
                break;

            // step1: the tomato seed
            case 20:
                PutUpPage(1, 1);
                NextStep();
                break;
            case 21:
                // Waits for another component to write the next step once the seed list is used.
                break;
            case 22:
                // This runs on every frame until the step is changed from outside, so the pages
                // stay hidden and the bar stays locked while the seed list is open.
                Show(goCommon, false);
                Show(goTutorialStep[1], false);
                TurnOffAllButtons();
                break;

            // step2
            case 30:
                ClearTap();
                // This phase has no page of its own and passes straight on; state is step2 for a
                // single frame.
                tutorialStep = Data.TUTORIAL_STEP3;
                break;

            // step3: dig
            case 40:
                ClearTap();
                g.isTapOnScreen = true;
                Show(goCommon, true);
                PutUpPage(2, 2);
                NextStep();
                break;
            case 41:
                if (!waited) break;
                Show(goCommonNextText, true);
                if (!TakeTap()) break;
                // The field gets its input back only now, so the tap that closes the page and the
                // digging that follows do not mix.
                FreeFieldInput();
                Show(goCommon, false);
                Show(goTutorialStep[2], false);
                PlaySe(Data.SE_OK);
                NextStep();
                break;
            // Idles while the player digs; the move to step 50 comes from outside this class.
            case 42:
                break;

            // step4: sow
            case 50:
                g.isTapOnScreen = true;
                waitTime = Now;
                UpdateCommonTitleText(3);
                Show(goCommonNextText, false);
                NextStep();
                break;
            case 51:
                if (!waited)
                {
                    // Taps are thrown away during the half second before this page appears, so
                    // presses left over from digging cannot close a page nobody has seen yet.
                    ClearTap();
                    break;
                }
                Show(goCommonNextText, true);
                Show(goCommon, true);
                Show(goTutorialStep[3], true);
                if (!TakeTap()) break;
                FreeFieldInput();
                Show(goCommon, false);
                Show(goTutorialStep[3], false);
                PlaySe(Data.SE_OK);
                NextStep();
                break;
            case 52:
                // Has its own step so that it runs exactly once, on the frame after the page
                // closes, before the idle step waits for the sowing.
                Player?.InitForTutorial();
                NextStep();
                break;
            case 53:
                break;

            // step5: pass days
            case 60:
                FreeFieldInput();
                TurnOffAllButtons();
                // Index 0 is DayButton. The rest are locked first, so passing a day is the one
                // action the bar offers.
                TurnOnButton(0);
                UpdateCommonTitleText(4);
                Show(goCommonNextText, false);
                waitTime = Now;
                NextStep();
                break;
            case 61:
                if (!waited)
                {
                    ClearTap();
                    break;
                }
                // Leaves the seed choice before the page appears. This step moves on at once, so
                // the call is not repeated each frame.
                Ui?.SeedChancel();
                Show(goCommon, true);
                Show(goTutorialStep[4], true);
                NextStep();
                break;
            case 62:
                // Held on every frame, so the field stays closed even if something else frees it
                // while the day button is awaited. A tap does not end this page; the step has to
                // be changed from outside.
                g.isTapOnScreen = true;
                break;

            // step6: harvest
            case 70:
                UpdateCommonTitleText(5);
                Show(goCommonNextText, false);
                TurnOffAllButtons();
                waitTime = Now;
                NextStep();
                break;
            case 71:
                if (!waited) break;
                Show(goCommonNextText, true);
                Show(goCommon, true);
                Show(goTutorialStep[5], true);
                ClearTap();
                // The wait starts a second time here. If step 70 ran at 10.0, the page appears
                // just after 10.5 and can be tapped away only after 11.0, which gives time to read
                // it after the harvest news.
                waitTime = Now;
                NextStep();
                break;
            case 72:
                if (!waited || !TakeTap()) break;
                FreeFieldInput();
                Show(goCommon, false);
                Show(goTutorialStep[5], false);
                PlaySe(Data.SE_OK);
                NextStep();
                break;
            // Idles until the harvest is reported by a write to tutorialStep.
            case 73:
                break;

            // step7: saving
            case 80:
                Show(goCommon, true);
                UpdateCommonTitleText(6);
                Show(goTutorialStep[6], true);
                // The two autosaving pictures are alternatives, so exactly one of them is switched
                // on, by language.
                Show(goPage6AutoSavingJp, IsJa);
                Show(goPage6AutoSavingEn, !IsJa);
                waitTime = Now;
                FreeFieldInput();
                ClearTap();
                NextStep();
                break;
            case 81:
                if (!waited || !TakeTap()) break;
                FreeFieldInput();
                Show(goCommon, false);
                Show(goTutorialStep[6], false);
                tutorialStep = Data.TUTORIAL_STEP8;
                PlaySe(Data.SE_OK);
                break;

            // step8: the end
            case 90:
                FreeFieldInput();
                ClearTap();
                Show(goCommon, true);
                UpdateCommonTitleText(7);
                Show(goTutorialStep[7], true);
                waitTime = Now;
                NextStep();
                break;
            case 91:
                // The tap is only read here, not taken, because PreFinishTutorial raises the same
                // flag again. Without a player the tutorial waits on this step.
                if (!waited || !(Player?.isTappingForUI ?? false)) break;
                PlaySe(Data.SE_OK);
                PreFinishTutorial();
                SaveForTutorial();
                g.SaveTutorialFinished();
                NextStep();
                break;
            // Idles while the save screen is open; FinishTutorial ends the tutorial when that save
            // is done.
            case 92:
                break;
        }
    }

    /// <summary>The phase opened by the current step, when it is a phase's first step.</summary>
    public void ControllStep()
    {
        int phase = tutorialStep switch
        {
            Data.TUTORIAL_INIT => 0,
            Data.TUTORIAL_CHARA => 1,
            Data.TUTORIAL_STEP0 => 2,
            Data.TUTORIAL_STEP1 => 3,
            Data.TUTORIAL_STEP2 => 4,
            Data.TUTORIAL_STEP3 => 5,
            Data.TUTORIAL_STEP4 => 6,
            Data.TUTORIAL_STEP5 => 7,
            Data.TUTORIAL_STEP6 => 8,
            Data.TUTORIAL_STEP7 => 9,
            Data.TUTORIAL_STEP8 => 10,
            _ => -1,
        };
        // Steps inside a phase leave both fields alone. Step 40 gives phase 5, so state becomes
        // step3 and the return point 40; step 41 gives -1 and both keep those values.
        if (phase < 0) return;
        state = (State)phase;
        prevTutorialStep = tutorialStep;
    }

    public void NextStep() => tutorialStep += 1;

    /// <summary>Field input is free except in the phases after the sowing, while the tutorial runs.</summary>
    public bool IsMove() => !(gm is { isTutorial: true } && state > State.step3);

    // ---- buttons -----------------------------------------------------------------------------

    /// <summary>The boy (0) or the girl (1) was chosen.</summary>
    public void OnCharacter(int type)
    {
        // Numbers other than 0 and 1 are ignored, since the type is stored and also used to build
        // a sprite name.
        if (gm == null || type is < 0 or > 1) return;
        PutFarmerOnIsland(type);
        tutorialStep = Data.TUTORIAL_STEP0;
        PlaySe(Data.SE_OK);
    }

    /// <summary>Stores the farmer's look, puts the farmer on the island and closes the choice.</summary>
    private void PutFarmerOnIsland(int type)
    {
        if (gm == null) return;
        gm.playerType = type;
        gm.SaveCharacter();
        Show(goCharacter, false);
        Owner.TryFind("Main/Player/Player")?.GetComponent<OverrideSprite>()?.ChangeSprite(type);
        Owner.TryFind("Main/Player")?.SetActive(true);
        // The harvest page shows the chosen farmer, so its picture is set here as well: type 1
        // gives "player1_1".
        if (goPage5Player?.GetComponent<UiImage>() is { } img)
            img.Sprite = GetSprite(PLAYER_TEXTURE, "player" + type + "_1");
    }

    /// <summary>The skip button rides in the upper bar, which a taller screen moves up.</summary>
    private void KeepSkipButtonOnTheBar()
    {
        if (goCommonSkipButton == null || Ui?.goUpper is not { } upper) return;
        var at = TutorialScenePart.SkipButtonAt;
        // Adds the bar's current offset to the fixed place, so a bar moved up by 60 lifts the
        // button by 60. It runs each frame, and the position is written only when it differs.
        var want = new System.Numerics.Vector3(at.X, at.Y + upper.LocalPosition.Y, 0);
        if (goCommonSkipButton.LocalPosition != want) goCommonSkipButton.LocalPosition = want;
    }

    public void onSkipbutton()
    {
        if (gm == null) return;
        // Holds the field while the question is up and leaves tutorialStep alone; "no" later
        // rewinds by the recorded phase start.
        gm.isTapOnScreen = true;
        ClearTap();
        Show(goWindow, true);
        PlaySe(Data.SE_OK);
    }

    public void OnYesButton()
    {
        if (gm == null) return;
        // Skipped before a farmer was chosen: the island gets the boy.
        if (tutorialStep < Data.TUTORIAL_STEP0) PutFarmerOnIsland(0);
        ClearTap();
        FreeFieldInput();
        // Skipping grants the same seeds as finishing and stores the tutorial as done, but unlike
        // FinishTutorial it leaves the auto-save and fast-move settings as they are.
        gm.SetSeedGrassForTutorial();
        gm.isTutorial = false;
        gm.SaveTutorial(true);
        TurnOnAllButtons();
        // The window's parent is the tutorial root, so this hides the pages, the common window and
        // the skip button together.
        goWindow?.Parent?.SetActive(false);
        goCharacter?.SetActive(false);
        isEnded = true;
        // A view the tutorial had opened (the seed list) gets its back button again.
        Ui?.OnTutorialSkipped();
        PlaySe(Data.SE_OK);
    }

    public void OnNoButton()
    {
        if (gm == null) return;
        gm.isTapOnScreen = true;
        ClearTap();
        Show(goWindow, false);
        // Goes back to the start of the phase, so its page comes up again with a fresh wait: a
        // "no" given at step 61 resumes at 60.
        tutorialStep = prevTutorialStep;
        // The seed list is already open: its phase goes on waiting for the tomato, without its page.
        if (state == State.step1 && Ui?.state == UIManager.State.seed) tutorialStep = Data.TUTORIAL_STEP1 + 2;
        PlaySe(Data.SE_CANCEL);
    }

    /// <summary>The last page's help button: save as at the end, then open the help view.</summary>
    public void OnHelpButton()
    {
        PreFinishTutorial();
        SaveForTutorial();
        // Only a booking: the save screen opens first, and the UI manager can turn to help from
        // this flag afterwards.
        if (Ui != null) Ui.isBookedToHelp = true;
        PlaySe(Data.SE_OK);
    }

    // ---- the end -----------------------------------------------------------------------------

    public void PreFinishTutorial()
    {
        if (gm == null) return;
        // Raised, not cleared: step 91 tests this flag, and it stays up until something such as
        // FinishTutorial clears it.
        if (Player != null) Player.isTappingForUI = true;
        gm.isTapOnScreen = true;
        Show(goCommon, false);
        Show(goTutorialStep[7], false);
        gm.SetSeedGrassForTutorial();
    }

    /// <summary>The tutorial's save has completed: free play with auto-save and fast moves on.</summary>
    public void FinishTutorial()
    {
        if (gm == null) return;
        ClearTap();
        FreeFieldInput();
        // The flag is cleared before it is stored, and isEnded is set below, so the next Update
        // does not treat this as an ending from outside.
        gm.isTutorial = false;
        gm.SaveTutorial(true);
        TurnOnAllButtons();
        gm.isSettingAutoSave = true;
        gm.isSettingHighSpeedMove = true;
        gm.SaveSetting(2);
        gm.SaveSetting(3);
        isEnded = true;
        Root?.SetActive(false);
    }

    /// <summary>Opens the save screen for the tutorial's last save.</summary>
    private void SaveForTutorial()
    {
        Ui?.OnSaveForTutorial();
    }

    // ---- pages and buttons -------------------------------------------------------------------

    public void TurnOnTutorialStep(int index, bool isCommon)
    {
        // isCommon decides the common window on its own, in this method and in TurnOffTutorialStep
        // alike: true shows it and false hides it, even when the index is out of range and no page
        // changes.
        Show(goCommon, isCommon);
        if (index >= 0 && index < goTutorialStep.Count) Show(goTutorialStep[index], true);
    }

    public void TurnOffTutorialStep(int index, bool isCommon)
    {
        Show(goCommon, isCommon);
        if (index >= 0 && index < goTutorialStep.Count) Show(goTutorialStep[index], false);
    }

    public void TurnOffAllButtons()
    {
        for (int i = 0; i < goButtons.Count; i++) SetButton(goButtons[i], false);
    }

    public void TurnOnAllButtons()
    {
        for (int i = 0; i < goButtons.Count; i++) SetButton(goButtons[i], true);
    }

    public void TurnOnButton(int no)
    {
        if (no >= 0 && no < goButtons.Count) SetButton(goButtons[no], true);
    }

    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1f);

    private static void SetButton(SceneObject? o, bool on)
    {
        if (o == null) return;
        if (o.GetComponent<UiButton>() is { } b) b.Interactable = on;
        if (o.GetComponent<UiImage>() is { } img) img.Color = on ? Color.White : Dimmed;
        // The button's icon dims with it, so a locked button reads as locked.
        if (o.ChildNamed("icon")?.GetComponent<UiImage>() is { } icon) icon.Color = on ? Color.White : Dimmed;
    }

    public void UpdateCommonTitleText(int index) => SetText(goCommonTitleText, TitleText(index));

    /// <summary>Moves the arrows to the bottom bar down by the screen's bottom safe-area inset.</summary>
    public void SetPositionArrow()
    {
        // The inset is subtracted from wherever the arrows stand now, so a second call would move
        // them again. Awake calls it once; with no inset they stay put.
        float inset = Screen.SafeArea.y;
        foreach (var arrow in new[] { goPage1Arrow, goPage4Arrow })
        {
            if (arrow == null) continue;
            var p = arrow.LocalPosition;
            arrow.LocalPosition = p with { Y = p.Y - inset };
        }
    }

    public int WhichLanguage(int index) => 2 * index + (IsJa ? 0 : 1);

    public Sprite? GetSprite(string fileName, string spriteName) => Scene.Assets.GetSprite(fileName, spriteName);

    // ---- helpers -----------------------------------------------------------------------------

    private static bool IsJa => MainManager.Instance?.IsJa() ?? Language.IsJa;

    /// <summary>
    /// The check makes sure the English half of the pair exists too. For the 16 titles, n = 7 needs
    /// entry 15 and passes, while n = 8 gives an empty text.
    /// </summary>
    private string TitleText(int n) => n >= 0 && 2 * n + 1 < titleText.Length ? titleText[WhichLanguage(n)] : "";
    private string Explanation(int n) => n >= 0 && 2 * n + 1 < explanation.Length ? explanation[WhichLanguage(n)] : "";

    /// <summary>Title t in the common window, page k up and the "next" hint hidden until the page may be left.</summary>
    private void PutUpPage(int page, int title)
    {
        // The title is looked up when the page goes up, whereas the page's own text was set in
        // Awake.
        UpdateCommonTitleText(title);
        Show(goTutorialStep[page], true);
        Show(goCommonNextText, false);
        waitTime = Now;
    }

    /// <summary>
    /// Gives the field its input back. A hold that ended while a page held the screen lost its
    /// release (releases are ignored then), so the character is let go of here.
    /// </summary>
    private void FreeFieldInput()
    {
        if (gm == null) return;
        // The hold must be lifted before Release, because releases are ignored while it is on.
        // Release is called only if the farmer is walking and neither the pointer nor the hold key
        // is down; a press still held ends by itself. Without desktop settings, Space is the key
        // tested.
        gm.isTapOnScreen = false;
        if (Player is { isWalk: true } p && !Scene.Input.IsPointerDown && !(DesktopSettings.Instance?.Keys.Held(Scene.Input, KeyAction.Hold) ?? Scene.Input.GetKey("Space"))) p.Release();
    }

    private void ClearTap()
    {
        if (Player != null) Player.isTappingForUI = false;
    }

    /// <summary>True when the screen was tapped; the tap is consumed.</summary>
    private bool TakeTap()
    {
        // Without a player this is false, so the pages that wait for a tap stay up.
        if (Player is not { isTappingForUI: true } p) return false;
        p.isTappingForUI = false;
        return true;
    }

    private void PlaySe(int no) => gm?.PlaySe(no);

    private SceneObject? Find(string path) => Owner.TryFind(path);
    private SceneObject? Page(int n, string path) => n < goTutorialStep.Count ? goTutorialStep[n]?.TryFind(path) : null;

    private static void Show(SceneObject? o, bool on) => o?.SetActive(on);

    private static void SetText(SceneObject? o, string text)
    {
        if (o?.GetComponent<UiText>() is { } t) t.Text = text;
    }

    private static void Listen(SceneObject? o, Action action) => o?.GetComponent<UiButton>()?.AddListener(action);
}
