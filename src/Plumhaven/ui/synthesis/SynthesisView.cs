using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The synthesis screen's own objects on "Canvas/UI/Chemical": the row of slots
/// (<see cref="SynthesisSlotsView"/>), the instruction window, the mix and reset buttons, the
/// dimming layer and the result pop-up. The view's book is moved down under the slots.
/// </summary>
public sealed class SynthesisView
{
    /// <summary>Top of the slot area and of the book below it, in the view panel's coordinates.</summary>
    public const float BOOK_TOP = 136f;
    public const float BOOK_BOTTOM = -734f;
    public const float BUTTON_ROW_Y = 226f;
    /// <summary>The mixing dims everything under it; a little darker than a window's shade.</summary>
    private static readonly Color MixShade = Shade.WithAlpha(0.5f);

    public required SceneObject Root { get; init; }
    public required BookGrid Book { get; init; }
    public required SceneObject Window { get; init; }
    public required SceneObject WindowText { get; init; }
    public required SceneObject ResetButton { get; init; }
    public required SceneObject ResetText { get; init; }
    public required SceneObject DecideButton { get; init; }
    public required SceneObject DecideText { get; init; }
    public required SceneObject Filter { get; init; }
    public required SynthesisSlotsView Slots { get; init; }
    public required SceneObject Result { get; init; }
    public required SceneObject ResultSeed { get; init; }
    public required SceneObject ResultText { get; init; }
    /// <summary>The shade and the frame of the result: a click on either closes it.</summary>
    public required UiPointerEvents[] ResultClicks { get; init; }

    public static SynthesisView Build(UiFactory f, ChemicalView chemical, Sprite? choosing)
    {
        var view = chemical.Root;
        FitBook(chemical.Book);

        var window = Image(f, view, "Window", new Vector2(0, BUTTON_ROW_Y), new Vector2(1000, 132), f.Sys("window_1"), raycast: false);
        var windowText = f.Text(window, "Text", new Vector2(0, 2), new Vector2(960, 120), 34, Ink, bold: true);

        var reset = Button(f, view, "ResetButton", new Vector2(-318, BUTTON_ROW_Y), new Vector2(340, 124), "button_0");
        var resetText = f.Text(reset, "Text", new Vector2(0, 6), new Vector2(320, 100), 44, Ink, bold: true);
        reset.SetActive(false);
        var decide = Button(f, view, "DecideButton", new Vector2(172, BUTTON_ROW_Y), new Vector2(600, 124), "button_1");
        var decideText = f.Text(decide, "Text", new Vector2(0, 6), new Vector2(560, 100), 50, Cream, bold: true);
        decideText.GetComponent<UiText>()!.Outline = WoodDark;
        decide.AddComponent<ChemicalDecideButton>();
        decide.SetActive(false);

        // Dims the book and the buttons while the seeds mix; the slots stay bright above it.
        var filter = Image(f, view, "filter", -ViewFrame.ViewCentre, new Vector2(Data.SCREEN_WIDTH * 2, Data.SCREEN_HEIGHT * 3), f.Sys("white"), raycast: true, MixShade);
        filter.AddComponent<UiPointerEvents>();
        filter.SetActive(false);

        var slots = SynthesisSlotsView.Build(f, view, choosing);

        var result = f.Node(view, "Result", -ViewFrame.ViewCentre);
        var shadeClicks = Image(f, result, "shade", Vector2.Zero, new Vector2(Data.SCREEN_WIDTH * 2, Data.SCREEN_HEIGHT * 3), f.Sys("white"), raycast: true, MixShade)
            .AddComponent<UiPointerEvents>();
        var frameClicks = Image(f, result, "frame", Vector2.Zero, new Vector2(840, 640), f.Sys("window_0"), raycast: true).AddComponent<UiPointerEvents>();
        Image(f, result, "glow", new Vector2(0, 120), new Vector2(280, 280), f.Sys("window_1"), raycast: false);
        var resultSeed = Image(f, result, "seed", new Vector2(0, 120), new Vector2(208, 208), f.Sys(ChemicalManager.EMPTY_SPRITE), raycast: false);
        var resultText = f.Text(result, "text", new Vector2(0, -170), new Vector2(760, 220), 40, Ink, bold: true);
        resultText.GetComponent<UiText>()!.RichText = true;
        result.SetActive(false);

        return new SynthesisView
        {
            Root = view, Book = chemical.Book, Window = window, WindowText = windowText, ResetButton = reset, ResetText = resetText,
            DecideButton = decide, DecideText = decideText, Filter = filter, Slots = slots,
            Result = result, ResultSeed = resultSeed, ResultText = resultText, ResultClicks = [shadeClicks, frameClicks],
        };
    }

    /// <summary>The book's viewport shrinks to the space below the slots; its wooden edge follows.</summary>
    private static void FitBook(BookGrid book)
    {
        var viewport = UiNodes.ImageOf(book.Viewport);
        float h = BOOK_TOP - BOOK_BOTTOM, w = viewport.Size.X;
        book.Scroll.LocalPosition = new Vector3(0, BOOK_TOP - h / 2, 0);
        viewport.Size = new Vector2(w, h);
        book.Content.LocalPosition = new Vector3(0, h / 2, 0);
        static void Edge(SceneObject o, Vector2 at, Vector2 size)
        {
            o.LocalPosition = new Vector3(at, 0);
            UiNodes.ImageOf(o).Size = size;
        }
        Edge(book.EdgeTop, new Vector2(0, h / 2), new Vector2(w + 12, 8));
        Edge(book.EdgeBottom, new Vector2(0, -h / 2), new Vector2(w + 12, 8));
        Edge(book.EdgeLeft, new Vector2(-w / 2, 0), new Vector2(8, h + 12));
        Edge(book.EdgeRight, new Vector2(w / 2, 0), new Vector2(8, h + 12));
    }

    /// <summary>An image of the system sheet at its own size (the synthesis screen's frames and buttons are not painted to size).</summary>
    internal static SceneObject Image(UiFactory f, SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, bool raycast, Color? color = null)
    {
        var o = f.Image(parent, name, at, size, sprite, color);
        o.GetComponent<UiImage>()!.RaycastTarget = raycast;
        return o;
    }

    private static SceneObject Button(UiFactory f, SceneObject parent, string name, Vector2 at, Vector2 size, string skin)
    {
        var o = Image(f, parent, name, at, size, f.Sys(skin), raycast: true);
        o.AddComponent<UiButton>().PressedSprite = f.Sys(skin + "_pressed");
        return o;
    }
}
