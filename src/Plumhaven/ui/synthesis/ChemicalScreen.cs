using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The synthesis screen as the UIManager steps it: the title, the book of seeds filled once and
/// counted on every opening, then the synthesis itself, run by the view's <see cref="ChemicalManager"/>.
/// </summary>
internal sealed class ChemicalScreen
{
    private readonly UIManager ui;
    private readonly ChemicalView view;

    public ChemicalScreen(UIManager ui, ChemicalView view)
    {
        this.ui = ui;
        this.view = view;
        ui.goUIChemical = view.Root;
        ui.goUIChemicalContent = view.Book.Content;
        // A tap on the book's grid picks the button under the finger; a drag scrolls it.
        view.Book.List.ItemClicked = item => item.GetComponent<Chemical>()?.OnChoosing();
    }

    public ChemicalView View => view;

    public ChemicalManager Manager =>
        view.Root.GetComponent<ChemicalManager>() ?? throw new InvalidOperationException(view.Root.Path + " has no ChemicalManager");

    public void Step()
    {
        switch (ui.localState)
        {
            case 0:
                ui.BeginView(UIManager.TITLE_CHEMICAL);
                view.Book.Fill(ChemicalView.BUTTON_TEMPLATE);
                UpdateBook();
                ui.localState = 1;
                break;
            case 1:
                Show(view.Root, true);
                ui.localState = 2;
                break;
            case 2:
                Manager.UpdateSeedBooking();
                ui.localState = 3;
                break;
            case 3:
                ui.BackKeyCloses();
                break;
        }
    }

    public void UpdateBook() => SeedBookCell.UpdateAll(ui, view.Book);

    /// <summary>Synthesis button i shows the number of seeds held.</summary>
    public void SetCount(int i, int seed) => SeedBookCell.SetCount(view.Book, i, seed);
}
