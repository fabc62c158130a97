using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// A book of 72 crop buttons under a view: "ScrollView/Viewport/Content", where the viewport masks,
/// scrolls and picks the items, with a sunken wooden edge and a scroll thumb. The seed list, the
/// synthesis view and the picture book each have one.
/// </summary>
public sealed class BookGrid
{
    /// <summary>Pitch of the book's cells and its number of columns.</summary>
    public const float CELL = 256f;
    public const int COLUMNS = 4;
    public const float BUTTON = 240f;
    public static readonly Vector2 ViewportSize = new(CELL * COLUMNS, 1380);

    public required SceneObject Scroll { get; init; }
    public required SceneObject Viewport { get; init; }
    public required SceneObject Content { get; init; }
    public required ScrollList List { get; init; }
    public required SceneObject EdgeTop { get; init; }
    public required SceneObject EdgeBottom { get; init; }
    public required SceneObject EdgeLeft { get; init; }
    public required SceneObject EdgeRight { get; init; }
    /// <summary>The 72 buttons are made (<see cref="Fill"/>).</summary>
    public bool IsFilled { get; private set; }

    public static BookGrid Build(UiFactory f, SceneObject view)
    {
        float top = ViewFrame.ViewSize.Y / 2 - ViewFrame.VIEW_HEADER - 28;
        var scroll = f.Node(view, "ScrollView", new Vector2(0, top - ViewportSize.Y / 2));
        var viewport = f.Image(scroll, "Viewport", Vector2.Zero, ViewportSize, "white", new Color(0.93f, 0.85f, 0.68f, 1f));
        viewport.AddComponent<UiMask>();
        viewport.AddComponent<UiPointerEvents>();
        var content = f.Node(viewport, "Content", new Vector2(0, ViewportSize.Y / 2));
        var list = viewport.AddComponent<ScrollList>();
        list.Content = content;
        list.RowHeight = CELL;
        list.Columns = COLUMNS;

        // A sunken wooden edge drawn over the list's borders.
        var edge = f.Node(scroll, "edge", Vector2.Zero);
        float w = ViewportSize.X, h = ViewportSize.Y;
        var edgeTop = f.Picture(edge, "top", new Vector2(0, h / 2), new Vector2(w + 12, 8), "white", WoodRim);
        var edgeBottom = f.Picture(edge, "bottom", new Vector2(0, -h / 2), new Vector2(w + 12, 8), "white", WoodRim);
        var edgeLeft = f.Picture(edge, "left", new Vector2(-w / 2, 0), new Vector2(8, h + 12), "white", WoodRim);
        var edgeRight = f.Picture(edge, "right", new Vector2(w / 2, 0), new Vector2(8, h + 12), "white", WoodRim);

        // Where the list stands and that it goes on: a light thumb riding the right edge.
        var thumb = f.Picture(edge, "thumb", new Vector2(w / 2, h / 2), new Vector2(14, h), "white", Leaf);
        var indicator = scroll.AddComponent<ScrollIndicator>();
        indicator.List = list;
        indicator.Thumb = thumb;
        indicator.TrackTop = h / 2;
        indicator.TrackLength = h;
        return new BookGrid
        {
            Scroll = scroll, Viewport = viewport, Content = content, List = list,
            EdgeTop = edgeTop, EdgeBottom = edgeBottom, EdgeLeft = edgeLeft, EdgeRight = edgeRight,
        };
    }

    /// <summary>Local position of crop i's button in its book's content (the content's top edge is y 0).</summary>
    public static Vector3 CellPosition(int i) =>
        new((i % COLUMNS) * CELL - 1.5f * CELL, -(i / COLUMNS) * CELL - CELL / 2, 0);

    /// <summary>Makes the 72 buttons of the book from the template, four to a row, crop 0 at the top left, once; false without the template.</summary>
    public bool Fill(string template)
    {
        if (IsFilled) return true;
        var scene = Content.Scene;
        if (!scene.Assets.HasTemplate(template)) return false;
        var content = Content;
        scene.Build(() =>
        {
            for (int i = 0; i < Data.CROP_MAX; i++)
            {
                var o = scene.Assets.Instantiate(template, content, CellPosition(i));
                o.Name = i.ToString(CultureInfo.InvariantCulture);
                o.LocalRotation = 0;
                o.LocalScale = Vector3.One;
            }
            return content;
        });
        // The tutorial's arrow points at the buttons from above them; only the seed list has one.
        content.TryFind("arrow")?.SetSiblingIndex(content.ChildCount - 1);
        List.ScrollToTop();
        IsFilled = true;
        return true;
    }

    /// <summary>Crop i's button; the book must have been filled.</summary>
    public SceneObject Cell(int i) => Content.Find(i.ToString(CultureInfo.InvariantCulture));

    /// <summary>One cell's frame on cream, the start of every book button template.</summary>
    public static SceneObject Button(UiFactory f, Scene s, string name)
    {
        var o = s.Create(name);
        var img = o.AddComponent<UiImage>();
        img.Sprite = f.SkinSprites(Skin.Cream, new Vector2(BUTTON, BUTTON)).up;
        img.Size = new Vector2(BUTTON, BUTTON);
        return o;
    }

    /// <summary>Name sizes that keep a long crop name inside its cell.</summary>
    public static float NameSize(string name) => name.Length <= 9 ? 30 : name.Length <= 12 ? 25 : 21;
}
