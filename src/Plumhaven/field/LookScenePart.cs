namespace Plumhaven;

/// <summary>
/// The field's look: the root "Main/Look", made after the ground's root so that at the ground's
/// sorting order it draws over the ground, and the components that fill it.
/// </summary>
public sealed class LookScenePart : IScenePart
{
    public void Build(SceneContext ctx)
    {
        ctx.Ensure(ctx.Main, "Look");
        ctx.GameRoot.AddComponent<FieldLook>();
        ctx.GameRoot.AddComponent<AmbientLife>();
    }
}
