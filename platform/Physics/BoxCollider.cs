/*
 * Turns a centre and size into one box shape for the physics body that holds it. Setters only
 * raise the geometry version; ColliderPresence sees the change when it syncs and calls
 * CreateShapes again.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Aerolune.Platform;

public sealed class BoxCollider : Collider
{
    Vector3 center;
    Vector3 size = Vector3.One;

    public Vector3 Center { get => center; set { center = value; GeometryChanged(); } }
    public Vector3 Size { get => size; set { size = value; GeometryChanged(); } }

    internal override void CreateShapes(in ShapeFrame frame, List<RigidBodyShape> shapes)
    {
        var box = new BoxShape(Extents(frame));
        shapes.Add(new ColliderShape(box, frame.Place(center), frame.Turn(), this));
    }

    // A pooled platform lent to points of other scales keeps its boxes rather than making new ones.
    internal override bool Rescale(in ShapeFrame frame, List<RigidBodyShape> shapes)
    {
        // Takes only a list of exactly one box placed by a collider; for anything else, false
        // makes ColliderPresence build the shapes anew.
        if (shapes is not [ColliderShape { OriginalShape: BoxShape box } placed]) return false;
        box.Size = Extents(frame);
        placed.Translation = frame.Place(center);
        placed.Transformation = frame.Turn();
        return true;
    }

    JVector Extents(in ShapeFrame frame)
    {
        // Scales each axis on its own: size (1, 2, 1) under scale (2, 2, 3) gives (2, 4, 3) before
        // Extent.
        var scaled = size * frame.Scale;
        return new JVector(ShapeFrame.Extent(scaled.X), ShapeFrame.Extent(scaled.Y), ShapeFrame.Extent(scaled.Z));
    }
}
