using System.Numerics;

namespace Aerolune.Platform;

/// <summary>World-wide physics settings.</summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => Engine.World.Gravity;
        set => Engine.World.Gravity = value;
    }
}
