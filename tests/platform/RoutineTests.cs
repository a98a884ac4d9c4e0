/*
 * Checks when Routines steps an iterator and what ends it: an inactive or destroyed owner, a stop
 * request or an exception. Run takes the first step at once, and later steps come as the host runs
 * frames. The iterators write to lists, so a test reads from the list how far each routine got at
 * a given frame.
 */
using System.Collections;

namespace Aerolune.Platform.Tests;

public class RoutineTests
{
    /// <summary>
    /// Endless on purpose, so that it ends only when stopped from outside. Its last entry equals
    /// the number of frames it has been stepped in since Run.
    /// </summary>
    static IEnumerator Counting(List<int> steps)
    {
        for (var i = 0; ; i++)
        {
            steps.Add(i);
            yield return null;
        }
    }

    [Fact]
    public void A_routine_steps_once_a_frame_from_its_start()
    {
        using var host = TestEngine.Start();
        var steps = new List<int>();
        Routines.Run(Counting(steps));
        // No frame has run yet, so the 0 was added inside Run.
        Assert.Equal([0], steps);
        host.RunFrames(3);
        Assert.Equal([0, 1, 2, 3], steps);
    }

    [Fact]
    public void A_bound_routine_ends_for_good_when_its_owner_goes_inactive_or_is_destroyed()
    {
        using var host = TestEngine.Start();
        var owner = new GameObject("owner");
        var steps = new List<int>();
        var routine = Routines.Run(Counting(steps), owner);
        host.RunFrame();
        owner.SetActive(false);
        host.RunFrame();
        // Reactivating the owner must not revive the routine. The list stays at the 0 from the
        // start and the 1 from the single active frame.
        owner.SetActive(true);
        host.RunFrames(2);
        Assert.Equal([0, 1], steps);
        Assert.False(routine.IsRunning);

        var doomed = new GameObject("doomed");
        var other = new List<int>();
        var second = Routines.Run(Counting(other), doomed);
        EngineObject.Destroy(doomed);
        host.RunFrames(3);
        Assert.Equal([0, 1], other); // the object lives until the end of the frame it was destroyed in
        Assert.False(second.IsRunning);

        var sleeping = new GameObject("sleeping");
        sleeping.SetActive(false);
        var never = new List<int>();
        // With an inactive owner not even the immediate first step is taken, and the returned
        // routine is already over.
        Assert.False(Routines.Run(Counting(never), sleeping).IsRunning);
        Assert.Empty(never);
    }

    [Fact]
    public void Behaviour_routines_stop_with_the_behaviour_or_on_request()
    {
        using var host = TestEngine.Start();
        var go = new GameObject("go");
        var behaviour = go.AddComponent<Recorder>();
        var a = new List<int>();
        var b = new List<int>();
        var first = behaviour.StartCoroutine(Counting(a));
        behaviour.StartCoroutine(Counting(b));
        // The stop comes after the first step, so the list keeps its 0 and gets no more, while the
        // other routine goes on.
        behaviour.StopCoroutine(first);
        host.RunFrame();
        Assert.Equal([0], a);
        Assert.Equal([0, 1], b);
        behaviour.StopAllCoroutines();
        host.RunFrame();
        Assert.Equal([0, 1], b);
    }

    [Fact]
    public void Scaled_waits_follow_the_time_scale_and_realtime_waits_do_not()
    {
        using var host = TestEngine.Start();
        var done = new List<string>();
        IEnumerator After(object wait, string name)
        {
            yield return wait;
            done.Add(name);
        }

        // At half speed a scaled wait of 1 second needs 2 real ones. After 1.05 seconds only the
        // realtime wait is over, and after 2.05 the scaled clock has reached about 1.025.
        Time.TimeScale = 0.5f;
        Routines.Run(After(new WaitForSeconds(1f), "scaled"));
        Routines.Run(After(new WaitForSecondsRealtime(1f), "real"));
        host.RunSeconds(1.05);
        Assert.Equal(["real"], done);
        host.RunSeconds(1.0);
        Assert.Equal(["real", "scaled"], done);
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent_and_other_waits_resume_it()
    {
        using var host = TestEngine.Start();
        var trace = new List<string>();
        var flag = false;
        IEnumerator Inner()
        {
            trace.Add("inner start");
            yield return null;
            trace.Add("inner end");
        }
        IEnumerator Outer()
        {
            trace.Add("outer start");
            // The inner iterator takes its first step in the same call as the outer one. When it
            // finishes, the outer one goes on in that same frame without losing one.
            yield return Inner();
            trace.Add("outer after inner");
            yield return new WaitUntil(() => flag);
            trace.Add("outer after flag");
            yield return WaitForEndOfFrame.Instance;
            trace.Add("outer end");
        }
        var outer = Routines.Run(Outer());
        Assert.Equal(["outer start", "inner start"], trace);
        host.RunFrame();
        Assert.Equal(["outer start", "inner start", "inner end", "outer after inner"], trace);
        // The flag is still false in this frame, so the routine keeps waiting. In the next it
        // passes the condition and also the end-of-frame wait, and is finished when RunFrame
        // returns.
        host.RunFrame();
        flag = true;
        host.RunFrame();
        Assert.Equal("outer end", trace[^1]);
        Assert.False(outer.IsRunning);

        var waiter = new List<string>();
        IEnumerator WaitFor(Routine other)
        {
            yield return other;
            waiter.Add("resumed");
        }
        // The target never finishes by itself, so the waiter can be released only by the Stop
        // below. A stopped routine counts as finished for those waiting on it.
        var target = Routines.Run(Counting([]));
        Routines.Run(WaitFor(target));
        host.RunFrames(2);
        Assert.Empty(waiter);
        target.Stop();
        host.RunFrame();
        Assert.Equal(["resumed"], waiter);
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_ended()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        IEnumerator Faulty()
        {
            // The yield moves the fault out of Run and into a frame, where the host must catch it.
            // The second frame shows that the host keeps running afterwards.
            yield return null;
            throw new InvalidOperationException("routine fault");
        }
        var routine = Routines.Run(Faulty());
        host.RunFrames(2);
        Assert.False(routine.IsRunning);
        Assert.Contains(log.Entries, e => e.Type == LogType.Exception && e.Message.Contains("routine fault"));
    }
}
