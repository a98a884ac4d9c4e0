/*
 * Moves one particle system to each contact point and plays it there, while the canvas button
 * calls DropAgain to restart the fall.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.Demo;

/// <summary>The falling body: reports what it hits, throws sparks where it lands, and can be dropped again.</summary>
public sealed class DemoBody : Behaviour
{
    public static readonly Vector3 DropPoint = new(0.3f, 8f, 0.2f);

    public ParticleSystem? Sparks { get; set; }

    public void DropAgain()
    {
        // Velocities are zeroed so the last fall's motion does not carry on. The angles repeat
        // those DemoScene starts with, and the trail is cleared after the move so it does not keep
        // the old path.
        var body = GetComponent<Rigidbody>()!;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        Transform.SetPositionAndRotation(DropPoint, Quaternion.Euler(0f, 20f, 12f));
        GetComponent<TrailRenderer>()?.Clear();
        Debug.Log($"Demo: {Name} dropped again");
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Debug.Log($"Demo: contact, {Name} hit {collision.GameObject.Name} at {collision.RelativeVelocity.Length():0.0} m/s");
        if (Sparks is null) return;
        Sparks.Transform.Position = collision.Contact.Point;
        Sparks.Play();
    }
}
