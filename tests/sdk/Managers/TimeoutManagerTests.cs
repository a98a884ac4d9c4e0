/*
 * Checks the countdowns of TimeoutManager, which are kept per named context and run on real time.
 * CreateContext starts a countdown, and StartListeningForTimeout registers a callback that is
 * called once when a countdown of that context ends. Listeners belong to the context and not to
 * one countdown, which matters when a context has several. Running the host moves the clock, and
 * the journals record who was called and in which order.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Managers;

namespace TolvaranGames.Sdk.Tests.Managers;

public class TimeoutManagerTests
{
    const string Context = TimeoutManager.InitializationContext;

    /// <summary>A listener with a method of its own, so that a fresh delegate for it equals the registered one.</summary>
    sealed class Listener(List<string> journal, string name)
    {
        public void OnTimeout() => journal.Add(name);
    }

    [Fact]
    public void Listening_on_an_unknown_context_opens_it_with_ten_seconds_of_real_time()
    {
        using var host = TestEngine.Start(managers: true);
        var manager = TimeoutManager.Instance!;
        // Stops game time, so the ten seconds can only pass on real time.
        Time.TimeScale = 0f;
        var journal = new List<string>();
        manager.StartListeningForTimeout(Context, new Listener(journal, "a").OnTimeout);
        // The context is open by now, so this listener joins the countdown that the first one
        // began. Both are called when it ends, in the order in which they registered.
        manager.StartListeningForTimeout(Context, new Listener(journal, "b").OnTimeout);

        host.RunSeconds(9.9);
        Assert.Empty(journal);

        host.RunSeconds(0.2);
        Assert.Equal(["a", "b"], journal);

        host.RunSeconds(20);
        Assert.Equal(["a", "b"], journal);
    }

    [Fact]
    public void Listening_on_a_context_that_timed_out_answers_at_once_and_registers_nothing()
    {
        using var host = TestEngine.Start(managers: true);
        var manager = TimeoutManager.Instance!;
        manager.CreateContext(Context, 1);
        host.RunSeconds(1.1);
        var calls = 0;

        manager.StartListeningForTimeout(Context, () => calls++);
        Assert.Equal(1, calls);

        // Runs the same context out a second time. Had the callback been registered as well as
        // answered, the count would rise to 2 here.
        manager.CreateContext(Context, 1);
        host.RunSeconds(1.1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_stopped_listener_is_never_called_and_others_still_are()
    {
        using var host = TestEngine.Start(managers: true);
        var manager = TimeoutManager.Instance!;
        var journal = new List<string>();
        var stopped = new Listener(journal, "stopped");
        manager.CreateContext(Context, 2);
        manager.StartListeningForTimeout(Context, stopped.OnTimeout);
        manager.StartListeningForTimeout(Context, new Listener(journal, "kept").OnTimeout);
        manager.StartListeningForTimeout(Context, () => journal.Add("lambda"));

        // A new delegate for the same object and method equals the registered one, so this removes
        // it. The lambda below looks the same as the registered one but is a different method, so
        // nothing is removed and it still runs. Stopping on an unknown context does nothing and
        // doesn't throw.
        manager.StopListeningForTimeout(Context, stopped.OnTimeout);
        manager.StopListeningForTimeout(Context, () => journal.Add("lambda"));
        manager.StopListeningForTimeout("unknown", stopped.OnTimeout);
        host.RunSeconds(2.1);

        Assert.Equal(["kept", "lambda"], journal);
    }

    [Fact]
    public void A_second_countdown_for_a_context_does_not_stop_the_first()
    {
        using var host = TestEngine.Start(managers: true);
        var manager = TimeoutManager.Instance!;
        var journal = new List<string>();
        manager.CreateContext(Context, 2);                        // fires at 2
        manager.StartListeningForTimeout(Context, () => journal.Add("early"));
        host.RunSeconds(1);
        manager.CreateContext(Context, 3);                        // fires at 4

        host.RunSeconds(1.1);
        Assert.Equal(["early"], journal);

        manager.CreateContext(Context, 10);                       // fires at 12.1
        // Registered at 2.1 seconds, just after the countdown of ten was started, yet called at
        // about 4 when the second countdown ends. That one was still running and calls whoever is
        // listening on the context by then. The first listener was dropped when it was called at
        // 2, so "early" is not repeated.
        manager.StartListeningForTimeout(Context, () => journal.Add("late"));
        host.RunSeconds(1.8);
        Assert.Equal(["early"], journal);
        host.RunSeconds(0.2);
        Assert.Equal(["early", "late"], journal);
    }

    [Fact]
    public void Contexts_time_out_independently()
    {
        using var host = TestEngine.Start(managers: true);
        var manager = TimeoutManager.Instance!;
        var journal = new List<string>();
        manager.CreateContext("short", 1);
        manager.CreateContext("long", 3);
        manager.StartListeningForTimeout("short", () => journal.Add("short"));
        manager.StartListeningForTimeout("long", () => journal.Add("long"));

        // The host stands at 1.1 seconds here and at 3.1 after the next run, each just past the
        // end of one countdown.
        host.RunSeconds(1.1);
        Assert.Equal(["short"], journal);
        host.RunSeconds(2);
        Assert.Equal(["short", "long"], journal);
    }
}
