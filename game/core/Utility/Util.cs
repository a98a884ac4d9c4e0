using Aerolune.Platform;

namespace Aerolune.Utility;

public static class Util
{
    /// <summary>
    /// One frame's turning step toward ±<paramref name="maxTurnAngle"/>. An angle already beyond the
    /// limit is left where it is rather than pulled back.
    /// </summary>
    public static float TurnWithSteer(float currentTurnAngle, float maxTurnAngle, float turnSpeed)
    {
        if (turnSpeed < 0f && currentTurnAngle > -maxTurnAngle)
            return MathF.Max(currentTurnAngle + Time.DeltaTime * turnSpeed, -maxTurnAngle);
        if (turnSpeed > 0f && currentTurnAngle < maxTurnAngle)
            return MathF.Min(currentTurnAngle + Time.DeltaTime * turnSpeed, maxTurnAngle);
        return currentTurnAngle;
    }

    /// <summary><paramref name="to"/> shifted by whole turns so that interpolating from <paramref name="from"/> takes the short way.</summary>
    public static float SetAngleToNearest(float from, float to)
    {
        to %= 360f;
        if (to - from > 180f) return to - 360f;
        if (to - from <= -180f) return to + 360f;
        return to;
    }
}
