using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A seasonal loop as a streamed clip: nothing is synthesised until it is prepared or played.
/// <see cref="Prepare"/> measures its level and makes a stream ready at its start in the
/// background; <see cref="Open"/> hands that stream out (or makes one) and keeps nothing else.
/// </summary>
internal sealed class MusicLoop(Func<MusicPiece> write) : IAudioStreamSource
{
    private readonly Lazy<MusicPiece> piece = new(write);
    private readonly object gate = new();
    private MusicStream.Levels? levels;
    private Task<MusicStream>? ready;

    public static AudioClip Clip(string name, Func<MusicPiece> write, int frames) =>
        new(name, frames, SeasonMusic.SampleRate, 2, new MusicLoop(write));

    public void Prepare()
    {
        lock (gate) ready ??= Task.Run(Primed);
    }

    public IAudioStream Open()
    {
        Task<MusicStream>? taken;
        lock (gate)
        {
            taken = ready;
            ready = null;
        }
        // A stream being prepared is taken as it is: its first read waits for it to be ready.
        return taken != null ? new Waiting(taken) : new Waiting(Task.FromResult(Fresh()));
    }

    private MusicStream Fresh()
    {
        lock (gate) return new MusicStream(piece.Value, levels);
    }

    private MusicStream Primed()
    {
        var stream = Fresh();
        var measured = stream.Prime();
        lock (gate) levels = measured;
        return stream;
    }

    /// <summary>A stream that becomes ready on another thread; its first read waits for it and primes it.</summary>
    private sealed class Waiting(Task<MusicStream> making) : IAudioStream
    {
        private MusicStream? stream;

        public void Read(Span<short> interleaved) => (stream ??= making.GetAwaiter().GetResult()).Read(interleaved);

        public void Dispose()
        {
            if (stream != null) stream.Dispose();
            else making.ContinueWith(t => { if (t.IsCompletedSuccessfully) t.Result.Dispose(); }, TaskScheduler.Default);
        }
    }
}
