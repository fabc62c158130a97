namespace Plumhaven;

// Closing windows and views, the playable state and the quit window.
public partial class UIManager
{
    /// <summary>Closes the window or view on top: an open sub-window first, otherwise the whole view.</summary>
    public void OnBack(bool isCancelSe)
    {
        if (isCancelSe) PlaySe(Data.SE_CANCEL);

        if (state == State.seed && localState is 4 or 7)
        {
            HideSeedAdsWindows();
            localState = 2;
            return;
        }
        if (state == State.picturebook && localState is 3 or 6 or 9)
        {
            if (localState is 6 or 9) ClosePictureBookHint();
            localState = 4;
            return;
        }
        if (state == State.help)
        {
            help.OnBack();
            return;
        }
        if (state == State.shop) Show(ShopOffline, false);
        else if (state == State.setting && localState is 4 or 6 or SETTING_DESKTOP_WINDOW)
        {
            settings.CloseWindowOnBack();
            return;
        }

        CloseAll();
    }

    private void CloseAll()
    {
        foreach (var v in new[] { goUIForecast, goUISeed, goUIChemical, goUIPictureBook, goUIRecord, goUISetting, goUIHelp, goUIShop })
            Show(v, false);
        ChangeMenuIcon(true);
        Show(goBottomSaveButton, false);
        Show(goBottomHelpButton, false);
        Show(goBottomCancelButton, false);
        PlantButtonFollowsCancel();
        state = State.none;
        localState = 0;
        Gm.isTapOnScreen = false;
        Gm.isActionBackTime = Now;
        RestoreDayText();

        bottom.ReturnCancelButton(goBottomCancelButtonPosition.Z);
        SetCancelButton();
        ShowCarriedSeedButtons();
        if (IsTutorial)
        {
            Show(goBottomCancelButton, false);
            Show(goUIFukidashi, false);
        }
        Scene.Assets.UnloadUnused();
    }

    /// <summary>The field is playable; the back key asks whether to quit (not during the tutorial).</summary>
    private void ProcGame()
    {
        switch (localState)
        {
            case 0:
                localState = 1;
                waitTime = Now;
                Gm.isBackKey = false;
                break;
            case 1:
                localState = 2;
                break;
            case 2:
                if (!IsTutorial && Gm.isBackKey)
                {
                    Gm.isBackKey = false;
                    // Quitting saves a game in play; a tutorial is not kept.
                    UiNodes.SetText(windows.GameEndText, Sentence(IsTutorial ? Language.UI_COMMON_GAME_END_TUTORIAL : Language.UI_COMMON_GAME_END_SAVED));
                    Show(goUIWindowGameEnd, true);
                }
                break;
        }
    }

    /// <summary>The quit window's buttons: yes quits the application, no closes the window.</summary>
    public void OnGameEnd(bool isEnd)
    {
        if (isEnd)
        {
            PlaySe(Data.SE_OK);
            Scene.Device.Quit();
        }
        else
        {
            PlaySe(Data.SE_CANCEL);
            Show(goUIWindowGameEnd, false);
        }
    }
}
