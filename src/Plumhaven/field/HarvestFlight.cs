using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A harvested crop's way to the bag: its picture leaves the cell in an arc towards the seed bag
/// button (shrinking as it goes), and a "+value" rises from the cell and fades. A few flyers and
/// texts, made once and reused; the value's text is the only thing made anew, once per harvest.
/// </summary>
internal sealed class HarvestFlight
{
    public const int FLYERS = 6, TEXTS = 4;
    public const float FLIGHT_SECONDS = 0.6f, TEXT_SECONDS = 1.1f;
    public const int SORTING_ORDER = 19;
    /// <summary>Design pixels the value rises while it fades.</summary>
    public const float TEXT_RISE = 90f;

    private readonly SpriteRenderer?[] flyers = new SpriteRenderer?[FLYERS];
    private readonly Vector2[] from = new Vector2[FLYERS], to = new Vector2[FLYERS];
    private readonly float[] flyAge = new float[FLYERS];
    private readonly UiText?[] texts = new UiText?[TEXTS];
    private readonly Vector2[] textAt = new Vector2[TEXTS];
    private readonly float[] textAge = new float[TEXTS];
    private int nextFlyer, nextText;

    public HarvestFlight()
    {
        Array.Fill(flyAge, -1f);
        Array.Fill(textAge, -1f);
    }

    public void Build(Scene scene, SceneObject worldRoot, SceneObject? canvasRoot)
    {
        if (flyers[0] != null) return;
        for (int i = 0; i < FLYERS; i++)
        {
            var r = scene.Create("flyer" + i, worldRoot).AddComponent<SpriteRenderer>();
            r.SortingOrder = SORTING_ORDER;
            flyers[i] = r;
        }
        if (canvasRoot == null) return;
        for (int i = 0; i < TEXTS; i++)
        {
            var o = scene.Create("value" + i, canvasRoot);
            var t = o.AddComponent<UiText>();
            t.Size = new Vector2(360, 80);
            t.FontSize = 52;
            t.Bold = true;
            t.Wrap = false;
            t.RichText = false;
            t.Color = new Color(1f, 0.86f, 0.3f, 1f);
            t.Outline = new Color(0.27f, 0.16f, 0.1f, 1f);
            t.RaycastTarget = false;
            o.SetActive(false);
            texts[i] = t;
        }
    }

    /// <summary>Sends the picture of a crop from <paramref name="start"/> towards <paramref name="end"/> (world).</summary>
    public void Fly(Sprite? crop, Vector2 start, Vector2 end)
    {
        if (crop == null || flyers[0] == null) return;
        int i = nextFlyer;
        nextFlyer = (nextFlyer + 1) % FLYERS;
        from[i] = start;
        to[i] = end;
        flyAge[i] = 0;
        flyers[i]!.Sprite = crop;
        Place(i);
    }

    /// <summary>Shows "+value" rising from <paramref name="uiAt"/> (design pixels on the canvas).</summary>
    public void Value(int value, Vector2 uiAt)
    {
        var t = texts[nextText];
        if (t == null) return;
        int i = nextText;
        nextText = (nextText + 1) % TEXTS;
        t.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
        textAt[i] = uiAt;
        textAge[i] = 0;
        t.Owner.SetActive(true);
        t.Owner.SetAsLastSibling();
        PlaceText(i);
    }

    public void Step(float dt)
    {
        for (int i = 0; i < FLYERS; i++)
        {
            if (flyAge[i] < 0) continue;
            flyAge[i] += dt;
            if (flyAge[i] >= FLIGHT_SECONDS) { flyAge[i] = -1; flyers[i]!.Sprite = null; continue; }
            Place(i);
        }
        for (int i = 0; i < TEXTS; i++)
        {
            if (textAge[i] < 0) continue;
            textAge[i] += dt;
            if (textAge[i] >= TEXT_SECONDS) { textAge[i] = -1; texts[i]!.Owner.SetActive(false); continue; }
            PlaceText(i);
        }
    }

    public void Clear()
    {
        for (int i = 0; i < FLYERS; i++)
            if (flyAge[i] >= 0) { flyAge[i] = -1; flyers[i]!.Sprite = null; }
        for (int i = 0; i < TEXTS; i++)
            if (textAge[i] >= 0) { textAge[i] = -1; texts[i]!.Owner.SetActive(false); }
    }

    private void Place(int i)
    {
        float t = flyAge[i] / FLIGHT_SECONDS;
        // Eased along the line, lifted by a parabola: it hops up, then drops into the bag.
        float e = t * t * (3 - 2 * t);
        var p = Vector2.Lerp(from[i], to[i], e);
        float lift = 1.6f * 4f * t * (1 - t);
        var o = flyers[i]!.Owner;
        o.LocalPosition = new Vector3(p.X, p.Y + lift, 0);
        float s = 1.1f - 0.6f * t;
        o.LocalScale = new Vector3(s, s, 1);
        flyers[i]!.Color = Color.White.WithAlpha(t > 0.8f ? (1 - t) * 5f : 1f);
    }

    private void PlaceText(int i)
    {
        float t = textAge[i] / TEXT_SECONDS;
        var txt = texts[i]!;
        // Up quickly at first, then slowly; fully seen for the first half.
        float rise = TEXT_RISE * (1 - (1 - t) * (1 - t));
        txt.Owner.Position = new Vector3(textAt[i].X, textAt[i].Y + rise, 0);
        float a = t < 0.55f ? 1f : 1f - (t - 0.55f) / 0.45f;
        txt.Color = txt.Color.WithAlpha(a);
        txt.Outline = txt.Outline.WithAlpha(a);
    }
}
