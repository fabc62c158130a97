using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The seed list: the book of 72 seed buttons, the ad offer for seeds (<see cref="SeedAdWindows"/>),
/// carrying and dropping a seed.
/// </summary>
internal sealed class SeedScreen
{
    private readonly UIManager ui;
    private readonly SeedView view;

    public SeedScreen(UIManager ui, SeedView view)
    {
        this.ui = ui;
        this.view = view;
        Ads = new SeedAdWindows(ui, view);
        ui.goUISeed = view.Root;
        ui.goUISeedContent = view.Book.Content;
        ui.goUISeedArrow = view.Arrow;
        ui.goUISeedAdsPutOnPictureBook = view.Offer.Root;
        ui.goUISeedAdsNotYet = view.NotYet.Root;
        ui.goUISeedAdsFinished = view.Finished.Root;
        // A tap on the book's grid picks the button under the finger; a drag scrolls it.
        view.Book.List.ItemClicked = item => item.GetComponent<SeedChoosing>()?.Choosing();
    }

    public SeedAdWindows Ads { get; }
    public BookGrid Book => view.Book;

    private GameManager Gm => ui.Gm;

    public void Step()
    {
        switch (ui.localState)
        {
            case 0:
                ui.BeginView(UIManager.TITLE_SEED);
                if (ui.IsTutorial) Show(ui.goBottomBackButton, false);
                view.Book.Fill(SeedView.BUTTON_TEMPLATE);
                UpdateBook();
                ui.localState = 1;
                break;
            case 1:
                ui.ShowCancelForCarriedSeed();
                Show(view.Root, true);
                Show(view.Arrow, ui.IsTutorial);
                view.Arrow.SetSiblingIndex(view.Arrow.Parent!.ChildCount - 1);
                ui.localState = 2;
                break;
            case 2:
                ui.BackKeyCloses();
                break;
            case 3:
                ui.ClearTappingForUI();
                ui.localState = 4;
                break;
            case 4:
                // The offer closes on the back key or its shade only, so a click beside its button is no loss;
                // the not-yet window closes on any tap.
                bool offer = Ads.IsOfferShown;
                if (offer) ui.ClearTappingForUI();
                if (Gm.isBackKey || (!offer && ui.IsTappingForUI))
                {
                    // The back key closes only the window; the list waits for the next one.
                    Gm.isBackKey = false;
                    Ads.HideAll();
                    ui.localState = 2;
                    ui.PlaySe(Data.SE_CANCEL);
                }
                break;
            case 5:
                ui.FinishedAds();
                break;
            case 6:
                ui.ClearTappingForUI();
                Ads.ShowFinished();
                ui.localState = 7;
                break;
            case 7:
                if (Gm.isBackKey || ui.IsTappingForUI)
                {
                    Show(view.Finished.Root, false);
                    Gm.isBackKey = false;
                    ui.localState = 2;
                    ui.PlaySe(Data.SE_CANCEL);
                }
                break;
        }
    }

    /// <summary>The tutorial was skipped: an open view gets its back button, the seed list loses its arrow.</summary>
    public void OnTutorialSkipped()
    {
        Show(view.Arrow, false);
        if (ui.state == UIManager.State.seed) Show(ui.goBottomBackButton, true);
    }

    public void UpdateBook()
    {
        SeedBookCell.UpdateAll(ui, view.Book);
        if (ui.IsTutorial && view.Book.IsFilled) SetText(view.Book.Cell(1), "name", ui.CropName(1));
    }

    /// <summary>Drops the carried seed: nothing in hand, the cancel, balloon and plant buttons go.</summary>
    public void CancelCarry()
    {
        Gm.bringSeedType = -1;
        ui.Player?.CancelSeedMove();
        if (ui.goBottomCancelButton is { } cancel) Show(cancel, false);
        if (ui.goUIFukidashi is { } balloon) Show(balloon, false);
        if (ui.goBottomPlantButton is { } plant) Show(plant, false);
    }
}
