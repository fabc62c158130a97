using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>A cream plate with its label at the left and the "on"/"off" switch at the right.</summary>
public sealed record SwitchRow(SceneObject Root, SceneObject Label, OnOffSwitch Switch)
{
    public static SwitchRow Build(UiFactory f, SceneObject parent, string name, float y)
    {
        var row = f.Skinned(parent, name, new Vector2(0, y), new Vector2(SettingsView.ROW_WIDTH, SettingsView.ROW_HEIGHT), Skin.Message, raycast: false);
        var label = f.Text(row, "text", new Vector2(-150, 0), new Vector2(600, 80), 40, Ink, TextAlignment.MiddleLeft, bold: true);
        return new SwitchRow(row, label, OnOffSwitch.Add(f, row, new Vector2(350, 0), new Vector2(160, 80)));
    }
}
