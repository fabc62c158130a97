using Plumhaven.Platform;

namespace Plumhaven;

// The work the step table's rows name, and the pages, buttons and taps it uses.
public partial class TutorialManager
{
    /// <summary>Does one piece of a step's work.</summary>
    internal void Do(TutorialAct act, TutorialStep step)
    {
        var g = gm!;
        switch (act)
        {
            case TutorialAct.ShowCharacterChoice: goCharacter.SetActive(true); break;
            case TutorialAct.SaveOverOldGame: SaveOverOldGame(g); break;
            case TutorialAct.ButtonsOff: TurnOffAllButtons(); break;
            case TutorialAct.ButtonOn: TurnOnButton(step.Button); break;
            case TutorialAct.BlockField: g.isTapOnScreen = true; break;
            case TutorialAct.FreeField: FreeFieldInput(); break;
            case TutorialAct.ClearTap: ClearTap(); break;
            case TutorialAct.ShowCommon: goCommon.SetActive(true); break;
            case TutorialAct.HideCommon: goCommon.SetActive(false); break;
            case TutorialAct.PutUpPage: PutUpPage(step.Page, step.Title); break;
            case TutorialAct.ShowPage: goTutorialStep[step.Page].SetActive(true); break;
            case TutorialAct.HidePage: goTutorialStep[step.Page].SetActive(false); break;
            case TutorialAct.Title: UpdateCommonTitleText(step.Title); break;
            case TutorialAct.ShowNext: goCommonNextText.SetActive(true); break;
            case TutorialAct.HideNext: goCommonNextText.SetActive(false); break;
            case TutorialAct.MarkTime: waitTime = Now; break;
            case TutorialAct.ShowSavingPicture:
                goPage6AutoSavingJp.SetActive(IsJa);
                goPage6AutoSavingEn.SetActive(!IsJa);
                break;
            case TutorialAct.PutSeedAway: Ui?.SeedChancel(); break;
            case TutorialAct.ArmSowing: Player?.InitForTutorial(); break;
            case TutorialAct.SoundOk: PlaySe(Data.SE_OK); break;
            case TutorialAct.PreFinish: PreFinishTutorial(); break;
            case TutorialAct.OpenSave: SaveForTutorial(); break;
            case TutorialAct.StoreFinished: g.SaveTutorialFinished(); break;
            default: throw new ArgumentOutOfRangeException(nameof(act), act, "no such tutorial work");
        }
    }

    /// <summary>A new game started over a stored one is saved over it at once.</summary>
    private static void SaveOverOldGame(GameManager g)
    {
        if (MainManager.Instance is not { isRestart: true } main) return;
        g.AutoSaving();
        main.Save(0);
        main.isRestart = false;
    }

    /// <summary>Title t in the common window, page k up and the "next" hint hidden until the page may be left.</summary>
    private void PutUpPage(int page, int title)
    {
        UpdateCommonTitleText(title);
        goTutorialStep[page].SetActive(true);
        goCommonNextText.SetActive(false);
        waitTime = Now;
    }

    public void TurnOnTutorialStep(int index, bool isCommon)
    {
        goCommon.SetActive(isCommon);
        if (index >= 0 && index < goTutorialStep.Count) goTutorialStep[index].SetActive(true);
    }

    public void TurnOffTutorialStep(int index, bool isCommon)
    {
        goCommon.SetActive(isCommon);
        if (index >= 0 && index < goTutorialStep.Count) goTutorialStep[index].SetActive(false);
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

    private static void SetButton(SceneObject o, bool on)
    {
        if (o.GetComponent<UiButton>() is { } b) b.Interactable = on;
        if (o.GetComponent<UiImage>() is { } img) img.Color = on ? Color.White : Dimmed;
        // The button's icon dims with it, so a locked button reads as locked.
        if (o.ChildNamed("icon")?.GetComponent<UiImage>() is { } icon) icon.Color = on ? Color.White : Dimmed;
    }

    public void UpdateCommonTitleText(int index) => SetText(goCommonTitleText, TitleText(index));

    /// <summary>Moves the arrows to the bottom bar down by the screen's bottom safe-area inset.</summary>
    public void SetPositionArrow()
    {
        float inset = Screen.SafeArea.y;
        foreach (var arrow in new[] { goPage1Arrow, goPage4Arrow })
        {
            var p = arrow.LocalPosition;
            arrow.LocalPosition = p with { Y = p.Y - inset };
        }
    }

    public Sprite? GetSprite(string fileName, string spriteName) => Scene.Assets.GetSprite(fileName, spriteName);

    /// <summary>
    /// Gives the field its input back. A hold that ended while a page held the screen lost its
    /// release (releases are ignored then), so the character is let go of here.
    /// </summary>
    private void FreeFieldInput()
    {
        if (gm == null) return;
        gm.isTapOnScreen = false;
        if (Player is { isWalk: true } p && !Scene.Input.IsPointerDown && !(DesktopSettings.Instance?.Keys.Held(Scene.Input, KeyAction.Hold) ?? Scene.Input.GetKey("Space"))) p.Release();
    }

    private void ClearTap()
    {
        if (Player != null) Player.isTappingForUI = false;
    }

    /// <summary>True when the screen was tapped; the tap is consumed.</summary>
    internal bool TakeTap()
    {
        if (Player is not { isTappingForUI: true } p) return false;
        p.isTappingForUI = false;
        return true;
    }

    /// <summary>True when the screen was tapped; the tap stays raised.</summary>
    internal bool IsTapped => Player?.isTappingForUI ?? false;

    /// <summary>A page is up that goes on at a tap anywhere (the keyboard and the gamepad give that tap too).</summary>
    public bool WaitsForTap => gm is { isTutorial: true }
        && TutorialSteps.At(tutorialStep)?.Waits is TutorialWait.HalfSecondThenTap or TutorialWait.HalfSecondThenTapKept;

    private void PlaySe(int no) => gm?.PlaySe(no);
}
