using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Renders notes and noise hits into float buses and turns the mix into a 16-bit clip.
/// In loop mode every write wraps around the end of the buffer, so a note or echo that rings past
/// the end of a music loop sounds at its start and the loop joins without a click.
/// Each voice also feeds a send bus at its own level; <see cref="Ambience"/> turns the send bus into
/// echoes and short room reflections.
/// </summary>
internal sealed class SynthMixer
{
    // A fading voice is finished once it is this quiet in the mix (about -70 dB below a full mix);
    // quiet voices therefore stop sooner than loud ones.
    private const float Silence = 3e-4f;
    private const float QuietestFloor = 1e-4f;
    private const float LoudestFloor = 0.02f;

    private readonly float[] _left;
    private readonly float[]? _right;
    private float[]? _sendLeft;
    private float[]? _sendRight;
    // Reused render buffers: the voice itself, its envelope and its pitch modulation.
    private float[] _scratch = new float[8192];
    private float[] _envelope = new float[8192];
    private float[] _modulation = new float[8192];
    private uint _noise;

    public int SampleRate { get; }
    public int Frames { get; }
    public bool Stereo => _right != null;
    public bool Loop { get; }

    /// <param name="buses">False for a mixer that only renders single voices (<see cref="Render"/>) and mixes nothing.</param>
    public SynthMixer(int sampleRate, int frames, bool stereo, bool loop, uint seed = 0x9E3779B9, bool buses = true)
    {
        if (frames <= 0) throw new ArgumentOutOfRangeException(nameof(frames));
        SampleRate = sampleRate;
        Frames = frames;
        Loop = loop;
        _left = buses ? new float[frames] : [];
        _right = stereo ? (buses ? new float[frames] : []) : null;
        _noise = seed == 0 ? 1u : seed;
    }

    /// <summary>The noise generator's state: where the next noise hit starts.</summary>
    public uint NoiseState
    {
        get => _noise;
        set => _noise = value == 0 ? 1u : value;
    }

    /// <summary>
    /// Renders one voice of a tune on its own, as <see cref="Note"/> or <see cref="Hit"/> would before
    /// mixing it: the samples are in <see cref="Rendered"/> until the next render; 0 for a silent voice.
    /// </summary>
    public int Render(MusicEvent e, out float gain)
    {
        if (e.Instrument is { } inst)
        {
            gain = (float)(e.Velocity * inst.Gain);
            if (e.Frequency <= 0 || e.Frequency >= SampleRate / 2.0 || e.Velocity <= 0) return 0;
            return RenderNote(inst, e.Frequency, Math.Max(0, e.Duration), Floor(e.Velocity * inst.Gain));
        }
        gain = (float)e.Velocity;
        if (e.Velocity <= 0) return 0;
        return RenderNoise(e.Noise!, Math.Max(0, e.Duration), Floor(e.Velocity));
    }

    public ReadOnlySpan<float> Rendered(int n) => _scratch.AsSpan(0, n);

    /// <summary>Left and right gains of a voice at <paramref name="gain"/> and <paramref name="pan"/> (equal power).</summary>
    public static (float left, float right) PanGains(float gain, double pan)
    {
        double angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        return ((float)Math.Cos(angle) * gain, (float)Math.Sin(angle) * gain);
    }

    /// <summary>Early reflections of the room: delays in ms and gains, alternating sides.</summary>
    public static ReadOnlySpan<(double Ms, float Gain)> Room => RoomTaps;

    /// <summary>The one-pole low-pass coefficient for a cutoff at this sample rate.</summary>
    public static float LowPassCoefficient(double cutoff, int sampleRate) =>
        (float)(1 - Math.Exp(-2 * Math.PI * Math.Min(cutoff, sampleRate * 0.45) / sampleRate));

    public ReadOnlySpan<float> Left => _left;
    public ReadOnlySpan<float> Right => _right ?? _left;

    /// <summary>Plays one pitched note starting at <paramref name="start"/> seconds, held for <paramref name="duration"/>.</summary>
    public void Note(SynthInstrument inst, double start, double frequency, double duration,
        double velocity = 1, double pan = 0, double send = 0)
    {
        if (frequency <= 0 || frequency >= SampleRate / 2.0 || velocity <= 0) return;
        int n = RenderNote(inst, frequency, Math.Max(0, duration), Floor(velocity * inst.Gain));
        Place(start, n, (float)(velocity * inst.Gain), pan, (float)send);
    }

    /// <summary>Plays one noise hit starting at <paramref name="start"/> seconds.</summary>
    public void Hit(NoiseInstrument inst, double start, double duration,
        double velocity = 1, double pan = 0, double send = 0)
    {
        if (velocity <= 0) return;
        int n = RenderNoise(inst, Math.Max(0, duration), Floor(velocity));
        Place(start, n, (float)velocity, pan, (float)send);
    }

    /// <summary>Envelope level below which a voice played at this level is inaudible.</summary>
    private static float Floor(double level) =>
        Math.Clamp(Silence / (float)Math.Max(level, 1e-6), QuietestFloor, LoudestFloor);

    private int MaxLength(Adsr env, double duration, float floor)
    {
        double constants = Math.Log(1 / floor); // time constants until the floor
        int attack = Math.Max(1, (int)(env.Attack * SampleRate));
        int hold = (int)(duration * SampleRate);
        double release = Math.Max(env.Release, 1e-3);
        long max = Math.Max(hold, attack) + (long)(constants * release * SampleRate) + 1;
        if (env.Sustain <= 0)
            max = Math.Min(max, attack + (long)(constants * Math.Max(env.Decay, 1e-3) * SampleRate) + 1);
        int cap = Loop ? Frames : Frames + 1;
        return (int)Math.Min(max, cap);
    }

    private static Span<float> Scratch(ref float[] buffer, int n)
    {
        if (buffer.Length < n) buffer = new float[Math.Max(n, buffer.Length * 2)];
        return buffer.AsSpan(0, n);
    }

    private static float Coefficient(double timeConstant, int sampleRate) =>
        timeConstant <= 0 ? 0f : (float)Math.Exp(-1.0 / (timeConstant * sampleRate));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int RenderNote(SynthInstrument inst, double frequency, double duration, float floor)
    {
        var env = inst.Envelope;
        int n = MaxLength(env, duration, floor);
        int sr = SampleRate;

        // Envelope first: it also tells where the voice falls silent. It is evaluated exactly every
        // few samples and interpolated in between, which is smooth at these time scales.
        var envBuf = Scratch(ref _envelope, n);
        var shape = new EnvelopeShape(env, duration, sr);
        const int step = 32;
        float e0 = shape.At(0);
        for (int b = 0; b < n; b += step)
        {
            int end = Math.Min(b + step, n);
            float e1 = shape.At(b + step);
            if (b >= shape.AttackSamples && e0 < floor && e1 < floor) { n = b; break; }
            float slope = (e1 - e0) / step;
            for (int i = b; i < end; i++) envBuf[i] = e0 + slope * (i - b);
            e0 = e1;
        }
        envBuf = envBuf[..n];

        // Pitch movement (glide and vibrato) as a per-sample multiplier shared by all partials.
        bool glide = inst.GlideFrom != 1;
        bool vibrato = inst.VibratoDepth > 0;
        Span<float> mod = default;
        if (glide || vibrato)
        {
            mod = Scratch(ref _modulation, n);
            // Evaluated every step and interpolated, like the envelope: both move slowly next to the audio.
            double g = inst.GlideFrom - 1, kg = Math.Pow(Coefficient(inst.GlideTime, sr), step);
            double lfo = 0, lfoStep = 2 * Math.PI * inst.VibratoRate * step / sr;
            int vibStart = vibrato ? (int)(inst.VibratoDelay * sr) : int.MaxValue;
            double vibRamp = (double)step / (0.3 * sr), vibAmount = 0;
            float m0 = (float)(1 + g);
            for (int b = 0; b < n; b += step)
            {
                g *= kg;
                double m = 1 + g;
                if (b + step >= vibStart)
                {
                    vibAmount = Math.Min(1, vibAmount + vibRamp);
                    lfo += lfoStep;
                    m *= 1 + inst.VibratoDepth * vibAmount * Math.Sin(lfo);
                }
                float m1 = (float)m, slope = (m1 - m0) / step;
                int end = Math.Min(b + step, n);
                for (int i = b; i < end; i++) mod[i] = m0 + slope * (i - b);
                m0 = m1;
            }
        }

        var osc = Scratch(ref _scratch, n);
        osc.Clear();
        for (int p = 0; p < inst.Partials.Length; p++)
        {
            var part = inst.Partials[p];
            double f = frequency * part.Ratio;
            // Partials that would reach Nyquist alias: drop them.
            if (f * Math.Max(1, inst.GlideFrom) >= sr * 0.48 || f * 1.02 >= sr * 0.48) continue;
            uint inc = Wavetable.Increment(f, sr);
            float gain = (float)part.Gain;
            float fade = part.Decay > 0 ? (float)Math.Exp(-part.Decay / sr) : 1f;
            // A fading partial stops once it is inaudible.
            int len = osc.Length;
            if (part.Decay > 0)
                len = (int)Math.Min(len, Math.Log(Math.Max(part.Gain, 1e-6) / (floor * 0.1)) / part.Decay * sr + 1);
            // Start partials at different points of their cycle so stacked voices do not phase into spikes.
            uint phase = (uint)p * 0x28F5C28Fu;
            if (mod.IsEmpty) Oscillate(part.Table.Data, osc[..Math.Max(0, len)], phase, inc, gain, fade);
            else Oscillate(part.Table.Data, osc[..Math.Max(0, len)], mod, phase, inc, gain, fade);
        }

        if (inst.Cutoff > 0)
        {
            float a = (float)(1 - Math.Exp(-2 * Math.PI * Math.Min(inst.Cutoff, sr * 0.45) / sr));
            float y = 0;
            for (int i = 0; i < osc.Length; i++)
            {
                y += a * (osc[i] - y);
                osc[i] = y * envBuf[i];
            }
        }
        else
        {
            for (int i = 0; i < osc.Length; i++) osc[i] *= envBuf[i];
        }
        return n;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Oscillate(float[] table, Span<float> dst, uint phase, uint inc, float gain, float fade)
    {
        ref float t = ref MemoryMarshal.GetArrayDataReference(table);
        ref float d = ref MemoryMarshal.GetReference(dst);
        if (fade == 1)
        {
            // Steady partial: no gain recurrence to wait on.
            for (int i = 0; i < dst.Length; i++)
            {
                int idx = (int)(phase >> Wavetable.FracBits);
                float frac = (int)(phase & Wavetable.FracMask) * Wavetable.FracScale;
                float a = Unsafe.Add(ref t, idx);
                Unsafe.Add(ref d, i) += (a + (Unsafe.Add(ref t, idx + 1) - a) * frac) * gain;
                phase += inc;
            }
            return;
        }
        for (int i = 0; i < dst.Length; i++)
        {
            int idx = (int)(phase >> Wavetable.FracBits);
            float frac = (int)(phase & Wavetable.FracMask) * Wavetable.FracScale;
            float a = Unsafe.Add(ref t, idx);
            Unsafe.Add(ref d, i) += (a + (Unsafe.Add(ref t, idx + 1) - a) * frac) * gain;
            phase += inc;
            gain *= fade;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Oscillate(float[] table, Span<float> dst, ReadOnlySpan<float> mod, uint phase, uint inc, float gain, float fade)
    {
        ref float t = ref MemoryMarshal.GetArrayDataReference(table);
        ref float d = ref MemoryMarshal.GetReference(dst);
        ref float m = ref MemoryMarshal.GetReference(mod);
        float incF = inc;
        for (int i = 0; i < dst.Length; i++)
        {
            int idx = (int)(phase >> Wavetable.FracBits);
            float frac = (int)(phase & Wavetable.FracMask) * Wavetable.FracScale;
            float a = Unsafe.Add(ref t, idx);
            Unsafe.Add(ref d, i) += (a + (Unsafe.Add(ref t, idx + 1) - a) * frac) * gain;
            phase += (uint)(int)(incF * Unsafe.Add(ref m, i));
            gain *= fade;
        }
    }

    /// <summary>The ADSR level as a closed form of the sample index.</summary>
    private readonly struct EnvelopeShape
    {
        private readonly float _sustain, _decayRate, _releaseRate, _releaseFrom;
        private readonly int _hold;
        public int AttackSamples { get; }

        public EnvelopeShape(Adsr env, double duration, int sampleRate)
        {
            AttackSamples = Math.Max(1, (int)(env.Attack * sampleRate));
            _hold = (int)(duration * sampleRate);
            _sustain = (float)Math.Clamp(env.Sustain, 0, 1);
            _decayRate = env.Decay > 0 ? (float)(1 / (env.Decay * sampleRate)) : 1f;
            _releaseRate = (float)(1 / (Math.Max(env.Release, 1e-3) * sampleRate));
            _releaseFrom = 0;
            _releaseFrom = Held(_hold);
        }

        private float Held(int i) => i < AttackSamples
            ? (i + 1) / (float)AttackSamples
            : _sustain + (1 - _sustain) * MathF.Exp(-(i - AttackSamples) * _decayRate);

        public float At(int i) => i < _hold ? Held(i) : _releaseFrom * MathF.Exp(-(i - _hold) * _releaseRate);
    }

    private float NextNoise()
    {
        uint x = _noise;
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        _noise = x;
        return (int)x * (1f / 2147483648f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int RenderNoise(NoiseInstrument inst, double duration, float floor)
    {
        var env = inst.Envelope;
        int n = MaxLength(env, duration, floor);
        if (inst.BodyGain > 0)
            n = Math.Max(n, (int)Math.Min(Loop ? Frames : Frames + 1, Math.Log(1 / floor) * Math.Max(inst.BodyDecay, 1e-3) * SampleRate + 1));
        var buf = Scratch(ref _scratch, n);
        int sr = SampleRate;

        int attackN = Math.Max(1, (int)(env.Attack * sr));
        int holdN = (int)(duration * sr);
        float sustain = (float)Math.Clamp(env.Sustain, 0, 1);
        float kd = Coefficient(env.Decay, sr);
        float kr = Coefficient(Math.Max(env.Release, 1e-3), sr);

        // Zero-delay-feedback state-variable filter; coefficients are refreshed every 16 samples
        // while the cutoff slides.
        double k = 1 / Math.Max(inst.Q, 0.1);
        double cutoff = inst.CutoffStart, cutoffEnd = inst.CutoffEnd;
        double ks = Coefficient(inst.SweepTime, sr);
        double ks16 = Math.Pow(ks, 16);
        float a1 = 0, a2 = 0, a3 = 0, kf = (float)k;
        float ic1 = 0, ic2 = 0;

        uint bodyPhase = 0;
        double bodyFreq = inst.BodyFreqStart;
        double kb = Coefficient(inst.BodyPitchTime, sr);
        float bodyGain = (float)inst.BodyGain;
        float kbd = Coefficient(Math.Max(inst.BodyDecay, 1e-3), sr);
        float e = 0;

        for (int i = 0; i < n; i++)
        {
            if ((i & 15) == 0)
            {
                double g = Math.Tan(Math.PI * Math.Clamp(cutoff, 20, sr * 0.45) / sr);
                a1 = (float)(1 / (1 + g * (g + k)));
                a2 = (float)(g * a1);
                a3 = (float)(g * a2);
                cutoff = cutoffEnd + (cutoff - cutoffEnd) * ks16;
            }
            if (i < attackN && i < holdN) e = (i + 1) / (float)attackN;
            else if (i < holdN) e = sustain + (e - sustain) * kd;
            else e *= kr;
            if (i >= attackN && e < floor && bodyGain < floor) { n = i; break; }

            float v0 = NextNoise();
            float v3 = v0 - ic2;
            float v1 = a1 * ic1 + a2 * v3;
            float v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            float filtered = inst.Filter switch
            {
                NoiseFilter.LowPass => v2,
                NoiseFilter.HighPass => v0 - kf * v1 - v2,
                _ => v1 * kf,
            };
            float s = filtered * e * (float)inst.Gain;

            if (bodyGain >= floor)
            {
                float attack = i < attackN ? (i + 1) / (float)attackN : 1f;
                s += Wavetable.Sine.Read(bodyPhase) * bodyGain * attack;
                bodyPhase += Wavetable.Increment(bodyFreq, sr);
                bodyFreq = inst.BodyFreqEnd + (bodyFreq - inst.BodyFreqEnd) * kb;
                bodyGain *= kbd;
            }
            buf[i] = s;
        }
        return n;
    }

    /// <summary>Adds the rendered scratch voice to the main and send buses with an equal-power pan.</summary>
    private void Place(double start, int n, float gain, double pan, float send)
    {
        if (n <= 0) return;
        var src = _scratch.AsSpan(0, n);
        long at = (long)Math.Round(start * SampleRate);
        double angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        float gl = Stereo ? (float)Math.Cos(angle) * gain : gain;
        float gr = (float)Math.Sin(angle) * gain;
        AddTo(_left, src, at, gl);
        if (_right != null) AddTo(_right, src, at, gr);
        if (send > 0)
        {
            _sendLeft ??= new float[Frames];
            AddTo(_sendLeft, src, at, gl * send);
            if (_right != null)
            {
                _sendRight ??= new float[Frames];
                AddTo(_sendRight, src, at, gr * send);
            }
        }
    }

    /// <summary>Adds src into dst from position at: wrapped in loop mode, cut at the edges otherwise.</summary>
    private void AddTo(float[] dst, ReadOnlySpan<float> src, long at, float gain)
    {
        int frames = dst.Length;
        if (Loop)
        {
            int pos = (int)(((at % frames) + frames) % frames);
            while (!src.IsEmpty)
            {
                int take = Math.Min(src.Length, frames - pos);
                AddScaled(src[..take], dst.AsSpan(pos, take), gain);
                src = src[take..];
                pos = 0;
            }
            return;
        }
        if (at < 0)
        {
            if (-at >= src.Length) return;
            src = src[(int)-at..];
            at = 0;
        }
        if (at >= frames) return;
        int len = (int)Math.Min(src.Length, frames - at);
        AddScaled(src[..len], dst.AsSpan((int)at, len), gain);
    }

    public static void AddScaled(ReadOnlySpan<float> src, Span<float> dst, float gain)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var g = new Vector<float>(gain);
            int w = Vector<float>.Count;
            for (; i <= src.Length - w; i += w)
                (new Vector<float>(dst[i..]) + new Vector<float>(src[i..]) * g).CopyTo(dst[i..]);
        }
        for (; i < src.Length; i++) dst[i] += src[i] * gain;
    }

    // Early reflections of a small wooden room: delays in ms and gains, alternating sides.
    private static readonly (double Ms, float Gain)[] RoomTaps =
    {
        (17, 0.42f), (29, 0.36f), (41, 0.31f), (59, 0.26f), (73, 0.22f), (97, 0.18f), (127, 0.14f), (163, 0.1f),
    };

    /// <summary>
    /// Turns the send bus into ambience on the main bus: darkened room reflections plus a chain of
    /// echoes (each quieter by <paramref name="feedback"/>), which alternate sides when ping-ponging.
    /// </summary>
    public void Ambience(double echoDelay, double feedback, int repeats, double room, double cutoff = 3500, bool pingPong = true)
    {
        if (_sendLeft == null) return;
        LowPass(_sendLeft, cutoff);
        if (_sendRight != null) LowPass(_sendRight, cutoff);
        var sl = _sendLeft;
        var sr = _sendRight ?? _sendLeft;

        for (int t = 0; t < RoomTaps.Length && room > 0; t++)
        {
            var (ms, g) = RoomTaps[t];
            long shift = (long)(ms / 1000 * SampleRate);
            float gain = (float)(g * room);
            bool cross = Stereo && (t & 1) == 1;
            AddTo(_left, cross ? sr : sl, shift, gain);
            if (_right != null) AddTo(_right, cross ? sl : sr, shift, gain);
        }

        float fb = 1;
        for (int k = 1; k <= repeats; k++)
        {
            fb *= (float)feedback;
            long shift = (long)Math.Round(k * echoDelay * SampleRate);
            bool cross = Stereo && pingPong && (k & 1) == 1;
            AddTo(_left, cross ? sr : sl, shift, fb);
            if (_right != null) AddTo(_right, cross ? sl : sr, shift, fb);
        }
    }

    /// <summary>One-pole low-pass; in loop mode the filter is first run over the end so the start carries on from it.</summary>
    private void LowPass(float[] buf, double cutoff)
    {
        float a = LowPassCoefficient(cutoff, SampleRate);
        float y = 0;
        if (Loop)
            for (int i = Math.Max(0, buf.Length - 4096); i < buf.Length; i++) y += a * (buf[i] - y);
        for (int i = 0; i < buf.Length; i++)
        {
            y += a * (buf[i] - y);
            buf[i] = y;
        }
    }

    /// <summary>Gentle low-pass over the whole mix.</summary>
    public void Soften(double cutoff)
    {
        LowPass(_left, cutoff);
        if (_right != null) LowPass(_right, cutoff);
    }

    /// <summary>
    /// Removes any DC offset, then scales the mix so its peak sits at <paramref name="peakDb"/> dBFS,
    /// or, given <paramref name="loudnessDb"/>, so its RMS over the clip sits there (any peak bent
    /// under <see cref="SoundLevels.CeilingDb"/> by the soft limiter).
    /// One-shot sounds are trimmed after their last audible sample (-60 dB) and end on a fade of
    /// <paramref name="fadeOut"/> seconds (at least 5 ms), so a ringing jingle closes smoothly.
    /// A mono mix given <paramref name="asStereo"/> becomes a clip with the same samples on both sides.
    /// </summary>
    public AudioClip ToClip(string name, double peakDb = -1, double fadeOut = 0, double loudnessDb = double.NaN, bool asStereo = false)
    {
        int frames = Frames;
        if (Loop)
        {
            RemoveMean(_left);
            if (_right != null) RemoveMean(_right);
        }
        else
        {
            BlockDc(_left);
            if (_right != null) BlockDc(_right);
        }

        float peak = Math.Max(Peak(_left), _right != null ? Peak(_right) : 0);
        if (!Loop)
        {
            float floor = peak * 1e-3f;
            while (frames > 1 && Math.Abs(_left[frames - 1]) <= floor && (_right == null || Math.Abs(_right[frames - 1]) <= floor))
                frames--;
            int fade = Math.Min(frames, Math.Max(SampleRate / 200, (int)(fadeOut * SampleRate)));
            for (int i = 0; i < fade; i++)
            {
                // Raised-cosine fade: i counts back from the last sample.
                float g = 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fade);
                _left[frames - 1 - i] *= g;
                if (_right != null) _right[frames - 1 - i] *= g;
            }
        }

        bool loud = !double.IsNaN(loudnessDb);
        float scale = loud ? LoudnessScale(frames, loudnessDb)
            : peak > 0 ? (float)(Math.Pow(10, peakDb / 20) * 32767 / peak) : 0;
        float ceiling = SoundLevels.Ceiling16;
        int channels = Stereo || asStereo ? 2 : 1;
        var pcm = new short[frames * channels];
        for (int i = 0; i < frames; i++)
        {
            float l = _left[i] * scale, r = _right != null ? _right[i] * scale : l;
            if (loud)
            {
                l = SoundLevels.SoftLimit(l, ceiling);
                r = SoundLevels.SoftLimit(r, ceiling);
            }
            pcm[i * channels] = ToPcm(l);
            if (channels == 2) pcm[i * 2 + 1] = ToPcm(r);
        }
        return new AudioClip(name, pcm, SampleRate, channels);
    }

    /// <summary>
    /// The scale that puts the first <paramref name="frames"/> at <paramref name="loudnessDb"/> RMS.
    /// A loop's scale is the plain ratio (the streamed loop computes the same one); a one-shot's is
    /// refined a few times so the loudness holds after its peaks were limited.
    /// </summary>
    private float LoudnessScale(int frames, double loudnessDb)
    {
        double target = SoundLevels.Amplitude(loudnessDb);
        double rms = Rms(frames, 1, false);
        if (rms <= 0) return 0;
        double scale = target / rms;
        if (!Loop)
            for (int k = 0; k < 4; k++)
            {
                double limited = Rms(frames, (float)scale, true);
                if (limited <= 0) break;
                scale *= target / limited;
            }
        return (float)scale;
    }

    private double Rms(int frames, float scale, bool limited)
    {
        float ceiling = SoundLevels.Ceiling16;
        double sum = 0;
        for (int i = 0; i < frames; i++)
        {
            float l = _left[i] * scale;
            if (limited) l = SoundLevels.SoftLimit(l, ceiling);
            sum += (double)l * l;
            if (_right == null) continue;
            float r = _right[i] * scale;
            if (limited) r = SoundLevels.SoftLimit(r, ceiling);
            sum += (double)r * r;
        }
        return Math.Sqrt(sum / (frames * (Stereo ? 2 : 1)));
    }

    private static short ToPcm(float v) => (short)Math.Clamp(MathF.Round(v), -32766f, 32766f);

    private static float Peak(float[] buf)
    {
        float peak = 0;
        foreach (float v in buf) peak = Math.Max(peak, Math.Abs(v));
        return peak;
    }

    private static void RemoveMean(float[] buf)
    {
        double sum = 0;
        foreach (float v in buf) sum += v;
        float mean = (float)(sum / buf.Length);
        for (int i = 0; i < buf.Length; i++) buf[i] -= mean;
    }

    // First-order high-pass at about 15 Hz.
    private void BlockDc(float[] buf)
    {
        float r = (float)Math.Exp(-2 * Math.PI * 15 / SampleRate);
        float prevX = 0, prevY = 0;
        for (int i = 0; i < buf.Length; i++)
        {
            float x = buf[i];
            prevY = x - prevX + r * prevY;
            prevX = x;
            buf[i] = prevY;
        }
    }
}
