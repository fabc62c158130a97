using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The game core's scene objects: the fade sprite "Main/Fade/fade" over the whole world and the
/// loading cover "Canvas/Loading". Built late so that both lie above everything else.
/// </summary>
public sealed class CoreScenePart : IScenePart
{
    /// <summary>Draws above every field, plant, player and weather sprite.</summary>
    public const int FADE_SORTING_ORDER = 30000;

    public void Build(SceneContext ctx)
    {
        var white = new Texture("core_white", 1, 1, new[] { 0xFFFFFFFFu });
        var sprite = new Sprite("fade", white, 0, 0, 1, 1, PixelsPerUnit: 1f);

        var fade = ctx.Ensure(ctx.Main, "Fade/fade");
        // Centred on the island and far larger than any view of it; opaque so the start fade reveals the game.
        fade.LocalPosition = new Vector3(7f, -9.5f, 0f);
        fade.LocalScale = new Vector3(400f, 400f, 1f);
        var sr = fade.GetComponent<SpriteRenderer>() ?? fade.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.Color = Color.Black;
        sr.SortingOrder = FADE_SORTING_ORDER;

        var loading = ctx.Ensure(ctx.Canvas, "Loading");
        var cover = loading.GetComponent<UiImage>() ?? loading.AddComponent<UiImage>();
        // Taller than any screen the 1080-wide canvas can show; it also takes every touch while shown.
        cover.Size = new Vector2(Data.SCREEN_WIDTH, Data.SCREEN_HEIGHT * 3);
        cover.Color = new Color(0.1f, 0.12f, 0.16f, 1f);
        cover.RaycastTarget = true;
        loading.SetActive(false);

        if (ctx.GameRoot.GetComponent<GameManager>() is { } gm) gm.uiCamera = ctx.UiCamera;
    }
}
