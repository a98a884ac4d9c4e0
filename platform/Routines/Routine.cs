/*
 * Drives an enumerator from yield to yield. Step advances the top of the stack until something
 * yields a wait, and WaitFor records that wait as a kind plus a resume time or an object. The
 * scheduler then polls IsDueAt and calls Step again once it holds. Finishing, stopping, an
 * exception or a lost owner clears IsRunning, and nothing sets it again.
 */
using System.Collections;

namespace Aerolune.Platform;

/// <summary>
/// A running routine: an enumerator stepped by the scheduler, with nested routines on a stack.
/// A routine bound to an owner ends for good once the owner is destroyed or inactive.
/// </summary>
public sealed class Routine
{
    internal enum Wait { NextFrame, ScaledTime, RealTime, EndOfFrame, Custom, Operation, OtherRoutine }

    readonly List<IEnumerator> stack = [];
    readonly GameObject? owner;

    internal Routine(IEnumerator body, GameObject? owner, Behaviour? startedBy)
    {
        stack.Add(body);
        this.owner = owner;
        StartedBy = startedBy;
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour? StartedBy { get; }
    internal Wait Waiting { get; private set; }
    internal double ResumeAt { get; private set; }
    internal object? WaitingOn { get; private set; }
    internal int SteppedFrame { get; private set; } = -1;

    /// <summary>
    /// Only marks the routine as ended; the scheduler drops it from its list on a later pass.
    /// </summary>
    public void Stop()
    {
        IsRunning = false;
        stack.Clear();
        WaitingOn = null;
    }

    /// <summary>
    /// A routine started without an owner is never ended by this check.
    /// </summary>
    internal bool OwnerGone => owner is not null && (owner.IsDestroyed || !owner.ActiveInHierarchy);

    /// <summary>
    /// EndOfFrame falls to the default and is never due here, because the scheduler picks those
    /// waiters by their wait kind in its own pass.
    /// </summary>
    internal bool IsDueAt(double scaledTime, double realTime) => Waiting switch
    {
        Wait.NextFrame => true,
        Wait.ScaledTime => scaledTime >= ResumeAt,
        Wait.RealTime => realTime >= ResumeAt,
        Wait.Custom => !((CustomYieldInstruction)WaitingOn!).KeepWaiting,
        Wait.Operation => ((AsyncOperation)WaitingOn!).IsDone,
        Wait.OtherRoutine => !((Routine)WaitingOn!).IsRunning,
        _ => false,
    };

    /// <summary>Runs the routine up to its next yield; nested routines start and finish within the step.</summary>
    internal void Step(int frame, double scaledTime, double realTime)
    {
        // Set before the body runs, so the scheduler can tell that this frame's step is already
        // taken.
        SteppedFrame = frame;
        while (IsRunning)
        {
            if (OwnerGone)
            {
                Stop();
                return;
            }
            var top = stack[^1];
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Debug.LogException(e);
                Stop();
                return;
            }
            // The body may have stopped its own routine during MoveNext, which empties the stack;
            // popping it below would then throw.
            if (!IsRunning) return;
            if (!more)
            {
                // A finished nested enumerator hands control back to the one below it within the
                // same step, without costing a frame.
                stack.RemoveAt(stack.Count - 1);
                if (stack.Count == 0) IsRunning = false;
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                stack.Add(nested);
                continue;
            }
            WaitFor(top.Current, scaledTime, realTime);
            return;
        }
    }

    void WaitFor(object? instruction, double scaledTime, double realTime)
    {
        WaitingOn = instruction;
        switch (instruction)
        {
            case WaitForSeconds w:
                Waiting = Wait.ScaledTime;
                // Measured from the time of this step: yielding 2 seconds at time 10 gives 12, and
                // the first pass at or after 12 resumes.
                ResumeAt = scaledTime + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                Waiting = Wait.RealTime;
                ResumeAt = realTime + w.Seconds;
                break;
            case WaitForEndOfFrame:
                Waiting = Wait.EndOfFrame;
                break;
            case CustomYieldInstruction:
                Waiting = Wait.Custom;
                break;
            case AsyncOperation:
                Waiting = Wait.Operation;
                break;
            case Routine:
                Waiting = Wait.OtherRoutine;
                break;
            // Null and any unrecognised object, such as a yielded number, wait one frame.
            default:
                Waiting = Wait.NextFrame;
                WaitingOn = null;
                break;
        }
    }
}
