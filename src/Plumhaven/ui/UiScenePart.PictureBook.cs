/*
 * Builds the picture-book view in layers: the panel with its scrolling viewport, the reached-count
 * plaque, then the crop detail window and the hint panel, both hidden at first. The crop buttons
 * are not made here; their builder method is registered as an asset template under the button
 * prefab key. Most texts start empty and the pictures start with a default sprite, so whoever
 * opens a window has to fill its nodes, which are reached by name.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

// The picture-book view: the scrolling book of 72 crop buttons, the reached count on the header,
// the detail window of a harvested crop and the hint panel, and the template of its buttons.
public sealed partial class UiScenePart
{
    private static readonly Color HintRed = new(0.75f, 0.2f, 0.1f, 1f);

    private void BuildPictureBookView(SceneObject ui)
    {
        var view = ViewPanel(ui, "PictureBook");
        BookViewportOf(view);

        // The reached count sits on a small plaque at the right end of the header band.
        float headerY = ViewFrame.HeaderY;
        // The plaque is 200 wide and centred 150 in from the panel's right edge, which leaves a
        // margin of 50.
        var page = Node(view, "Page", new Vector2(ViewFrame.ViewSize.X / 2 - 150, headerY));
        Skinned(page, "plate", Vector2.Zero, new Vector2(200, 72), Skin.Message, raycast: false);
        // A tan copy set 3 right and 3 down, made before the ink one so it lies beneath it. Both
        // nodes must get the same text whenever the count changes.
        Text(page, "shadow", new Vector2(3, -3), new Vector2(190, 64), 40, Tan, bold: true, text: "0/72");
        Text(page, "num", Vector2.Zero, new Vector2(190, 64), 40, Ink, bold: true, text: "0/72");

        BuildPictureWindow(view);
        BuildPictureHint(view);
        view.AddComponent<PictureBookManager>();

        // The method itself is passed, not its result, so a button is built from the scene handed
        // in when the template is used.
        f.Assets.AddTemplate(UIManager.BUTTON_PREFAB + "PictureBookButton", PictureBookButton);
    }

    /// <summary>The detail window of one crop: picture and counts at the top, then growing days, quality, description and hint.</summary>
    private void BuildPictureWindow(SceneObject view)
    {
        // The negated centre cancels the panel's own offset, so the window and its shade are
        // placed around the screen's centre and not the panel's.
        var w = Node(view, "Window", -ViewFrame.ViewCentre);
        ShadeLayer(w, swallowTouches: false);
        Panel(w, "frame", Vector2.Zero, new Vector2(960, 1360));
        Band(w, "band", new Vector2(150, 556), new Vector2(580, 96));
        var name = Text(w, "name", new Vector2(150, 558), new Vector2(560, 90), 46, Cream, bold: true);
        name.GetComponent<UiText>()!.Outline = WoodDark;

        Skinned(w, "plate", new Vector2(-300, 470), new Vector2(260, 260), Skin.Message, raycast: false);
        Picture(w, "crop", new Vector2(-300, 470), new Vector2(208, 208), "white");

        Text(w, "numberText", new Vector2(40, 460), new Vector2(280, 56), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        Text(w, "number", new Vector2(300, 460), new Vector2(220, 56), 38, LeafDark, TextAlignment.MiddleRight, bold: true);
        Text(w, "totalText", new Vector2(40, 396), new Vector2(280, 56), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        Text(w, "total", new Vector2(300, 396), new Vector2(220, 56), 38, LeafDark, TextAlignment.MiddleRight, bold: true);
        // The plate is centred at x 20 and the two icons sit 45 to either side of that, at -25 and
        // 65; move all three together.
        Skinned(w, "marks", new Vector2(20, 326), new Vector2(200, 72), Skin.Message, raycast: false);
        Picture(w, "season", new Vector2(-25, 326), new Vector2(60, 60), "season_0");
        Picture(w, "type", new Vector2(65, 326), new Vector2(52, 52), "croptype_0");

        Text(w, "dayText", new Vector2(0, 236), new Vector2(860, 56), 34, Ink, TextAlignment.MiddleLeft);
        Text(w, "detailText", new Vector2(0, 178), new Vector2(860, 52), 32, Ink, TextAlignment.MiddleLeft);
        Picture(w, "rule", new Vector2(0, 136), new Vector2(860, 6), "white", Tan);

        var explanation = Text(w, "explanation", new Vector2(0, -10), new Vector2(860, 260), 34, Ink, TextAlignment.UpperLeft);
        explanation.GetComponent<UiText>()!.LineSpacing = 1.15f;

        // The plate spans y -170 to -630. The explanation above ends at -140, so making that box
        // more than 30 taller at the bottom would put it over the plate.
        Skinned(w, "hintPlate", new Vector2(0, -400), new Vector2(900, 460), Skin.Message, raycast: false);
        Picture(w, "hintIcon", new Vector2(-396, -218), new Vector2(52, 52), "question");
        var hint = Text(w, "hint", new Vector2(40, -410), new Vector2(780, 400), 32, Ink, TextAlignment.UpperLeft);
        hint.GetComponent<UiText>()!.LineSpacing = 1.2f;
        w.SetActive(false);
    }

    /// <summary>The hint panel: the ad offer for a locked hint ("HaveNotSeen") or the unlocked change hint ("Watched").</summary>
    private void BuildPictureHint(SceneObject view)
    {
        var h = Node(view, "Hint", -ViewFrame.ViewCentre);
        ShadeLayer(h, swallowTouches: false);
        Panel(h, "frame", Vector2.Zero, new Vector2(880, 700));
        Picture(h, "icon", new Vector2(0, 290), new Vector2(80, 80), "question");

        // HaveNotSeen and Watched use the same area of the panel and both start inactive. Opening
        // the panel therefore means activating the panel and one of the two, with the other
        // switched off.
        var notSeen = Node(h, "HaveNotSeen", Vector2.Zero);
        Text(notSeen, "explanation", new Vector2(0, 100), new Vector2(760, 220), 36, Ink);
        var button = Button(notSeen, "Button", new Vector2(0, -170), new Vector2(520, 120), "button_1");
        Text(button, "Text", new Vector2(0, 4), new Vector2(480, 100), 40, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
        // Centred on the same point as the button above, so the two are alternatives: with the
        // button still visible this text would be drawn across it.
        Text(notSeen, "offline", new Vector2(0, -170), new Vector2(760, 180), 30, HintRed);
        notSeen.SetActive(false);

        var watched = Node(h, "Watched", Vector2.Zero);
        Text(watched, "name", new Vector2(0, 190), new Vector2(780, 90), 44, LeafDark, bold: true);
        Picture(watched, "rule", new Vector2(0, 136), new Vector2(720, 6), "white", Tan);
        var text = Text(watched, "explanation", new Vector2(0, -90), new Vector2(760, 420), 36, Ink, TextAlignment.UpperLeft);
        text.GetComponent<UiText>()!.LineSpacing = 1.2f;
        watched.SetActive(false);
        h.SetActive(false);
    }

    /// <summary>One crop of the picture book: picture, type mark, best-season icon, name and the hint button.</summary>
    private SceneObject PictureBookButton(Scene s)
    {
        var o = BookGrid.Button(f, s, "PictureBookButton");
        Picture(o, "harvest", new Vector2(0, 24), new Vector2(128, 128), f.Assets.GetSprite(UIManager.FIELD_TEXTURE, "harvest_0"));
        Picture(o, "mark", new Vector2(-84, 84), new Vector2(44, 44), "croptype_0");
        Picture(o, "season", new Vector2(84, 84), new Vector2(48, 48), "season_0");
        Text(o, "name", new Vector2(0, -68), new Vector2(224, 44), 30, Ink, bold: true);
        // A button inside the crop's button, with its own press target of 56 by 56 at the right
        // side, clear of the season icon above it.
        var hint = Button(o, "ButtonHint", new Vector2(86, 0), new Vector2(56, 56), "button_1");
        Picture(hint, "icon", new Vector2(0, 2), new Vector2(40, 40), "question");
        o.AddComponent<PictureChoosing>();
        return o;
    }
}
