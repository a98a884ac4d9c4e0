namespace Aerolune.Platform;

/// <summary>
/// A sound the game makes itself: mono samples in [-1, 1] at <see cref="SampleRate"/>, made on first
/// use, so a host that plays nothing never pays for them.
/// </summary>
public sealed class AudioClip(string name, int sampleRate, Func<float[]> synthesise)
{
    readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;
    public int SampleRate { get; } = sampleRate;
    public float[] Samples => samples.Value;
}
