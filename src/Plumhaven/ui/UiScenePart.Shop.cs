/*
 * Builds the shop view: two pages of item rows side by side under "Page", with arrows and dots
 * below to tell which is in view. Alternative states of a row are built together on the same spot,
 * with the second one hidden, so showing a state means switching objects on and off. The "Offline"
 * window is created last in order to cover all the rest.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

// The shop view: its heading, two pages side by side (three field tickets; three timed items and
// the character change), the page arrows and the window shown when no video ad can be played.
public sealed partial class UiScenePart
{
    private void BuildShopView(SceneObject ui)
    {
        var view = ViewPanel(ui, "Shop");
        // Skinned rounds sizes to whole art pixels of 4, so this height of 130 is shown as 128
        // (32.5 rounds to the even 32).
        Skinned(view, "heading", new Vector2(0, 580), new Vector2(960, 130), Skin.Message, raycast: false);
        Text(view, "Text", new Vector2(0, 580), new Vector2(900, 120), 38, Ink, bold: true);

        var page = Node(view, "Page", Vector2.Zero);
        var page0 = Node(page, "Page0", Vector2.Zero);
        for (int i = 0; i < Data.ADS_ITEMS_MAX; i++)
        {
            // Row i is centred at 350 - 300 * i. Three rows fit; a fourth would reach down to
            // -685, over the arrows, whose tops are at -585.
            var row = Panel(page0, "Shop" + Num(i), new Vector2(0, 350 - i * 300), new Vector2(960, 270), Skin.Message);
            Text(row, "text", new Vector2(0, 40), new Vector2(900, 150), 38, Ink, TextAlignment.MiddleLeft, bold: true);
            ShopButton(row, "AdsButton", new Vector2(180, -70), "button_1");
            // Shares the place of "AdsButton", so only one of the two should be active.
            ShopButton(row, "UsingButton", new Vector2(180, -70), "button_0").SetActive(false);
        }

        var page1 = Node(page, "Page1", new Vector2(CatalogManager.PAGE_WIDTH, 0));
        for (int i = 0; i < Data.SHOP_MAX; i++)
        {
            // The closer pitch of 240 gives room for four rows; a fifth would end at -680, over
            // the arrows.
            var row = Panel(page1, "Shop" + Num(i), new Vector2(0, 390 - i * 240), new Vector2(960, 220), Skin.Message);
            Text(row, "text", new Vector2(0, 38), new Vector2(900, 120), 36, Ink, TextAlignment.MiddleLeft, bold: true);
            ShopButton(row, "Button", new Vector2(240, -58), "button_1");
            // Right-aligned to x = 450, across the place of "Button", hence hidden at first.
            Text(row, "watchedText", new Vector2(0, -58), new Vector2(900, 70), 34, LeafDark, TextAlignment.MiddleRight, bold: true).SetActive(false);
        }

        foreach (var (name, x, icon) in new[] { ("arrowL", -380f, "pad_left"), ("arrowR", 380f, "pad_right") })
        {
            var b = Button(view, name, new Vector2(x, -640), new Vector2(180, 110), "button_0");
            Picture(b, "icon", new Vector2(0, 4), new Vector2(80, 80), icon);
        }
        var dots = Node(view, "pages", new Vector2(0, -640));
        // The lit dot matches Page0, which is in view at first; a page change has to swap the two
        // sprites.
        Picture(dots, "0", new Vector2(-30, 0), new Vector2(36, 36), "point_on");
        Picture(dots, "1", new Vector2(30, 0), new Vector2(36, 36), "point_off");

        var offline = Node(view, "Offline", Vector2.Zero);
        // Twice the design width, so the shade also covers the sides of a wider window.
        var shade = Image(offline, "shade", Vector2.Zero, new Vector2(Data.SCREEN_WIDTH * 2, FULL_HEIGHT), "white", Shade);
        shade.AddComponent<UiButton>();
        // Has a button of its own, so a touch on the frame does not land on the shade behind it.
        Panel(offline, "frame", Vector2.Zero, new Vector2(860, 420)).AddComponent<UiButton>();
        Text(offline, "offline", new Vector2(0, 30), new Vector2(780, 300), 40, Ink, bold: true);
        Text(offline, "hint", new Vector2(0, -160), new Vector2(780, 50), 28, InkFaint);
        offline.SetActive(false);
    }

    private SceneObject ShopButton(SceneObject row, string name, Vector2 at, string skin)
    {
        var b = Button(row, name, at, new Vector2(400, 100), skin);
        var t = Text(b, "Text", new Vector2(0, 3), new Vector2(380, 92), 32, skin == "button_1" ? Cream : Ink, bold: true).GetComponent<UiText>()!;
        if (skin == "button_1") t.Outline = WoodDark;
        t.LineSpacing = 0.95f;
        return b;
    }
}
