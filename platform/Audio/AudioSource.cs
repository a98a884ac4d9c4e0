namespace Aerolune.Platform;

/// <summary>
/// A sound slot on an object. It keeps its clip name and play state so game code can drive it;
/// no host plays sound yet.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public string? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;
}
