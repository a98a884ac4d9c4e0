using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.UI.Controllers;

/// <summary>
/// The last flight on a result screen: its height filled, its speed as a line, where the motor ran as a
/// band, a dot where it ended, and the best flight's height faint behind, all on one distance scale.
/// </summary>
public sealed class FlightChart : Behaviour
{
    /// <summary>Head room over the highest point, so the curves never touch the top edge.</summary>
    const float Headroom = 1.15f;

    /// <summary>The speed's peak stays below the key along the top.</summary>
    const float SpeedHeadroom = 1.45f;

    static readonly float[] scratch = new float[FlightProfile.Capacity];

    public RectTransform area = null!;
    public Plot bestHeight = null!;
    public Plot motorBand = null!;
    public Plot height = null!;
    public Plot speed = null!;
    public Image endMarker = null!;
    public Color landedColor;
    public Color crashedColor;
    public Color outOfZoneColor;

    protected override void OnEnable() => Show(FlightRecorder.Instance.Last, FlightRecorder.Instance.Best);

    public void Show(FlightProfile last, FlightProfile best)
    {
        var span = MathF.Max(1f, MathF.Max(last.Distance, best.Distance));
        var (lastHeight, lastSpeed) = last.Peaks();
        var (bestPeak, _) = best.Peaks();
        var heightScale = MathF.Max(1f, MathF.Max(lastHeight, bestPeak)) * Headroom;
        var speedScale = MathF.Max(1f, lastSpeed) * SpeedHeadroom;

        Fill(bestHeight, best.Heights, heightScale, best.Distance / span);
        Fill(height, last.Heights, heightScale, last.Distance / span);
        Fill(speed, last.Speeds, speedScale, last.Distance / span);
        var motor = last.Motor;
        for (var i = 0; i < motor.Length; i++) scratch[i] = motor[i] ? 1f : 0f;
        Place(motorBand, scratch.AsSpan(0, motor.Length), last.Distance / span);

        var ended = last.End != FlightEnd.None && !last.IsEmpty;
        endMarker.GameObject.SetActive(ended);
        if (!ended) return;
        endMarker.Color = last.End switch { FlightEnd.Crashed => crashedColor, FlightEnd.OutOfZone => outOfZoneColor, _ => landedColor };
        var size = area.Rect.Size;
        endMarker.RectTransform.AnchoredPosition = new Vector2(last.Distance / span * size.X, Math.Clamp(last.Heights[^1] / heightScale, 0f, 1f) * size.Y);
    }

    static void Fill(Plot plot, ReadOnlySpan<float> values, float scale, float share)
    {
        for (var i = 0; i < values.Length; i++) scratch[i] = values[i] / scale;
        Place(plot, scratch.AsSpan(0, values.Length), share);
    }

    /// <summary>The plot spans <paramref name="share"/> of the chart's width from its left edge.</summary>
    static void Place(Plot plot, ReadOnlySpan<float> values, float share)
    {
        plot.SetValues(values);
        plot.RectTransform.AnchorMax = new Vector2(Math.Clamp(share, 0f, 1f), 1f);
    }
}
