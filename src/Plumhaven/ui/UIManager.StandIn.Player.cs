using Plumhaven.Platform;

namespace Plumhaven;

// The screen members the player's input and actions use, until the screens are built.
public partial class UIManager
{
    /// <summary>The day-end gift window is up; field taps are ignored meanwhile.</summary>
    public bool isUIWindowDaySeed;

    /// <summary>True while the first-harvest window is shown.</summary>
    public bool IsWindowHarvestFirtTime() => false;

    /// <summary>Shows a short hint in the message window.</summary>
    public void DrawWindowHintMessage(string text)
    {
        var t = Owner.TryFind("Canvas/Explanation/Text")?.GetComponent<UiText>();
        if (t != null) t.Text = text;
    }

    /// <summary>The bottom bar's plant button: sow the carried seed.</summary>
    public void OnPlant() => GetComponent<PlayerManager>()?.SetActionModeSowingSeeds();
}
