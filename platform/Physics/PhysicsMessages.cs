using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// Tells behaviours what the last step found. Each side of a pair hears of the other: behaviours on
/// the collider's own object and, when the collider belongs to a rigid body elsewhere, on the rigid
/// body's object. Awake behaviours hear it even while disabled; when either side no longer reports,
/// neither hears anything. A hook that throws is logged and the rest go on.
/// </summary>
internal sealed class PhysicsMessages
{
    readonly Collision collision = new();

    public void Deliver(TriggerPairs triggers, ContactPairs contacts)
    {
        foreach (var pair in triggers.Entered) SendBothWays(pair, BehaviourHooks.Hook.TriggerEnter);
        foreach (var pair in triggers.Exited) SendBothWays(pair, BehaviourHooks.Hook.TriggerExit);
        foreach (var entry in contacts.Entered)
        {
            SendCollision(entry.First, entry.Second, entry.FirstVelocity - entry.SecondVelocity, new ContactPoint(entry.Point, -entry.Normal), BehaviourHooks.Hook.CollisionEnter);
            SendCollision(entry.Second, entry.First, entry.SecondVelocity - entry.FirstVelocity, new ContactPoint(entry.Point, entry.Normal), BehaviourHooks.Hook.CollisionEnter);
        }
        contacts.Entered.Clear();
        foreach (var pair in contacts.Staying)
        {
            var firstVelocity = pair.First.AttachedRigidbody?.Velocity ?? Vector3.Zero;
            var secondVelocity = pair.Second.AttachedRigidbody?.Velocity ?? Vector3.Zero;
            SendCollision(pair.First, pair.Second, firstVelocity - secondVelocity, default, BehaviourHooks.Hook.CollisionStay);
            SendCollision(pair.Second, pair.First, secondVelocity - firstVelocity, default, BehaviourHooks.Hook.CollisionStay);
        }
    }

    void SendBothWays(ColliderPair pair, BehaviourHooks.Hook hook)
    {
        Send(pair.First, pair.Second, hook);
        Send(pair.Second, pair.First, hook);
    }

    void SendCollision(Collider receiver, Collider other, Vector3 relativeVelocity, ContactPoint contact, BehaviourHooks.Hook hook)
    {
        collision.Set(other, relativeVelocity, contact);
        Send(receiver, other, hook);
    }

    void Send(Collider receiver, Collider other, BehaviourHooks.Hook hook)
    {
        if (!receiver.Reports || !other.Reports) return;
        var own = receiver.GameObject;
        Send(own, other, hook);
        if (receiver.Presence.Owner?.GameObject is { } body && body != own) Send(body, other, hook);
    }

    void Send(GameObject target, Collider other, BehaviourHooks.Hook hook)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsAwake: true, IsDestroyed: false } behaviour || !behaviour.Overrides(hook)) continue;
            try
            {
                switch (hook)
                {
                    case BehaviourHooks.Hook.TriggerEnter: behaviour.OnTriggerEnter(other); break;
                    case BehaviourHooks.Hook.TriggerExit: behaviour.OnTriggerExit(other); break;
                    case BehaviourHooks.Hook.CollisionEnter: behaviour.OnCollisionEnter(collision); break;
                    default: behaviour.OnCollisionStay(collision); break;
                }
            }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
