namespace Aerolune.Platform;

/// <summary>The sounds audio sources name by their clip, registered by the content.</summary>
public static class AudioClips
{
    public static void Register(AudioClip clip) => Engine.State.AudioClips[clip.Name] = clip;

    public static AudioClip? Get(string? name) => name is not null && Engine.State.AudioClips.TryGetValue(name, out var clip) ? clip : null;

    public static IEnumerable<AudioClip> All => Engine.State.AudioClips.Values;
}
