/*
 * Builds one entry line of the settings view, whose label and button text SettingsScreen fills in
 * and whose button it wires.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>A plate with a wrapped description at the left and its "YesButton" at the right.</summary>
public sealed record EntryRow(SceneObject Root, SceneObject Label, SceneObject Button, SceneObject ButtonText)
{
    public static EntryRow Build(UiFactory f, SceneObject view, string name, float y, string skin)
    {
        var row = f.Skinned(view, name, new Vector2(0, y), new Vector2(SettingsView.ROW_WIDTH, SettingsView.ROW_HEIGHT), Skin.Message, raycast: false);
        // Covers -450 to 170, and the button starts at 190, so a wider label would run under it.
        var label = f.Text(row, "text", new Vector2(-140, 0), new Vector2(620, 90), 34, Ink, TextAlignment.MiddleLeft);
        var b = f.Button(row, "YesButton", new Vector2(320, 0), new Vector2(260, 80), skin);
        var text = f.Text(b, "Text", new Vector2(0, 3), new Vector2(244, 70), 32, skin == "button_1" ? Cream : Ink, bold: true);
        // The cream text of "button_1" gets a dark outline; other skins use plain ink.
        if (skin == "button_1") text.GetComponent<UiText>()!.Outline = WoodDark;
        return new EntryRow(row, label, b, text);
    }
}
