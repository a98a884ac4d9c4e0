using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Aerolune.Platform;

/// <summary>
/// Counts the simulation's contacts per pair of colliders (a mesh touches through many triangles), so
/// that a pair enters once when its first contact begins. Entries wait here until the step is over.
/// </summary>
internal sealed class ContactPairs(IReadOnlyDictionary<ulong, Collider> shapeOwners)
{
    readonly Dictionary<ColliderPair, int> touching = [];
    readonly List<ColliderPair> forgotten = [];

    public List<ContactEntry> Entered { get; } = [];

    public void Began(Arbiter arbiter)
    {
        if (!TryGetColliders(arbiter, out var first, out var second)) return;
        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(touching, ColliderPair.Of(first, second), out _);
        if (count++ > 0) return;

        ref var data = ref arbiter.Handle.Data;
        var body1 = arbiter.Body1;
        var body2 = arbiter.Body2;
        Vector3 point = body1.Position + data.Contact0.RelativePosition1;
        Entered.Add(new ContactEntry(first, second, point, data.Contact0.Normal, body1.Velocity, body2.Velocity));
    }

    public void Ended(Arbiter arbiter)
    {
        if (!TryGetColliders(arbiter, out var first, out var second)) return;
        var pair = ColliderPair.Of(first, second);
        if (!touching.TryGetValue(pair, out var count)) return;
        if (count > 1) touching[pair] = count - 1;
        else touching.Remove(pair);
    }

    /// <summary>A collider left the simulation: its contacts end without a word.</summary>
    public void Forget(Collider collider)
    {
        foreach (var pair in touching.Keys)
            if (pair.Contains(collider)) forgotten.Add(pair);
        foreach (var pair in forgotten) touching.Remove(pair);
        forgotten.Clear();
    }

    /// <summary>The colliders of the contact's two shapes, the first on the contact's first body.</summary>
    bool TryGetColliders(Arbiter arbiter, out Collider first, out Collider second)
    {
        ref var key = ref arbiter.Handle.Data.Key;
        first = second = null!;
        if (!shapeOwners.TryGetValue(key.Key1, out var a) || !shapeOwners.TryGetValue(key.Key2, out var b)) return false;
        (first, second) = a.Presence.Host == arbiter.Body1 ? (a, b) : (b, a);
        return true;
    }
}
