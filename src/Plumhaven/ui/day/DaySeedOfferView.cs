/*
 * Builds the node tree of the day-seed offer window and hands out the nodes that DaySeedOffer
 * fills and wires. Build leaves the window hidden and its texts unset; DaySeedOffer wires the
 * buttons once, then writes the title, text and button labels at each Open.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// "Canvas/UI/Window/DaySeedOffer": the tenth day's gift, offered in a small window. The shade
/// around it closes it; the frame itself takes clicks, so a click beside a button does nothing.
/// </summary>
public sealed class DaySeedOfferView
{
    public required SceneObject Root { get; init; }
    public required SceneObject Shade { get; init; }
    public required SceneObject Title { get; init; }
    public required SceneObject Text { get; init; }
    public required SceneObject TakeButton { get; init; }
    public required SceneObject LaterButton { get; init; }

    public static DaySeedOfferView Build(UiFactory f, SceneObject window)
    {
        var root = f.Node(window, "DaySeedOffer", Vector2.Zero);
        var shade = f.Image(root, "shade", Vector2.Zero, new Vector2(UiFactory.FULL_WIDTH, UiFactory.FULL_HEIGHT), "white", UiPalette.Shade);
        // The shade image needs a UiButton of its own because DaySeedOffer wires it like the Later
        // button, with the same answer.
        shade.AddComponent<UiButton>();
        f.Panel(root, "frame", Vector2.Zero, new Vector2(880, 600));
        f.Band(root, "band", new Vector2(0, 190), new Vector2(800, 110));
        var title = f.Text(root, "name", new Vector2(0, 190), new Vector2(760, 100), 48, Cream, bold: true);
        title.GetComponent<UiText>()!.Outline = WoodDark;
        var text = f.Text(root, "text", new Vector2(0, 30), new Vector2(760, 190), 38, Ink, bold: true);
        // DaySeedOffer sets each label through a child node named "Text", so the dialog buttons
        // must keep a child of that name.
        var take = ScreenParts.DialogButton(f, root, "TakeButton", new Vector2(-200, -180), "button_1", new Vector2(380, 120), 40);
        var later = ScreenParts.DialogButton(f, root, "LaterButton", new Vector2(200, -180), "button_2", fontSize: 40);
        root.SetActive(false);
        return new DaySeedOfferView { Root = root, Shade = shade, Title = title, Text = text, TakeButton = take, LaterButton = later };
    }
}
