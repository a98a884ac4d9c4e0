using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.Bonus;

/// <summary>
/// One bonus course: the centre line a good flight follows, from the normal start at 0 to the far end
/// at <see cref="Length"/> metres along it, and where along it the coins and boosters of each
/// direction lie. Distances are metres along the line's z.
/// </summary>
sealed record BonusCourse(
    string Scene,
    float Length,
    Func<float, Vector3> Centre,
    float[] Coins,
    float[] ReverseCoins,
    (float At, int Times)[] Boosters,
    (float At, int Times)[] ReverseBoosters)
{
    /// <summary>The glider starts this far inside either end, and the finish stands this far inside the other.</summary>
    public const float StartInset = 6f;
    public const float FinishInset = 12f;

    /// <summary>A point a metre from the normal start to the far end.</summary>
    public Vector3[] RacingLine()
    {
        var points = new Vector3[(int)Length + 1];
        for (var i = 0; i < points.Length; i++) points[i] = Centre(i);
        return points;
    }

    /// <summary>Facing along the line at <paramref name="at"/>, or back along it; level, whatever the line's slope.</summary>
    public Quaternion Facing(float at, bool reverse)
    {
        var ahead = Centre(at + 0.5f) - Centre(at - 0.5f);
        if (reverse) ahead = -ahead;
        return Quaternion.Euler(0f, float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z)), 0f);
    }
}
