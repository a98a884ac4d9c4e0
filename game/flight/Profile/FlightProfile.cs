namespace Aerolune.Managers;

/// <summary>
/// One flight's height above the slope and speed against distance, in a fixed number of samples. Each
/// sample covers an equal stretch of distance; when the flight outgrows them, neighbouring samples are
/// merged in pairs and the stretch doubles, so a flight of any length fits without allocating.
/// </summary>
public sealed class FlightProfile
{
    public const int Capacity = 128;
    public const float FirstStretch = 2f;

    readonly float[] heights = new float[Capacity];
    readonly float[] speeds = new float[Capacity];
    readonly bool[] motor = new bool[Capacity];

    /// <summary>The samples recorded so far.</summary>
    public int Count { get; private set; }

    /// <summary>The distance each sample covers, in metres.</summary>
    public float Stretch { get; private set; } = FirstStretch;

    /// <summary>The furthest distance recorded.</summary>
    public float Distance { get; private set; }

    public FlightEnd End { get; private set; }

    public ReadOnlySpan<float> Heights => heights.AsSpan(0, Count);
    public ReadOnlySpan<float> Speeds => speeds.AsSpan(0, Count);
    public ReadOnlySpan<bool> Motor => motor.AsSpan(0, Count);

    public bool IsEmpty => Count == 0;

    public void Clear()
    {
        Count = 0;
        Stretch = FirstStretch;
        Distance = 0f;
        End = FlightEnd.None;
    }

    /// <summary>
    /// The glider at <paramref name="distance"/> down the slope. Every sample it has passed since the last
    /// call takes these figures; a glider drifting back changes only the latest sample.
    /// </summary>
    public void Record(float distance, float height, float speed, bool motorRunning)
    {
        if (End != FlightEnd.None || !float.IsFinite(distance) || distance < 0f) return;
        while (distance >= Stretch * Capacity) MergePairs();
        var sample = (int)(distance / Stretch);
        if (Count == 0 || sample >= Count)
        {
            for (var i = Count; i <= sample; i++) Set(i, height, speed, motorRunning);
            Count = sample + 1;
        }
        else
        {
            var last = Count - 1;
            heights[last] = MathF.Max(heights[last], height);
            speeds[last] = MathF.Max(speeds[last], speed);
            motor[last] |= motorRunning;
        }
        Distance = MathF.Max(Distance, distance);
    }

    public void Finish(FlightEnd end)
    {
        if (End == FlightEnd.None) End = end;
    }

    public void CopyFrom(FlightProfile other)
    {
        other.heights.CopyTo(heights, 0);
        other.speeds.CopyTo(speeds, 0);
        other.motor.CopyTo(motor, 0);
        Count = other.Count;
        Stretch = other.Stretch;
        Distance = other.Distance;
        End = other.End;
    }

    /// <summary>A finished flight read back: its samples as recorded, at most <see cref="Capacity"/>.</summary>
    internal void Restore(float stretch, float distance, FlightEnd end, ReadOnlySpan<(float Height, float Speed, bool Motor)> samples)
    {
        Clear();
        Count = Math.Min(samples.Length, Capacity);
        for (var i = 0; i < Count; i++) Set(i, samples[i].Height, samples[i].Speed, samples[i].Motor);
        Stretch = stretch;
        Distance = distance;
        End = end;
    }

    /// <summary>The highest height and speed recorded; zero for an empty profile.</summary>
    public (float Height, float Speed) Peaks()
    {
        float height = 0f, speed = 0f;
        for (var i = 0; i < Count; i++)
        {
            height = MathF.Max(height, heights[i]);
            speed = MathF.Max(speed, speeds[i]);
        }
        return (height, speed);
    }

    void Set(int i, float height, float speed, bool motorRunning)
    {
        heights[i] = height;
        speeds[i] = speed;
        motor[i] = motorRunning;
    }

    void MergePairs()
    {
        var merged = (Count + 1) / 2;
        for (var i = 0; i < merged; i++)
        {
            var a = 2 * i;
            var b = Math.Min(a + 1, Count - 1);
            Set(i, (heights[a] + heights[b]) / 2f, (speeds[a] + speeds[b]) / 2f, motor[a] || motor[b]);
        }
        Count = merged;
        Stretch *= 2f;
    }
}
