using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// What <c>OnCollisionEnter</c> is told about the other side of a contact. One instance is filled
/// anew for every call, so keep the values, not the collision.
/// </summary>
public sealed class Collision
{
    public Collider Collider { get; private set; } = null!;
    public Rigidbody? Rigidbody { get; private set; }

    /// <summary>The other side's rigid body object, or its collider's object when it has no rigid body.</summary>
    public GameObject GameObject => Rigidbody?.GameObject ?? Collider.GameObject;

    public Transform Transform => GameObject.Transform;

    /// <summary>This side's velocity minus the other side's, as they met.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    public ContactPoint Contact { get; private set; }

    internal void Set(Collider other, Vector3 relativeVelocity, ContactPoint contact)
    {
        Collider = other;
        Rigidbody = other.AttachedRigidbody;
        RelativeVelocity = relativeVelocity;
        Contact = contact;
    }
}
