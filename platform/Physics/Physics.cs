using System.Numerics;

namespace Aerolune.Platform;

/// <summary>World-wide physics settings.</summary>
public static class Physics
{
    /// <summary>The acceleration of every rigid body that uses gravity; (0, -9.81, 0) at the start of a run.</summary>
    public static Vector3 Gravity
    {
        get => Engine.State.Physics.Gravity;
        set => Engine.State.Physics.Gravity = value;
    }

    /// <summary>
    /// Sweeps a sphere of <paramref name="radius"/> from <paramref name="origin"/> along <paramref name="direction"/>
    /// for at most <paramref name="maxDistance"/>; true with the first solid collider it meets. Triggers, and
    /// the colliders of <paramref name="ignoring"/>, are passed through; a sphere that starts inside a collider meets it at once.
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance, Rigidbody? ignoring = null) =>
        Engine.State.Physics.SphereCast(origin, radius, direction, maxDistance, ignoring, out hit);
}
