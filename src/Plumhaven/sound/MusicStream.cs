using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Plays a <see cref="MusicPiece"/> as an endless loop, mixed in small blocks that reuse their
/// buffers: each voice is rendered when its start comes round and added at once, at its gains, into
/// rings that reach as far ahead as the longest voice (into the next pass too, so the loop joins as
/// the whole-loop mix does); a block is then read off the rings. Memory stays the same however many
/// voices ring together. The send bus keeps a few seconds of history for its echoes and room, and
/// the mix is softened, scaled to the music's loudness and limited softly to 16 bits.
/// Before it sounds, the last seconds of a silent pass let the tails and echoes of the previous
/// pass ring into the start; the loop's level (mean and RMS) is measured on one silent pass first.
/// </summary>
internal sealed class MusicStream : IAudioStream
{
    public const int BlockFrames = 1024;
    /// <summary>Seconds of the previous pass rung in before the start: longer than any voice's ring and the echoes.</summary>
    private const double RingIn = 10;

    /// <summary>The loop's level: per channel mean and the scale to the music's loudness in 16 bits.</summary>
    public sealed record Levels(float MeanLeft, float MeanRight, float Scale);

    private readonly MusicPiece piece;
    private readonly SynthMixer renderer;
    private readonly MusicEvent[] order;
    private readonly long[] starts;
    /// <summary>Dry and send sums of the voices started so far, by frame, for the frames still to come.</summary>
    private float[] aheadDryL = new float[BlockFrames], aheadDryR = new float[BlockFrames];
    private float[] aheadSendL = new float[BlockFrames], aheadSendR = new float[BlockFrames];
    private int aheadMask = BlockFrames - 1;
    private readonly (int Shift, float Gain, bool Cross)[] taps;
    private readonly float[] dryL = new float[BlockFrames], dryR = new float[BlockFrames];
    private readonly float[] sendL = new float[BlockFrames], sendR = new float[BlockFrames];
    private readonly float[] histL, histR;
    private readonly int histMask;
    private readonly float sendA, softA;
    private float sendYL, sendYR, softYL, softYR;
    private int next;
    private long position;
    private Levels? levels;
    private bool primed;
    private readonly short[] pending = new short[BlockFrames * 2];
    private int pendingAt, pendingCount;

    /// <param name="levels">The loop's level when already measured (saves the measuring pass).</param>
    public MusicStream(MusicPiece piece, Levels? levels = null)
    {
        this.piece = piece;
        this.levels = levels;
        renderer = new SynthMixer(piece.SampleRate, piece.Frames, stereo: true, loop: true, MusicPiece.NoiseSeed, buses: false);
        // Each hit starts the noise where it would in a mix of the whole tune in written order.
        var noise = new SynthMixer(piece.SampleRate, piece.Frames, stereo: true, loop: true, MusicPiece.NoiseSeed, buses: false);
        foreach (var e in piece.Events)
        {
            if (e.Noise == null) continue;
            e.NoiseState = noise.NoiseState;
            noise.Render(e, out _);
        }
        int frames = piece.Frames;
        var timed = piece.Events.Select(e => (Event: e, At: Wrap((long)Math.Round(e.Start * piece.SampleRate), frames))).OrderBy(p => p.At).ToArray();
        order = timed.Select(p => p.Event).ToArray();
        starts = timed.Select(p => p.At).ToArray();

        var t = new List<(int, float, bool)>();
        if (piece.Ambience is { } a)
        {
            for (int i = 0; i < SynthMixer.Room.Length && a.Room > 0; i++)
            {
                var (ms, g) = SynthMixer.Room[i];
                t.Add(((int)(ms / 1000 * piece.SampleRate), (float)(g * a.Room), (i & 1) == 1));
            }
            float fb = 1;
            for (int k = 1; k <= a.Repeats; k++)
            {
                fb *= (float)a.Feedback;
                t.Add(((int)Math.Round(k * a.EchoDelay * piece.SampleRate), fb, a.PingPong && (k & 1) == 1));
            }
            sendA = SynthMixer.LowPassCoefficient(a.Cutoff, piece.SampleRate);
        }
        // Echoes longer than the loop wrap round it.
        taps = t.Select(x => ((int)Wrap(x.Item1, frames), x.Item2, x.Item3)).ToArray();
        int longest = taps.Length == 0 ? 0 : taps.Max(x => x.Shift);
        int size = 1;
        while (size < longest + BlockFrames + 1) size <<= 1;
        histL = new float[size];
        histR = new float[size];
        histMask = size - 1;
        softA = piece.SoftenCutoff > 0 ? SynthMixer.LowPassCoefficient(piece.SoftenCutoff, piece.SampleRate) : 1f;
    }

    private static long Wrap(long at, int frames) => ((at % frames) + frames) % frames;

    /// <summary>The loop's level, measuring it first when not yet known.</summary>
    public Levels Prime()
    {
        if (primed) return levels!;
        primed = true;
        RingInPrevious();
        if (levels == null)
        {
            // Measured on one whole pass as the loop repeats; that leaves the stream at the start of the next.
            double sumL = 0, sumR = 0, sqL = 0, sqR = 0;
            for (int done = 0; done < piece.Frames;)
            {
                int n = MixBlock();
                for (int i = 0; i < n; i++)
                {
                    double l = dryL[i], r = dryR[i];
                    sumL += l; sumR += r;
                    sqL += l * l; sqR += r * r;
                }
                done += n;
            }
            int frames = piece.Frames;
            double meanL = sumL / frames, meanR = sumR / frames;
            double power = (sqL / frames - meanL * meanL + sqR / frames - meanR * meanR) / 2;
            float scale = power > 0 ? (float)(SoundLevels.Amplitude(SoundLevels.MusicDb) / Math.Sqrt(power)) : 0;
            levels = new Levels((float)meanL, (float)meanR, scale);
        }
        return levels;
    }

    /// <summary>Mixes the last seconds of a pass silently, so the next block is the loop's start as it repeats.</summary>
    private void RingInPrevious()
    {
        int frames = piece.Frames;
        int ring = (int)Math.Min(frames, RingIn * piece.SampleRate);
        position = frames - ring;
        next = Array.FindIndex(starts, s => s >= position);
        if (next < 0) next = order.Length;
        for (int done = 0; done < ring;) done += MixBlock();
    }

    public void Read(Span<short> interleaved)
    {
        var lv = Prime();
        float ceiling = SoundLevels.Ceiling16;
        while (!interleaved.IsEmpty)
        {
            if (pendingCount == 0)
            {
                int n = MixBlock();
                for (int i = 0; i < n; i++)
                {
                    pending[2 * i] = ToPcm(SoundLevels.SoftLimit((dryL[i] - lv.MeanLeft) * lv.Scale, ceiling));
                    pending[2 * i + 1] = ToPcm(SoundLevels.SoftLimit((dryR[i] - lv.MeanRight) * lv.Scale, ceiling));
                }
                pendingAt = 0;
                pendingCount = 2 * n;
            }
            int take = Math.Min(pendingCount, interleaved.Length);
            pending.AsSpan(pendingAt, take).CopyTo(interleaved);
            interleaved = interleaved[take..];
            pendingAt += take;
            pendingCount -= take;
        }
    }

    private static short ToPcm(float v) => (short)Math.Clamp(MathF.Round(v), -32766f, 32766f);

    /// <summary>Mixes the next block (up to the loop's end) into dryL/dryR, softened; returns its frames.</summary>
    private int MixBlock()
    {
        int frames = piece.Frames;
        int at = (int)(position % frames);
        int n = Math.Min(BlockFrames, frames - at);
        long passStart = position - at;

        while (next < order.Length && starts[next] < at + n)
        {
            Start(order[next], passStart + starts[next]);
            next++;
        }

        for (int i = 0; i < n; i++)
        {
            int h = (int)((position + i) & aheadMask);
            dryL[i] = aheadDryL[h]; dryR[i] = aheadDryR[h];
            sendL[i] = aheadSendL[h]; sendR[i] = aheadSendR[h];
            aheadDryL[h] = aheadDryR[h] = aheadSendL[h] = aheadSendR[h] = 0;
        }

        if (taps.Length > 0)
        {
            for (int i = 0; i < n; i++)
            {
                sendYL += sendA * (sendL[i] - sendYL);
                sendYR += sendA * (sendR[i] - sendYR);
                int h = (int)((position + i) & histMask);
                histL[h] = sendYL;
                histR[h] = sendYR;
            }
            foreach (var (shift, gain, cross) in taps)
            {
                for (int i = 0; i < n; i++)
                {
                    int h = (int)((position + i - shift) & histMask);
                    dryL[i] += gain * (cross ? histR[h] : histL[h]);
                    dryR[i] += gain * (cross ? histL[h] : histR[h]);
                }
            }
        }

        for (int i = 0; i < n; i++)
        {
            softYL += softA * (dryL[i] - softYL);
            softYR += softA * (dryR[i] - softYR);
            dryL[i] = softYL;
            dryR[i] = softYR;
        }

        position += n;
        if (at + n == frames) next = 0;
        return n;
    }

    private void Start(MusicEvent e, long start)
    {
        if (e.Noise != null) renderer.NoiseState = e.NoiseState;
        int n = renderer.Render(e, out float gain);
        if (n <= 0) return;
        var (left, right) = SynthMixer.PanGains(gain, e.Pan);
        float sendLeft = e.Send > 0 ? left * (float)e.Send : 0, sendRight = e.Send > 0 ? right * (float)e.Send : 0;
        // Frames from here to the voice's end must fit the rings beside the block being mixed.
        int reach = (int)(start - position) + n;
        if (reach > aheadMask + 1) GrowAhead(reach);
        var src = renderer.Rendered(n);
        int at = (int)(start & aheadMask), first = Math.Min(n, aheadMask + 1 - at);
        AddVoice(src[..first], at, left, right, sendLeft, sendRight);
        if (first < n) AddVoice(src[first..], 0, left, right, sendLeft, sendRight);
    }

    private void AddVoice(ReadOnlySpan<float> src, int at, float left, float right, float sendLeft, float sendRight)
    {
        SynthMixer.AddScaled(src, aheadDryL.AsSpan(at, src.Length), left);
        SynthMixer.AddScaled(src, aheadDryR.AsSpan(at, src.Length), right);
        if (sendLeft == 0 && sendRight == 0) return;
        SynthMixer.AddScaled(src, aheadSendL.AsSpan(at, src.Length), sendLeft);
        SynthMixer.AddScaled(src, aheadSendR.AsSpan(at, src.Length), sendRight);
    }

    /// <summary>Makes the rings reach at least <paramref name="frames"/> past the block being mixed, keeping what they hold.</summary>
    private void GrowAhead(int frames)
    {
        int size = 1;
        while (size < frames) size <<= 1;
        float[] Grown(float[] old)
        {
            var grown = new float[size];
            for (int i = 0; i < old.Length; i++) grown[(int)((position + i) & (size - 1))] = old[(int)((position + i) & aheadMask)];
            return grown;
        }
        (aheadDryL, aheadDryR, aheadSendL, aheadSendR) = (Grown(aheadDryL), Grown(aheadDryR), Grown(aheadSendL), Grown(aheadSendR));
        aheadMask = size - 1;
    }

    /// <summary>Nothing to give back: the stream holds only plain arrays.</summary>
    public void Dispose()
    {
    }
}
