namespace Aerolune.Platform;

/// <summary>An audio sink that plays nothing and keeps what it was asked, in order, for tests.</summary>
public sealed class RecordingAudio : IAudioSink
{
    readonly List<(bool Play, string? Clip)> calls = [];

    /// <summary>Every play and stop so far, with the clip of the source it was for.</summary>
    public IReadOnlyList<(bool Play, string? Clip)> Calls => calls;

    public void Play(AudioSource source) => calls.Add((true, source.Clip));

    public void Stop(AudioSource source) => calls.Add((false, source.Clip));

    public void Clear() => calls.Clear();
}
