namespace Plumhaven;

// The openers of the views: each sets the state the router steps next.
public partial class UIManager
{
    /// <summary>Day-button presses closer together than this are ignored.</summary>
    public const float DAY_BUTTON_DEBOUNCE = 0.05f;

    public void OnDay()
    {
        if (Now - waitTime < DAY_BUTTON_DEBOUNCE) return;
        // One day per press: not while the last press's day change is still running.
        if (state is State.day or State.day_seed || Gm.IsDayChanging) return;
        localState = 0;
        state = State.day;
        PlaySe(SoundManager.SeId.DAY);
    }

    private void Open(State s)
    {
        state = s;
        localState = 0;
        Gm.isTapOnScreen = true;
    }

    public void OnForecast()
    {
        Open(State.forecast);
        PlaySe(Data.SE_OK);
    }

    public void OnSeed()
    {
        Open(State.seed);
        if (IsTutorial && Tutorial != null) Tutorial.tutorialStep += 1;
        PlaySe(Data.SE_OK);
    }

    public void OnChemical()
    {
        Open(State.chemical);
        chemical.Manager.Reset();
        PlaySe(Data.SE_OK);
    }

    public void OnPictureBook()
    {
        Open(State.picturebook);
        PlaySe(Data.SE_OK);
    }

    public void OnRecord()
    {
        state = State.record;
        localState = 0;
        catalog.Init(4);
        catalog.SetSceneObject(goUIRecord.Find("Page"));
        catalog.SetSceneObject(goUIRecord.Find("Point"));
        Gm.isTapOnScreen = true;
        PlaySe(Data.SE_OK);
    }

    public void OnSetting()
    {
        Open(State.setting);
        PlaySe(Data.SE_OK);
    }

    /// <summary>Switches the camera between the play view and the whole island; the game core calls back with the new icon.</summary>
    public void OnExchangeField()
    {
        Gm.isFieldView = true;
        PlaySe(Data.SE_OK);
    }
}
