/*
 * Builds the shop's node tree in code and returns the nodes that the rest of the shop needs to
 * reach. Nothing here reacts to input: ShopScreen, ShopTickets and ShopOffers wire the buttons,
 * fill in the texts and switch nodes on and off. Build leaves the tree as page 0 needs it, with
 * page 1 one page width to the right and the message window hidden. Array positions carry meaning,
 * since the row index is also the ticket or offer type used by the handlers and the saved counts.
 */
using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The shop view "Canvas/UI/Shop": its heading, two pages side by side (three field tickets; three
/// timed items and the character change), the page arrows and the window shown when no video ad can be played.
/// </summary>
public sealed class ShopView
{
    /// <summary>A field ticket's row on page 0.</summary>
    public sealed record Ticket(SceneObject Text, SceneObject Count, SceneObject AdsButton, SceneObject AdsButtonText, SceneObject UsingButton, SceneObject UsingButtonText);

    /// <summary>An offer's row on page 1.</summary>
    public sealed record Offer(SceneObject Text, SceneObject Button, SceneObject ButtonText, SceneObject Watched);

    public required SceneObject Root { get; init; }
    public required SceneObject Heading { get; init; }
    /// <summary>
    /// ShopScreen moves the two page nodes sideways; the rows are their children and travel with
    /// them.
    /// </summary>
    public required SceneObject Page0 { get; init; }
    public required SceneObject Page1 { get; init; }
    /// <summary>
    /// Index i matches ui.adsItems[i] and the type passed to ShopTickets.Use.
    /// </summary>
    public required Ticket[] Tickets { get; init; }
    /// <summary>
    /// Rows 0 to 2 are the timed items, in the order of Gm.adsForShop; row 3 is the character
    /// change.
    /// </summary>
    public required Offer[] Offers { get; init; }
    public required SceneObject ArrowLeft { get; init; }
    public required SceneObject ArrowRight { get; init; }
    /// <summary>The two page points.</summary>
    public required SceneObject[] Dots { get; init; }
    /// <summary>
    /// Parent of the shade, frame, text and hint, so switching this one node shows or hides the
    /// whole window. It also carries the harvest-all summary.
    /// </summary>
    public required SceneObject Offline { get; init; }
    public required SceneObject OfflineShade { get; init; }
    public required SceneObject OfflineFrame { get; init; }
    public required SceneObject OfflineText { get; init; }
    public required SceneObject OfflineHint { get; init; }

    public static ShopView Build(UiFactory f, SceneObject ui)
    {
        var view = ViewFrame.Build(f, ui, "Shop");
        f.Skinned(view, "heading", new Vector2(0, 580), new Vector2(960, 130), Skin.Message, raycast: false);
        var heading = f.Text(view, "Text", new Vector2(0, 580), new Vector2(900, 120), 38, Ink, bold: true);

        var page = f.Node(view, "Page", Vector2.Zero);
        var page0 = f.Node(page, "Page0", Vector2.Zero);
        var tickets = new Ticket[Data.ADS_ITEMS_MAX];
        for (int i = 0; i < Data.ADS_ITEMS_MAX; i++)
        {
            // Row centres are 300 apart and rows 270 high, which leaves a gap of 30: rows 0, 1 and
            // 2 sit at y 350, 50 and -250.
            var row = f.Panel(page0, "Shop" + Num(i), new Vector2(0, 350 - i * 300), new Vector2(960, 270), Skin.Message);
            var text = f.Text(row, "text", new Vector2(0, 40), new Vector2(900, 150), 38, Ink, TextAlignment.MiddleLeft, bold: true);
            // The uses held, left of the buttons.
            var count = f.Text(row, "count", new Vector2(-250, -70), new Vector2(400, 80), 32, LeafDark, TextAlignment.MiddleLeft, bold: true);
            // Both buttons take the same place, so only one may be active at a time.
            // ShopTickets.ShowButton picks it by the uses left: AdsButton at 0, UsingButton above
            // 0.
            var (ads, adsText) = Button(f, row, "AdsButton", new Vector2(180, -70), "button_1");
            var (usingButton, usingText) = Button(f, row, "UsingButton", new Vector2(180, -70), "button_0");
            usingButton.SetActive(false);
            tickets[i] = new Ticket(text, count, ads, adsText, usingButton, usingText);
        }

        // Starts where ShopScreen.PlacePages puts it while shopPage is 0. The rows below reuse the
        // names "Shop0", "Shop1" and so on from Page0, so a lookup by path has to include the
        // page.
        var page1 = f.Node(page, "Page1", new Vector2(CatalogManager.PAGE_WIDTH, 0));
        var offers = new Offer[Data.SHOP_MAX];
        for (int i = 0; i < Data.SHOP_MAX; i++)
        {
            // With 240 between centres and a height of 220 the gap is 20: y runs 390, 150, -90,
            // -330 for the four rows.
            var row = f.Panel(page1, "Shop" + Num(i), new Vector2(0, 390 - i * 240), new Vector2(960, 220), Skin.Message);
            var text = f.Text(row, "text", new Vector2(0, 38), new Vector2(900, 120), 36, Ink, TextAlignment.MiddleLeft, bold: true);
            var (button, buttonText) = Button(f, row, "Button", new Vector2(240, -58), "button_1");
            // This text spans x -450 to 450 and so overlaps the button, which spans 40 to 440.
            // ShopOffers.Update shows one or the other for rows 0 to 2; for row 3 it only shows
            // the button, so this stays hidden there.
            var watched = f.Text(row, "watchedText", new Vector2(0, -58), new Vector2(900, 70), 34, LeafDark, TextAlignment.MiddleRight, bold: true);
            watched.SetActive(false);
            offers[i] = new Offer(text, button, buttonText, watched);
        }

        var arrows = new SceneObject[2];
        // The order matters: entry 0 becomes ArrowLeft and entry 1 ArrowRight in the returned
        // view.
        var sides = new[] { ("arrowL", -380f, "pad_left"), ("arrowR", 380f, "pad_right") };
        for (int i = 0; i < sides.Length; i++)
        {
            var (name, x, icon) = sides[i];
            arrows[i] = f.Button(view, name, new Vector2(x, -640), new Vector2(180, 110), "button_0");
            f.Picture(arrows[i], "icon", new Vector2(0, 4), new Vector2(80, 80), icon);
        }
        var dots = f.Node(view, "pages", new Vector2(0, -640));
        // The sprites match page 0 at first; ShopScreen.DrawArrows swaps them whenever it runs.
        var dot0 = f.Picture(dots, "0", new Vector2(-30, 0), new Vector2(36, 36), "point_on");
        var dot1 = f.Picture(dots, "1", new Vector2(30, 0), new Vector2(36, 36), "point_off");

        // Built after the pages and arrows so that the window lies over them.
        var offline = f.Node(view, "Offline", Vector2.Zero);
        var shade = f.Image(offline, "shade", Vector2.Zero, new Vector2(Data.SCREEN_WIDTH * 2, UiFactory.FULL_HEIGHT), "white", Shade);
        shade.AddComponent<UiButton>();
        var frame = f.Panel(offline, "frame", Vector2.Zero, new Vector2(860, 420));
        // The frame lies over the shade, so it needs a button of its own for a click on the
        // message to close the window as well.
        frame.AddComponent<UiButton>();
        var offlineText = f.Text(offline, "offline", new Vector2(0, 30), new Vector2(780, 300), 40, Ink, bold: true);
        // The harvest-all ticket's summary shows here too, with its smaller second line.
        offlineText.GetComponent<UiText>()!.RichText = true;
        // Kept clear of the message above: that text reaches down to y -120 (30 minus half of
        // 300), while the hint spans -135 to -185, inside the frame's lower edge at -210.
        var hint = f.Text(offline, "hint", new Vector2(0, -160), new Vector2(780, 50), 28, InkFaint);
        offline.SetActive(false);

        return new ShopView
        {
            Root = view, Heading = heading, Page0 = page0, Page1 = page1, Tickets = tickets, Offers = offers,
            ArrowLeft = arrows[0], ArrowRight = arrows[1], Dots = new[] { dot0, dot1 },
            Offline = offline, OfflineShade = shade, OfflineFrame = frame, OfflineText = offlineText, OfflineHint = hint,
        };
    }

    /// <summary>
    /// Adds a 400 by 100 button with its caption and returns both, since the caption is set
    /// separately later. The skin also decides the caption's look: "button_1" gets cream letters
    /// with a dark outline, any other skin plain ink.
    /// </summary>
    private static (SceneObject button, SceneObject text) Button(UiFactory f, SceneObject row, string name, Vector2 at, string skin)
    {
        var b = f.Button(row, name, at, new Vector2(400, 100), skin);
        var text = f.Text(b, "Text", new Vector2(0, 3), new Vector2(380, 92), 32, skin == "button_1" ? Cream : Ink, bold: true);
        var t = text.GetComponent<UiText>()!;
        if (skin == "button_1") t.Outline = WoodDark;
        t.LineSpacing = 0.95f;
        return (b, text);
    }

    private static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);
}
