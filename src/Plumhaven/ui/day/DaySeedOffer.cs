using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The tenth day's gift as an offer: the player takes the break with the window's button, or closes
/// the window ("Later", back, a click on the shade) and nothing is given. No break starts by itself.
/// </summary>
internal sealed class DaySeedOffer
{
    public enum Answer { None, Take, Later }

    private readonly DaySeedOfferView view;

    public DaySeedOffer(DaySeedOfferView view)
    {
        this.view = view;
        WireButton(view.TakeButton, () => Given = Answer.Take);
        WireButton(view.LaterButton, () => Given = Answer.Later);
        WireButton(view.Shade, () => Given = Answer.Later);
    }

    /// <summary>What the player chose since the window opened.</summary>
    public Answer Given { get; private set; }

    public bool IsOpen => IsShown(view.Root);

    public void Open()
    {
        SetText(view.Title, Language.Get(Language.UI_DAY_SEED_OFFER_TITLE));
        SetText(view.Text, Language.Get(Language.UI_DAY_SEED_OFFER));
        SetText(view.TakeButton, "Text", Language.Get(Language.UI_COMMON_WATCHING_ADS));
        SetText(view.LaterButton, "Text", Language.Get(Language.UI_DAY_SEED_OFFER_LATER));
        Given = Answer.None;
        Show(view.Root, true);
    }

    /// <summary>Back closes the window as "Later" does.</summary>
    public void Back() => Given = Answer.Later;

    public void Close() => Show(view.Root, false);
}
