using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The day's turn over the field: as a day ends the island dims into a warm dusk, then the light
/// comes back through a golden dawn, about a second in all. One full-world layer over the field,
/// the character and the weather, under the balloon and the UI; it only reads the calendar.
/// </summary>
public sealed class DuskLight : Component
{
    public const float DUSK_SECONDS = 0.35f, SECONDS = 1.05f;
    public const int SORTING_ORDER = 16;
    public const float DEEPEST = 0.55f;

    private static readonly Color Dusk = new(0.32f, 0.13f, 0.22f), Dawn = new(1f, 0.78f, 0.42f);

    private GameManager? gm;
    private SpriteRenderer? layer, fade;
    private int seenDay = int.MinValue;
    private double startedAt = double.NegativeInfinity;

    protected override void Awake()
    {
        gm = GetComponent<GameManager>();
        fade = gm?.goFade?.GetComponent<SpriteRenderer>();
        var weather = Owner.TryFind("Main/Weather") ?? Owner.TryFind("Main");
        if (weather == null) return;
        var o = weather.ChildNamed("Dusk") ?? Scene.Create("Dusk", weather);
        o.Position = new Vector3(7f, -9.5f, 0f);
        o.LocalScale = new Vector3(400f, 400f, 1f);
        layer = o.GetComponent<SpriteRenderer>() ?? o.AddComponent<SpriteRenderer>();
        layer.Sprite = Scene.Assets.GetSprite(WeatherScenePart.WEATHER_TEXTURE, "dark");
        layer.SortingOrder = SORTING_ORDER;
        layer.Color = Color.Clear;
        o.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (layer != null) layer.Owner.SetActive(false);
    }

    /// <summary>How deep the turn of the day is at <paramref name="t"/> seconds: its colour and cover.</summary>
    public static Color At(float t)
    {
        if (t < 0 || t >= SECONDS) return Color.Clear;
        if (t < DUSK_SECONDS)
        {
            float k = t / DUSK_SECONDS;
            return Dusk.WithAlpha(DEEPEST * k * (2 - k));
        }
        float u = (t - DUSK_SECONDS) / (SECONDS - DUSK_SECONDS);
        var c = new Color(Dusk.r + (Dawn.r - Dusk.r) * u, Dusk.g + (Dawn.g - Dusk.g) * u, Dusk.b + (Dawn.b - Dusk.b) * u);
        return c.WithAlpha(DEEPEST * (1 - u) * (1 - u) + 0.12f * MathF.Sin(u * MathF.PI) * (1 - u));
    }

    protected override void Update()
    {
        if (gm == null || layer == null) return;
        if (gm.day != seenDay)
        {
            if (gm.day == seenDay + 1 && gm.IsDayChanging) startedAt = Clock.Time;
            seenDay = gm.day;
        }
        float t = (float)(Clock.Time - startedAt);
        var c = At(t);
        // While the day's dip to black covers more than this would, it is not drawn at all: one
        // layer over the whole view at a time, not two.
        bool on = c.a > 0 && (fade == null || fade.Color.a < c.a);
        if (layer.Owner.ActiveSelf != on) layer.Owner.SetActive(on);
        if (on) layer.Color = c;
    }
}
