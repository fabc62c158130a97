/*
 * Builds the hint panel once and returns its nodes for PictureBookHint to fill and switch. Its two
 * sides, HaveNotSeen and Watched, occupy the same area of one frame, so only one should be active
 * at a time. Both sides and the root start inactive, and PictureBookHint.Show activates the root
 * with the side that applies.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>The hint panel "Hint": the ad offer for a locked hint ("HaveNotSeen") or the unlocked change hint ("Watched").</summary>
public sealed class PictureBookHintView
{
    private static readonly Color HintRed = new(0.75f, 0.2f, 0.1f, 1f);

    /// <summary>
    /// These are required, so the compiler rejects an initializer that leaves a node out.
    /// </summary>
    public required SceneObject Root { get; init; }
    public required SceneObject HaveNotSeen { get; init; }
    public required SceneObject NotSeenExplanation { get; init; }
    public required SceneObject Button { get; init; }
    public required SceneObject ButtonText { get; init; }
    public required SceneObject Offline { get; init; }
    public required SceneObject Watched { get; init; }
    public required SceneObject WatchedName { get; init; }
    public required SceneObject WatchedExplanation { get; init; }

    public static PictureBookHintView Build(UiFactory f, SceneObject view)
    {
        // The offset takes ViewCentre back off the view's origin; the positions below count from
        // this node.
        var h = f.Node(view, "Hint", -ViewFrame.ViewCentre);
        f.ShadeLayer(h, swallowTouches: false);
        f.Panel(h, "frame", Vector2.Zero, new Vector2(880, 700));
        f.Picture(h, "icon", new Vector2(0, 290), new Vector2(80, 80), "question");

        var notSeen = f.Node(h, "HaveNotSeen", Vector2.Zero);
        var notSeenExplanation = f.Text(notSeen, "explanation", new Vector2(0, 100), new Vector2(760, 220), 36, Ink);
        // PictureBookScreen recognises a press on this button by the name "Button". Under another
        // name, the same press would also close the panel.
        var button = f.Button(notSeen, "Button", new Vector2(0, -170), new Vector2(520, 120), "button_1");
        var buttonText = f.Text(button, "Text", new Vector2(0, 4), new Vector2(480, 100), 40, Cream, bold: true);
        buttonText.GetComponent<UiText>()!.Outline = WoodDark;
        // Shares the button's centre at y -170, so PictureBookHint.Show activates one and hides
        // the other.
        var offline = f.Text(notSeen, "offline", new Vector2(0, -170), new Vector2(760, 180), 30, HintRed);
        notSeen.SetActive(false);

        var watched = f.Node(h, "Watched", Vector2.Zero);
        var name = f.Text(watched, "name", new Vector2(0, 190), new Vector2(780, 90), 44, LeafDark, bold: true);
        // Positions are centres: the name spans y 145 to 235, this rule 133 to 139 and the text
        // below -300 to 120.
        f.Picture(watched, "rule", new Vector2(0, 136), new Vector2(720, 6), "white", Tan);
        var text = f.Text(watched, "explanation", new Vector2(0, -90), new Vector2(760, 420), 36, Ink, TextAlignment.UpperLeft);
        text.GetComponent<UiText>()!.LineSpacing = 1.2f;
        watched.SetActive(false);
        h.SetActive(false);

        return new PictureBookHintView
        {
            Root = h, HaveNotSeen = notSeen, NotSeenExplanation = notSeenExplanation, Button = button, ButtonText = buttonText,
            Offline = offline, Watched = watched, WatchedName = name, WatchedExplanation = text,
        };
    }
}
