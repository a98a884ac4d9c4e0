using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>
/// One part of a sprite. <see cref="Area"/> and <see cref="Points"/> are fractions of the image's
/// rectangle (0 to 1 from the bottom left); radius, thickness, offset and softness are canvas units, so
/// corners and shadows keep their size however far the image is stretched.
/// </summary>
public sealed record SpriteShape(ShapeKind Kind, Rect Area)
{
    public static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    public Color Color { get; init; } = Color.White;
    public float CornerRadius { get; init; }
    public float Thickness { get; init; }
    public IReadOnlyList<Vector2> Points { get; init; } = [];

    /// <summary>Where an arc starts and ends, in degrees counter-clockwise from the right.</summary>
    public float StartAngle { get; init; }
    public float EndAngle { get; init; } = 360f;

    /// <summary>An arc's inner edge as a share of its radius.</summary>
    public float InnerRadius { get; init; }

    /// <summary>Shifts the shape off its area, as a shadow drops below what casts it.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>How far a rectangle's edge fades out, for soft shadows; 0 is a sharp edge.</summary>
    public float Softness { get; init; }
}
