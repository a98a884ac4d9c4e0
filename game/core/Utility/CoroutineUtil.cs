using System.Collections;
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Utility;

public static class CoroutineUtil
{
    const float PlacementLegMaxSeconds = 0.5f;

    public static IEnumerator WaitAndCall(float delay, Action? callback)
    {
        yield return CoTimer.WaitTiming(delay);
        callback?.Invoke();
    }

    /// <summary>
    /// Moves the transform from where it is to its end point, then back and forth between its start and
    /// end points (offsets from where it was), one leg of <paramref name="duration"/> seconds each, without end.
    /// </summary>
    public static IEnumerator LocalPositionTransition(Transform transform, float duration,
        Vector3 startLocalPositionTransition, Vector3 endLocalPositionTransition)
    {
        if (!transform.IsAlive()) yield break;
        if (!(duration > 0f))
            Debug.LogWarning($"LocalPositionTransition on '{transform.Name}' has a duration of {duration}; it jumps between its ends every frame");

        var origin = transform.LocalPosition;
        var start = origin + startLocalPositionTransition;
        var end = origin + endLocalPositionTransition;

        var legFrom = origin;
        var legTo = end;
        var legLength = MathF.Min(duration, PlacementLegMaxSeconds);
        while (true)
        {
            // Summed in double: a float sum of 1/60 s frames reaches 2 s a frame early.
            var elapsed = 0d;
            var fraction = 0f;
            while (fraction < 1f)
            {
                if (!transform.IsAlive()) yield break;
                elapsed += Time.DeltaTime;
                fraction = legLength > 0f ? (float)Math.Clamp(elapsed / legLength, 0d, 1d) : 1f;
                transform.LocalPosition = fraction < 1f ? legFrom + (legTo - legFrom) * fraction : legTo;
                yield return CoTimer.WaitTimingFrame();
            }
            legFrom = legTo;
            legTo = legTo == end ? start : end;
            legLength = duration;
        }
    }
}
