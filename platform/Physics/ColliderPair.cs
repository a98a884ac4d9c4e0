namespace Aerolune.Platform;

/// <summary>
/// Two colliders in a fixed order, so that a pair is the same whichever side found it. Hashed by the
/// colliders' ids, so that pairs are listed in the same order in every run.
/// </summary>
internal readonly record struct ColliderPair(Collider First, Collider Second)
{
    public static ColliderPair Of(Collider a, Collider b) => a.Id < b.Id ? new(a, b) : new(b, a);

    public bool Contains(Collider collider) => First == collider || Second == collider;

    public bool Equals(ColliderPair other) => First == other.First && Second == other.Second;

    public override int GetHashCode() => HashCode.Combine(First.Id, Second.Id);
}
