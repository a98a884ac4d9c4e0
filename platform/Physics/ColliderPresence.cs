using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Aerolune.Platform;

/// <summary>
/// A collider's place in the simulation: the body that holds its shapes (its rigid body's, or a static
/// one of its own) and what the shapes were built from, so that they are built again only when needed.
/// </summary>
internal sealed class ColliderPresence(Collider collider)
{
    readonly List<RigidBodyShape> shapes = [];
    JitterBody? host;
    long seenStamp;
    int seenStructure = -1;
    long builtGeometry = -1;
    long refusedGeometry = -1;
    Vector3 builtScale;

    public bool IsSimulated => host is not null;
    public Rigidbody? Owner { get; private set; }
    public JitterBody? Host => host;

    /// <summary>Brings the shapes in line with the collider's state, hierarchy and transform, before a step.</summary>
    public void Sync(PhysicsWorld physics)
    {
        if (!collider.ShouldSimulate)
        {
            Leave(physics);
            return;
        }
        if (host is null && refusedGeometry == collider.GeometryVersion) return;
        if (host is null || builtGeometry != collider.GeometryVersion || OwnerChanged(physics))
        {
            Build(physics);
            return;
        }
        var stamp = collider.Transform.ChangeStampUpTo(Owner?.Transform);
        if (stamp == seenStamp) return;
        // Static ground that was moved keeps its shapes; only its body moves.
        if (Owner is null && collider.Transform.LossyScale == builtScale && FindOwner() is null) MoveStaticHost(stamp);
        else Build(physics);
    }

    /// <summary>Forces a rebuild at the next step, as when the owner's scale changed.</summary>
    public void Outdate() => builtGeometry = -1;

    /// <summary>Takes the shapes out of the simulation; their body keeps going only if it belongs to a rigid body.</summary>
    public void Leave(PhysicsWorld physics)
    {
        if (host is null) return;
        if (Owner is null) physics.RemoveBody(host);
        else
        {
            foreach (var shape in shapes) host.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            Owner.CollidersChanged(this, attached: false);
        }
        Drop(physics);
    }

    /// <summary>Forgets the shapes without touching the body, which is leaving the simulation itself.</summary>
    public void Drop(PhysicsWorld physics)
    {
        physics.Forget(collider, shapes);
        shapes.Clear();
        host = null;
        Owner = null;
    }

    public Bounds Bounds()
    {
        if (host is null || shapes.Count == 0) return default;
        var orientation = host.Orientation;
        var position = host.Position;
        var box = JBoundingBox.SmallBox;
        foreach (var shape in shapes)
        {
            shape.CalculateBoundingBox(orientation, position, out var part);
            box = JBoundingBox.CreateMerged(box, part);
        }
        return Platform.Bounds.FromMinMax(box.Min, box.Max);
    }

    bool OwnerChanged(PhysicsWorld physics)
    {
        if (seenStructure == physics.StructureVersion) return false;
        seenStructure = physics.StructureVersion;
        return FindOwner() != Owner;
    }

    Rigidbody? FindOwner() => collider.GameObject.GetComponentInParent<Rigidbody>();

    void Build(PhysicsWorld physics)
    {
        Leave(physics);
        var owner = FindOwner();
        var transform = collider.Transform;
        var scale = transform.LossyScale;
        var frame = owner is null
            ? new ShapeFrame(Vector3.Zero, Quaternion.Identity, scale)
            : FrameIn(owner.Transform, transform, scale);
        try
        {
            collider.CreateShapes(frame, shapes);
        }
        catch (ArgumentException e)
        {
            // Bad authored geometry (a mesh index past its vertices): the collider stays out until it is changed.
            shapes.Clear();
            refusedGeometry = collider.GeometryVersion;
            Debug.LogError($"Collider '{collider.Name}' has no usable shape: {e.Message}");
            return;
        }

        host = owner is null ? physics.CreateStaticBody(collider) : owner.Body;
        if (host is null)
        {
            // The owner is not in the simulation yet; try again at the next step.
            shapes.Clear();
            return;
        }
        foreach (var shape in shapes)
        {
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
            physics.Remember(shape, collider);
        }
        Owner = owner;
        owner?.CollidersChanged(this, attached: true);
        builtGeometry = collider.GeometryVersion;
        builtScale = scale;
        seenStructure = physics.StructureVersion;
        seenStamp = transform.ChangeStampUpTo(owner?.Transform);
    }

    void MoveStaticHost(long stamp)
    {
        var transform = collider.Transform;
        host!.Position = transform.Position;
        host.Orientation = transform.Rotation;
        seenStamp = stamp;
    }

    static ShapeFrame FrameIn(Transform body, Transform part, Vector3 scale)
    {
        var inverse = Quaternion.Inverse(body.Rotation);
        return new ShapeFrame(Vector3.Transform(part.Position - body.Position, inverse), inverse * part.Rotation, scale);
    }
}
