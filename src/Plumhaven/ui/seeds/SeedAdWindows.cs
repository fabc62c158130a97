using System.Globalization;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The seed list's three ad windows: the offer of seeds for an ad, the not-yet window for a crop never harvested, and the gift after the ad.</summary>
internal sealed class SeedAdWindows
{
    private readonly UIManager ui;
    private readonly SeedView view;

    public SeedAdWindows(UIManager ui, SeedView view)
    {
        this.ui = ui;
        this.view = view;
    }

    private static string Sentence(int id) => UIManager.Sentence(id);

    public void Wire()
    {
        WireButton(view.ViewButton, () => ui.OnAdsView(UIManager.State.seed));
        view.OfferShade.PointerClick += _ => CloseOffer();
    }

    /// <summary>The offer is open over the list and waits for its button, the shade or the back key.</summary>
    public bool IsOfferShown => IsShown(view.Offer.Root);

    private void CloseOffer()
    {
        if (ui.state != UIManager.State.seed || ui.localState != 4 || !IsOfferShown) return;
        HideAll();
        ui.ClearTappingForUI();
        ui.localState = 2;
        ui.PlaySe(Data.SE_CANCEL);
    }

    public void SetFixedTexts() => SetText(view.ViewButtonText, Sentence(Language.UI_COMMON_WATCHING_ADS));

    public void HideAll()
    {
        Show(view.Offer.Root, false);
        Show(view.NotYet.Root, false);
        Show(view.Finished.Root, false);
    }

    /// <summary>After the ad: the gift window alone.</summary>
    public void ShowFinished()
    {
        Show(view.Offer.Root, false);
        Show(view.NotYet.Root, false);
        Show(view.Finished.Root, true);
    }

    /// <summary>The seed ad's reward on the seed list: the crop's count on its button and the finished window's lines.</summary>
    public void ShowGiven(int c, int n)
    {
        // Only the crops on the list have a button there: the book's buttons are made when the list first opens.
        if (view.Book.Content.TryFind(c.ToString(CultureInfo.InvariantCulture)) is { } button)
            SetText(button, "number", Sentence(Language.UI_SEED_BRIING) + ui.Gm.mybox.seed[c]);
        SetText(view.Finished.Name, ui.CropName(c) + Sentence(Language.UI_SEED_S_SEED));
        string count = n.ToString(CultureInfo.InvariantCulture);
        SetText(view.Finished.Title, Language.IsJa
            ? count + Sentence(Language.UI_ADS_FINISH_SEED)
            : Sentence(Language.UI_ADS_FINISH_SEED) + count);
    }

    /// <summary>Fills and shows the ad offer for crop <paramref name="no"/>, or the not-yet window for a crop never harvested.</summary>
    public void ShowOffer(int type, int no)
    {
        if (no < 0 || no >= Data.CROP_MAX) return;
        var gm = ui.Gm;
        var main = UIManager.Main;
        bool offline = main?.IsOffline() ?? true;
        bool unavailable = offline || !((main?.IsRewardPrepare() ?? false) || (main?.IsPrepareInterstitial() ?? false));
        var offer = view.Offer;
        Show(view.OfferOffline, unavailable);
        Show(view.ViewButton, !unavailable);
        SetText(view.OfferOffline, Sentence(offline ? Language.UI_COMMON_OFFLINE : Language.UI_COMMON_NOT_PREPARE_ADS));

        bool inBook = gm.mybox.book[no] >= 1;
        Show(offer.Root, inBook);
        Show(view.NotYet.Root, !inBook);
        gm.adsType = type;

        SetText(offer.Name, ui.CropName(no) + Sentence(Language.UI_SEED_S_SEED));
        SetText(offer.Title, Sentence(Language.UI_SEED_ADS_GAIN));
        string name = gm.mybox.seed[no] > 0 ? ui.CropName(no) : Data.NO_NAME;
        SetText(view.NotYet.Name, name + Sentence(Language.UI_SEED_S_SEED));
        SetText(view.NotYet.Title, Sentence(Language.UI_SEED_ADS_NOTICE));
        ui.localState = 3;
    }
}
