namespace Aerolune.Platform;

/// <summary>Two colliders ordered by id, so that a pair is the same whichever side found it.</summary>
internal readonly record struct ColliderPair(Collider First, Collider Second) : IComparable<ColliderPair>
{
    public static ColliderPair Of(Collider a, Collider b) => a.Id < b.Id ? new(a, b) : new(b, a);

    public bool Contains(Collider collider) => First == collider || Second == collider;

    public int CompareTo(ColliderPair other)
    {
        var first = First.Id.CompareTo(other.First.Id);
        return first != 0 ? first : Second.Id.CompareTo(other.Second.Id);
    }
}
