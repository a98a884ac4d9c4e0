/*
 * Turns a radius, height and axis into one capsule shape for the physics body that holds it.
 * Rescale is not overridden, so a new scale means new shapes through CreateShapes.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Aerolune.Platform;

/// <summary>
/// A capsule along the local x (0), y (1) or z (2) axis; <see cref="Height"/> includes both caps.
/// The radius scales with the larger of the other two axes, the height with its own.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>
    /// Indexed by direction. The physics library's capsule runs along y, so each entry turns y onto
    /// the wanted axis: -90 degrees about z for x, none for y, 90 degrees about x for z.
    /// </summary>
    static readonly Quaternion[] axisTurns =
    [
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
        Quaternion.Identity,
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
    ];

    Vector3 center;
    float radius = 0.5f;
    float height = 2f;
    int direction = 1;

    public Vector3 Center { get => center; set { center = value; GeometryChanged(); } }
    public float Radius { get => radius; set { radius = value; GeometryChanged(); } }
    public float Height { get => height; set { height = value; GeometryChanged(); } }

    public int Direction
    {
        get => direction;
        set
        {
            if (value is < 0 or > 2) throw new ArgumentOutOfRangeException(nameof(value), value, "a capsule runs along axis 0, 1 or 2");
            direction = value;
            GeometryChanged();
        }
    }

    internal override void CreateShapes(in ShapeFrame frame, List<RigidBodyShape> shapes)
    {
        // Signs are dropped so that a mirrored axis still counts by its size when the larger one
        // is picked.
        var scale = Vector3.Abs(frame.Scale);
        var (along, across) = direction switch
        {
            0 => (scale.X, MathF.Max(scale.Y, scale.Z)),
            1 => (scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        var scaledRadius = ShapeFrame.Extent(radius * across);
        // The shape wants the length between the caps. Radius 0.5 and height 2 along y under scale
        // (2, 3, 1) give a radius of 1 and 6 - 2 = 4; a height below two radii gives 0, a sphere.
        var cylinder = MathF.Max(0f, height * along - 2f * scaledRadius);
        shapes.Add(new ColliderShape(new CapsuleShape(scaledRadius, cylinder), frame.Place(center), frame.Turn(axisTurns[direction]), this));
    }
}
