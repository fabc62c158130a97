/*
 * Paints small pictures for field actions: a balloon with the icons that go in it, and two kinds
 * of cell marker. Each method builds and returns its own canvas and keeps no state, so calls can
 * come in any order. Inside a method the order is fixed: base shapes, then details that cover
 * them, then the outline around the result. PlantFrame alone adds something after its outline.
 */
namespace Plumhaven;

/// <summary>The action balloon and its tool icons, the planting frames and the move marker.</summary>
internal static class ToolArt
{
    public static PixelCanvas Balloon()
    {
        var c = new PixelCanvas(24, 22);
        c.Ellipse(12, 9.5f, 11, 9, Palette.White);
        // Two corners of the tail lie inside the ellipse and share its colour, so body and tail
        // merge into one shape before the bevel and outline. The tip reaches the canvas's last
        // row.
        c.Polygon(Palette.White, (5, 14), (10, 17), (3, 21));
        c.Bevel(Palette.White, Palette.Cream.Mid, Palette.White);
        c.Outline();
        return c;
    }

    /// <summary>0 shovel, 1 watering can, 2 sickle, 3 uprooted sprout, 4 harvest basket.</summary>
    public static PixelCanvas BalloonIcon(int kind)
    {
        var c = new PixelCanvas(16, 16);
        // A kind outside 0 to 4 matches no case and draws no tool; it raises no error here.
        switch (kind)
        {
            case 0:
                c.Line(11, 2, 7, 8, Palette.Wood.Mid);
                c.Line(12, 2, 8, 8, Palette.Wood.Light);
                c.HLine(10, 13, 2, Palette.Wood.Dark);
                // The blade covers the lower end of the handle, hiding the join.
                c.Polygon(Palette.Stone.Mid, (6, 7), (10, 10), (6, 15), (2, 13), (3, 9));
                c.Bevel(Palette.Stone.Mid, Palette.Stone.Dark, Palette.Stone.Light);
                break;
            case 1:
                Shapes.Body(c, Palette.Water, col => c.Rect(3, 6, 8, 8, col));
                c.Line(11, 8, 14, 4, Palette.Water.Mid);
                c.Line(11, 9, 14, 5, Palette.Water.Dark);
                c.Frame(4, 3, 6, 4, Palette.Water.Dark);
                c[15, 6] = Palette.Sky.Light; c[14, 8] = Palette.Sky.Light; c[15, 9] = Palette.Sky.Light;
                break;
            case 2:
                Shapes.Stroke(c, (12, 3), (4, 3), (4, 10), 1.4f, 0.6f, Palette.Stone.Light);
                c.Line(12, 3, 6, 8, Palette.Stone.Dark);
                c.Line(5, 10, 10, 15, Palette.Wood.Mid);
                c.Line(6, 10, 11, 15, Palette.Wood.Light);
                break;
            case 3:
                c.VLine(8, 6, 11, Palette.Leaf.Dark);
                // Angles 150 and 30 mirror each other about the vertical, giving a matching pair
                // of leaves from the top of the stem.
                Shapes.Leaf(c, 8, 6, 150, 6, 2.2f, Palette.Leaf, vein: false);
                Shapes.Leaf(c, 8, 6, 30, 6, 2.2f, Palette.Leaf, vein: false);
                c.Line(8, 11, 6, 14, Palette.Sand.Light);
                c.Line(8, 11, 10, 15, Palette.Sand.Light);
                c.Line(8, 11, 8, 15, Palette.Sand.Mid);
                // The soil is painted after the roots to hide the point where all three meet the
                // stem.
                c.Ellipse(8, 11.5f, 2.5f, 1.3f, Palette.Soil.Mid);
                c[3, 3] = Palette.Gold.Light; c[13, 10] = Palette.Gold.Light; c[12, 2] = Palette.Gold.Light;
                break;
            case 4:
                c.Ball(5, 6, 2.6f, 2.6f, Palette.Red);
                c.Ball(10, 5, 2.6f, 2.6f, Palette.Orange);
                c.Ball(8, 8, 2.4f, 2.4f, Palette.Leaf);
                // Painted after the produce, so the basket's front hides the lower parts of the
                // balls and they seem to sit inside.
                Shapes.Body(c, Palette.Wood, col => c.Polygon(col, (1, 8), (15, 8), (13, 15), (3, 15)));
                c.HLine(3, 13, 11, Palette.Wood.Dark);
                c.HLine(2, 14, 8, Palette.Wood.Light);
                c.Line(3, 8, 5, 2, Palette.Wood.Dark);
                c.Line(13, 8, 11, 2, Palette.Wood.Dark);
                c.HLine(5, 11, 1, Palette.Wood.Dark);
                break;
        }
        c.Outline();
        return c;
    }

    /// <summary>Corner brackets around a cell (32) or a tree block (64): white with a dark rim, or red.</summary>
    public static PixelCanvas PlantFrame(int size, bool ok)
    {
        var c = new PixelCanvas(size, size);
        uint main = ok ? Palette.White : Palette.Red.Mid, rim = ok ? Palette.Stone.Mid : Palette.Red.Dark;
        // A third of the side, rounded down: 10 for size 32, 21 for size 64.
        int arm = size / 3;
        // The faint edge goes down first so that the solid brackets replace it at the corners.
        c.Frame(1, 1, size - 2, size - 2, Palette.WithAlpha(main, 110));
        foreach (var (sx, sy) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
        {
            // The flags sx and sy choose left or right and top or bottom. For size 32 the bars are
            // 3 thick at 1 to 3 or 28 to 30, and their arms span 1 to 10 or 21 to 30. That leaves
            // a one-pixel margin on every side for the rim.
            int x = sx == 0 ? 1 : size - 4, y = sy == 0 ? 1 : size - 4;
            int hx = sx == 0 ? 1 : size - 1 - arm, vy = sy == 0 ? 1 : size - 1 - arm;
            c.Rect(hx, y, arm, 3, main);
            c.Rect(x, vy, 3, arm, main);
        }
        c.Outline(rim);
        if (!ok)
        {
            int m = size / 2;
            // Two diagonals of 2 × 2 blocks form a cross 8 pixels wide, columns 12 to 19 for size
            // 32. Drawn after the outline, it has no rim.
            for (int d = -3; d <= 3; d++) { c.Rect(m + d - 1, m + d - 1, 2, 2, Palette.Red.Light); c.Rect(m + d - 1, m - d - 1, 2, 2, Palette.Red.Light); }
        }
        return c;
    }

    /// <summary>Soft yellow corner ticks with a dotted edge, marking the cell in front.</summary>
    public static PixelCanvas MoveFrame()
    {
        var c = new PixelCanvas(32, 32);
        for (int i = 4; i < 28; i += 3)
        {
            c[i, 2] = Palette.Gold.Shine; c[i, 29] = Palette.Gold.Shine;
            c[2, i] = Palette.Gold.Shine; c[29, i] = Palette.Gold.Shine;
        }
        foreach (var (x, y) in new[] { (2, 2), (26, 2), (2, 26), (26, 26) })
        {
            // The corner squares come after the dots and cover those at position 4.
            c.Rect(x, y, 4, 4, Palette.Gold.Light);
            c[x + 1, y + 1] = Palette.Gold.Shine;
        }
        c.Outline(Palette.Gold.Dark);
        return c;
    }
}
