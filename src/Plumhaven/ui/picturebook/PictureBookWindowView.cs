/*
 * Lays out the detail window for one crop and returns the nodes that PictureBookDetail fills.
 * Positions are centres measured from the window node, so the layout reads from the name band at
 * the top down to the hint plate. Sizes are fixed and nothing reflows, so a changed height has to
 * be checked against its neighbours by hand. The window is built inactive, and PictureBookScreen
 * shows it once its contents are written.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>The detail window "Window" of one crop: picture and counts at the top, then growing days, quality, description and hint.</summary>
public sealed class PictureBookWindowView
{
    public required SceneObject Root { get; init; }
    public required SceneObject Name { get; init; }
    public required SceneObject Crop { get; init; }
    public required SceneObject NumberText { get; init; }
    public required SceneObject Number { get; init; }
    public required SceneObject TotalText { get; init; }
    public required SceneObject Total { get; init; }
    public required SceneObject Season { get; init; }
    public required SceneObject Type { get; init; }
    public required SceneObject DayText { get; init; }
    public required SceneObject DetailText { get; init; }
    public required SceneObject Explanation { get; init; }
    public required SceneObject Hint { get; init; }

    public static PictureBookWindowView Build(UiFactory f, SceneObject view)
    {
        // Takes ViewCentre back off the view's origin, as the hint panel does, so both share one
        // centre.
        var w = f.Node(view, "Window", -ViewFrame.ViewCentre);
        f.ShadeLayer(w, swallowTouches: false);
        f.Panel(w, "frame", Vector2.Zero, new Vector2(960, 1360));
        // Shifted right to clear the crop's plate: the band spans x -140 to 440, while the plate
        // ends at -170.
        f.Band(w, "band", new Vector2(150, 556), new Vector2(580, 96));
        var name = f.Text(w, "name", new Vector2(150, 558), new Vector2(560, 90), 46, Cream, bold: true);
        // The lookup is taken to succeed; a text node without a UiText would throw here.
        name.GetComponent<UiText>()!.Outline = WoodDark;

        f.Skinned(w, "plate", new Vector2(-300, 470), new Vector2(260, 260), Skin.Message, raycast: false);
        // Shares the plate's centre, leaving 26 units of plate on each side.
        var crop = f.Picture(w, "crop", new Vector2(-300, 470), new Vector2(208, 208), "white");

        // Captions align left over x -100 to 180 and counts align right over 190 to 410, so the
        // two do not meet. Rows are 64 apart and 56 high, which leaves 8 between them.
        var numberText = f.Text(w, "numberText", new Vector2(40, 460), new Vector2(280, 56), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        var number = f.Text(w, "number", new Vector2(300, 460), new Vector2(220, 56), 38, LeafDark, TextAlignment.MiddleRight, bold: true);
        var totalText = f.Text(w, "totalText", new Vector2(40, 396), new Vector2(280, 56), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        var total = f.Text(w, "total", new Vector2(300, 396), new Vector2(220, 56), 38, LeafDark, TextAlignment.MiddleRight, bold: true);
        f.Skinned(w, "marks", new Vector2(20, 326), new Vector2(200, 72), Skin.Message, raycast: false);
        // Both icons lie within the plate's x -80 to 120: the season covers -55 to 5 and the type
        // 39 to 91.
        var season = f.Picture(w, "season", new Vector2(-25, 326), new Vector2(60, 60), "season_0");
        var type = f.Picture(w, "type", new Vector2(65, 326), new Vector2(52, 52), "croptype_0");

        var dayText = f.Text(w, "dayText", new Vector2(0, 236), new Vector2(860, 56), 34, Ink, TextAlignment.MiddleLeft);
        // PictureBookDetail hides this line for grass. The rule and description keep their places,
        // so its row is then blank.
        var detailText = f.Text(w, "detailText", new Vector2(0, 178), new Vector2(860, 52), 32, Ink, TextAlignment.MiddleLeft);
        f.Picture(w, "rule", new Vector2(0, 136), new Vector2(860, 6), "white", Tan);

        // Spans y -140 to 120, between the rule above and the hint plate, whose top is at -170.
        var explanation = f.Text(w, "explanation", new Vector2(0, -10), new Vector2(860, 260), 34, Ink, TextAlignment.UpperLeft);
        explanation.GetComponent<UiText>()!.LineSpacing = 1.15f;

        f.Skinned(w, "hintPlate", new Vector2(0, -400), new Vector2(900, 460), Skin.Message, raycast: false);
        f.Picture(w, "hintIcon", new Vector2(-396, -218), new Vector2(52, 52), "question");
        // Starts at x -350, 20 to the right of the icon's edge at -370, and stays inside the plate
        // down to y -610.
        var hint = f.Text(w, "hint", new Vector2(40, -410), new Vector2(780, 400), 32, Ink, TextAlignment.UpperLeft);
        hint.GetComponent<UiText>()!.LineSpacing = 1.2f;
        w.SetActive(false);

        return new PictureBookWindowView
        {
            Root = w, Name = name, Crop = crop, NumberText = numberText, Number = number, TotalText = totalText, Total = total,
            Season = season, Type = type, DayText = dayText, DetailText = detailText, Explanation = explanation, Hint = hint,
        };
    }
}
