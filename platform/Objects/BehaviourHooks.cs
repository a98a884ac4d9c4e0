/*
 * Works out by reflection which Behaviour methods a type replaces and returns the answer as a set
 * of bits. For looks the type up in a shared cache and, on a miss, combines one Overrides check
 * for each hook. Lookup and fill happen under the same lock, so threads asking together for a new
 * type do not examine it twice.
 */
using System.Reflection;

namespace Aerolune.Platform;

/// <summary>Which per-frame, application and physics hooks a behaviour type overrides, found once per type, so the engine calls only those.</summary>
internal static class BehaviourHooks
{
    /// <summary>
    /// Each hook has its own bit, so a type that overrides FixedUpdate and LateUpdate gets 1 | 4 =
    /// 5.
    /// </summary>
    [Flags]
    internal enum Hook
    {
        None = 0,
        FixedUpdate = 1,
        Update = 2,
        LateUpdate = 4,
        ApplicationPause = 8,
        ApplicationFocus = 16,
        TriggerEnter = 32,
        TriggerExit = 64,
        CollisionEnter = 128,
        CollisionStay = 256,
    }

    static readonly Dictionary<Type, Hook> cache = [];

    internal static Hook For(Type type)
    {
        lock (cache)
        {
            if (cache.TryGetValue(type, out var hooks)) return hooks;
            hooks = Overrides(type, nameof(Behaviour.FixedUpdate), Hook.FixedUpdate)
                | Overrides(type, nameof(Behaviour.Update), Hook.Update)
                | Overrides(type, nameof(Behaviour.LateUpdate), Hook.LateUpdate)
                | Overrides(type, nameof(Behaviour.OnApplicationPause), Hook.ApplicationPause, typeof(bool))
                | Overrides(type, nameof(Behaviour.OnApplicationFocus), Hook.ApplicationFocus, typeof(bool))
                | Overrides(type, nameof(Behaviour.OnTriggerEnter), Hook.TriggerEnter, typeof(Collider))
                | Overrides(type, nameof(Behaviour.OnTriggerExit), Hook.TriggerExit, typeof(Collider))
                | Overrides(type, nameof(Behaviour.OnCollisionEnter), Hook.CollisionEnter, typeof(Collision))
                | Overrides(type, nameof(Behaviour.OnCollisionStay), Hook.CollisionStay, typeof(Collision));
            cache[type] = hooks;
            return hooks;
        }
    }

    static Hook Overrides(Type type, string name, Hook hook, params Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        // Reflection reports the class that declares the most derived version, so an override
        // inherited from a class between Behaviour and the type counts too; a method still
        // declared by Behaviour adds no bit.
        return method is not null && method.DeclaringType != typeof(Behaviour) ? hook : Hook.None;
    }
}
