namespace Aerolune.Platform.UI;

public enum ShapeKind
{
    /// <summary>A rectangle, its corners rounded by <see cref="SpriteShape.CornerRadius"/>.</summary>
    Rectangle,

    /// <summary>The ellipse that fills the area; a circle in a square.</summary>
    Ellipse,

    /// <summary>An elliptic band <see cref="SpriteShape.Thickness"/> wide, inside the area's edge.</summary>
    Ring,

    /// <summary>The convex polygon through <see cref="SpriteShape.Points"/>.</summary>
    Polygon,

    /// <summary>
    /// A part of the circle that fills the area: from <see cref="SpriteShape.StartAngle"/> to
    /// <see cref="SpriteShape.EndAngle"/>, between <see cref="SpriteShape.InnerRadius"/> and the edge; a
    /// slice of pie when the inner radius is 0. It scales with the image, unlike a ring.
    /// </summary>
    Arc,
}
