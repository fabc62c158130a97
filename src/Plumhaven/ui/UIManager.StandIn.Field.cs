namespace Plumhaven;

// The harvest windows the field calls, until the screens are built.
public partial class UIManager
{
    /// <summary>The first-harvest window is animating or shown.</summary>
    public bool isUIWindowHarvestFirstTimeAnim;

    /// <summary>Shows a timed harvest message.</summary>
    public void DrawWindowHarvest(string text) { }

    /// <summary>Plays the harvest jingle and prepares the first-harvest window.</summary>
    public void SetWindowHarvestFirstTime() { }

    /// <summary>Fills the harvest-reached window for bonus level <paramref name="title"/>.</summary>
    public void UpdateWindowHarvestReached(int title) { }

    /// <summary>Shows the harvest-reached window.</summary>
    public void DrawWindowHarvestReached() { }
}
