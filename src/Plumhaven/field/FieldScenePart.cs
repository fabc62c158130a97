using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The island's scene objects: the roots of the ground, the stones, the plants, the ripe crops and
/// the outer sea, and the templates they are drawn from. Sprites are looked up when a copy is made,
/// so a template made before the art is registered still shows it; a missing sprite draws nothing.
/// </summary>
public sealed class FieldScenePart : IScenePart
{
    public const int SORTING_ORDER_GROUND = 0;
    public const int SORTING_ORDER_OBJECTS = 1;

    /// <summary>Ground templates and the sprite each starts with.</summary>
    public static readonly (string Name, string Sprite)[] GroundTemplates =
    {
        ("Ocean", "fieldchip_0"),
        ("Grass", "fieldchip_2"),
        ("Grass2", "fieldchip_3"),
        ("Soil", "fieldchip_5"),
        ("Sand", "fieldchip_6"),
        ("Puddle", "fieldchip_7"),
        ("SandU", "fieldchip_9"),
        ("SandB", "fieldchip_11"),
    };

    public void Build(SceneContext ctx)
    {
        // The sea lies below the island, the island below everything that stands on it.
        ctx.Ensure(ctx.Main, "Outside");
        ctx.Ensure(ctx.Main, "Field");
        ctx.Ensure(ctx.Main, "Objects");
        ctx.Ensure(ctx.Main, "Plant");
        ctx.Ensure(ctx.Main, "Crop");

        var assets = ctx.Assets;
        foreach (var (name, sprite) in GroundTemplates)
            assets.AddTemplate(FieldManager.FIELD_PREFAB + name, s => MakeSprite(s, name, sprite, SORTING_ORDER_GROUND, cellCollider: true));
        // The outer sea has no collider: its numbers are not cell numbers.
        assets.AddTemplate(FieldManager.FIELD_PREFAB + "Ocean_outside", s => MakeSprite(s, "Ocean_outside", "fieldchip_outside", SORTING_ORDER_GROUND, false));
        assets.AddTemplate(FieldManager.FIELD_PREFAB + "Objects0", s => MakeSprite(s, "Objects0", "objects_0", SORTING_ORDER_OBJECTS, false));
        assets.AddTemplate(FieldManager.FIELD_PREFAB + "Objects1", s => MakeSprite(s, "Objects1", "objects_1", SORTING_ORDER_OBJECTS, false));
        assets.AddTemplate(PlantManager.PREFAB_CROP, s => MakeSprite(s, "Crop", "crop_0", PlantManager.SORTING_ORDER_PLANT, false));
        assets.AddTemplate(PlantManager.PREFAB_TREE, s => MakeSprite(s, "Tree", "tree_0", PlantManager.SORTING_ORDER_PLANT, false));
    }

    private static SceneObject MakeSprite(Scene scene, string name, string sprite, int order, bool cellCollider)
    {
        var o = scene.Create(name);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = scene.Assets.GetSprite(FieldManager.FIELD_TEXTURE, sprite);
        r.SortingOrder = order;
        if (cellCollider)
        {
            // Static trigger the character's moving triggers touch; its object name is the cell number.
            var box = o.AddComponent<BoxCollider2D>();
            box.Size = Vector2.One;
            box.IsTrigger = true;
            box.Moves = false;
        }
        return o;
    }
}
