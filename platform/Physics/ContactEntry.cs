using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// A pair that began touching, told by one of its first contacts (<paramref name="Shapes"/>, the ids of
/// that contact's two shapes): the contact normal pushes the second collider away from the first.
/// </summary>
internal readonly record struct ContactEntry(
    ColliderPair Pair, (ulong, ulong) Shapes, Collider First, Collider Second, Vector3 Point, Vector3 Normal, Vector3 FirstVelocity, Vector3 SecondVelocity)
    : IComparable<ContactEntry>
{
    public int CompareTo(ContactEntry other)
    {
        var pair = Pair.CompareTo(other.Pair);
        return pair != 0 ? pair : Shapes.CompareTo(other.Shapes);
    }
}
