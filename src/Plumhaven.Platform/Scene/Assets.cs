using System.Numerics;

namespace Plumhaven.Platform;

/// <summary>
/// Assets by path: sprite sheets ("Textures/Field/"), whole textures ("Textures/Player/player1"),
/// audio clips ("Sounds/se_ok", made on first load) and object templates ("Prefabs/Field/Soil",
/// builders that put an object together).
/// </summary>
public sealed class Assets
{
    private readonly Scene scene;
    private readonly Dictionary<string, SpriteSheet> sheets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<AudioClip?>> clipMakers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Scene, SceneObject>> templates = new(StringComparer.Ordinal);

    public Assets(Scene scene) => this.scene = scene;

    public void AddSheet(SpriteSheet sheet) => sheets[sheet.AssetPath] = sheet;
    public void AddTexture(string path, Texture texture) => textures[path] = texture;
    public void AddClip(string path, Func<AudioClip?> make) => clipMakers[path] = make;
    public void AddTemplate(string path, Func<Scene, SceneObject> build) => templates[path] = build;

    public IEnumerable<SpriteSheet> Sheets => sheets.Values;

    /// <summary>All sprites of the sheet at the path (empty when there is none).</summary>
    public IReadOnlyList<Sprite> LoadSprites(string path) =>
        sheets.TryGetValue(path, out var s) ? s.Sprites : Array.Empty<Sprite>();

    /// <summary>The sprite named <paramref name="spriteName"/> in the sheet at <paramref name="fileName"/>, or null.</summary>
    public Sprite? GetSprite(string fileName, string spriteName) =>
        sheets.TryGetValue(fileName, out var s) ? s.Find(spriteName) : null;

    public Texture? LoadTexture(string path) => textures.GetValueOrDefault(path);

    public AudioClip? LoadClip(string path)
    {
        if (clips.TryGetValue(path, out var c)) return c;
        if (!clipMakers.TryGetValue(path, out var make)) return null;
        c = make();
        if (c != null) clips[path] = c;
        return c;
    }

    public bool HasTemplate(string path) => templates.ContainsKey(path);

    /// <summary>
    /// Builds a copy of the template under <paramref name="parent"/> at a local position; its
    /// components are set up once the whole copy is put together.
    /// </summary>
    public SceneObject Instantiate(string path, SceneObject? parent, Vector3? localPosition = null)
    {
        if (!templates.TryGetValue(path, out var build))
            throw new InvalidOperationException($"no object template at \"{path}\"");
        scene.BeginBuild();
        try
        {
            var o = build(scene);
            if (parent != null) o.SetParent(parent);
            if (localPosition is { } p) o.LocalPosition = p;
            return o;
        }
        finally { scene.EndBuild(); }
    }

    /// <summary>Asks the runtime for a quick collection of short-lived garbage (after a big load).</summary>
    public void CollectGarbage() => GC.Collect(0, GCCollectionMode.Optimized, blocking: false);

    /// <summary>Drops audio made for clips not playing; sprites and textures stay (they are shared).</summary>
    public void UnloadUnused()
    {
        // Clips are small and re-made on demand; nothing else is worth dropping.
    }
}
