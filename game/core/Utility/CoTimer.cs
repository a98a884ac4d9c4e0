using System.Collections;
using Aerolune.Platform;

namespace Aerolune.Utility;

/// <summary>
/// The one way the game starts timed routines: bound to the owner's object, so a routine ends for good
/// once that object is destroyed or found inactive at one of its steps.
/// </summary>
public static class CoTimer
{
    public static Routine RunCoroutine(Component owner, IEnumerator routine) => Routines.Run(routine, owner.GameObject);

    public static WaitForSeconds WaitTiming(float seconds) => new(seconds);

    public static object? WaitTimingFrame() => null;

    public static WaitForSeconds WaitNormal(float seconds) => new(seconds);

    public static WaitForEndOfFrame WaitNormalFrame() => WaitForEndOfFrame.Instance;
}
