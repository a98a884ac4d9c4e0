/*
 * Turns a center and radius into one simulated sphere; each setter calls GeometryChanged, and
 * CreateShapes works from the current values.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Aerolune.Platform;

/// <summary>A sphere; under uneven scale it takes the largest axis, so it stays round.</summary>
public sealed class SphereCollider : Collider
{
    Vector3 center;
    float radius = 0.5f;

    public Vector3 Center { get => center; set { center = value; GeometryChanged(); } }
    public float Radius { get => radius; set { radius = value; GeometryChanged(); } }

    internal override void CreateShapes(in ShapeFrame frame, List<RigidBodyShape> shapes)
    {
        var scale = Vector3.Abs(frame.Scale);
        // Radius 0.5 under scale (2, -3, 1) gives 0.5 × 3 = 1.5; Extent makes a negative radius
        // positive and raises zero to 1e-4.
        var sphere = new SphereShape(ShapeFrame.Extent(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
        shapes.Add(new ColliderShape(sphere, frame.Place(center), frame.Turn(), this));
    }
}
