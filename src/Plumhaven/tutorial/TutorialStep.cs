namespace Plumhaven;

/// <summary>What a tutorial step waits for before its work runs.</summary>
public enum TutorialWait
{
    /// <summary>Nothing: the work runs on the step's first frame and the tutorial moves on.</summary>
    AtOnce,
    /// <summary>Another part of the game moves the tutorial on (the work, if any, runs every frame).</summary>
    GameEvent,
    /// <summary>The page has been up for half a second.</summary>
    HalfSecond,
    /// <summary>The page has been up for half a second, then a tap on the screen (consumed).</summary>
    HalfSecondThenTap,
    /// <summary>As <see cref="HalfSecondThenTap"/>, but the tap is left raised.</summary>
    HalfSecondThenTapKept,
}

/// <summary>One piece of a step's work, done by <see cref="TutorialManager"/>.</summary>
public enum TutorialAct
{
    ShowCharacterChoice,
    /// <summary>After a restart over a stored game: the new game is saved over the old one.</summary>
    SaveOverOldGame,
    ButtonsOff,
    /// <summary>Enables the step's <see cref="TutorialStep.Button"/>.</summary>
    ButtonOn,
    /// <summary>The screen is the tutorial's: field input is ignored.</summary>
    BlockField,
    FreeField,
    /// <summary>Forgets a tap on the screen that was not used.</summary>
    ClearTap,
    ShowCommon,
    HideCommon,
    /// <summary>The step's title, its page shown, the "next" hint hidden and the page's time taken.</summary>
    PutUpPage,
    ShowPage,
    HidePage,
    /// <summary>The step's title in the common window.</summary>
    Title,
    ShowNext,
    HideNext,
    /// <summary>Takes the time the page went up, for the half-second waits.</summary>
    MarkTime,
    /// <summary>The saving page's picture of the chosen language.</summary>
    ShowSavingPicture,
    /// <summary>The carried seed is put away.</summary>
    PutSeedAway,
    /// <summary>The player's next tap sows.</summary>
    ArmSowing,
    SoundOk,
    PreFinish,
    /// <summary>Opens the save screen for the tutorial's last save.</summary>
    OpenSave,
    StoreFinished,
}

/// <summary>
/// One row of the tutorial's step table: the step number, what it waits for and the work then;
/// the page and title it puts up; what it shows every frame once its half second has passed;
/// whether taps before then are thrown away; and the step it goes on to (by default the next one).
/// </summary>
public sealed record TutorialStep(int Step, TutorialWait Waits, params TutorialAct[] Work)
{
    public int Page { get; init; } = -1;
    public int Title { get; init; } = -1;
    /// <summary>The bottom-bar button <see cref="TutorialAct.ButtonOn"/> enables (an index of <see cref="TutorialManager.ButtonPaths"/>).</summary>
    public int Button { get; init; } = -1;
    public TutorialAct[] Shows { get; init; } = [];
    public bool DiscardsEarlyTaps { get; init; }
    public int? Next { get; init; }
}
