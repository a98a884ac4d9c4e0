using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Utility;

/// <summary>
/// Keeps an object's orientation in step with the object it follows, in one plane only; in the XZ plane
/// it counters the follower's pitch and carries over its change of heading as roll.
/// </summary>
public sealed class RotationCorrector : Behaviour
{
    public enum PlaneType
    {
        XY = 0,
        YZ = 1,
        XZ = 2,
    }

    Vector3 initialEulerAngles;
    Vector3 initialPlayerEulerAngles;

    public PlaneType Plane { get; set; }

    public Transform? PlayerTransform { get; set; }

    protected override void Awake()
    {
        initialEulerAngles = Transform.EulerAngles;
        if (PlayerTransform.IsAlive()) initialPlayerEulerAngles = PlayerTransform.EulerAngles;
        else if (Plane == PlaneType.XZ) Debug.LogWarning($"RotationCorrector on '{Name}' has no player transform to follow");
    }

    protected override void Update()
    {
        if (Plane != PlaneType.XZ || !PlayerTransform.IsAlive()) return;
        var followed = PlayerTransform.EulerAngles;
        Transform.EulerAngles = new Vector3(
            initialEulerAngles.X - followed.X,
            initialEulerAngles.Y,
            followed.Y - initialPlayerEulerAngles.Y);
    }
}
