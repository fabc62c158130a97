/*
 * Passes sound blocks from a worker to the audio device through two shared collections. Make takes
 * a used array from free, or a new one, fills it from the stream and queues it in ready; Feed
 * submits ready blocks and returns their arrays to free. The constructor calls Feed once, and
 * BufferNeeded calls it from then on. Cancelling stop ends both sides, and the worker disposes the
 * stream.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Plays a streamed clip through a DynamicSoundEffectInstance: a worker thread makes the next few
/// small blocks ahead, and the device takes them as it needs them (on the game's thread, which
/// only copies). Until the first block is ready the device gets silence.
/// </summary>
internal sealed class StreamedVoice : IDisposable
{
    private const int BlockFrames = 2048;
    private const int BlocksAhead = 4;
    private const int DevicePending = 3;

    private readonly DynamicSoundEffectInstance instance;
    private readonly IAudioStream stream;
    private readonly int blockBytes;
    private readonly BlockingCollection<byte[]> ready = new(BlocksAhead);
    private readonly ConcurrentBag<byte[]> free = new();
    private readonly CancellationTokenSource stop = new();
    private readonly byte[] silence;
    private readonly Thread worker;

    public StreamedVoice(AudioClip clip, float volume)
    {
        var source = clip.Source ?? throw new ArgumentException("the clip is not streamed", nameof(clip));
        blockBytes = BlockFrames * clip.Channels * sizeof(short);
        // A quarter block, so a late block waits only briefly: in stereo a block is 2048 * 2 * 2 =
        // 8192 bytes and the silence 2048, or 512 frames.
        silence = new byte[blockBytes / 4];
        instance = new DynamicSoundEffectInstance(clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono)
        {
            Volume = volume,
        };
        instance.BufferNeeded += (_, _) => Feed();
        stream = source.Open();
        worker = new Thread(Make) { IsBackground = true, Name = "music " + clip.Name, Priority = ThreadPriority.AboveNormal };
        worker.Start();
        Feed();
        instance.Play();
    }

    public DynamicSoundEffectInstance Instance => instance;

    private void Make()
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var block = free.TryTake(out var b) ? b : new byte[blockBytes];
                stream.Read(MemoryMarshal.Cast<byte, short>(block.AsSpan()));
                // Waits while BlocksAhead blocks are queued; cancelling breaks the wait with the
                // exception caught below.
                ready.Add(block, stop.Token);
            }
        }
        catch (OperationCanceledException) { }
        catch (ObjectDisposedException) { }
        finally { stream.Dispose(); }
    }

    private void Feed()
    {
        if (stop.IsCancellationRequested) return;
        while (instance.PendingBufferCount < DevicePending)
        {
            if (ready.TryTake(out var block))
            {
                instance.SubmitBuffer(block);
                // The worker may overwrite this array at once, so reuse relies on SubmitBuffer
                // having copied it.
                free.Add(block);
            }
            else
            {
                // One silence per call, so the queue is not filled with it ahead of the next real
                // block.
                instance.SubmitBuffer(silence);
                return;
            }
        }
    }

    public void Dispose()
    {
        if (stop.IsCancellationRequested) return;
        // Cancelled first, so a later Feed submits nothing to the stopped instance.
        stop.Cancel();
        try { instance.Stop(); instance.Dispose(); } catch (Exception) { }
    }
}
