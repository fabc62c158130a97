using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Puts a crop's own small picture into the window of a seed packet ("seed_0" or "seed_1"), so
/// every packet shows what grows from it: a child "crop" laid over the packet picture, on a
/// screen image or on a sprite in the world. The packet keeps its own sprite.
/// </summary>
public static class SeedPacket
{
    public const string CHILD = "crop";
    /// <summary>The crop picture's size and the centre of the packet's window, as shares of the packet picture.</summary>
    public const float CROP_SCALE = 0.56f, WINDOW_Y = -0.0625f;

    /// <summary>
    /// The crop picture on a screen image; hidden when the image shows no packet (a crop's own
    /// silhouette, say) or for a seed number outside the catalogue.
    /// </summary>
    public static void Show(UiImage? packet, int crop)
    {
        if (packet == null) return;
        if (!IsPacket(packet.Sprite))
        {
            Hide(packet);
            return;
        }
        var o = packet.Owner.ChildNamed(CHILD);
        if (o == null)
        {
            o = packet.Scene.Create(CHILD, packet.Owner);
            var made = o.AddComponent<UiImage>();
            made.RaycastTarget = false;
        }
        var img = o.GetComponent<UiImage>()!;
        img.Size = packet.Size * CROP_SCALE;
        o.LocalPosition = new Vector3(0, packet.Size.Y * WINDOW_Y, 0);
        img.Sprite = Picture(packet.Scene, crop);
        // A crop not yet met stays a silhouette, like its packet.
        img.Color = packet.Color;
        o.SetActive(img.Sprite != null);
    }

    /// <summary>The crop picture on a packet drawn in the world (the seed in the character's hand, the found-seed balloon).</summary>
    public static void Show(SpriteRenderer? packet, int crop)
    {
        if (packet == null) return;
        var o = packet.Owner.ChildNamed(CHILD);
        if (o == null)
        {
            o = packet.Scene.Create(CHILD, packet.Owner);
            o.AddComponent<SpriteRenderer>();
        }
        var r = o.GetComponent<SpriteRenderer>()!;
        float height = packet.Sprite?.WorldHeight ?? 0.5f;
        o.LocalScale = new Vector3(height * CROP_SCALE, height * CROP_SCALE, 1);
        o.LocalPosition = new Vector3(0, height * WINDOW_Y, 0);
        r.Sprite = Picture(packet.Scene, crop);
        // Same order as the packet, drawn after it as its child.
        r.SortingOrder = packet.SortingOrder;
        r.Color = packet.Color;
        o.SetActive(r.Sprite != null);
    }

    /// <summary>Takes the crop picture off a screen image that no longer shows a packet.</summary>
    public static void Hide(UiImage? image) => image?.Owner.ChildNamed(CHILD)?.SetActive(false);

    private static bool IsPacket(Sprite? s) => s != null && s.Name.StartsWith("seed_", StringComparison.Ordinal);

    private static Sprite? Picture(Scene scene, int crop) =>
        crop is >= 0 and < Data.CROP_MAX ? scene.Assets.GetSprite(FieldManager.FIELD_TEXTURE, "harvest_" + crop) : null;
}
