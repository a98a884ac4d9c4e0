namespace Aerolune.Platform;

/// <summary>Where the sound of audio sources goes: the host's device, or nowhere.</summary>
public interface IAudioSink
{
    void Play(AudioSource source);

    void Stop(AudioSource source);
}

/// <summary>Plays nothing and opens no device: headless runs, and machines without sound.</summary>
public sealed class SilentAudio : IAudioSink
{
    public static SilentAudio Instance { get; } = new();

    SilentAudio()
    {
    }

    public void Play(AudioSource source)
    {
    }

    public void Stop(AudioSource source)
    {
    }
}
