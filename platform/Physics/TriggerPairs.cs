using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Aerolune.Platform;

/// <summary>
/// Finds trigger overlaps. The broad phase offers every pair of shapes whose boxes meet; a pair with a
/// trigger is tested for a true overlap here and never becomes a contact. Pairs of two static colliders
/// never report. After each step the pairs that began or stopped overlapping are listed in id order,
/// since the broad phase offers pairs in an order that differs from run to run.
/// </summary>
internal sealed class TriggerPairs : IBroadPhaseFilter
{
    HashSet<ColliderPair> overlapping = [];
    HashSet<ColliderPair> overlappedBefore = [];

    public List<ColliderPair> Entered { get; } = [];
    public List<ColliderPair> Exited { get; } = [];

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b) return true;
        var first = a.Collider;
        var second = b.Collider;
        if (!first.IsTrigger && !second.IsTrigger) return true;
        if (first.Presence.Owner is null && second.Presence.Owner is null) return false;

        var pair = ColliderPair.Of(first, second);
        if (!overlapping.Contains(pair) && Overlap((RigidBodyShape)proxyA, (RigidBodyShape)proxyB)) overlapping.Add(pair);
        return false;
    }

    /// <summary>Lists what changed during the step that just ran, and starts the next one.</summary>
    public void EndStep()
    {
        Entered.Clear();
        Exited.Clear();
        foreach (var pair in overlapping)
            if (!overlappedBefore.Contains(pair)) Entered.Add(pair);
        foreach (var pair in overlappedBefore)
            if (!overlapping.Contains(pair)) Exited.Add(pair);
        Entered.Sort();
        Exited.Sort();
        (overlappedBefore, overlapping) = (overlapping, overlappedBefore);
        overlapping.Clear();
    }

    /// <summary>Tested in shape order, as contacts are, so that a grazing pair comes out the same whichever way it was offered.</summary>
    static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        if (a.ShapeId > b.ShapeId) (a, b) = (b, a);
        var bodyA = a.RigidBody!;
        var bodyB = b.RigidBody!;
        return NarrowPhase.Overlap(a, b, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position);
    }
}
