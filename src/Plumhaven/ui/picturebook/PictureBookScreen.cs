using System.Globalization;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The picture book: the 72 crops with silhouettes for those never harvested, the reached count,
/// the detail window of a harvested crop (<see cref="PictureBookDetail"/>) and the hint panel whose
/// change hint an ad unlocks (<see cref="PictureBookHint"/>).
/// </summary>
internal sealed class PictureBookScreen
{
    private readonly UIManager ui;
    private readonly PictureBookView view;

    public PictureBookScreen(UIManager ui, PictureBookView view)
    {
        this.ui = ui;
        this.view = view;
        Detail = new PictureBookDetail(ui, view.Window);
        Hint = new PictureBookHint(ui, view);
        ui.goUIPictureBook = view.Root;
        ui.goUIPictureBookContent = view.Book.Content;
        // A tap on the book's grid picks the button under the finger; a drag scrolls it.
        view.Book.List.ItemClicked = item => item.GetComponent<PictureChoosing>()?.OnChoosing();
    }

    public PictureBookDetail Detail { get; }
    public PictureBookHint Hint { get; }
    public BookGrid Book => view.Book;

    private GameManager Gm => ui.Gm;

    public void Step()
    {
        switch (ui.localState)
        {
            case 0:
                ui.BeginView(UIManager.TITLE_PICTURE_BOOK);
                view.Book.Fill(PictureBookView.BUTTON_TEMPLATE);
                SetTexts();
                UpdateBook();
                UpdatePage();
                UIManager.Main?.LoadRewardAds();
                UIManager.Main?.LoadInterstitial();
                ui.localState = 1;
                break;
            case 1:
                ui.localState = 2;
                Gm.pictureBookChoosing = -1;
                Show(view.Root, true);
                break;
            case 2:
                ShowWindow();
                ui.ClearTappingForUI();
                ui.BackKeyCloses();
                break;
            case 3:
                if (Gm.isBackKey) ui.localState = 4;
                else if (ui.IsTappingForUI)
                {
                    ui.ClearTappingForUI();
                    CloseWindow();
                }
                break;
            case 4:
                CloseWindow();
                break;
            case 5:
                ui.ClearTappingForUI();
                ui.localState = 6;
                break;
            case 6:
                if ((Gm.isBackKey || ui.IsTappingForUI) && !PointerOnHintButton())
                {
                    Hint.Close();
                    ui.localState = 4;
                }
                break;
            case 7:
                ui.FinishedAds();
                break;
            case 8:
                ui.ClearTappingForUI();
                Hint.ShowWatched();
                ui.localState = 9;
                break;
            case 9:
                if (Gm.isBackKey || ui.IsTappingForUI)
                {
                    Hint.HideWatched();
                    ui.localState = 4;
                    ui.PlaySe(Data.SE_CANCEL);
                }
                break;
        }
    }

    /// <summary>The hint panel's ad button is under the pointer: its own click is being handled.</summary>
    private bool PointerOnHintButton() =>
        UiHitTest.At(ui.Scene, ui.Scene.Input.PointerPosition).Any(e => e.Owner.Name == "Button");

    /// <summary>Closes the detail window (or what is left of the hint panel) and goes back to browsing.</summary>
    private void CloseWindow()
    {
        // The back key that closed the window is spent here, so the book itself stays open.
        Gm.isBackKey = false;
        ui.localState = 2;
        Gm.pictureBookChoosing = -1;
        Show(ui.goBottomBackButton, true);
        Show(view.Window.Root, false);
        ui.PlaySe(Data.SE_CANCEL);
    }

    /// <summary>The labels that never change with the crop, and the hint panel's ad button.</summary>
    private void SetTexts()
    {
        Detail.SetTexts();
        Hint.SetTexts();
    }

    /// <summary>Pictures, marks and names of the book; crops never harvested show as black "?????" (grass never).</summary>
    public void UpdateBook()
    {
        if (!view.Book.IsFilled) return;
        var dp = Gm.dataPlant;
        for (int c = 0; c < Data.CROP_MAX; c++)
        {
            var b = view.Book.Cell(c);
            var harvest = b.Find("harvest");
            SetSprite(harvest, ui.GetSprite(UIManager.FIELD_TEXTURE, "harvest_" + c));
            SetSprite(b.Find("mark"), ui.GetSprite(UIManager.SYSTEM_TEXTURE, "croptype_" + dp.cropType[c]));
            SetSprite(b.Find("season"), ui.GetSprite(UIManager.SYSTEM_TEXTURE, "season_" + dp.bestSeason[c]));
            bool known = Gm.mybox.book[c] != 0 || c == 0;
            SetColor(harvest, known ? Color.White : Color.Black);
            string name = known ? ui.CropName(c) : Data.NO_NAME;
            var nameText = TextOf(b.Find("name"));
            nameText.Text = name;
            nameText.FontSize = BookGrid.NameSize(name);
        }
    }

    /// <summary>The reached count, as n/72, and its shadow.</summary>
    public void UpdatePage()
    {
        string page = Gm.mybox.GetBookOnNumber().ToString(CultureInfo.InvariantCulture) + "/" + Data.CROP_MAX.ToString(CultureInfo.InvariantCulture);
        SetText(view.PageNumber, page);
        SetText(view.PageShadow, page);
    }

    /// <summary>Opens the detail window once a harvested crop has been chosen.</summary>
    private void ShowWindow()
    {
        int c = Gm.pictureBookChoosing;
        if (c == -1) return;
        if (c < 0 || c >= Data.CROP_MAX)
        {
            Gm.pictureBookChoosing = -1;
            return;
        }
        Detail.Update();
        Show(view.Window.Root, true);
        ui.localState = 3;
    }
}
