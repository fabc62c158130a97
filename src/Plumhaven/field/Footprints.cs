/*
 * Reuses a fixed set of sprite renderers as a ring buffer of fading prints. Update compares the
 * character's cell with the previous one, and on a change Leave stamps the cell just left. Each
 * print's age then sets its transparency, and a null sprite marks an idle slot.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Footprints in the winter snow: each cell of grass the character leaves keeps a pair of prints
/// along the way it went, fading over <see cref="LIFETIME_SECONDS"/>; the newest
/// <see cref="COUNT"/> are kept. Only a look: nothing reads them.
/// </summary>
internal sealed class Footprints
{
    public const int COUNT = 16;
    public const float LIFETIME_SECONDS = 40f;

    private readonly SpriteRenderer[] prints = new SpriteRenderer[COUNT];
    private readonly double[] made = new double[COUNT];
    private readonly LookSprites sprites;
    private readonly Scene scene;
    /// <summary>
    /// Slot for the next print; once all have been used it is the oldest, which Leave overwrites.
    /// </summary>
    private int next;
    private (int x, int y)? lastCell;

    public Footprints(SceneObject lookRoot, LookSprites sprites, Scene scene)
    {
        this.sprites = sprites;
        this.scene = scene;
        var root = lookRoot.ChildNamed("Footprints") ?? scene.Create("Footprints", lookRoot);
        for (int i = 0; i < COUNT; i++)
        {
            var r = scene.Create("f" + i, root).AddComponent<SpriteRenderer>();
            r.SortingOrder = FieldScenePart.SORTING_ORDER_GROUND;
            prints[i] = r;
        }
    }

    public void Update(SceneObject? player, FieldManager fm, int season)
    {
        double now = scene.Clock.Time;
        if (season != Data.SEASON_WINTER || player == null || !player.ActiveInHierarchy)
        {
            foreach (var r in prints) r.Sprite = null;
            // Forgetting the cell keeps the first update after a pause from stamping a place left
            // long before.
            lastCell = null;
            return;
        }
        var p = player.Position;
        // World y runs downwards as negative, so position (3, -14) is cell x 3, y 14.
        var cell = ((int)MathF.Round(p.X), (int)MathF.Round(-p.Y));
        if (lastCell is { } from && from != cell)
        {
            // The bounds tests come first, since the grid has no cell to read outside them.
            bool onSnow = from.y >= 0 && from.y < Data.FIELD_HEIGHT_MAX && from.x >= 0 && from.x < Data.FIELD_WIDTH_MAX
                && fm.field[from.y, from.x] == Data.FIELD_TYPE_GRASSLAND;
            // An unchanged column means vertical prints; a diagonal step counts as horizontal.
            if (onSnow) Leave(from, vertical: from.x == cell.Item1, now);
        }
        lastCell = cell;
        for (int i = 0; i < COUNT; i++)
        {
            if (prints[i].Sprite == null) continue;
            // After 10 of the 40 seconds the opacity is 0.75.
            float age = (float)(now - made[i]);
            if (age >= LIFETIME_SECONDS) prints[i].Sprite = null;
            else prints[i].Color = new Color(1f, 1f, 1f, 1f - age / LIFETIME_SECONDS);
        }
    }

    private void Leave((int x, int y) cell, bool vertical, double now)
    {
        var r = prints[next];
        made[next] = now;
        next = (next + 1) % COUNT;
        r.Owner.LocalPosition = new Vector3(cell.x, -cell.y, 0);
        r.Sprite = vertical ? sprites.FootprintsV : sprites.FootprintsH;
        r.Color = Color.White;
    }
}
