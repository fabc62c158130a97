using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The timed messages of the message window "Canvas/Explanation": harvests, hints and notices.</summary>
internal sealed class MessageWindow
{
    public const float HARVEST_SECONDS = 1.25f;
    public const float HINT_SECONDS = 1.5f;
    public const float OFFLINE_SECONDS = 1f;

    private readonly UIManager ui;
    private readonly ExplanationView view;

    public MessageWindow(UIManager ui, ExplanationView view)
    {
        this.ui = ui;
        this.view = view;
        ui.goExplanation = view.Root;
        ui.goExplanationText = view.Text;
    }

    private CarriedSeedView Carried => ui.bottom.View.CarriedSeed;

    /// <summary>A harvest or found-seed message, 1.25 s; the carried-seed buttons step aside meanwhile.</summary>
    public void DrawWindowHarvest(string text) => ui.StartRoutine(WindowMessage(text, HARVEST_SECONDS, hidePlant: false));

    /// <summary>A hint about what the player tried, long enough to read.</summary>
    public void DrawWindowHintMessage(string text) => ui.StartRoutine(WindowMessage(text, HINT_SECONDS, hidePlant: true));

    /// <summary>A notice that something is not available now, 1 s.</summary>
    public void DrawWindowOffline(string text) => ui.StartRoutine(OfflineMessage(text));

    /// <summary>Counts the messages shown: only the newest one's timer fades the window out.</summary>
    private int messageNumber;

    private IEnumerable<Wait> WindowMessage(string text, float seconds, bool hidePlant)
    {
        Show(Carried.Cancel, false);
        Show(Carried.Balloon, false);
        if (hidePlant) Show(Carried.Plant, false);
        else ui.PlantButtonFollowsCancel();
        int mine = ShowMessage(text);
        yield return Wait.Seconds(seconds);
        if (mine == messageNumber) view.Fade.isFadeOut = true;
        if (ui.state == UIManager.State.none) ui.ShowCarriedSeedButtons();
        else ui.PlantButtonFollowsCancel();
        if (ui.Player != null) ui.Player.isAction = false;
    }

    private IEnumerable<Wait> OfflineMessage(string text)
    {
        Show(view.Root, true);
        view.Fade.ResetFade();
        int mine = ShowMessage(text);
        yield return Wait.Seconds(OFFLINE_SECONDS);
        if (mine == messageNumber) view.Fade.isFadeOut = true;
    }

    private int ShowMessage(string text)
    {
        Show(view.Root, true);
        SetText(view.Text, text);
        return ++messageNumber;
    }
}
