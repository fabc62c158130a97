using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The picture-book view "Canvas/UI/PictureBook": the scrolling book of 72 crop buttons, the
/// reached count on the header, the detail window of a harvested crop and the hint panel.
/// </summary>
public sealed class PictureBookView
{
    public const string BUTTON_TEMPLATE = UIManager.BUTTON_PREFAB + "PictureBookButton";

    public required SceneObject Root { get; init; }
    public required BookGrid Book { get; init; }
    public required SceneObject PageNumber { get; init; }
    public required SceneObject PageShadow { get; init; }
    public required PictureBookWindowView Window { get; init; }
    public required PictureBookHintView Hint { get; init; }

    public static PictureBookView Build(UiFactory f, SceneObject ui)
    {
        var view = ViewFrame.Build(f, ui, "PictureBook");
        var book = BookGrid.Build(f, view);

        // The reached count sits on a small plaque at the right end of the header band.
        var page = f.Node(view, "Page", new Vector2(ViewFrame.ViewSize.X / 2 - 150, ViewFrame.HeaderY));
        f.Skinned(page, "plate", Vector2.Zero, new Vector2(200, 72), Skin.Message, raycast: false);
        var shadow = f.Text(page, "shadow", new Vector2(3, -3), new Vector2(190, 64), 40, Tan, bold: true, text: "0/72");
        var number = f.Text(page, "num", Vector2.Zero, new Vector2(190, 64), 40, Ink, bold: true, text: "0/72");

        var window = PictureBookWindowView.Build(f, view);
        var hint = PictureBookHintView.Build(f, view);
        view.AddComponent<PictureBookManager>();

        f.Assets.AddTemplate(BUTTON_TEMPLATE, s => BookButton(f, s));
        return new PictureBookView { Root = view, Book = book, PageNumber = number, PageShadow = shadow, Window = window, Hint = hint };
    }

    /// <summary>One crop of the picture book: picture, type mark, best-season icon, name and the hint button.</summary>
    private static SceneObject BookButton(UiFactory f, Scene s)
    {
        var o = BookGrid.Button(f, s, "PictureBookButton");
        f.Picture(o, "harvest", new Vector2(0, 24), new Vector2(128, 128), f.Assets.GetSprite(UIManager.FIELD_TEXTURE, "harvest_0"));
        f.Picture(o, "mark", new Vector2(-84, 84), new Vector2(44, 44), "croptype_0");
        f.Picture(o, "season", new Vector2(84, 84), new Vector2(48, 48), "season_0");
        f.Text(o, "name", new Vector2(0, -68), new Vector2(224, 44), 30, Ink, bold: true);
        var hint = f.Button(o, "ButtonHint", new Vector2(86, 0), new Vector2(56, 56), "button_1");
        f.Picture(hint, "icon", new Vector2(0, 2), new Vector2(40, 40), "question");
        o.AddComponent<PictureChoosing>();
        return o;
    }
}
