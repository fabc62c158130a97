using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The synthesis view "Canvas/UI/Chemical" as the screens build it: the view's panel, the book of
/// seeds and the template of its buttons. The synthesis scene part adds the slots, buttons and
/// result pop-up to it (<see cref="SynthesisScenePart"/>).
/// </summary>
public sealed class ChemicalView
{
    public const string BUTTON_TEMPLATE = UIManager.BUTTON_PREFAB + "ChemicalButton";

    public required SceneObject Root { get; init; }
    public required BookGrid Book { get; init; }

    public static ChemicalView Build(UiFactory f, SceneObject ui)
    {
        var view = ViewFrame.Build(f, ui, "Chemical");
        var book = BookGrid.Build(f, view);
        f.Assets.AddTemplate(BUTTON_TEMPLATE, s => SeedBookCell.Build(f, s, "ChemicalButton"));
        return new ChemicalView { Root = view, Book = book };
    }
}
