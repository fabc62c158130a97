/*
 * Lays out a modal yes/no question and returns its root and two buttons; no click handlers are
 * attached here, so the caller has to add them.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.ScreenParts;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>The confirmation window "Window/Confirmation": a question and its yes and no buttons.</summary>
public sealed record ConfirmationWindow(SceneObject Root, SceneObject Yes, SceneObject No)
{
    public static ConfirmationWindow Build(UiFactory f, SceneObject window)
    {
        var w = ModalWindow(f, window, "Confirmation", new Vector2(860, 520));
        // Gets no wording here and is not part of the record, so code that sets the question must
        // find this child by its name "text".
        f.Text(w, "text", new Vector2(0, 80), new Vector2(760, 260), 44, Ink, bold: true);
        var yes = DialogButton(f, w, "YesButton", new Vector2(-190, -150), "button_1");
        var no = DialogButton(f, w, "NoButton", new Vector2(190, -150), "button_2");
        return new ConfirmationWindow(w, yes, no);
    }
}
