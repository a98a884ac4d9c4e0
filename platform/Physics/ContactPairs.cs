using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Aerolune.Platform;

/// <summary>
/// Counts the simulation's contacts per pair of colliders (a mesh touches through many triangles), so
/// that a pair enters once when its first contact begins. Entries wait here until the step is over.
/// The simulation begins contacts in an order that differs from run to run, so when several of a pair
/// begin in one step the one between the lowest shapes tells of it, and pairs are told in id order.
/// </summary>
internal sealed class ContactPairs(IReadOnlyDictionary<ulong, Collider> shapeOwners)
{
    readonly Dictionary<ColliderPair, int> touching = [];
    readonly List<ColliderPair> forgotten = [];

    public List<ContactEntry> Entered { get; } = [];

    /// <summary>Pairs that touched before this step and still do, in id order; filled as the step ends.</summary>
    public List<ColliderPair> Staying { get; } = [];

    public void Began(Arbiter arbiter)
    {
        if (!TryGetColliders(arbiter, out var first, out var second)) return;
        var pair = ColliderPair.Of(first, second);
        ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(touching, pair, out _);
        if (count++ > 0 && !EnteredThisStep(pair)) return;

        ref var data = ref arbiter.Handle.Data;
        var body1 = arbiter.Body1;
        var body2 = arbiter.Body2;
        Vector3 point = body1.Position + data.Contact0.RelativePosition1;
        var shapes = (data.Key.Key1, data.Key.Key2);
        Entered.Add(new ContactEntry(pair, shapes, first, second, point, data.Contact0.Normal, body1.Velocity, body2.Velocity));
    }

    /// <summary>Leaves one entry per pair, in order, once the step has begun all its contacts.</summary>
    public void EndStep()
    {
        Entered.Sort();
        var kept = 0;
        for (var i = 0; i < Entered.Count; i++)
            if (kept == 0 || Entered[i].Pair != Entered[kept - 1].Pair) Entered[kept++] = Entered[i];
        Entered.RemoveRange(kept, Entered.Count - kept);

        Staying.Clear();
        foreach (var pair in touching.Keys)
            if (!EnteredThisStep(pair)) Staying.Add(pair);
        Staying.Sort();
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

    bool EnteredThisStep(ColliderPair pair)
    {
        foreach (var entry in Entered)
            if (entry.Pair == pair) return true;
        return false;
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
