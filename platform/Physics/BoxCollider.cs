using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Aerolune.Platform;

public sealed class BoxCollider : Collider
{
    Vector3 center;
    Vector3 size = Vector3.One;

    public Vector3 Center { get => center; set { center = value; GeometryChanged(); } }
    public Vector3 Size { get => size; set { size = value; GeometryChanged(); } }

    internal override void CreateShapes(in ShapeFrame frame, List<RigidBodyShape> shapes)
    {
        var scaled = size * frame.Scale;
        var box = new BoxShape(ShapeFrame.Extent(scaled.X), ShapeFrame.Extent(scaled.Y), ShapeFrame.Extent(scaled.Z));
        shapes.Add(new ColliderShape(box, frame.Place(center), frame.Turn(), this));
    }
}
