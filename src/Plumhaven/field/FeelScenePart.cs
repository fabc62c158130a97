namespace Plumhaven;

/// <summary>
/// The roots of the field's answers to the player, "Main/Feel" (bits, flights) and "Canvas/Feel"
/// (the harvest's value), and the components that play them.
/// </summary>
public sealed class FeelScenePart : IScenePart
{
    public void Build(SceneContext ctx)
    {
        ctx.Ensure(ctx.Main, "Feel");
        ctx.Ensure(ctx.Canvas, "Feel");
        ctx.GameRoot.AddComponent<FieldEffects>();
    }
}
