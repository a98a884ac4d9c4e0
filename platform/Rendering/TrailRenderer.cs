using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// A ribbon behind a moving object: the positions it passed through in the last <see cref="Time"/>
/// seconds of game time, narrowing and fading toward the oldest.
/// </summary>
public sealed class TrailRenderer : Behaviour, IColored
{
    public const int Capacity = 128;

    readonly Vector3[] positions = new Vector3[Capacity];
    readonly float[] times = new float[Capacity];
    int oldest;
    int count;

    /// <summary>How long a point stays on the trail, in seconds.</summary>
    public float Time { get; set; } = 1f;

    public float Width { get; set; } = 0.3f;
    public Color Color { get; set; } = Color.White;

    /// <summary>A new point is laid once the object has moved this far from the last one.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>While false no new points are laid; the trail already laid fades out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The laid points, oldest first; the object's own position is the trail's live end.</summary>
    public int PositionCount => count;

    public Vector3 GetPosition(int index) => positions[(oldest + index) % Capacity];

    /// <summary>0 for a point laid just now, 1 for one about to drop off.</summary>
    public float GetAge(int index) =>
        Time <= 0f ? 1f : Math.Clamp((Platform.Time.GameTime - times[(oldest + index) % Capacity]) / Time, 0f, 1f);

    public void Clear() => count = 0;

    protected internal override void OnEnable() => Engine.State.Drawables.trails.Add(this);

    protected internal override void OnDisable() => Engine.State.Drawables.trails.Remove(this);

    protected internal override void LateUpdate()
    {
        var now = Platform.Time.GameTime;
        while (count > 0 && now - times[oldest] > Time)
        {
            oldest = (oldest + 1) % Capacity;
            count--;
        }
        if (!Emitting) return;
        var position = Transform.Position;
        if (count > 0 && Vector3.DistanceSquared(position, GetPosition(count - 1)) < MinVertexDistance * MinVertexDistance) return;
        if (count == Capacity)
        {
            oldest = (oldest + 1) % Capacity;
            count--;
        }
        var slot = (oldest + count) % Capacity;
        positions[slot] = position;
        times[slot] = now;
        count++;
    }
}
