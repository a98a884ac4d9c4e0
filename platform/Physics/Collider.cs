using Jitter2.Collision.Shapes;

namespace Aerolune.Platform;

/// <summary>
/// A shape that collides. Colliders on an object and its children belong to the nearest rigid body
/// above them; without one they are static. They scale with their transform's lossy scale.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Jitter's own default, so colliders that never set one slide as before.</summary>
    public const float DefaultFriction = 0.2f;

    int geometryVersion;
    float friction = DefaultFriction;

    protected Collider() => Presence = new ColliderPresence(this);

    public bool Enabled { get; set; } = true;

    /// <summary>A trigger reports overlaps and is passed through.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>
    /// How hard a static collider holds what slides on it; of two touching sides the larger friction
    /// applies. The colliders of a rigid body slide with the body's default.
    /// </summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = MathF.Max(0f, value);
            Presence.FrictionChanged();
        }
    }

    /// <summary>The rigid body this collider belongs to; null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => Presence.IsSimulated ? Presence.Owner : GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>The world box around the collider while it is in the simulation; empty otherwise.</summary>
    public Bounds Bounds => Presence.Bounds();

    internal ColliderPresence Presence { get; }
    internal int Id { get; set; }

    internal bool ShouldSimulate => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>In the simulation and neither disabled, deactivated nor destroyed since: only such colliders report.</summary>
    internal bool Reports => Presence.IsSimulated && ShouldSimulate;

    internal override void OnAdded() => Engine.State.Physics.Add(this);

    /// <summary>Rises whenever the shape must be built again.</summary>
    internal virtual long GeometryVersion => geometryVersion;

    protected void GeometryChanged() => geometryVersion++;

    /// <summary>Adds the collider's shapes, placed in the frame of the body that will hold them; bad geometry throws <see cref="ArgumentException"/>.</summary>
    internal abstract void CreateShapes(in ShapeFrame frame, List<RigidBodyShape> shapes);

    /// <summary>Brings shapes this collider made, out of the simulation, to a new frame in place; false when it cannot.</summary>
    internal virtual bool Rescale(in ShapeFrame frame, List<RigidBodyShape> shapes) => false;
}
