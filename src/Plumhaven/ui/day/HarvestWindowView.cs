using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>The first-harvest window "Window/Harvest": the crop large, its name, best season, type and description.</summary>
public sealed class HarvestWindowView
{
    /// <summary>Raised so the harvest message under it (the message window above the bar) stays clear of it.</summary>
    public const float Y = 110f;
    /// <summary>How far off screen the window waits and leaves, and how long a slide takes.</summary>
    public const float SLIDE = 2000f;
    public const float SLIDE_SECONDS = 0.2f;

    public required SceneObject Root { get; init; }
    public required SceneObject Crop { get; init; }
    public required SceneObject Name { get; init; }
    public required SceneObject Season { get; init; }
    public required SceneObject Type { get; init; }
    public required SceneObject Explanation { get; init; }

    public static HarvestWindowView Build(UiFactory f, SceneObject window)
    {
        var w = f.Node(window, "Harvest", new Vector2(SLIDE, Y));
        f.Panel(w, "frame", Vector2.Zero, new Vector2(880, 1040));
        f.Skinned(w, "glow", new Vector2(0, 250), new Vector2(360, 360), Skin.Message, raycast: false);
        var crop = f.Picture(w, "crop", new Vector2(0, 250), new Vector2(320, 320), f.Assets.GetSprite(UIManager.FIELD_TEXTURE, "harvest_1"));
        f.Band(w, "band", new Vector2(0, 20), new Vector2(800, 110));
        var name = f.Text(w, "name", new Vector2(0, 20), new Vector2(760, 100), 62, Cream, bold: true);
        name.GetComponent<UiText>()!.Outline = WoodDark;
        var season = f.Picture(w, "season", new Vector2(-70, -110), new Vector2(96, 96), "season_0");
        var type = f.Picture(w, "type", new Vector2(70, -110), new Vector2(80, 80), "croptype_0");
        var explanation = f.Text(w, "explanation", new Vector2(0, -320), new Vector2(780, 280), 36, Ink);
        w.SetActive(false);
        return new HarvestWindowView { Root = w, Crop = crop, Name = name, Season = season, Type = type, Explanation = explanation };
    }
}
