using System.Collections;

namespace Aerolune.Platform;

/// <summary>Starts routines on the engine's one scheduler. The first step runs at once, up to the first yield.</summary>
public static class Routines
{
    /// <summary>
    /// Runs <paramref name="routine"/>; with an owner it ends for good as soon as the owner is destroyed
    /// or found inactive. Yield null for the next frame, or a <see cref="WaitForSeconds"/>,
    /// <see cref="WaitForSecondsRealtime"/>, <see cref="WaitForEndOfFrame"/>, <see cref="WaitUntil"/>,
    /// <see cref="WaitWhile"/>, an <see cref="AsyncOperation"/>, another <see cref="Routine"/> or a nested
    /// enumerator.
    /// </summary>
    public static Routine Run(IEnumerator routine, GameObject? owner = null) =>
        Engine.State.Routines.Start(routine, owner);
}
