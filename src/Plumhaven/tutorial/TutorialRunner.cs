namespace Plumhaven;

/// <summary>
/// Runs one frame of the tutorial's current step from <see cref="TutorialSteps.Table"/>: when what
/// the step waits for has come, its work is done and the tutorial moves on to its next step.
/// </summary>
public static class TutorialRunner
{
    /// <param name="pageWaited">Whether the current page has been up for half a second.</param>
    public static void Run(TutorialManager tutorial, bool pageWaited)
    {
        if (TutorialSteps.At(tutorial.tutorialStep) is not { } step) return;

        if (step.Waits is not (TutorialWait.AtOnce or TutorialWait.GameEvent) && !pageWaited)
        {
            if (step.DiscardsEarlyTaps) tutorial.Do(TutorialAct.ClearTap, step);
            return;
        }
        foreach (var act in step.Shows) tutorial.Do(act, step);

        bool ready = step.Waits switch
        {
            TutorialWait.HalfSecondThenTap => tutorial.TakeTap(),
            TutorialWait.HalfSecondThenTapKept => tutorial.IsTapped,
            _ => true,
        };
        if (!ready) return;

        foreach (var act in step.Work) tutorial.Do(act, step);
        if (step.Waits == TutorialWait.GameEvent) return;
        if (step.Next is { } next) tutorial.tutorialStep = next;
        else tutorial.NextStep();
    }
}
