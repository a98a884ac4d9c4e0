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
}
