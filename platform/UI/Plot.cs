namespace Aerolune.Platform.UI;

/// <summary>
/// A series of values drawn across the rectangle, evenly spaced from its left to its right edge, each
/// a fraction of its height from the bottom. The values live in a buffer of fixed capacity, so a chart
/// that changes every run does not allocate.
/// </summary>
public sealed class Plot : Graphic
{
    float[] values = [];

    public PlotStyle Style { get; set; } = PlotStyle.Line;

    /// <summary>The line's width in canvas units.</summary>
    public float Thickness { get; set; } = 6f;

    public int Count { get; private set; }

    public ReadOnlySpan<float> Values => values.AsSpan(0, Count);

    /// <summary>Makes room for <paramref name="capacity"/> values; the series is emptied.</summary>
    public void Reserve(int capacity)
    {
        if (values.Length < capacity) values = new float[capacity];
        Count = 0;
    }

    /// <summary>Copies the values, clamped to the rectangle; the buffer grows only past its capacity.</summary>
    public void SetValues(ReadOnlySpan<float> series)
    {
        if (series.Length > values.Length) Reserve(series.Length);
        Count = series.Length;
        for (var i = 0; i < series.Length; i++) values[i] = float.IsNaN(series[i]) ? 0f : Math.Clamp(series[i], 0f, 1f);
    }
}
