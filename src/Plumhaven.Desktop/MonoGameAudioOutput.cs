using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Plays clips through MonoGame's sound effects (OpenAL). Each held clip becomes one SoundEffect, kept
/// in <see cref="AudioClip.DeviceData"/> (the clip then lets its own samples go); each voice is one
/// SoundEffectInstance at a time. Streamed clips (the music) play through a <see cref="StreamedVoice"/>
/// and keep nothing on the device.
/// </summary>
public sealed class MonoGameAudioOutput : IAudioOutput
{
    private readonly ILog log;
    /// <summary>
    /// Shared by loading and playing across this output's voices: only the first failure is logged,
    /// so a sound that keeps failing cannot flood the log.
    /// </summary>
    private bool reportedFailure;

    private MonoGameAudioOutput(ILog log) => this.log = log;

    /// <summary>
    /// The device's output, or a silent one when there is no usable audio device: the first sound
    /// creation is tried once here, and a machine without audio keeps failing, so the game runs silent.
    /// </summary>
    public static IAudioOutput CreateOrSilent(ILog log)
    {
        try
        {
            // Four bytes are two 16-bit mono samples, enough to make the audio system start or
            // throw. The probe is disposed on leaving the block.
            using var probe = new SoundEffect(new byte[4], 22050, AudioChannels.Mono);
            return new MonoGameAudioOutput(log);
        }
        catch (Exception e)
        {
            log.Info($"no audio device ({e.GetType().Name}: {e.Message}); running silent");
            return new SilentAudioOutput();
        }
    }

    public bool IsAvailable => true;

    public IAudioVoice CreateVoice() => new Voice(this);

    private SoundEffect? EffectFor(AudioClip clip)
    {
        if (clip.DeviceData is SoundEffect cached) return cached;
        try
        {
            var bytes = MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray();
            var effect = new SoundEffect(bytes, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
            clip.DeviceData = effect;
            clip.ReleaseSamples();
            return effect;
        }
        catch (Exception e)
        {
            Report($"could not load sound {clip.Name}: {e.Message}");
            return null;
        }
    }

    private void Report(string message)
    {
        if (reportedFailure) return;
        reportedFailure = true;
        log.Info(message);
    }

    private sealed class Voice(MonoGameAudioOutput output) : IAudioVoice
    {
        private SoundEffectInstance? instance;
        /// <summary>
        /// When set, it owns the object that instance points to; the voice must then dispose this
        /// and not the instance.
        /// </summary>
        private StreamedVoice? streamed;
        private float volume = 1f;

        public void Play(AudioClip clip, bool loop, float volume)
        {
            Release();
            // SoundEffectInstance rejects volumes outside 0 to 1, so the value is clamped before
            // it is used.
            this.volume = Math.Clamp(volume, 0f, 1f);
            if (clip.Source != null)
            {
                try
                {
                    streamed = new StreamedVoice(clip, this.volume);
                    instance = streamed.Instance;
                }
                catch (Exception e)
                {
                    output.Report($"could not play sound {clip.Name}: {e.Message}");
                    Release();
                }
                return;
            }
            var effect = output.EffectFor(clip);
            if (effect == null) return;
            try
            {
                instance = effect.CreateInstance();
                instance.IsLooped = loop;
                instance.Volume = this.volume;
                instance.Play();
            }
            catch (Exception e)
            {
                output.Report($"could not play sound {clip.Name}: {e.Message}");
                Release();
            }
        }

        private void Release()
        {
            if (streamed != null)
            {
                // The stream goes first and instance is cleared with it, so the code below does
                // not stop and dispose the stream's instance a second time.
                streamed.Dispose();
                streamed = null;
                instance = null;
            }
            if (instance == null) return;
            // Errors are swallowed so that the field is still cleared and Play can go on to the
            // next clip.
            try { instance.Stop(); instance.Dispose(); } catch (Exception) { }
            instance = null;
        }

        /// <summary>
        /// Gives the instance up entirely, so a later Resume does nothing; only Play starts sound
        /// again.
        /// </summary>
        public void Stop() => Release();

        public void Pause()
        {
            if (instance?.State == SoundState.Playing) instance.Pause();
        }

        public void Resume()
        {
            if (instance?.State == SoundState.Paused) instance.Resume();
        }

        public float Volume
        {
            set
            {
                // Reaches a playing or paused clip at once. A value set between clips does not
                // last, as Play brings its own volume.
                volume = Math.Clamp(value, 0f, 1f);
                if (instance != null) instance.Volume = volume;
            }
        }

        /// <summary>
        /// False when nothing is held, and also while paused or once the clip has ended.
        /// </summary>
        public bool IsPlaying => instance?.State == SoundState.Playing;
    }
}
