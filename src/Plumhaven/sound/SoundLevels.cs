namespace Plumhaven;

/// <summary>
/// Where each kind of sound sits in the mix. Clips are made at a set loudness (RMS over the whole
/// clip, both channels, in dBFS) rather than at a set peak, so that every effect plays at the same
/// distance above the music at the game's levels; a soft limiter keeps any peak under
/// <see cref="CeilingDb"/>. With the music player at 0.45 × 0.6 and the effect players at
/// 0.25 × 0.7 × <see cref="SoundManager.EffectBusGain"/> the music sounds at about −26 dBFS and an
/// effect about 4.5 dB over it.
/// </summary>
internal static class SoundLevels
{
    /// <summary>No sample of a clip goes above this.</summary>
    public const double CeilingDb = -1;
    /// <summary>Every season's music.</summary>
    public const double MusicDb = -14.6;
    /// <summary>Interface and field effects and the jingles.</summary>
    public const double EffectDb = -16;
    /// <summary>Footsteps: soft, a little under the music.</summary>
    public const double StepDb = -24.5;
    /// <summary>Rain and storm loops: a bed well under the music.</summary>
    public const double AmbienceDb = -28.5;

    /// <summary>
    /// Passes quiet samples through unchanged and bends the loudest smoothly toward
    /// <paramref name="ceiling"/>, which is never reached: no sample is ever cut flat.
    /// </summary>
    public static float SoftLimit(float v, float ceiling)
    {
        float knee = 0.7f * ceiling;
        float a = MathF.Abs(v);
        if (a <= knee) return v;
        float room = ceiling - knee;
        float bent = knee + room * MathF.Tanh((a - knee) / room);
        return v < 0 ? -bent : bent;
    }

    public static float Ceiling16 => (float)(Math.Pow(10, CeilingDb / 20) * 32767);
    public static double Amplitude(double db) => Math.Pow(10, db / 20) * 32767;
}
