using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>A records page of twelve rows on alternating strips under its heading: two texts a row, in two columns.</summary>
public sealed class RecordList
{
    public required SceneObject Heading { get; init; }
    public required SceneObject[] Left { get; init; }
    public required SceneObject[] Right { get; init; }

    /// <summary>The columns are nodes <paramref name="leftName"/> and <paramref name="rightName"/>; row j's texts are named j.</summary>
    public static RecordList Build(UiFactory f, SceneObject page, string leftName, string rightName,
        Func<SceneObject, string, float, SceneObject> leftText, Func<SceneObject, string, float, SceneObject> rightText)
    {
        var heading = RecordView.Heading(f, page, "title", new Vector2(0, 580), 520);
        // Alternate rows get a pale strip, so a line is easy to follow across.
        for (int row = 0; row < RecordView.ROWS; row++)
        {
            float y = RowY(row);
            var color = row % 2 == 0 ? new Color(1f, 0.98f, 0.92f, 1f) : new Color(0.95f, 0.88f, 0.72f, 1f);
            f.Picture(page, "row" + RecordView.Num(row), new Vector2(0, y), new Vector2(940, 88), "white", color);
        }
        var left = f.Node(page, leftName, Vector2.Zero);
        var right = f.Node(page, rightName, Vector2.Zero);
        var lefts = new SceneObject[RecordView.ROWS];
        var rights = new SceneObject[RecordView.ROWS];
        for (int j = 0; j < RecordView.ROWS; j++)
        {
            lefts[j] = leftText(left, RecordView.Num(j), RowY(j));
            rights[j] = rightText(right, RecordView.Num(j), RowY(j));
        }
        return new RecordList { Heading = heading, Left = lefts, Right = rights };
    }

    private static float RowY(int row) => 470 - row * 92;
}
