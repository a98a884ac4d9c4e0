using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Aerolune.Platform;

/// <summary>
/// Puts its object under the physics: a dynamic body is moved by velocity, gravity and contacts and
/// writes its pose to the transform after every step; a kinematic body follows its transform. Moving
/// the transform from game code moves the body there (a teleport).
/// </summary>
public sealed class Rigidbody : Component
{
    const float MinimumMass = 1e-7f;

    readonly List<ColliderPresence> colliders = [];
    PhysicsWorld? physics;
    JitterBody? body;
    Vector3 velocity;
    Vector3 angularVelocity;
    float mass = 1f;
    float drag;
    float angularDrag = 0.05f;
    bool useGravity = true;
    bool isKinematic;
    RigidbodyConstraints constraints;
    Vector3 pendingAcceleration;
    Vector3 pendingVelocityChange;
    Vector3? movePosition;
    Quaternion? moveRotation;
    bool movedKinematically;
    long seenStamp;
    Vector3 seenScale;
    float dampedStep = -1f;

    /// <summary>A kinematic body goes where its transform is; it has no velocity of its own, and setting one does nothing.</summary>
    public Vector3 Velocity
    {
        get => body is null ? velocity : body.Velocity;
        set { if (isKinematic) return; velocity = value; body?.Velocity = value; }
    }

    /// <summary>In radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => body is null ? angularVelocity : body.AngularVelocity;
        set { if (isKinematic) return; angularVelocity = value; body?.AngularVelocity = value; }
    }

    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, MinimumMass);
            UpdateMass();
        }
    }

    /// <summary>Slows the body every step: v ← v / (1 + drag · step).</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = MathF.Max(0f, value);
            dampedStep = -1f;
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = MathF.Max(0f, value);
            dampedStep = -1f;
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            body?.AffectedByGravity = value;
        }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            velocity = angularVelocity = Vector3.Zero;
            if (body is null) return;
            // Turned kinematic, the simulation drops the body's contacts with static ground without a word.
            if (value) physics!.EndStaticContacts(body);
            body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            body.Velocity = body.AngularVelocity = JVector.Zero;
            // The simulation keeps the contacts a body had as it changes kind without ever ending them, so
            // the same colliders touching again would not be told; the body starts afresh instead.
            foreach (var collider in colliders) physics!.Contacts.Forget(collider.Collider);
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            body?.AllowedMotion = AllowedMotion();
        }
    }

    public Vector3 Position
    {
        get => body is null ? Transform.Position : body.Position;
        set
        {
            Transform.Position = value;
            if (body is not null) Teleport();
        }
    }

    public Quaternion Rotation
    {
        get => body is null ? Transform.Rotation : body.Orientation;
        set
        {
            Transform.Rotation = value;
            if (body is not null) Teleport();
        }
    }

    /// <summary>A kinematic body travels there during the next step, pushing what it meets; others are put there.</summary>
    public void MovePosition(Vector3 position)
    {
        if (isKinematic) movePosition = position;
        else Position = position;
    }

    public void MoveRotation(Quaternion rotation)
    {
        if (isKinematic) moveRotation = Quaternion.Normalize(rotation);
        else Rotation = rotation;
    }

    /// <summary>Changes the velocity at the next physics step; kinematic bodies ignore forces.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: pendingAcceleration += force / mass; break;
            case ForceMode.Acceleration: pendingAcceleration += force; break;
            case ForceMode.Impulse: pendingVelocityChange += force / mass; break;
            case ForceMode.VelocityChange: pendingVelocityChange += force; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    internal JitterBody? Body => body;
    internal bool ShouldSimulate => !IsDestroyed && GameObject.ActiveInHierarchy;

    internal override void OnAdded() => Engine.State.Physics.Add(this);

    internal void Enter(PhysicsWorld world)
    {
        physics = world;
        body = world.CreateBody(this);
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = useGravity;
        body.AllowedMotion = AllowedMotion();
        body.Velocity = velocity;
        body.AngularVelocity = angularVelocity;
        body.BeginCollide += BeganTouching;
        body.EndCollide += StoppedTouching;
        UpdateMass();
        Teleport();
        dampedStep = -1f;
    }

    internal void Leave()
    {
        if (body is null || physics is null) return;
        velocity = body.Velocity;
        angularVelocity = body.AngularVelocity;
        foreach (var collider in colliders) collider.Drop(physics);
        colliders.Clear();
        physics.RemoveBody(body);
        body = null;
        pendingAcceleration = pendingVelocityChange = Vector3.Zero;
        movePosition = null;
        moveRotation = null;
    }

    internal void BeforeStep(float step)
    {
        var body = this.body!;
        if (Transform.ChangeStampUpTo(null) != seenStamp) Teleport();
        if (step != dampedStep)
        {
            dampedStep = step;
            body.Damping = (DampingPerStep(drag, step), DampingPerStep(angularDrag, step));
        }
        if (isKinematic) MoveKinematically(body, step);
        else if (pendingAcceleration != Vector3.Zero || pendingVelocityChange != Vector3.Zero)
        {
            body.Velocity += (JVector)(pendingAcceleration * step + pendingVelocityChange);
            pendingAcceleration = pendingVelocityChange = Vector3.Zero;
        }
    }

    internal void AfterStep()
    {
        if (isKinematic && !movedKinematically) return;
        var body = this.body!;
        Transform.SetPositionAndRotation(body.Position, body.Orientation);
        seenStamp = Transform.ChangeStampUpTo(null);
        if (!movedKinematically) return;
        movedKinematically = false;
        body.Velocity = body.AngularVelocity = JVector.Zero;
    }

    /// <summary>A collider of this body came or went: the mass spreads over the new shapes.</summary>
    internal void CollidersChanged(ColliderPresence collider, bool attached)
    {
        if (attached) colliders.Add(collider);
        else colliders.Remove(collider);
        UpdateMass();
    }

    /// <summary>Only the first dynamic or kinematic body of a contact passes it on, so each contact counts once.</summary>
    void BeganTouching(Arbiter arbiter)
    {
        if (HandlesContact(arbiter)) physics!.Contacts.Began(arbiter);
    }

    void StoppedTouching(Arbiter arbiter)
    {
        if (HandlesContact(arbiter)) physics!.Contacts.Ended(arbiter);
    }

    bool HandlesContact(Arbiter arbiter) =>
        arbiter.Body1.MotionType == MotionType.Static ? arbiter.Body2 == body : arbiter.Body1 == body;

    void Teleport()
    {
        var body = this.body!;
        // Setting a pose drops the body's saved contacts, so only a real change is passed on.
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if ((Vector3)body.Position != position) body.Position = position;
        if ((Quaternion)body.Orientation != rotation) body.Orientation = rotation;
        seenStamp = Transform.ChangeStampUpTo(null);
        var scale = Transform.LossyScale;
        if (scale == seenScale) return;
        seenScale = scale;
        foreach (var collider in colliders) collider.Outdate();
    }

    void MoveKinematically(JitterBody body, float step)
    {
        if (movePosition is { } target)
        {
            body.Velocity = (target - (Vector3)body.Position) / step;
            movedKinematically = true;
        }
        if (moveRotation is { } turn)
        {
            var delta = turn * Quaternion.Inverse(body.Orientation);
            if (delta.W < 0f) delta = -delta;
            var angle = 2f * MathF.Acos(Math.Clamp(delta.W, -1f, 1f));
            var axis = new Vector3(delta.X, delta.Y, delta.Z);
            body.AngularVelocity = axis.LengthSquared() > 1e-12f ? Vector3.Normalize(axis) * (angle / step) : Vector3.Zero;
            movedKinematically = true;
        }
        movePosition = null;
        moveRotation = null;
    }

    void UpdateMass()
    {
        if (body is null) return;
        var hasVolume = true;
        foreach (var shape in body.Shapes) hasVolume &= shape is not MeshTriangleShape;
        // Triangles have no volume to spread the mass over; such a body turns like a unit sphere.
        if (hasVolume) body.SetMassInertia(mass);
        else body.SetMassInertia(JSymmetricMatrix.CreateScale(mass, mass, mass), mass, false);
    }

    MotionAxes AllowedMotion() => MotionAxes.All & ~(MotionAxes)((int)constraints >> 1);

    static float DampingPerStep(float drag, float step) => 1f - 1f / (1f + drag * step);
}
