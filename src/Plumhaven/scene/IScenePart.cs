using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// One subsystem's share of the scene: its objects under the game root, its templates and its
/// assets. <see cref="SceneBuilder.Parts"/> lists every part in the order they are built, while the
/// scene is being built (no component has been set up yet).
/// </summary>
public interface IScenePart
{
    void Build(SceneContext ctx);
}

/// <summary>What a scene part builds on.</summary>
public sealed class SceneContext
{
    public required Scene Scene { get; init; }
    public required Assets Assets { get; init; }
    /// <summary>The object "GameManager" that carries the managers; hidden until a game starts.</summary>
    public required SceneObject GameRoot { get; init; }
    /// <summary>"GameManager/Main": the world.</summary>
    public required SceneObject Main { get; init; }
    /// <summary>"GameManager/Canvas": the game's UI.</summary>
    public required SceneObject Canvas { get; init; }
    public required Camera MainCamera { get; init; }
    public required Camera UiCamera { get; init; }
    public required GameOptions Options { get; init; }

    /// <summary>Creates an object below <paramref name="parent"/>, creating missing objects along a "A/B/C" path.</summary>
    public SceneObject Ensure(SceneObject parent, string path)
    {
        var cur = parent;
        foreach (var seg in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            cur = cur.ChildNamed(seg) ?? Scene.Create(seg, cur);
        return cur;
    }
}
