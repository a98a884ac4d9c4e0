/*
 * Checks how CoTimer runs routines for an owner, what its waits count, and how DelayedAction
 * builds on them. A routine runs up to its first yield inside RunCoroutine, and the host's frames
 * then resume it. It ends for good once its owner is inactive or destroyed, so most tests compare
 * a recorded list of steps with the number of frames run.
 */
using System.Collections;
using Aerolune.Platform;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Utility;

public class CoTimerTests
{
    /// <summary>
    /// Never ends by itself, so when the steps stop, it is the owner's state that stopped them.
    /// </summary>
    static IEnumerator CountFrames(List<int> steps)
    {
        for (var i = 0; ; i++)
        {
            steps.Add(i);
            yield return CoTimer.WaitTimingFrame();
        }
    }

    [Fact]
    public void A_routine_runs_each_frame_until_its_owner_is_found_inactive_and_then_never_again()
    {
        using var host = TestEngine.Start();
        var owner = new GameObject("owner").AddComponent<Owner>();
        var steps = new List<int>();
        var routine = CoTimer.RunCoroutine(owner, CountFrames(steps));
        host.RunFrames(2);
        // Steps 0, 1 and 2 come from the start and two frames. The next frame finds the owner
        // inactive and drops the routine, so activating the owner again does not revive it.
        owner.GameObject.SetActive(false);
        host.RunFrame();
        owner.GameObject.SetActive(true);
        host.RunFrames(2);

        Assert.Equal([0, 1, 2], steps);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_ends_with_its_destroyed_owner()
    {
        using var host = TestEngine.Start();
        var owner = new GameObject("owner").AddComponent<Owner>();
        var steps = new List<int>();
        var routine = CoTimer.RunCoroutine(owner, CountFrames(steps));
        // Step 0 has already run inside RunCoroutine, and step 1 follows in the frame that removes
        // the owner.
        EngineObject.Destroy(owner.GameObject);
        host.RunFrames(3);

        Assert.False(routine.IsRunning);
        Assert.Equal([0, 1], steps); // the object lives to the end of the frame it was destroyed in
    }

    [Fact]
    public void Timed_waits_count_scaled_time()
    {
        using var host = TestEngine.Start();
        var owner = new GameObject("owner").AddComponent<Owner>();
        var done = new List<string>();
        IEnumerator After(object wait, string name)
        {
            yield return wait;
            done.Add(name);
        }
        // At half speed a wait of 1 s takes 2 s of host time: after 1.9 s only 0.95 s has counted,
        // and after 2.1 s both waits are over.
        Time.TimeScale = 0.5f;
        CoTimer.RunCoroutine(owner, After(CoTimer.WaitTiming(1f), "timing"));
        CoTimer.RunCoroutine(owner, After(CoTimer.WaitNormal(1f), "normal"));
        host.RunSeconds(1.9);
        Assert.Empty(done);
        host.RunSeconds(0.2);
        Assert.Equal(["timing", "normal"], done);
    }

    sealed class LateRecorder : Behaviour
    {
        public List<string> Trace { get; set; } = [];

        protected override void LateUpdate() => Trace.Add("LateUpdate");
    }

    [Fact]
    public void The_normal_frame_wait_resumes_after_the_frame_s_late_update()
    {
        using var host = TestEngine.Start();
        var trace = new List<string>();
        var owner = new GameObject("owner").AddComponent<LateRecorder>();
        // The routine writes to the same list, so the entries show the order of the two within a
        // frame. It is set before the first frame so that no LateUpdate goes to another list.
        owner.Trace = trace;
        IEnumerator Steps()
        {
            yield return CoTimer.WaitNormalFrame();
            trace.Add("end of frame");
            yield return CoTimer.WaitTimingFrame();
            trace.Add("next frame");
        }
        CoTimer.RunCoroutine(owner, Steps());
        host.RunFrames(2);

        // The timing wait resumes before LateUpdate, which is why the second frame's entries come
        // the other way round.
        Assert.Equal(["LateUpdate", "end of frame", "next frame", "LateUpdate"], trace);
    }

    [Fact]
    public void A_delayed_action_calls_back_once_after_its_delay()
    {
        using var host = TestEngine.Start();
        var owner = new GameObject("owner").AddComponent<Owner>();
        var calls = 0;
        owner.DelayedAction(1f, () => calls++);
        host.RunSeconds(0.95);
        Assert.Equal(0, calls);
        host.RunSeconds(0.1);
        Assert.Equal(1, calls);
        // Runs well past the delay to show that the action does not repeat.
        host.RunSeconds(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_delayed_action_is_dropped_with_its_owner_and_tolerates_no_callback()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var doomed = new GameObject("doomed").AddComponent<Owner>();
        var calls = 0;
        var dropped = doomed.DelayedAction(0.5f, () => calls++);
        var owner = new GameObject("owner").AddComponent<Owner>();
        var silent = owner.DelayedAction(0.5f, null);
        host.RunFrame();
        // The owner goes long before the 0.5 s are over, so the callback must not run. The action
        // without a callback still waits out its delay and ends without an exception.
        EngineObject.Destroy(doomed.GameObject);
        host.RunSeconds(1);

        Assert.Equal(0, calls);
        Assert.False(dropped.IsRunning);
        Assert.False(silent.IsRunning);
        Assert.DoesNotContain(log.Entries, e => e.Type == LogType.Exception);
    }
}
