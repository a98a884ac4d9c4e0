/*
 * Checks how InternetConnectionManager follows the device's reachability, which the tests set
 * through Application.ReachabilityOverride. The manager takes the value at start, then looks again
 * about every two seconds of real time and raises its event when the value differs from the last
 * one. Running the host moves that clock, so the durations below are chosen to fall just before or
 * after a poll.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Managers;

namespace TolvaranGames.Sdk.Tests.Managers;

public class InternetConnectionManagerTests
{
    const NetworkReachability Offline = NetworkReachability.NotReachable;
    const NetworkReachability Carrier = NetworkReachability.ReachableViaCarrierDataNetwork;
    const NetworkReachability Local = NetworkReachability.ReachableViaLocalAreaNetwork;

    /// <summary>
    /// The returned list goes on filling as the event is raised. The value at start is not in it,
    /// since the listener joins after the host has started.
    /// </summary>
    static List<NetworkReachability> Changes()
    {
        var changes = new List<NetworkReachability>();
        InternetConnectionManager.NetworkReachabilityChanged += changes.Add;
        return changes;
    }

    [Fact]
    public void The_reachability_at_start_is_known_at_once()
    {
        using var host = TestEngine.Start(managers: true, reachability: Carrier);

        Assert.Equal(Carrier, InternetConnectionManager.NetworkReachability);
    }

    [Fact]
    public void A_lasting_change_is_reported_once_at_the_next_poll_on_real_time()
    {
        using var host = TestEngine.Start(managers: true, reachability: Local);
        var changes = Changes();
        // Stops game time, so a poll timed on it would never come.
        Time.TimeScale = 0f;
        Application.ReachabilityOverride = Offline;

        // At 1.9 seconds the first poll is still ahead, so both the event and the property hold
        // the old state. The next 0.3 seconds pass it. The four after that cover further polls,
        // which find the same value and report nothing.
        host.RunSeconds(1.9);
        Assert.Empty(changes);
        Assert.Equal(Local, InternetConnectionManager.NetworkReachability);

        host.RunSeconds(0.3);
        Assert.Equal([Offline], changes);
        Assert.Equal(Offline, InternetConnectionManager.NetworkReachability);

        host.RunSeconds(4);
        Assert.Equal([Offline], changes);
    }

    [Fact]
    public void A_change_undone_within_one_period_is_not_reported()
    {
        using var host = TestEngine.Start(managers: true, reachability: Local);
        var changes = Changes();

        // Offline lasts from 0.5 to 1.5 seconds, between two polls. The one at about 2 finds Local
        // again, as at the start.
        host.RunSeconds(0.5);
        Application.ReachabilityOverride = Offline;
        host.RunSeconds(1);
        Application.ReachabilityOverride = Local;
        host.RunSeconds(1);

        Assert.Empty(changes);
    }

    [Fact]
    public void Each_poll_compares_with_the_last_reported_value()
    {
        using var host = TestEngine.Start(managers: true, reachability: Local);
        var changes = Changes();

        // Each value is in place for one poll, at about 2, 4 and 6 seconds. The last one equals
        // the value at start and is reported all the same, so the comparison is with the previous
        // report and not with the first value.
        Application.ReachabilityOverride = Carrier;
        host.RunSeconds(2.1);
        Application.ReachabilityOverride = Offline;
        host.RunSeconds(2);
        Application.ReachabilityOverride = Local;
        host.RunSeconds(2);

        Assert.Equal([Carrier, Offline, Local], changes);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_polling_goes_on()
    {
        using var host = TestEngine.Start(managers: true, reachability: Local);
        using var log = new LogCapture();
        InternetConnectionManager.NetworkReachabilityChanged += _ => throw new InvalidOperationException("listener fault");

        Application.ReachabilityOverride = Offline;
        host.RunSeconds(2.1);
        Application.ReachabilityOverride = Local;
        host.RunSeconds(2);

        Assert.Equal(Local, InternetConnectionManager.NetworkReachability);
        // Two changes give two logged exceptions, so the listener stays subscribed after its first
        // throw and the poll after it still runs.
        Assert.Equal(2, log.Entries.Count(e => e.Type == LogType.Exception && e.Message.Contains("listener fault")));
    }
}
