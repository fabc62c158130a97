namespace Plumhaven.Tests.Tutorial;

/// <summary>
/// The step table is read at run time, so a row that names a page, a title or a button it does not
/// give, or leads to a step no row has, would only fail when a player reaches it.
/// </summary>
public class TutorialStepTableTests
{
    private static readonly TutorialAct[] NeedPage = { TutorialAct.PutUpPage, TutorialAct.ShowPage, TutorialAct.HidePage };
    private static readonly TutorialAct[] NeedTitle = { TutorialAct.PutUpPage, TutorialAct.Title };

    [Fact]
    public void Every_row_gives_what_its_work_needs_and_leads_to_a_row()
    {
        foreach (var step in TutorialSteps.Table)
        {
            var acts = step.Work.Concat(step.Shows).ToList();
            if (acts.Intersect(NeedPage).Any()) Assert.InRange(step.Page, 0, 7);
            if (acts.Intersect(NeedTitle).Any()) Assert.InRange(step.Title, 0, 7);
            if (acts.Contains(TutorialAct.ButtonOn)) Assert.InRange(step.Button, 0, TutorialManager.ButtonPaths.Length - 1);
            if (step.Waits == TutorialWait.GameEvent) Assert.Null(step.Next);
            else Assert.NotNull(TutorialSteps.At(step.Next ?? step.Step + 1));
        }
        foreach (var opening in TutorialSteps.Phases.Keys) Assert.NotNull(TutorialSteps.At(opening));
    }
}
