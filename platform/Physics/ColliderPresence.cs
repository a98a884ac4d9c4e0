using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Aerolune.Platform;

/// <summary>
/// A collider's place in the simulation: the body that holds its shapes (its rigid body's, or a static
/// one of its own) and what the shapes were built from, so that they are built again only when needed.
/// A static collider switched off keeps its body and shapes, so switching it on again builds nothing.
/// </summary>
internal sealed class ColliderPresence(Collider collider)
{
    readonly List<RigidBodyShape> shapes = [];
    JitterBody? host;
    JitterBody? staticBody;
    bool attached;
    long seenStamp;
    int seenStructure = -1;
    long builtGeometry = -1;
    long refusedGeometry = -1;
    Vector3 builtScale;

    public bool IsSimulated => attached;
    public Collider Collider => collider;
    public Rigidbody? Owner { get; private set; }
    public JitterBody? Host => attached ? host : null;

    /// <summary>Brings the shapes in line with the collider's state, hierarchy and transform, before a step.</summary>
    public void Sync(PhysicsWorld physics)
    {
        if (!collider.ShouldSimulate)
        {
            if (collider.IsDestroyed) Release(physics);
            else Leave(physics);
            return;
        }
        if (!attached && refusedGeometry == collider.GeometryVersion) return;
        if (!attached && CanReturn())
        {
            Return(physics);
            return;
        }
        if (!attached || builtGeometry != collider.GeometryVersion || OwnerChanged(physics))
        {
            Build(physics);
            return;
        }
        var stamp = collider.Transform.ChangeStampUpTo(Owner?.Transform);
        if (stamp == seenStamp) return;
        // Static ground that was moved keeps its shapes; only its body moves, and boxes take a new scale in place.
        if (Owner is null && FindOwner() is null && Refit(physics)) MoveStaticBody();
        else Build(physics);
    }

    /// <summary>Forces a rebuild at the next step, as when the owner's scale changed.</summary>
    public void Outdate() => builtGeometry = -1;

    /// <summary>Takes the shapes out of the simulation; a static collider's body and shapes wait to come back.</summary>
    public void Leave(PhysicsWorld physics)
    {
        if (!attached) return;
        foreach (var shape in shapes) host!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        physics.Forget(collider, shapes);
        attached = false;
        if (Owner is null) return;
        Owner.CollidersChanged(this, attached: false);
        Owner = null;
        host = null;
        shapes.Clear();
    }

    /// <summary>Forgets the shapes and bodies without touching them: their simulation is going away itself.</summary>
    public void Drop(PhysicsWorld physics)
    {
        physics.Forget(collider, shapes);
        shapes.Clear();
        attached = false;
        host = staticBody = null;
        Owner = null;
    }

    public Bounds Bounds()
    {
        if (!attached || shapes.Count == 0) return default;
        var orientation = host!.Orientation;
        var position = host.Position;
        var box = JBoundingBox.SmallBox;
        foreach (var shape in shapes)
        {
            shape.CalculateBoundingBox(orientation, position, out var part);
            box = JBoundingBox.CreateMerged(box, part);
        }
        return Platform.Bounds.FromMinMax(box.Min, box.Max);
    }

    /// <summary>Out of the simulation for good, the static body included.</summary>
    void Release(PhysicsWorld physics)
    {
        Leave(physics);
        ReleaseStaticBody(physics);
    }

    public void FrictionChanged()
    {
        if (staticBody is not null) staticBody.Friction = collider.Friction;
    }

    void ReleaseStaticBody(PhysicsWorld physics)
    {
        if (staticBody is null) return;
        physics.RemoveBody(staticBody);
        staticBody = null;
        host = null;
        shapes.Clear();
    }

    /// <summary>Kept static shapes still fit when nothing they were built from has changed and no rigid body has come above.</summary>
    bool CanReturn() =>
        staticBody is not null && shapes.Count > 0 && builtGeometry == collider.GeometryVersion
        && FindOwner() is null && FitsScale();

    /// <summary>Static shapes brought to the collider's scale out of the simulation; false when they must be built anew.</summary>
    bool Refit(PhysicsWorld physics)
    {
        if (collider.Transform.LossyScale == builtScale) return true;
        Leave(physics);
        if (!FitsScale()) return false;
        Attach(physics);
        return true;
    }

    bool FitsScale()
    {
        var scale = collider.Transform.LossyScale;
        if (scale == builtScale) return true;
        if (!collider.Rescale(new ShapeFrame(Vector3.Zero, Quaternion.Identity, scale), shapes)) return false;
        builtScale = scale;
        return true;
    }

    void Return(PhysicsWorld physics)
    {
        MoveStaticBody();
        Attach(physics);
        seenStructure = physics.StructureVersion;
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
        shapes.Clear();
        var owner = FindOwner();
        if (owner is not null) ReleaseStaticBody(physics);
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

        host = owner is null ? staticBody ??= physics.CreateStaticBody(collider) : owner.Body;
        if (host is null)
        {
            // The owner is not in the simulation yet; try again at the next step.
            shapes.Clear();
            return;
        }
        if (owner is null) MoveStaticBody();
        Owner = owner;
        Attach(physics);
        owner?.CollidersChanged(this, attached: true);
        builtGeometry = collider.GeometryVersion;
        builtScale = scale;
        seenStructure = physics.StructureVersion;
    }

    void Attach(PhysicsWorld physics)
    {
        foreach (var shape in shapes)
        {
            host!.AddShape(shape, MassInertiaUpdateMode.Preserve);
            physics.Remember(shape, collider);
        }
        attached = true;
        seenStamp = collider.Transform.ChangeStampUpTo(Owner?.Transform);
    }

    void MoveStaticBody()
    {
        var transform = collider.Transform;
        host = staticBody;
        staticBody!.Position = transform.Position;
        staticBody.Orientation = transform.Rotation;
        seenStamp = transform.ChangeStampUpTo(null);
    }

    static ShapeFrame FrameIn(Transform body, Transform part, Vector3 scale)
    {
        var inverse = Quaternion.Inverse(body.Rotation);
        return new ShapeFrame(Vector3.Transform(part.Position - body.Position, inverse), inverse * part.Rotation, scale);
    }
}
