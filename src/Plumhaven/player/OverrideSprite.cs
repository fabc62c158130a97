using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Gives the character its boy or girl look: the walk animation always names the boy's sprites,
/// and this component swaps the texture they are read from. Both textures share one layout.
/// </summary>
public class OverrideSprite : Component
{
    /// <summary>Per-renderer texture overrides, applied to the renderer after every frame.</summary>
    public sealed class PropertyBlock
    {
        private static readonly Dictionary<string, int> ids = new(StringComparer.Ordinal);
        private readonly Dictionary<int, Texture?> textures = new();

        public static int PropertyToID(string name)
        {
            lock (ids)
            {
                if (!ids.TryGetValue(name, out int id)) ids[name] = id = ids.Count + 1;
                return id;
            }
        }

        public void SetTexture(int id, Texture? texture) => textures[id] = texture;
        public Texture? GetTexture(int id) => textures.GetValueOrDefault(id);
    }

    public const string PLAYER_TEXTURE_PREFIX = "Textures/Player/player";

    public SpriteRenderer? sr;
    public PropertyBlock? block;
    public Texture? texture;
    public static readonly int idMainTex = PropertyBlock.PropertyToID("_MainTex");

#pragma warning disable IDE1006 // the look's given name
    public Texture? overrideTexture
#pragma warning restore IDE1006
    {
        get => texture;
        set
        {
            texture = value;
            block ??= new PropertyBlock();
            block.SetTexture(idMainTex, value);
        }
    }

    protected override void OnCreated()
    {
        Init();
        overrideTexture = texture;
    }

    private void Init()
    {
        block = new PropertyBlock();
        sr = GetComponent<SpriteRenderer>();
        if (sr?.TextureOverride != null) block.SetTexture(idMainTex, sr.TextureOverride);
        texture ??= sr?.TextureOverride;
    }

    protected override void Awake() => sr ??= GetComponent<SpriteRenderer>();

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        if (sr != null && block != null) sr.TextureOverride = block.GetTexture(idMainTex);
    }

    /// <summary>0 the boy, 1 the girl: the texture "Textures/Player/player" + type (none when it is missing).</summary>
    public void ChangeSprite(int type)
    {
        overrideTexture = Scene.Assets.LoadTexture(PLAYER_TEXTURE_PREFIX + type);
        // Show the new look at once even while the character is hidden.
        Apply();
    }
}
