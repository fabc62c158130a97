using static Plumhaven.Data;
using static Plumhaven.TutorialAct;
using Wait = Plumhaven.TutorialWait;

namespace Plumhaven;

/// <summary>
/// The tutorial as a table: every step with what it waits for and what it shows, read by
/// <see cref="TutorialRunner"/>. A phase opens at its <c>Data.TUTORIAL_*</c> step and its steps
/// count up from there (<see cref="In"/>). Steps that wait for a <see cref="Wait.GameEvent"/> are
/// moved on by the part of the game that reports it.
/// </summary>
public static class TutorialSteps
{
    /// <summary>The step number of the n-th step of the phase that opens at <paramref name="phase"/>.</summary>
    public static int In(int phase, int n) => phase + n;

    /// <summary>The bottom-bar buttons the tutorial enables (indexes of <see cref="TutorialManager.ButtonPaths"/>).</summary>
    public const int DAY_BUTTON = 0, SEED_BUTTON = 2;

    public static readonly TutorialStep[] Table =
    [
        // init: the character choice
        new(In(TUTORIAL_INIT, 0), Wait.AtOnce, ShowCharacterChoice, ButtonsOff, BlockField),
        new(In(TUTORIAL_INIT, 1), Wait.AtOnce, SaveOverOldGame) { Next = TUTORIAL_CHARA },
        // character: OnCharacter opens step0
        new(In(TUTORIAL_CHARA, 0), Wait.AtOnce, BlockField),
        new(In(TUTORIAL_CHARA, 1), Wait.GameEvent),

        // step0: welcome (page 0)
        new(In(TUTORIAL_STEP0, 0), Wait.AtOnce, ClearTap, ShowCommon, PutUpPage) { Page = 0, Title = 0 },
        new(In(TUTORIAL_STEP0, 1), Wait.HalfSecondThenTap, HidePage, ButtonOn, SoundOk)
            { Page = 0, Button = SEED_BUTTON, Shows = [ShowNext], Next = TUTORIAL_STEP1 },

        // step1: the tomato seed (page 1); the seed button adds one, choosing the tomato opens step2
        new(In(TUTORIAL_STEP1, 0), Wait.AtOnce, PutUpPage) { Page = 1, Title = 1 },
        new(In(TUTORIAL_STEP1, 1), Wait.GameEvent),
        new(In(TUTORIAL_STEP1, 2), Wait.GameEvent, HideCommon, HidePage, ButtonsOff) { Page = 1 },

        // step2
        new(In(TUTORIAL_STEP2, 0), Wait.AtOnce, ClearTap) { Next = TUTORIAL_STEP3 },

        // step3: dig (page 2); the dig's gauge opens step4
        new(In(TUTORIAL_STEP3, 0), Wait.AtOnce, ClearTap, BlockField, ShowCommon, PutUpPage) { Page = 2, Title = 2 },
        new(In(TUTORIAL_STEP3, 1), Wait.HalfSecondThenTap, FreeField, HideCommon, HidePage, SoundOk)
            { Page = 2, Shows = [ShowNext] },
        new(In(TUTORIAL_STEP3, 2), Wait.GameEvent),

        // step4: sow (page 3); sowing the tomato opens step5
        new(In(TUTORIAL_STEP4, 0), Wait.AtOnce, BlockField, MarkTime, Title, HideNext) { Title = 3 },
        new(In(TUTORIAL_STEP4, 1), Wait.HalfSecondThenTap, FreeField, HideCommon, HidePage, SoundOk)
            { Page = 3, Shows = [ShowNext, ShowCommon, ShowPage], DiscardsEarlyTaps = true },
        new(In(TUTORIAL_STEP4, 2), Wait.AtOnce, ArmSowing),
        new(In(TUTORIAL_STEP4, 3), Wait.GameEvent),

        // step5: pass days (page 4); the crop bearing opens step6
        new(In(TUTORIAL_STEP5, 0), Wait.AtOnce, FreeField, ButtonsOff, ButtonOn, Title, HideNext, MarkTime)
            { Title = 4, Button = DAY_BUTTON },
        new(In(TUTORIAL_STEP5, 1), Wait.HalfSecond, PutSeedAway, ShowCommon, ShowPage) { Page = 4, DiscardsEarlyTaps = true },
        new(In(TUTORIAL_STEP5, 2), Wait.GameEvent, BlockField),

        // step6: harvest (page 5); closing the harvest-reached window opens step7
        new(In(TUTORIAL_STEP6, 0), Wait.AtOnce, Title, HideNext, ButtonsOff, MarkTime) { Title = 5 },
        new(In(TUTORIAL_STEP6, 1), Wait.HalfSecond, ShowNext, ShowCommon, ShowPage, ClearTap, MarkTime) { Page = 5 },
        new(In(TUTORIAL_STEP6, 2), Wait.HalfSecondThenTap, FreeField, HideCommon, HidePage, SoundOk) { Page = 5 },
        new(In(TUTORIAL_STEP6, 3), Wait.GameEvent),

        // step7: saving (page 6)
        new(In(TUTORIAL_STEP7, 0), Wait.AtOnce, ShowCommon, Title, ShowPage, ShowSavingPicture, MarkTime, FreeField, ClearTap)
            { Page = 6, Title = 6 },
        new(In(TUTORIAL_STEP7, 1), Wait.HalfSecondThenTap, FreeField, HideCommon, HidePage, SoundOk)
            { Page = 6, Next = TUTORIAL_STEP8 },

        // step8: the end (page 7); the save screen calls FinishTutorial when the save is done
        new(In(TUTORIAL_STEP8, 0), Wait.AtOnce, FreeField, ClearTap, ShowCommon, Title, ShowPage, MarkTime)
            { Page = 7, Title = 7 },
        new(In(TUTORIAL_STEP8, 1), Wait.HalfSecondThenTapKept, SoundOk, PreFinish, OpenSave, StoreFinished),
        new(In(TUTORIAL_STEP8, 2), Wait.GameEvent),
    ];

    /// <summary>The phase each opening step starts.</summary>
    public static readonly IReadOnlyDictionary<int, TutorialManager.State> Phases = new Dictionary<int, TutorialManager.State>
    {
        [TUTORIAL_INIT] = TutorialManager.State.init,
        [TUTORIAL_CHARA] = TutorialManager.State.character,
        [TUTORIAL_STEP0] = TutorialManager.State.step0,
        [TUTORIAL_STEP1] = TutorialManager.State.step1,
        [TUTORIAL_STEP2] = TutorialManager.State.step2,
        [TUTORIAL_STEP3] = TutorialManager.State.step3,
        [TUTORIAL_STEP4] = TutorialManager.State.step4,
        [TUTORIAL_STEP5] = TutorialManager.State.step5,
        [TUTORIAL_STEP6] = TutorialManager.State.step6,
        [TUTORIAL_STEP7] = TutorialManager.State.step7,
        [TUTORIAL_STEP8] = TutorialManager.State.step8,
    };

    private static readonly Dictionary<int, TutorialStep> ByNumber = Table.ToDictionary(s => s.Step);

    /// <summary>The row of a step number; null for a number no step has (nothing happens there).</summary>
    public static TutorialStep? At(int step) => ByNumber.GetValueOrDefault(step);
}
