using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The day card "Canvas/DayCard" (a wooden-framed card near the top of the screen with its text
/// "Text"), hidden until a day turns, and the components that play the day's turn.
/// </summary>
public sealed class DayCardScenePart : IScenePart
{
    public const float CARD_Y = 560f;
    public static readonly Vector2 CardSize = new(560, 200);

    public void Build(SceneContext ctx)
    {
        var card = ctx.Ensure(ctx.Canvas, "DayCard");
        card.LocalPosition = new Vector3(0, CARD_Y, 0);
        // The card takes no touch: a click while it shows goes on to the game beneath.
        card.AddComponent(new UiImage
        {
            Sprite = ctx.Assets.GetSprite(SystemSheet.Path, "window_0"), Size = CardSize, RaycastTarget = false,
        });
        var text = ctx.Scene.Create("Text", card);
        text.AddComponent(new UiText
        {
            Size = CardSize - new Vector2(60, 40), FontSize = 72, Bold = true, Wrap = false,
            Color = new Color(0.29f, 0.17f, 0.12f, 1f), LineSpacing = 1.05f,
        });
        card.SetActive(false);
        ctx.GameRoot.AddComponent<DayCard>();
        ctx.GameRoot.AddComponent<DuskLight>();
    }
}
