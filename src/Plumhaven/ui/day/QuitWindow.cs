using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The quit window the back key opens on the field: yes quits the application, no closes it.</summary>
internal sealed class QuitWindow
{
    private readonly UIManager ui;
    private readonly WindowsView windows;

    public QuitWindow(UIManager ui, WindowsView windows)
    {
        this.ui = ui;
        this.windows = windows;
        ui.goUIWindowGameEnd = windows.GameEnd;
    }

    public void Wire()
    {
        WireButton(windows.GameEndYes, () => ui.OnGameEnd(true));
        WireButton(windows.GameEndNo, () => ui.OnGameEnd(false));
    }

    public void SetFixedTexts()
    {
        SetText(windows.GameEndText, UIManager.Sentence(Language.UI_COMMON_GAME_END_SAVED));
        SetText(windows.GameEndYes, "Text", UIManager.Sentence(Language.UI_COMMON_YES));
        SetText(windows.GameEndNo, "Text", UIManager.Sentence(Language.UI_COMMON_NO));
    }

    /// <summary>Says what quitting does (a game in play is saved first; a tutorial is not kept), then shows.</summary>
    public void Open()
    {
        SetText(windows.GameEndText, UIManager.Sentence(ui.IsTutorial ? Language.UI_COMMON_GAME_END_TUTORIAL : Language.UI_COMMON_GAME_END_SAVED));
        Show(windows.GameEnd, true);
    }

    public void Answer(bool isEnd)
    {
        if (isEnd)
        {
            ui.PlaySe(Data.SE_OK);
            ui.Scene.Device.Quit();
        }
        else
        {
            ui.PlaySe(Data.SE_CANCEL);
            Show(windows.GameEnd, false);
        }
    }
}
