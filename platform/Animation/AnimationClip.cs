namespace Aerolune.Platform;

/// <summary>
/// Curves of properties of the animated object and of its descendants, named by a path relative to
/// it ("" for the object itself, "Body/Wing" for a grandchild), played over <see cref="Length"/> seconds.
/// </summary>
public sealed class AnimationClip
{
    readonly List<ClipTrack> tracks = [];

    public AnimationClip(string name, float length)
    {
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), length, $"clip '{name}' needs a positive length");
        Name = name;
        Length = length;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; set; }

    internal IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Sets the curve of one property of the object at <paramref name="path"/>, replacing any earlier one.</summary>
    public AnimationClip SetCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        var track = tracks.Find(t => t.Path == path);
        if (track is null)
        {
            track = new ClipTrack(path);
            tracks.Add(track);
        }
        track.SetCurve(property, curve);
        return this;
    }

    /// <summary>The time in the clip for a state's normalised time: wrapped when looping, else held at the ends.</summary>
    internal float TimeAt(float normalizedTime) =>
        Length * (Loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f));
}
