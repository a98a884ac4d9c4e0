namespace Aerolune.Platform;

/// <summary>
/// A value over time through cubic Hermite keys, held at the first and last key's value outside them.
/// </summary>
public sealed class AnimationCurve
{
    readonly List<Keyframe> keys = [];

    /// <summary>Eases from (0, 0) to (1, 1) with flat ends, which is 3t² − 2t³: the default of designer-set curves.</summary>
    public AnimationCurve() : this(new Keyframe(0f, 0f), new Keyframe(1f, 1f)) { }

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var key in keys) AddKey(key);
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The number of keys.</summary>
    public int Length => keys.Count;

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, slope, slope),
            new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>Inserts a key in time order; returns its index, or −1 when a key already stands at that time.</summary>
    public int AddKey(Keyframe key)
    {
        var index = 0;
        while (index < keys.Count && keys[index].Time < key.Time) index++;
        if (index < keys.Count && keys[index].Time == key.Time) return -1;
        keys.Insert(index, key);
        return index;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public float Evaluate(float time)
    {
        var count = keys.Count;
        if (count == 0) return 0f;
        var first = keys[0];
        if (time <= first.Time) return first.Value;
        var last = keys[count - 1];
        if (time >= last.Time) return last.Value;

        var next = 1;
        while (keys[next].Time < time) next++;
        return Hermite(keys[next - 1], keys[next], time);
    }

    static float Hermite(Keyframe from, Keyframe to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent)) return from.Value;
        var span = to.Time - from.Time;
        var s = (time - from.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        // The value basis in its difference form, so that equal values stay exact.
        return from.Value
            + (3f * s2 - 2f * s3) * (to.Value - from.Value)
            + (s3 - 2f * s2 + s) * span * from.OutTangent
            + (s3 - s2) * span * to.InTangent;
    }
}
