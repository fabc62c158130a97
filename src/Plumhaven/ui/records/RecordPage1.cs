/*
 * Builds the fixed layout of one records page and returns the objects whose content changes later.
 * Build puts plates, texts and an empty picture under the given page node, and RecordScreen fills
 * them through the returned properties. Labels and Values run in parallel, so one index means the
 * same row in both.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>The records' second page: the harvest level, the character, the value left to the next level and the seed gifts.</summary>
public sealed class RecordPage1
{
    public required SceneObject YourLevel { get; init; }
    public required SceneObject Level { get; init; }
    public required SceneObject Image { get; init; }
    /// <summary>The rows "remaining", "prev" and "next": their labels and values.</summary>
    public required SceneObject[] Labels { get; init; }
    public required SceneObject[] Values { get; init; }

    public static RecordPage1 Build(UiFactory f, SceneObject page)
    {
        f.Skinned(page, "levelPlate", new Vector2(0, 470), new Vector2(560, 280), Skin.Message, raycast: false);
        var yourLevel = f.Text(page, "yourlevel", new Vector2(0, 560), new Vector2(520, 60), 38, Ink, bold: true);
        // A child of the heading, placed relative to it, so moving or hiding the heading takes the
        // number along.
        var level = f.Text(yourLevel, "level", new Vector2(0, -130), new Vector2(400, 150), 128, LeafDark, bold: true);
        level.GetComponent<UiText>()!.Outline = Cream;

        f.Skinned(page, "imagePlate", new Vector2(0, 160), new Vector2(260, 260), Skin.Cream, raycast: false);
        // Starts without a sprite; RecordScreen.UpdatePage1 sets the player's picture at each
        // refill.
        var image = f.Picture(page, "Image", new Vector2(0, 166), new Vector2(216, 216), (Sprite?)null);
        image.GetComponent<UiImage>()!.PreserveAspect = true;

        (string name, float y)[] rows = { ("remaining", -90), ("prev", -300), ("next", -510) };
        // Object names of the values by row: the value under "remaining" is itself named "next".
        string[] values = { "next", "seed", "seed" };
        var labelObjects = new SceneObject[rows.Length];
        var valueObjects = new SceneObject[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var (name, y) = rows[i];
            // The plate is centred 40 below its label to hold label and value: row 0 covers -40 to
            // -220, row 1 starts at -250.
            f.Skinned(page, name + "Plate", new Vector2(0, y - 40), new Vector2(860, 180), Skin.Message, raycast: false);
            labelObjects[i] = f.Text(page, name, new Vector2(0, y), new Vector2(800, 56), 34, Ink, bold: true);
            valueObjects[i] = f.Text(labelObjects[i], values[i], new Vector2(0, -74), new Vector2(800, 70), 48, WoodDark, bold: true);
        }
        return new RecordPage1 { YourLevel = yourLevel, Level = level, Image = image, Labels = labelObjects, Values = valueObjects };
    }
}
