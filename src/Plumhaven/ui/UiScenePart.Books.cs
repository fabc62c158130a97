using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

// The seed list view (a scrolling book of seed buttons in a masked viewport, with its three ad
// windows) and the templates of the book buttons. The synthesis view gets the same viewport.
public sealed partial class UiScenePart
{
    /// <summary>A view's panel: the wooden frame, the green header band and the title on it.</summary>
    private SceneObject ViewPanel(SceneObject ui, string name) => ViewFrame.Build(f, ui, name);

    /// <summary>"ScrollView/Viewport/Content" under a view: the viewport masks, scrolls and picks items.</summary>
    private SceneObject BookViewportOf(SceneObject view) => BookGrid.Build(f, view).Content;

    /// <summary>A green arrow button beside a paged view's points.</summary>
    private void PageArrow(SceneObject parent, string name, Vector2 at, string mark) => PageArrowButton.Build(f, parent, name, at, mark);

    private void BuildSeedView(SceneObject ui)
    {
        var seed = ViewPanel(ui, "Seed");
        var content = BookViewportOf(seed);
        var arrow = Picture(content, "arrow", new Vector2(-BookGrid.CELL / 2, -24), new Vector2(72, 72), "arrow_down");
        arrow.SetActive(false);

        var ads = Node(seed, "Ads", -ViewFrame.ViewCentre);
        var offer = AdWindow(ads, "PutOnPictureBook");
        Text(offer, "offline", new Vector2(0, -150), new Vector2(700, 150), 30, new Color(0.75f, 0.2f, 0.1f, 1f));
        var view = Button(offer, "ViewButton", new Vector2(0, -160), new Vector2(520, 120), "button_1");
        Text(view, "Text", new Vector2(0, 4), new Vector2(480, 100), 40, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
        AdWindow(ads, "NotYet");
        AdWindow(ads, "Finished");
    }

    /// <summary>A pop-up of the seed list with "name" and "title"; a tap anywhere closes it.</summary>
    private SceneObject AdWindow(SceneObject parent, string name)
    {
        var w = Node(parent, name, Vector2.Zero);
        ShadeLayer(w, swallowTouches: false);
        Panel(w, "frame", Vector2.Zero, new Vector2(840, 600));
        Text(w, "name", new Vector2(0, 180), new Vector2(760, 90), 48, Ink, bold: true);
        Text(w, "title", new Vector2(0, 30), new Vector2(740, 200), 34, Ink);
        w.SetActive(false);
        return w;
    }

    private void AddBookTemplates()
    {
        f.Assets.AddTemplate(UIManager.BUTTON_PREFAB + "SeedButton", s => BookButton(s, "SeedButton", withAdButton: true));
        f.Assets.AddTemplate(UIManager.BUTTON_PREFAB + "ChemicalButton", s => BookButton(s, "ChemicalButton", withAdButton: false));
    }

    /// <summary>One cell of a book: seed picture, crop-type mark, name, count and, in the seed list, the ad button.</summary>
    private SceneObject BookButton(Scene s, string name, bool withAdButton)
    {
        var o = BookGrid.Button(f, s, name);
        Picture(o, "harvest", new Vector2(0, 34), new Vector2(104, 104), f.Assets.GetSprite(UIManager.FIELD_TEXTURE, "seed_0"));
        Picture(o, "mark", new Vector2(-80, 80), new Vector2(48, 48), "croptype_0");
        Text(o, "name", new Vector2(0, -40), new Vector2(220, 40), 30, Ink, bold: true);
        Text(o, "number", new Vector2(0, -76), new Vector2(220, 32), 26, Ink);
        if (withAdButton)
        {
            var ad = Button(o, "Button", new Vector2(82, 82), new Vector2(60, 60), "button_1");
            Text(ad, "plus", new Vector2(0, 3), new Vector2(56, 56), 44, Cream, bold: true, text: "+").GetComponent<UiText>()!.Outline = WoodDark;
            o.AddComponent<SeedChoosing>();
        }
        return o;
    }
}
