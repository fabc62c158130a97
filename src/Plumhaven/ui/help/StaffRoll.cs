using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The staff roll window over the settings view: its two pages on the shared catalog.</summary>
internal sealed class StaffRoll
{
    private readonly UIManager ui;
    private readonly StaffRollView view;
    private readonly SettingsScreen settings;
    private bool isSwipeWired;

    public StaffRoll(UIManager ui, StaffRollView view, SettingsScreen settings)
    {
        this.ui = ui;
        this.view = view;
        this.settings = settings;
    }

    public void Wire()
    {
        WireButton(view.Close, settings.CloseSettingWindow);
        ui.WirePageArrows(view.Point.Root);
        if (isSwipeWired) return;
        isSwipeWired = true;
        view.Swipe.Drag += delta => ui.catalog?.OnSwipe(delta);
    }

    public void SetTexts()
    {
        SetText(view.PageTitles[0], UIManager.Sentence(Language.UI_SETTING_STAFF));
        SetText(view.PageTexts[0], UIManager.Sentence(Language.UI_SETTING_STAFF_NAME) + "\n\nPlumhaven " + ui.Scene.Device.AppVersion);
        SetText(view.PageTitles[1], UIManager.Sentence(Language.UI_SETTING_COPYRIGHT));
        SetText(view.PageTexts[1], UIManager.Sentence(Language.UI_SETTING_COPYRIGHT_TEXT));
        SetText(view.Close, "Text", UIManager.Sentence(Language.UI_MENU_WINDOW_CLOSE));
    }

    /// <summary>Opens the roll at its first page.</summary>
    public void OnStaff()
    {
        ui.ClearTappingForUI();
        ui.localState = 3;
        ui.OpenCatalog(StaffRollView.PAGES, view.Page, view.Point.Root);
        Show(view.Root, true);
        ui.PlaySe(Data.SE_OK);
    }

    /// <summary>One frame of the open roll: keys, wheel, arrows and the slide.</summary>
    public void Step() => ui.StepCatalog(view.Point.Root);
}
