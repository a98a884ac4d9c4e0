namespace Aerolune.Controllers;

/// <summary>The bounded steps by which the steering and the camera ease back.</summary>
static class Easing
{
    /// <summary>One step of at most <paramref name="step"/> toward 0, stopping there rather than crossing it.</summary>
    public static float TowardZero(float value, float step) => value > 0f ? MathF.Max(value - step, 0f) : MathF.Min(value + step, 0f);

    /// <summary>An angle read in 0–360 as the short way round, in −180 … 180.</summary>
    public static float ShortWay(float degrees)
    {
        var wrapped = (degrees % 360f + 360f) % 360f;
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }
}
