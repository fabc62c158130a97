using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The help view's controller: opened from the settings view, it shows the topic list, and a
/// topic's pages on the shared catalog; back returns to the list, then to the settings.
/// </summary>
internal sealed class HelpScreen
{
    private readonly UIManager ui;
    private readonly HelpView view;

    public HelpScreen(UIManager ui, HelpView view)
    {
        this.ui = ui;
        this.view = view;
        ui.goUIHelp = view.Root;
    }

    public HelpView View => view;

    public void SetUp() => ui.WirePageArrows(view.Point.Root);

    public void ProcHelp()
    {
        switch (ui.localState)
        {
            case 0:
                ui.ChangeMenuIcon(false);
                ui.UpdateToggle();
                ui.Gm.isBackKey = false;
                Show(ui.goUISetting, false);
                Show(view.Root, true);
                ReturnHelpTop();
                Show(ui.goBottomSaveButton, false);
                Show(ui.goBottomHelpButton, false);
                ui.ChangeDayText(UIManager.TITLE_HELP);
                ui.localState = 1;
                break;
            case 1:
                ui.BackKeyCloses();
                break;
            case 2:
                ui.StepCatalog(view.Point.Root);
                ui.BackKeyCloses();
                break;
        }
    }

    /// <summary>Back from a topic's pages goes to the topic list, from the list to the settings view.</summary>
    public void OnBack()
    {
        if (ui.localState == 2)
        {
            Show(view.Root, true);
            ReturnHelpTop();
            ui.localState = 1;
            return;
        }
        ui.state = UIManager.State.setting;
        ui.ChangeDayText(UIManager.TITLE_SETTING);
        ui.localState = 1;
        Show(ui.goUISetting, true);
        Show(view.Root, false);
        Show(ui.goBottomSaveButton, true);
    }

    /// <summary>The topic list, pages hidden.</summary>
    public void ReturnHelpTop()
    {
        Show(view.Top, true);
        Show(view.Page, false);
        Show(view.Point.Root, false);
        Show(view.Swipe, false);
    }

    /// <summary>Sets the shared catalog to the view's pages for a topic of <paramref name="num"/> pages.</summary>
    public void SetCatalogForHelp(int num)
    {
        Show(view.Swipe, true);
        ui.OpenCatalog(num, view.Page, view.Point.Root);
        ui.localState = 2;
        ui.PlaySe(Data.SE_OK);
    }
}
