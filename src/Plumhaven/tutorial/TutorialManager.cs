using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The guided first game: choose a farmer, then one tomato from seed to harvest, a word on saving
/// and the end. Its steps are the rows of <see cref="TutorialSteps.Table"/>, run by
/// <see cref="TutorialRunner"/>: each puts a page up in the common window, allows only the
/// bottom-bar button it needs and waits for a tap or for the game event it asks for (several are
/// written into <see cref="tutorialStep"/> by the field, the player and the screens).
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
    private readonly List<SceneObject> goTutorialStep = new();
    private readonly List<SceneObject> goButtons = new();
    private SceneObject goCharacter = null!, goCharacterBoy = null!, goCharacterGirl = null!;
    private SceneObject goWindow = null!, goWindowTitleText = null!, goWindowYesButton = null!, goWindowNoButotn = null!;
    private SceneObject goCommon = null!, goCommonTitleText = null!, goCommonNextText = null!, goCommonSkipButton = null!;
    private SceneObject goPage0Massage0 = null!;
    private SceneObject goPage1Massage0 = null!, goPage1Massage1 = null!, goPage1Massage2 = null!, goPage1Arrow = null!;
    private SceneObject goPage2Massage0 = null!, goPage2GrassText = null!, goPage2SoilText = null!;
    private SceneObject goPage3Massage0 = null!, goPage3GrassText = null!, goPage3SoilText = null!;
    private SceneObject goPage4Massage0 = null!, goPage4Arrow = null!;
    private SceneObject goPage5Massage0 = null!, goPage5Player = null!;
    private SceneObject goPage6Massage0 = null!, goPage6AutoSavingJp = null!, goPage6AutoSavingEn = null!;
    private SceneObject goPage7Massage0 = null!, goPage7HelpButton = null!, goPage7HelpButtonText = null!;

    private readonly string[] titleText = TutorialTexts.Titles;
    private readonly string[] explanation = TutorialTexts.Pages;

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
    private PlayerManager? Player => player ??= GetComponent<PlayerManager>();
    private UIManager? Ui => ui ??= GetComponent<UIManager>();
    private SceneObject Root => Owner.Find("Canvas/Tutorial");
    private float Now => (float)Clock.Time;

    protected override void Awake()
    {
        gm = GetComponent<GameManager>();
        FindObjects();
        Listen(goCharacterBoy, () => OnCharacter(0));
        Listen(goCharacterGirl, () => OnCharacter(1));
        Listen(goWindowYesButton, OnYesButton);
        Listen(goWindowNoButotn, OnNoButton);
        Listen(goCommonSkipButton, onSkipbutton);
        Listen(goPage7HelpButton, OnHelpButton);
        SetTexts();

        tutorialStep = Data.TUTORIAL_INIT;
        waitTime = 0;
        SetPositionArrow();
    }

    protected override void Update()
    {
        if (gm == null || isEnded) return;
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
            if (hasRun)
            {
                TurnOnAllButtons();
                gm.isTapOnScreen = false;
            }
            Root.SetActive(false);
            goCharacter.SetActive(false);
        }
    }

    /// <summary>One frame of the tutorial: the phase from the step, then the step's work.</summary>
    public void Tutorial()
    {
        ControllStep();
        TutorialRunner.Run(this, pageWaited: Now > waitTime + PAGE_WAIT);
    }

    /// <summary>The phase opened by the current step, when it is a phase's first step.</summary>
    public void ControllStep()
    {
        if (!TutorialSteps.Phases.TryGetValue(tutorialStep, out var phase)) return;
        state = phase;
        prevTutorialStep = tutorialStep;
    }

    public void NextStep() => tutorialStep += 1;

    /// <summary>Field input is free except in the phases after the sowing, while the tutorial runs.</summary>
    public bool IsMove() => !(gm is { isTutorial: true } && state > State.step3);

    /// <summary>
    /// A new game in free play: the boy, and the tutorial left as its character choice followed by
    /// a completed run would leave it (99 grass seeds, stored as done, auto-save and fast moves on).
    /// </summary>
    private void StartFreePlay()
    {
        var g = gm!;
        g.playerType = 0;
        g.SaveCharacter();
        Owner.Find("Main/Player/Player").GetComponent<OverrideSprite>()?.ChangeSprite(g.playerType);
        Owner.Find("Main/Player").SetActive(true);
        tutorialStep = Data.TUTORIAL_STEP0;

        g.SetSeedGrassForTutorial();
        StoreAsFinished(g);

        isEnded = true;
        Root.SetActive(false);
        goCharacter.SetActive(false);
    }
}
