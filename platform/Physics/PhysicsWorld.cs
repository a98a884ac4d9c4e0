using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;
using JitterWorld = Jitter2.World;

namespace Aerolune.Platform;

/// <summary>
/// The run's physics. Each step brings the simulation in line with the scene (bodies, then colliders),
/// steps it, writes the dynamic bodies back to their transforms and tells behaviours what was found.
/// The simulation itself is made when the first rigid body or collider appears.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    readonly List<Rigidbody> bodies = [];
    readonly List<Collider> colliders = [];
    readonly Dictionary<ulong, Collider> shapeOwners = [];
    readonly TriggerPairs triggers = new();
    readonly ContactPairs contacts;
    readonly PhysicsMessages messages = new();
    readonly List<Arbiter> endingContacts = [];
    JitterWorld? world;
    Vector3 gravity = new(0f, -9.81f, 0f);
    int lastColliderId;

    readonly DynamicTree.SweepCastFilterPre sweepFilter;
    JitterBody? sweepIgnores;

    public PhysicsWorld()
    {
        contacts = new ContactPairs(shapeOwners);
        sweepFilter = SweepMeets;
    }

    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            world?.Gravity = value;
        }
    }

    public ContactPairs Contacts => contacts;

    /// <summary>Rises when a rigid body comes or goes, since colliders may then belong to another body.</summary>
    public int StructureVersion { get; private set; }

    public void Add(Rigidbody body) => bodies.Add(body);

    public void Add(Collider collider)
    {
        collider.Id = ++lastColliderId;
        colliders.Add(collider);
    }

    public void Step(float step)
    {
        if (bodies.Count == 0 && colliders.Count == 0) return;
        var simulation = world ??= NewWorld();
        SyncBodies(step);
        SyncColliders();
        simulation.Step(step, multiThread: false);
        foreach (var body in bodies)
            if (body.Body is not null) body.AfterStep();
        triggers.EndStep();
        contacts.EndStep();
        messages.Deliver(triggers, contacts);
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, Rigidbody? ignoring, out RaycastHit hit)
    {
        hit = default;
        if (world is null || direction == Vector3.Zero || maxDistance <= 0f) return false;
        sweepIgnores = ignoring?.Body;
        JVector from = origin;
        JVector along = Vector3.Normalize(direction);
        var met = world.DynamicTree.SweepCastSphere(radius, in from, in along, maxDistance, sweepFilter, null,
            out var proxy, out _, out var point, out var normal, out var distance);
        sweepIgnores = null;
        if (!met || proxy is not IColliderShape shape) return false;
        hit = new RaycastHit(shape.Collider, point, normal, distance);
        return true;
    }

    bool SweepMeets(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape and IColliderShape { Collider.IsTrigger: false } && (sweepIgnores is null || shape.RigidBody != sweepIgnores);

    public JitterBody CreateBody(Rigidbody owner)
    {
        var body = world!.CreateRigidBody();
        body.Tag = owner;
        StructureVersion++;
        return body;
    }

    public JitterBody CreateStaticBody(Collider owner)
    {
        var body = world!.CreateRigidBody();
        body.Tag = owner;
        body.MotionType = MotionType.Static;
        body.Friction = owner.Friction;
        body.Position = owner.Transform.Position;
        body.Orientation = owner.Transform.Rotation;
        // Asleep, its shapes' boxes are not refreshed every step; a moving body still meets them.
        world.ForceSleepIsland(body.Island);
        return body;
    }

    /// <summary>Takes the body's contacts with static bodies out of the simulation; the caller forgets the body's pairs.</summary>
    public void EndStaticContacts(JitterBody body)
    {
        foreach (var arbiter in body.Contacts)
            if (arbiter.Body1.MotionType == MotionType.Static || arbiter.Body2.MotionType == MotionType.Static) endingContacts.Add(arbiter);
        foreach (var arbiter in endingContacts) world!.Remove(arbiter);
        endingContacts.Clear();
    }

    public void RemoveBody(JitterBody body)
    {
        if (body.Tag is Rigidbody) StructureVersion++;
        world!.Remove(body);
    }

    public void Remember(RigidBodyShape shape, Collider collider) => shapeOwners[shape.ShapeId] = collider;

    public void Forget(Collider collider, List<RigidBodyShape> shapes)
    {
        foreach (var shape in shapes) shapeOwners.Remove(shape.ShapeId);
        contacts.Forget(collider);
    }

    /// <summary>Lets go of the simulation; components keep their settings and last velocities.</summary>
    public void Dispose()
    {
        if (world is null) return;
        foreach (var collider in colliders) collider.Presence.Drop(this);
        foreach (var body in bodies) body.Leave();
        world.Dispose();
        world = null;
    }

    JitterWorld NewWorld() => new()
    {
        Gravity = gravity,
        // Sleeping bodies drop out of the broad phase, and triggers would miss them.
        AllowDeactivation = false,
        BroadPhaseFilter = triggers,
        // The broad phase meets pairs in an order that differs between runs; contacts are solved in one that does not.
        SolveMode = SolveMode.Deterministic,
    };

    void SyncBodies(float step)
    {
        var kept = 0;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.ShouldSimulate) body.Leave();
            else
            {
                if (body.Body is null) body.Enter(this);
                body.BeforeStep(step);
            }
            if (!body.IsDestroyed) bodies[kept++] = body;
        }
        bodies.RemoveRange(kept, bodies.Count - kept);
    }

    void SyncColliders()
    {
        var kept = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            collider.Presence.Sync(this);
            if (!collider.IsDestroyed) colliders[kept++] = collider;
        }
        colliders.RemoveRange(kept, colliders.Count - kept);
    }
}
