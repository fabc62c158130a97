using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The manual save from the settings view (or the tutorial's last one): its window and steps.</summary>
internal sealed class SaveFlow
{
    private readonly UIManager ui;
    private readonly WindowsView windows;
    /// <summary>The save running is the tutorial's last one, opened from the field.</summary>
    private bool isTutorialSave;
    /// <summary>The last manual save reached the disk.</summary>
    private bool saved;

    public SaveFlow(UIManager ui, WindowsView windows)
    {
        this.ui = ui;
        this.windows = windows;
        ui.goUIWindowSave = windows.Save;
        ui.goUIWindowAutoSaving = windows.AutoSaving;
    }

    private GameManager Gm => ui.Gm;

    public void SetFixedTexts() => SetText(windows.AutoSavingText, UIManager.Sentence(Language.UI_COMMON_AUTOSAVING));

    public void ProcSave()
    {
        switch (ui.localState)
        {
            case 0:
                Gm.isBackKey = false;
                ui.waitTime = 0;
                SetText(windows.SaveText, UIManager.SAVING_NOW);
                Show(windows.Save, true);
                ui.localState = 1;
                break;
            case 1:
                Gm.statePlantManagerSave = 1;
                ui.localState = 2;
                break;
            case 3:
                Gm.statePlantManagerSave = 0;
                Show(windows.Save, false);
                if (ui.isBookedToTitle)
                {
                    ui.isBookedToTitle = false;
                    // Only a game that reached the disk is left for the title; after a failed save the settings stay.
                    if (saved && UIManager.Main is { } main) main.isTitleRequested = true;
                    else
                    {
                        ui.state = UIManager.State.setting;
                        ui.localState = 2;
                    }
                }
                else if (ui.isBookedToHelp)
                {
                    ui.isBookedToHelp = false;
                    isTutorialSave = false;
                    ui.OnHelp();
                }
                else if (isTutorialSave)
                {
                    isTutorialSave = false;
                    ui.OnBack(false);
                }
                else
                {
                    ui.state = UIManager.State.setting;
                    ui.localState = 2;
                }
                break;
        }
    }

    /// <summary>Moves the manual save on when the game core reports it written and the store has it on the disk
    /// (or has given up: then the window says so, and the store notice tells why).</summary>
    public void DrawWindowForSave()
    {
        if (Gm.statePlantManagerSave == 3)
        {
            var outcome = Gm.SaveOutcome();
            if (outcome == WriteOutcome.Pending) return;
            saved = outcome == WriteOutcome.Written;
            ui.waitTime = ui.Now;
            Gm.statePlantManagerSave = 4;
            SetText(windows.SaveText, outcome == WriteOutcome.Written ? UIManager.SAVING_FINISHED : UIManager.SAVING_FAILED);
            // The tutorial's last save ends the tutorial. Its "finished" stays up like any other
            // (the save is not run a second time), and the game then returns to the field.
            if (ui.IsTutorial)
            {
                isTutorialSave = true;
                ui.Tutorial?.FinishTutorial();
            }
        }
        else if (Gm.statePlantManagerSave == 4 && ui.Now >= ui.waitTime + UIManager.SAVE_FINISHED_SECONDS)
        {
            Gm.statePlantManagerSave = 5;
            ui.localState = 3;
        }
    }
}
