namespace Aerolune.Platform;

/// <summary>
/// A sound slot on an object. It keeps its clip name and play state so game code can drive it, and
/// hands play and stop to the host's audio sink, which follows its volume and pitch while it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public string? Clip { get; set; }
    public float Volume { get; set; } = 1f;

    /// <summary>The playback rate: 1 as recorded, 2 an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        Engine.State.Audio.Play(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        Engine.State.Audio.Stop(this);
    }
}
