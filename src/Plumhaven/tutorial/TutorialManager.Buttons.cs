using Plumhaven.Platform;

namespace Plumhaven;

// The tutorial's buttons (the character choice, skip and its confirmation, the last page's help)
// and its end.
public partial class TutorialManager
{
    /// <summary>The boy (0) or the girl (1) was chosen.</summary>
    public void OnCharacter(int type)
    {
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
        goCharacter.SetActive(false);
        Owner.Find("Main/Player/Player").GetComponent<OverrideSprite>()?.ChangeSprite(type);
        Owner.Find("Main/Player").SetActive(true);
        if (goPage5Player.GetComponent<UiImage>() is { } img)
            img.Sprite = GetSprite(PLAYER_TEXTURE, "player" + type + "_1");
    }

    /// <summary>The skip button rides in the upper bar, which a taller screen moves up.</summary>
    private void KeepSkipButtonOnTheBar()
    {
        if (Ui?.goUpper is not { } upper) return;
        var at = TutorialScenePart.SkipButtonAt;
        var want = new System.Numerics.Vector3(at.X, at.Y + upper.LocalPosition.Y, 0);
        if (goCommonSkipButton.LocalPosition != want) goCommonSkipButton.LocalPosition = want;
    }

#pragma warning disable IDE1006 // the skip button's given name
    public void onSkipbutton()
#pragma warning restore IDE1006
    {
        if (gm == null) return;
        gm.isTapOnScreen = true;
        ClearTap();
        goWindow.SetActive(true);
        PlaySe(Data.SE_OK);
    }

    public void OnYesButton()
    {
        if (gm == null) return;
        // Skipped before a farmer was chosen: the island gets the boy.
        if (tutorialStep < Data.TUTORIAL_STEP0) PutFarmerOnIsland(0);
        ClearTap();
        FreeFieldInput();
        gm.SetSeedGrassForTutorial();
        gm.isTutorial = false;
        gm.SaveTutorial(true);
        TurnOnAllButtons();
        goWindow.Parent?.SetActive(false);
        goCharacter.SetActive(false);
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
        goWindow.SetActive(false);
        tutorialStep = prevTutorialStep;
        // The seed list is already open: its phase goes on waiting for the tomato, without its page.
        if (state == State.step1 && Ui?.state == UIManager.State.seed) tutorialStep = TutorialSteps.In(Data.TUTORIAL_STEP1, 2);
        PlaySe(Data.SE_CANCEL);
    }

    /// <summary>The last page's help button: save as at the end, then open the help view.</summary>
    public void OnHelpButton()
    {
        PreFinishTutorial();
        SaveForTutorial();
        if (Ui != null) Ui.isBookedToHelp = true;
        PlaySe(Data.SE_OK);
    }

    public void PreFinishTutorial()
    {
        if (gm == null) return;
        if (Player != null) Player.isTappingForUI = true;
        gm.isTapOnScreen = true;
        goCommon.SetActive(false);
        goTutorialStep[7].SetActive(false);
        gm.SetSeedGrassForTutorial();
    }

    /// <summary>The tutorial's save has completed: free play with auto-save and fast moves on.</summary>
    public void FinishTutorial()
    {
        if (gm == null) return;
        ClearTap();
        FreeFieldInput();
        StoreAsFinished(gm);
        TurnOnAllButtons();
        isEnded = true;
        Root.SetActive(false);
    }

    /// <summary>The tutorial stored as done, with auto-save and fast moves switched on and stored.</summary>
    private static void StoreAsFinished(GameManager g)
    {
        g.isTutorial = false;
        g.SaveTutorial(true);
        g.isSettingAutoSave = true;
        g.isSettingHighSpeedMove = true;
        g.SaveSetting(2);
        g.SaveSetting(3);
    }

    /// <summary>Opens the save screen for the tutorial's last save.</summary>
    private void SaveForTutorial()
    {
        Ui?.OnSaveForTutorial();
    }
}
