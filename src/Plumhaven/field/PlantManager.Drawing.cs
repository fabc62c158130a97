using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// The plant and ripe-crop objects.
public partial class PlantManager
{
    public const int SORTING_ORDER_PLANT = 1;
    public const int SORTING_ORDER_CROP = 2;

    /// <summary>The ripe-crop object of the plant anchored at [y, x], drawn above the plants.</summary>
    public void CreateCrop(int y, int x)
    {
        if (goCrop == null) return;
        bool tree = IsTreeCrop(crop[y, x]);
        var pos = tree ? new Vector3(x + 0.5f, -y - 0.5f, 0) : new Vector3(x, -y, 0);
        var o = cropPool.Take(goCrop, pos) ?? Instantiate(tree ? PREFAB_TREE : PREFAB_CROP, goCrop, pos);
        if (o == null) return;
        o.Name = CellNumber(y, x).ToString();
        o.LocalScale = Vector3.One;
        var r = o.GetComponent<SpriteRenderer>();
        if (r == null) return;
        r.Sprite = GetSprite(FIELD_TEXTURE, "harvest_" + crop[y, x]);
        r.SortingOrder = SORTING_ORDER_CROP;
    }

    /// <summary>
    /// The plant object of a new vegetable or grass, in the look of its stage (grass is the tuft at
    /// every stage), so a plant sown or sprung up today looks as it will after the game is loaded.
    /// </summary>
    public void DrawPlantVegetabl(int y, int x)
    {
        if (goPlant == null) return;
        var o = Instantiate(PREFAB_CROP, goPlant, new Vector3(x, -y, 0));
        if (o == null) return;
        o.Name = CellNumber(y, x).ToString();
        o.LocalScale = Vector3.One;
        if (crop[y, x] == -1 || o.GetComponent<SpriteRenderer>() is not { } r) return;
        r.Sprite = GetSprite(FIELD_TEXTURE, crop[y, x] == Data.SEED_TYPE_GRASS ? HarvestSprite0 : StageSprite(false, Math.Max(growup[y, x], 0)));
    }

    /// <summary>The plant object of a new tree, covering its 2 × 2 block.</summary>
    public void DrawPlantTree(int y, int x)
    {
        var o = NewTreeObject(y, x);
        int d = Gm.plantPositon[8];
        if (o != null && d >= Data.PLAYER_DIRECITON_UPPER && d <= Data.PLAYER_DIRECITON_RIGHT)
            o.LocalPosition += new Vector3(0.5f, -0.5f, 0);
    }

    private SceneObject? NewTreeObject(int y, int x)
    {
        if (goPlant == null) return null;
        var o = Instantiate(PREFAB_TREE, goPlant, new Vector3(x, -y, 0));
        if (o == null) return null;
        o.Name = CellNumber(y, x).ToString();
        o.LocalScale = new Vector3(2, 2, 1);
        return o;
    }

    /// <summary>Recreates every plant and ripe-crop object from the grids (after loading).</summary>
    public void SetPlantAll()
    {
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                int c = crop[y, x];
                if (c == -1) continue;
                int n = CellNumber(y, x);
                int g = growup[y, x];
                bool tree = IsTreeCrop(c);
                if (tree)
                {
                    // The anchor is always the block's top-left cell, so the tree always sits at the
                    // block's centre, whatever direction is stored for this cell.
                    var o = NewTreeObject(y, x);
                    if (o != null) o.LocalPosition += new Vector3(0.5f, -0.5f, 0);
                }
                else DrawPlantVegetabl(y, x);

                if (c == Data.SEED_TYPE_GRASS)
                {
                    if (g != Data.PLANT_TYPE_BLASTED) SetPlantSprite(n, "harvest_0");
                    continue;
                }
                if (g == Data.PLANT_TYPE_SEED) PlantObject(n)?.SetActive(true);
                if (g == Data.PLANT_TYPE_CROP)
                {
                    CreateCrop(y, x);
                    if (!tree) PlantObject(n)?.SetActive(false);
                }
                SetPlantSprite(n, (tree ? "tree_" : "crop_") + g);
            }
        Scene.Assets.CollectGarbage();
    }

    /// <summary>Removes every plant and ripe-crop object.</summary>
    public void AllDelete()
    {
        if (goPlant != null) FieldManager.DeleteChildren(goPlant);
        if (goCrop != null) FieldManager.DeleteChildren(goCrop);
    }

    // ---- helpers ----

    /// <summary>Takes away the ripe-crop object of cell n (it waits in the pool for the next ripe crop).</summary>
    private void RemoveCropObject(int n)
    {
        var o = CropObject(n);
        if (o == null) return;
        if (!cropPool.Keep(o)) FieldManager.DeleteObject(o);
    }

    /// <summary>The plant object n under the plant root, or null.</summary>
    public SceneObject? PlantObject(int n) => cellObjects.Plant(n) ?? goPlant?.ChildNamed(n.ToString());

    /// <summary>The ripe-crop object n under the crop root, or null.</summary>
    public SceneObject? CropObject(int n) => cellObjects.Crop(n) ?? goCrop?.ChildNamed(n.ToString());

    private const string HarvestSprite0 = "harvest_0";
    private static readonly string[] CropStageSprites = Enumerable.Range(0, 8).Select(g => "crop_" + g).ToArray();
    private static readonly string[] TreeStageSprites = Enumerable.Range(0, 8).Select(g => "tree_" + g).ToArray();

    /// <summary>"crop_g" or "tree_g" without making the name anew for every plant.</summary>
    private static string StageSprite(bool tree, int g)
    {
        var names = tree ? TreeStageSprites : CropStageSprites;
        return (uint)g < names.Length ? names[g] : (tree ? "tree_" : "crop_") + g;
    }

    private void SetPlantSprite(int n, string spriteName)
    {
        var r = PlantObject(n)?.GetComponent<SpriteRenderer>();
        if (r != null) r.Sprite = GetSprite(FIELD_TEXTURE, spriteName);
    }

    private void SetCropSprite(int n, string spriteName)
    {
        var r = CropObject(n)?.GetComponent<SpriteRenderer>();
        if (r != null) r.Sprite = GetSprite(FIELD_TEXTURE, spriteName);
    }

    /// <summary>A copy of a template, or null (with one log line) when the template is missing.</summary>
    private SceneObject? Instantiate(string path, SceneObject parent, Vector3 position)
    {
        if (!Scene.Assets.HasTemplate(path))
        {
            Scene.Log.Info($"PlantManager: no template \"{path}\"");
            return null;
        }
        return Scene.Assets.Instantiate(path, parent, position);
    }
}
