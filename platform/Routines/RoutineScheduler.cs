/*
 * Holds the routines in start order and steps those that are due, in two passes a frame split by
 * whether they wait for the end of the frame. Start takes the first step itself, so a routine may
 * already have ended when it is returned. Ended routines become null during a pass and are
 * compacted after it, which keeps the indexes steady while bodies run.
 */
using System.Collections;

namespace Aerolune.Platform;

/// <summary>Steps every routine once a frame after Update, and the end-of-frame waiters after drawing.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    readonly List<Routine?> routines = [];
    int holes;

    public Routine Start(IEnumerator body, GameObject? owner, Behaviour? startedBy = null)
    {
        var routine = new Routine(body, owner, startedBy);
        routines.Add(routine);
        routine.Step(clock.FrameCount, clock.Time, clock.RealtimeSinceStartup);
        return routine;
    }

    public void StopAllStartedBy(Behaviour behaviour)
    {
        foreach (var routine in routines)
            if (routine?.StartedBy == behaviour) routine.Stop();
    }

    public void RunFrameSteps() => Run(endOfFrame: false);

    public void RunEndOfFrameSteps() => Run(endOfFrame: true);

    void Run(bool endOfFrame)
    {
        var frame = clock.FrameCount;
        // Fixed before the loop because a stepped body may start routines, which are appended and
        // have already taken their first step.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (routine is null) continue;
            if (routine.IsRunning && routine.OwnerGone) routine.Stop();
            if (!routine.IsRunning)
            {
                routines[i] = null;
                holes++;
                continue;
            }
            var isEndOfFrameWait = routine.Waiting == Routine.Wait.EndOfFrame;
            if (isEndOfFrameWait != endOfFrame) continue;
            // A routine started during Update of frame 7 that yields null must wait until frame 8,
            // not run again in this pass. End-of-frame waiters are exempt, so they can resume in
            // the frame they began.
            if (!isEndOfFrameWait && routine.SteppedFrame == frame) continue;
            if (isEndOfFrameWait || routine.IsDueAt(clock.Time, clock.RealtimeSinceStartup))
                routine.Step(frame, clock.Time, clock.RealtimeSinceStartup);
        }
        Compact();
    }

    void Compact()
    {
        if (holes == 0) return;
        routines.RemoveAll(static r => r is null);
        holes = 0;
    }
}
