namespace Plumhaven.Platform;

/// <summary>A sound player on an object: one clip at a time, with loop, volume and mute.</summary>
public sealed class AudioPlayer : Component
{
    private IAudioVoice? voice;
    private float volume = 1f;
    private bool mute;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set { volume = Math.Clamp(value, 0f, 1f); Apply(); }
    }

    public bool Mute
    {
        get => mute;
        set { mute = value; Apply(); }
    }

    private IAudioVoice Voice => voice ??= Scene.Audio.CreateVoice();

    private void Apply()
    {
        if (voice != null) voice.Volume = mute ? 0f : volume;
    }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip == null) return;
        Voice.Play(Clip, Loop, mute ? 0f : volume);
    }

    public void Stop() => voice?.Stop();
    public void Pause() => voice?.Pause();
    public void Resume() => voice?.Resume();

    protected internal override void OnDestroy() => voice?.Stop();
}
