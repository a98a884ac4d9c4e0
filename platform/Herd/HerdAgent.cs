using System.Numerics;

namespace Aerolune.Platform.Herd;

/// <summary>
/// One animal of a herd: grazes, walks to spots near the herd's centre, keeps its distance from the
/// others, runs from threats passing low and stays inside its controller's roaming area, on its ground.
/// </summary>
public sealed class HerdAgent : Behaviour
{
    const float TurnSpeed = 300f;
    const float MinGrazeTime = 1.5f;
    const float MaxGrazeTime = 5f;
    const float CalmDownTime = 2f;
    const float ArriveDistance = 0.3f;
    const float EdgeMargin = 1.5f;
    const float NodAngle = 10f;
    const float NodPeriod = 1.6f;
    const float SeparationWeight = 3f;

    public float walkSpeed = 1f;
    public float runSpeed = 5f;

    /// <summary>Closer than this the animal steps away from another of its herd.</summary>
    public float personalSpace = 1.5f;

    HerdController? controller;
    AgentState state = AgentState.Grazing;
    Vector3 place;
    Vector3 placedAt;
    Vector3 velocity;
    Vector3 target;
    Vector3 fleeFrom;
    float heading;
    float stateTime;
    float stateLength;
    float calmTime;
    ParentLink link;

    enum AgentState { Grazing, Walking, Fleeing, Dead }

    /// <summary>The herd this animal belongs to; it joins the herd while live and leaves it when disabled or given another.</summary>
    public HerdController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            controller?.Leave(this);
            controller = value;
            if (IsActiveAndEnabled && state != AgentState.Dead) controller?.Join(this);
        }
    }

    public bool IsFleeing => state == AgentState.Fleeing;
    public bool IsDead => state == AgentState.Dead;

    /// <summary>Where the animal stands in its controller's space.</summary>
    internal Vector3 Place => place;

    /// <summary>Where the animal was put down, at its last reset, in its controller's space.</summary>
    internal Vector3 PlacedAt => placedAt;

    /// <summary>Restarts the wandering from where the animal now stands, alive and calm, and puts it on its herd's ground.</summary>
    public void ResetAgent()
    {
        var wasDead = state == AgentState.Dead;
        velocity = Vector3.Zero;
        heading = GameRandom.Range(0f, 360f);
        Graze(GameRandom.Range(0f, MaxGrazeTime));
        if (controller is null) return;
        if (wasDead && IsActiveAndEnabled) controller.Join(this);
        placedAt = controller.ToLocal(Transform.Position);
        controller.Placed();
        place = controller.OnGroundInside(placedAt);
        Pose(controller);
    }

    /// <summary>Kills the animal: it plays its herd's death effect and stands still until reset.</summary>
    public void Die()
    {
        if (state == AgentState.Dead) return;
        state = AgentState.Dead;
        velocity = Vector3.Zero;
        controller?.Leave(this);
        HerdController.Play(controller?.deathEffect, Transform.Position);
    }

    protected internal override void OnEnable()
    {
        if (state != AgentState.Dead) controller?.Join(this);
    }

    protected internal override void OnDisable() => controller?.Leave(this);

    protected internal override void Update()
    {
        if (state == AgentState.Dead || controller is not { IsActiveAndEnabled: true } herd) return;
        var deltaTime = Time.DeltaTime;
        if (deltaTime <= 0f) return;
        stateTime += deltaTime;

        LookForThreats(herd, deltaTime);
        var desired = Intention(herd) + KeepingApart(herd) + StayingInside(herd);
        var fleeing = state == AgentState.Fleeing;
        var speed = MathF.Min(desired.Length(), fleeing ? runSpeed : walkSpeed);
        if (speed > 0.01f)
        {
            var goal = float.RadiansToDegrees(MathF.Atan2(desired.X, desired.Z));
            heading = TurnTowards(heading, goal, (fleeing ? 2f : 1f) * TurnSpeed * deltaTime);
            // An animal turns before it steps out: it goes only as fast as it faces the way it wants.
            speed *= MathF.Max(0f, MathF.Cos(float.DegreesToRadians(goal - heading)));
        }
        velocity = Vector3.MoveTowards(velocity, Facing * speed, runSpeed * 3f * deltaTime);

        var moved = herd.OnGroundInside(place + velocity * deltaTime);
        velocity = Flat(moved - place) / deltaTime;
        place = moved;
        Pose(herd);
    }

    void LookForThreats(HerdController herd, float deltaTime)
    {
        var standing = herd.ToWorld(place);
        var threats = HerdThreat.Active;
        for (var i = 0; i < threats.Count; i++)
        {
            if (!threats[i].Frightens(standing)) continue;
            fleeFrom = herd.ToLocal(threats[i].Transform.Position);
            calmTime = 0f;
            if (state == AgentState.Fleeing) return;
            state = AgentState.Fleeing;
            stateTime = 0f;
            HerdController.Play(herd.runEffect, standing);
            return;
        }
        if (state == AgentState.Fleeing && (calmTime += deltaTime) >= CalmDownTime) Graze(GameRandom.Range(MinGrazeTime, MaxGrazeTime));
    }

    /// <summary>The velocity the animal's own business asks for: none while grazing, to its spot, or away from the threat.</summary>
    Vector3 Intention(HerdController herd)
    {
        switch (state)
        {
            case AgentState.Fleeing:
                var away = Flat(place - fleeFrom);
                return (away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Facing) * runSpeed;
            case AgentState.Walking:
                var toTarget = Flat(target - place);
                var distance = toTarget.Length();
                if (distance > ArriveDistance && stateTime < stateLength) return toTarget / distance * walkSpeed;
                Graze(GameRandom.Range(MinGrazeTime, MaxGrazeTime));
                return Vector3.Zero;
            default:
                if (stateTime >= stateLength) Walk(herd);
                return Vector3.Zero;
        }
    }

    /// <summary>Away from neighbours too close, the harder the closer.</summary>
    Vector3 KeepingApart(HerdController herd)
    {
        var push = Vector3.Zero;
        var agents = herd.Agents;
        for (var i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            if (other == this) continue;
            var apart = Flat(place - other.place);
            var space = MathF.Max(personalSpace, other.personalSpace);
            var distanceSquared = apart.LengthSquared();
            if (distanceSquared >= space * space) continue;
            var distance = MathF.Sqrt(distanceSquared);
            // On the very same spot each steps back from where it faces.
            var direction = distance > 1e-4f ? apart / distance : -Facing;
            push += direction * (1f - distance / space);
        }

        return push * (SeparationWeight * walkSpeed);
    }

    /// <summary>Back inward across the last stretch before the roaming area's edge.</summary>
    Vector3 StayingInside(HerdController herd)
    {
        var area = herd.roamingArea;
        var inward = new Vector3(Inward(place.X, area.X), 0f, Inward(place.Z, area.Z));
        return inward * runSpeed;
    }

    static float Inward(float position, float halfExtent)
    {
        var margin = MathF.Min(EdgeMargin, halfExtent * 0.5f);
        var depth = MathF.Abs(position) - (halfExtent - margin);
        return depth <= 0f || margin <= 0f ? 0f : -MathF.Sign(position) * MathF.Min(1f, depth / margin);
    }

    void Graze(float length)
    {
        state = AgentState.Grazing;
        stateTime = 0f;
        stateLength = length;
    }

    void Walk(HerdController herd)
    {
        var angle = GameRandom.Range(0f, 2f * MathF.PI);
        var reach = herd.herdRadius * MathF.Sqrt(GameRandom.Value);
        var inner = Vector3.Max(Vector3.Zero, herd.roamingArea - new Vector3(EdgeMargin, 0f, EdgeMargin));
        var spot = herd.Centre + new Vector3(MathF.Cos(angle) * reach, 0f, MathF.Sin(angle) * reach);
        target = Vector3.Clamp(spot, -inner, inner);
        state = AgentState.Walking;
        stateTime = 0f;
        // A spot behind a neighbour may never be reached; the walk gives up after twice the time it needs.
        stateLength = 2f * Flat(target - place).Length() / MathF.Max(walkSpeed, 0.01f) + 1f;
    }

    void Pose(HerdController herd)
    {
        var nod = state == AgentState.Grazing ? NodAngle * 0.5f * (1f - MathF.Cos(stateTime * (2f * MathF.PI / NodPeriod))) : 0f;
        link.Refresh(herd, Transform.Parent);
        Transform.SetLocalPositionAndRotation(
            Vector3.Transform(place, link.HerdToParent),
            link.HerdToParentRotation * Quaternion.Euler(nod, heading, 0f));
    }

    Vector3 Facing => Heading(heading);

    static Vector3 Heading(float degrees)
    {
        var radians = float.DegreesToRadians(degrees);
        return new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians));
    }

    static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    static float TurnTowards(float current, float goal, float maxStep)
    {
        var delta = ((goal - current) % 360f + 540f) % 360f - 180f;
        return (current + Math.Clamp(delta, -maxStep, maxStep) + 360f) % 360f;
    }

    /// <summary>
    /// How the herd's space maps into the animal's parent's space, worked out again only when the
    /// herd or the parent is another one, or either of them or anything above them has moved.
    /// </summary>
    struct ParentLink
    {
        HerdController? herd;
        Transform? parent;
        long herdStamp;
        long parentStamp;

        public Matrix4x4 HerdToParent;
        public Quaternion HerdToParentRotation;

        public void Refresh(HerdController herdNow, Transform? parentNow)
        {
            var herdStampNow = herdNow.PoseStamp;
            var parentStampNow = parentNow?.ChangeStampUpTo(null) ?? 0;
            if (herd == herdNow && parent == parentNow && herdStamp == herdStampNow && parentStamp == parentStampNow) return;
            herd = herdNow;
            parent = parentNow;
            herdStamp = herdStampNow;
            parentStamp = parentStampNow;
            if (parentNow is null)
            {
                HerdToParent = herdNow.LocalToWorld;
                HerdToParentRotation = herdNow.Rotation;
                return;
            }
            Matrix4x4.Invert(parentNow.LocalToWorldMatrix, out var worldToParent);
            HerdToParent = herdNow.LocalToWorld * worldToParent;
            HerdToParentRotation = Quaternion.Inverse(parentNow.Rotation) * herdNow.Rotation;
        }
    }
}
