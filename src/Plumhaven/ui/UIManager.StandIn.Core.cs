namespace Plumhaven;

// The screen calls the game core makes, until the screens are built.
public partial class UIManager
{
    /// <summary>Drops the carried seed.</summary>
    public void SeedChancel()
    {
        var gm = GetComponent<GameManager>();
        if (gm != null) gm.bringSeedType = -1;
    }

    /// <summary>Shows the field-view button icon for the mode.</summary>
    public void ChangeExchangeFieldButtonSprite(bool flg) { }

    /// <summary>Shows a short message window.</summary>
    public void DrawWindowOffline(string text) { }

    /// <summary>Redraws the weather and season icons of the upper bar.</summary>
    public void ChangeWeatherAndSeaonIcon() { }
}
