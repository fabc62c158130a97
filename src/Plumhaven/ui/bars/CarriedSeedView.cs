/*
 * Builds the carried seed's controls once, as three separate nodes under the bottom bar, so each
 * can be shown, hidden or moved without the others. All three start hidden; BottomBar shows them
 * while bringSeedType is 0 or more, makes the plant button follow the cancel button, and fills in
 * the picture, name and count.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>Above the bottom bar: the balloon naming the carried seed, the cancel button over the seed button and the plant button.</summary>
public sealed class CarriedSeedView
{
    public required SceneObject Balloon { get; init; }
    public required SceneObject Seed { get; init; }
    public required SceneObject Name { get; init; }
    public required SceneObject Number { get; init; }
    public required SceneObject Cancel { get; init; }
    public required SceneObject Plant { get; init; }
    public required SceneObject PlantSoil { get; init; }
    public required SceneObject PlantTree { get; init; }

    /// <summary>
    /// The caller passes the second menu slot's x: -472 + 118 = -354, which puts the balloon's
    /// centre at -54.
    /// </summary>
    public static CarriedSeedView Build(UiFactory f, SceneObject bottom, float seedButtonX)
    {
        var balloon = f.Skinned(bottom, "fukidashi", new Vector2(seedButtonX + 300, UIManager.CANCEL_BUTTON_Y + 8), new Vector2(420, 112), Skin.Message, raycast: false);
        var seed = f.Picture(balloon, "seed", new Vector2(-160, 0), new Vector2(72, 72), f.Assets.GetSprite(UIManager.FIELD_TEXTURE, "seed_0"));
        // Left edge at 20 - 140 = -120, just clear of the seed picture, which ends at -160 + 36 =
        // -124.
        var name = f.Text(balloon, "name", new Vector2(20, 16), new Vector2(280, 48), 34, Ink, TextAlignment.MiddleLeft, bold: true);
        var number = f.Text(balloon, "number", new Vector2(20, -24), new Vector2(280, 36), 28, Ink, TextAlignment.MiddleLeft);
        balloon.SetActive(false);

        var cancel = f.IconButton(bottom, "CencelButton", new Vector2(seedButtonX, UIManager.CANCEL_BUTTON_Y), 96, "button_2", 13, 76);
        cancel.SetActive(false);

        var plant = f.Button(bottom, "PlantButton", new Vector2(404, UIManager.CANCEL_BUTTON_Y + 56), new Vector2(192, 192), "button_1");
        // Soil and tree share one place, so only one may show: DrawCarriedSeed picks soil for
        // vegetables, tree for fruit.
        var soil = f.Picture(plant, "soil", new Vector2(0, 6), new Vector2(144, 144), "menuicon_14");
        var tree = f.Picture(plant, "tree", new Vector2(0, 6), new Vector2(144, 144), "menuicon_15");
        tree.SetActive(false);
        plant.SetActive(false);
        return new CarriedSeedView
        {
            Balloon = balloon, Seed = seed, Name = name, Number = number, Cancel = cancel, Plant = plant, PlantSoil = soil, PlantTree = tree,
        };
    }
}
