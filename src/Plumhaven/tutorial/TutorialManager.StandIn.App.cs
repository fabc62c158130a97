namespace Plumhaven;

// Until the guided tutorial is built, the window host starts a new game in free play: on its first
// frame the farmer is the boy and the tutorial counts as skipped, exactly as the tutorial's
// character choice followed by "skip" would leave the game (99 grass seeds, the tutorial stored as
// done, the settings as after the tutorial). Headless games keep the tutorial state unless asked.
public partial class TutorialManager
{
    /// <summary>Skip the tutorial in a new game (set from <see cref="GameOptions.SkipTutorial"/>).</summary>
    public bool freePlayWithoutTutorial;

    protected override void Update()
    {
        var gm = GetComponent<GameManager>();
        if (!freePlayWithoutTutorial || gm == null || !gm.isTutorial || MainManager.Instance is { loadingCounter: > 0 }) return;

        gm.playerType = 0;
        gm.SaveCharacter();
        Owner.TryFind("Main/Player/Player")?.GetComponent<OverrideSprite>()?.ChangeSprite(gm.playerType);
        Owner.TryFind("Main/Player")?.SetActive(true);
        tutorialStep = Data.TUTORIAL_STEP0;

        gm.SetSeedGrassForTutorial();
        gm.isTutorial = false;
        gm.SaveTutorial(true);
        gm.isSettingAutoSave = true;
        gm.isSettingHighSpeedMove = true;
        gm.SaveSetting(2);
        gm.SaveSetting(3);
    }
}

/// <summary>Hands the host's tutorial choice to the tutorial.</summary>
public sealed class TutorialScenePart : IScenePart
{
    public int Order => 0;

    public void Build(SceneContext ctx)
    {
        if (ctx.GameRoot.GetComponent<TutorialManager>() is { } tutorial)
            tutorial.freePlayWithoutTutorial = ctx.Options.SkipTutorial;
    }
}
