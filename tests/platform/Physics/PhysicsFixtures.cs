/*
 * Builds the objects that the physics tests share and steps the host by physics steps instead of
 * seconds. Box makes a collider, Body turns an object into a rigid body, and Listen attaches a
 * ContactJournal that writes the messages its object receives to the caller's list. Several
 * listeners may share one list, which then holds their messages in order of arrival.
 */
using System.Numerics;
using Aerolune.Platform.Hosting;

namespace Aerolune.Platform.Tests.Physics;

static class Scene
{
    public static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, Transform? parent = null)
    {
        var box = new GameObject(name);
        box.Transform.SetParent(parent, worldPositionStays: false);
        // Set after the parent, so position is in world space for children too: a wing at (-1, 3,
        // 0) under a glider at (0, 3, 0) gets the local position (-1, 0, 0).
        box.Transform.Position = position;
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.IsTrigger = trigger;
        return box;
    }

    /// <summary>A flat static slab whose top is at y = 0.</summary>
    public static GameObject Ground(string name = "ground") => Box(name, new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));

    public static Rigidbody Body(GameObject gameObject, bool kinematic = false, bool gravity = true)
    {
        var body = gameObject.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        body.UseGravity = gravity;
        return body;
    }

    public static Rigidbody FloatingBody(string name, Vector3 position) => Body(Box(name, position, Vector3.One), gravity: false);

    /// <summary>Physics steps run since the start.</summary>
    public static int Steps => (int)MathF.Round(Time.FixedTime / Time.FixedDeltaTime);

    /// <summary>
    /// Waits for the step count to reach a target instead of counting updates. The limit, 4 for a
    /// single step, makes the test fail rather than hang if physics stops advancing.
    /// </summary>
    public static void RunSteps(this HeadlessHost host, int steps)
    {
        var target = Steps + steps;
        Assert.True(host.RunUntil(() => Steps >= target, steps * 2 + 2));
    }

    public static ContactJournal Listen(this GameObject gameObject, List<string> journal)
    {
        var listener = gameObject.AddComponent<ContactJournal>();
        listener.Journal = journal;
        return listener;
    }
}

/// <summary>Writes each physics message it receives as "receiver enter|exit|hit other".</summary>
class ContactJournal : Behaviour
{
    public List<string> Journal { get; set; } = [];
    /// <summary>
    /// Keeps the values as they were when the message came, so that tests can examine them after
    /// the run.
    /// </summary>
    public List<(Collider Collider, Rigidbody? Rigidbody, GameObject GameObject, Vector3 RelativeVelocity, ContactPoint Contact)> Collisions { get; } = [];

    protected override void OnTriggerEnter(Collider other) => Journal.Add($"{Name} enter {other.Name}");
    protected override void OnTriggerExit(Collider other) => Journal.Add($"{Name} exit {other.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        Journal.Add($"{Name} hit {collision.GameObject.Name}");
        Collisions.Add((collision.Collider, collision.Rigidbody, collision.GameObject, collision.RelativeVelocity, collision.Contact));
    }
}
