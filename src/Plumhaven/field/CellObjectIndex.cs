using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The plant and crop objects of every cell (named by cell number under their roots), found in one
/// sweep for a pass over the whole field. An entry counts only while its object is still in place
/// under its root; for anything else callers look the object up by name as usual.
/// </summary>
internal sealed class CellObjectIndex
{
    private readonly SceneObject?[] plants = new SceneObject?[Data.FIELD_MAX];
    private readonly SceneObject?[] crops = new SceneObject?[Data.FIELD_MAX];
    private SceneObject? plantRoot, cropRoot;

    public void Index(SceneObject? plantRoot, SceneObject? cropRoot)
    {
        this.plantRoot = plantRoot;
        this.cropRoot = cropRoot;
        Fill(plants, plantRoot);
        Fill(crops, cropRoot);
    }

    public void Clear()
    {
        Array.Clear(plants);
        Array.Clear(crops);
        plantRoot = cropRoot = null;
    }

    public SceneObject? Plant(int n) => Get(plants, plantRoot, n);
    public SceneObject? Crop(int n) => Get(crops, cropRoot, n);

    private static SceneObject? Get(SceneObject?[] index, SceneObject? root, int n) =>
        root != null && (uint)n < (uint)index.Length && index[n] is { IsDestroyed: false } o && o.Parent == root ? o : null;

    private static void Fill(SceneObject?[] index, SceneObject? root)
    {
        Array.Clear(index);
        if (root == null) return;
        foreach (var child in root.Children)
        {
            // The first of equal names wins, as in a look-up by name.
            var name = child.Name;
            if (child.IsDestroyed || name.Length == 0 || (name[0] == '0' && name.Length > 1)
                || !int.TryParse(name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n)
                || (uint)n >= (uint)index.Length || index[n] != null) continue;
            index[n] = child;
        }
    }
}
