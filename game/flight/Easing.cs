using System.Numerics;

namespace Aerolune.Controllers;

/// <summary>The bounded steps by which the steering and the camera ease back.</summary>
static class Easing
{
    /// <summary>One step of at most <paramref name="step"/> toward 0, stopping there rather than crossing it.</summary>
    public static float TowardZero(float value, float step) => value > 0f ? MathF.Max(value - step, 0f) : MathF.Min(value + step, 0f);

    /// <summary>At most <paramref name="maxDistance"/> from <paramref name="current"/> toward <paramref name="target"/>.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var toTarget = target - current;
        var distance = toTarget.Length();
        return distance <= maxDistance || distance == 0f ? target : current + toTarget / distance * maxDistance;
    }
}
