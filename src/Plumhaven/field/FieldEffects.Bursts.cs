using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// The bursts of bits, the sparkles, the frame's shake and the dust of walking.
public sealed partial class FieldEffects
{
    private float Rand(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>Clods of earth thrown up and out of the dug cell, landing round it.</summary>
    private void Clods(Vector2 at)
    {
        for (int i = 0; i < 9; i++)
        {
            float a = Rand(0.15f, MathF.PI - 0.15f);
            var v = new Vector2(MathF.Cos(a) * Rand(1.2f, 2.6f), MathF.Sin(a) * Rand(3.2f, 4.6f));
            bits.Emit(clods[i % clods.Length], at + new Vector2(Rand(-0.2f, 0.2f), -0.1f), v, 13f, Rand(0.6f, 0.85f), 1f, 0.8f,
                Color.White, groundY: at.Y - Rand(0.2f, 0.45f), spin: Rand(-200f, 200f));
        }
        for (int i = 0; i < 3; i++)
            bits.Emit(dust[EffectArt.DUST_SOIL], at + new Vector2(Rand(-0.3f, 0.3f), -0.25f), new Vector2(Rand(-0.4f, 0.4f), Rand(0.2f, 0.5f)), 0f, 0.6f, 0.8f, 1.6f, Color.White.WithAlpha(0.8f));
    }

    /// <summary>A puff of seed grains shaken down onto the cell, with a breath of dust.</summary>
    private void SeedPuff(Vector2 at, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var start = at + new Vector2(Rand(-0.25f, 0.25f), Rand(0.35f, 0.6f));
            bits.Emit(seed, start, new Vector2(Rand(-0.7f, 0.7f), Rand(0.4f, 1.4f)), 7f, Rand(0.6f, 0.85f), 1f, 0.9f,
                Color.White, groundY: at.Y - Rand(0.05f, 0.3f));
        }
        bits.Emit(dust[EffectArt.DUST_SAND], at + new Vector2(0, 0.1f), new Vector2(0, 0.35f), 0f, 0.5f, 0.7f, 1.7f, Color.White.WithAlpha(0.7f));
    }

    /// <summary>Bits of grass or stalk tossed up and fluttering down.</summary>
    private void Bits(Vector2 at, Sprite? sprite, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float a = Rand(0.3f, MathF.PI - 0.3f);
            var v = new Vector2(MathF.Cos(a) * Rand(0.6f, 1.8f), MathF.Sin(a) * Rand(1.8f, 3.2f));
            bits.Emit(sprite, at + new Vector2(Rand(-0.2f, 0.2f), 0), v, 7.5f, Rand(0.6f, 0.9f), 1.1f, 0.9f,
                Color.White, groundY: at.Y - Rand(0.2f, 0.5f), spin: Rand(-360f, 360f));
        }
    }

    /// <summary>Glints that rise a little around a point and blink out.</summary>
    private void Sparkles(Vector2 at, int count, Color tint, float reach, float life)
    {
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count + Rand(-0.4f, 0.4f);
            var start = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * reach * Rand(0.5f, 1f);
            bits.Emit(sparkle0, start, new Vector2(0, Rand(0.2f, 0.5f)), 0f, life * Rand(0.8f, 1.1f), 1.2f, 0.6f, tint, sprite2: sparkle1);
        }
    }

    /// <summary>A crop that changed into another: a ring of pink and gold glints bursting out of it, and a bounce.</summary>
    private void ChangedCrop(int n, int crop)
    {
        var at = Centre(n, crop);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var tint = i % 2 == 0 ? new Color(1f, 0.75f, 0.9f, 1f) : new Color(1f, 0.93f, 0.55f, 1f);
            bits.Emit(sparkle0, at + dir * 0.2f, dir * 1.3f, 0f, 1.0f, 1.5f, 0.5f, tint, sprite2: sparkle1);
        }
        pops.Pop(PlantObject(n), 0.2f);
        pops.Pop(CropObject(n), 0.2f);
    }

    /// <summary>
    /// Shakes the planting and move frames side to side while a refusal lasts. The player's code
    /// places the frames; the shake is added on top after every frame and taken off again before
    /// the next (unless the game has placed the frame anew meanwhile), so their place never drifts.
    /// </summary>
    private void Shake(float dt)
    {
        var p = player;
        if (p == null) return;
        EndShake();
        if (shakeLeft <= 0) return;
        shakeLeft -= dt;
        float t = 1 - MathF.Max(shakeLeft, 0) / SHAKE_SECONDS;
        var offset = new Vector3(SHAKE_REACH * MathF.Sin(t * MathF.Tau * 3) * (1 - t), 0, 0);
        Offset(0, p.goFrameMoving, offset);
        Offset(1, p.goFrameOk, offset);
        Offset(2, p.goFrameNg, offset);
    }

    private readonly (SceneObject? o, Vector3 at, Vector3 offset)[] shaken = new (SceneObject?, Vector3, Vector3)[3];

    private void Offset(int k, SceneObject? o, Vector3 offset)
    {
        if (o == null) return;
        o.LocalPosition += offset;
        shaken[k] = (o, o.LocalPosition, offset);
    }

    /// <summary>Takes the last shake off the frames.</summary>
    private void EndShake()
    {
        for (int k = 0; k < shaken.Length; k++)
        {
            var (o, at, offset) = shaken[k];
            if (o != null && !o.IsDestroyed && o.LocalPosition == at) o.LocalPosition = at - offset;
            shaken[k] = default;
        }
    }

    /// <summary>A puff of dust at the feet every little way the character walks, coloured by the ground.</summary>
    private void Dust()
    {
        var o = player?.goPlayer;
        if (o == null || !o.ActiveInHierarchy) { hasStep = false; return; }
        var p = new Vector2(o.Position.X, o.Position.Y);
        if (!hasStep) { lastStep = p; hasStep = true; return; }
        float d = Vector2.Distance(p, lastStep);
        if (d > 2f) { lastStep = p; return; }
        if (d < DUST_STEP) return;
        lastStep = p;
        int x = (int)MathF.Round(p.X), y = (int)MathF.Round(-p.Y);
        if (x < 0 || x >= W || y < 0 || y >= Data.FIELD_HEIGHT_MAX) return;
        int ground = fm!.field[y, x] switch
        {
            _ when gm!.todayWeather == Data.WEATHER_SNOW => EffectArt.DUST_SNOW,
            Data.FIELD_TYPE_SOIL => EffectArt.DUST_SOIL,
            Data.FIELD_TYPE_SAND or Data.FIELD_TYPE_SANDUPPER or Data.FIELD_TYPE_SANDBOTTOM => EffectArt.DUST_SAND,
            _ => EffectArt.DUST_GRASS,
        };
        var feet = p + new Vector2(Rand(-0.12f, 0.12f), -0.42f);
        bits.Emit(dust[ground], feet, new Vector2(Rand(-0.25f, 0.25f), Rand(0.15f, 0.35f)), 0f, 0.5f, 0.8f, 1.5f,
            Color.White.WithAlpha(ground == EffectArt.DUST_GRASS ? 0.65f : 0.8f));
    }
}
