using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The seed list view "Canvas/UI/Seed": a scrolling book of seed buttons in a masked viewport with
/// the tutorial's arrow, and its three ad windows.
/// </summary>
public sealed class SeedView
{
    public const string BUTTON_TEMPLATE = UIManager.BUTTON_PREFAB + "SeedButton";

    /// <summary>A pop-up of the seed list with "name" and "title"; a tap anywhere closes it, but for the offer (see <see cref="OfferShade"/>).</summary>
    public sealed record AdWindow(SceneObject Root, SceneObject Name, SceneObject Title);

    public required SceneObject Root { get; init; }
    public required BookGrid Book { get; init; }
    public required SceneObject Arrow { get; init; }
    /// <summary>"Ads/PutOnPictureBook": the offer of seeds for an ad, with its view button and the offline note.</summary>
    public required AdWindow Offer { get; init; }
    public required SceneObject OfferOffline { get; init; }
    public required SceneObject ViewButton { get; init; }
    public required SceneObject ViewButtonText { get; init; }
    /// <summary>The offer's shade: it takes the clicks outside the window, which close it; a click on the window itself does nothing.</summary>
    public required UiPointerEvents OfferShade { get; init; }
    public required AdWindow NotYet { get; init; }
    public required AdWindow Finished { get; init; }

    public static SeedView Build(UiFactory f, SceneObject ui)
    {
        var seed = ViewFrame.Build(f, ui, "Seed");
        var book = BookGrid.Build(f, seed);
        var arrow = f.Picture(book.Content, "arrow", new Vector2(-BookGrid.CELL / 2, -24), new Vector2(72, 72), "arrow_down");
        arrow.SetActive(false);

        var ads = f.Node(seed, "Ads", -ViewFrame.ViewCentre);
        var offer = BuildAdWindow(f, ads, "PutOnPictureBook", swallowTouches: true);
        var offline = f.Text(offer.Root, "offline", new Vector2(0, -150), new Vector2(700, 150), 30, new Color(0.75f, 0.2f, 0.1f, 1f));
        var view = f.Button(offer.Root, "ViewButton", new Vector2(0, -160), new Vector2(520, 120), "button_1");
        var viewText = f.Text(view, "Text", new Vector2(0, 4), new Vector2(480, 100), 40, Cream, bold: true);
        viewText.GetComponent<UiText>()!.Outline = WoodDark;
        var notYet = BuildAdWindow(f, ads, "NotYet");
        var finished = BuildAdWindow(f, ads, "Finished");

        f.Assets.AddTemplate(BUTTON_TEMPLATE, s => BookButton(f, s));
        return new SeedView
        {
            Root = seed, Book = book, Arrow = arrow, Offer = offer, OfferOffline = offline, ViewButton = view, ViewButtonText = viewText,
            OfferShade = offer.Root.Find("shade").GetComponent<UiPointerEvents>()!,
            NotYet = notYet, Finished = finished,
        };
    }

    private static AdWindow BuildAdWindow(UiFactory f, SceneObject parent, string name, bool swallowTouches = false)
    {
        var w = f.Node(parent, name, Vector2.Zero);
        f.ShadeLayer(w, swallowTouches);
        f.Panel(w, "frame", Vector2.Zero, new Vector2(840, 600));
        var title = f.Text(w, "name", new Vector2(0, 180), new Vector2(760, 90), 48, Ink, bold: true);
        var text = f.Text(w, "title", new Vector2(0, 30), new Vector2(740, 200), 34, Ink);
        w.SetActive(false);
        return new AdWindow(w, title, text);
    }

    /// <summary>One cell of the seed list: the seed book's cell and the small ad button.</summary>
    private static SceneObject BookButton(UiFactory f, Scene s)
    {
        var o = SeedBookCell.Build(f, s, "SeedButton");
        var ad = f.Button(o, "Button", new Vector2(82, 82), new Vector2(60, 60), "button_1");
        f.Text(ad, "plus", new Vector2(0, 3), new Vector2(56, 56), 44, Cream, bold: true, text: "+").GetComponent<UiText>()!.Outline = WoodDark;
        o.AddComponent<SeedChoosing>();
        return o;
    }
}
