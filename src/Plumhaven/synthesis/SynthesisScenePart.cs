using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The synthesis screen's own objects on "Canvas/UI/Chemical" (<see cref="SynthesisView"/>) and its
/// <see cref="ChemicalManager"/>. Builds on the view panel and book the screens' part made, so it
/// runs after that part and stops the build when it finds no such view.
/// </summary>
public sealed class SynthesisScenePart : IScenePart
{

    public const string SHEET = "Textures/Synthesis/";

    public void Build(SceneContext ctx)
    {
        var uiManager = ctx.GameRoot.GetComponent<UIManager>()
            ?? throw new InvalidOperationException(ctx.GameRoot.Path + " has no UIManager");
        if (uiManager.chemical is not { } screen)
            throw new InvalidOperationException("the synthesis view is built by the screens' part (UiScenePart), which must run before the synthesis part");
        ctx.Assets.AddSheet(BuildSheet());
        var view = SynthesisView.Build(UiFactory.For(ctx), screen.View, ctx.Assets.GetSprite(SHEET, "choosing"));
        view.Root.AddComponent<ChemicalManager>().View = view;
    }

    /// <summary>The blue frame round the slot the next seed goes to.</summary>
    private static SpriteSheet BuildSheet()
    {
        var c = new PixelCanvas(16, 16);
        c.Frame(0, 0, 16, 16, Palette.Sky.Dark);
        c.Frame(1, 1, 14, 14, Palette.Sky.Shine);
        c.Frame(2, 2, 12, 12, Palette.Sky.Light);
        c.Frame(3, 3, 10, 10, Palette.WithAlpha(Palette.Sky.Shine, 90));
        // The four nested frames sit at insets 0 to 3, which is why the slice border is 4: the
        // rings keep their thickness while the middle stretches to the slot's size. Adding a ring
        // means widening the border as well.
        return new SheetBuilder(SHEET).Add("choosing", c, SystemSheet.UiPpu, border: new SliceBorder(4, 4, 4, 4)).Build();
    }
}
