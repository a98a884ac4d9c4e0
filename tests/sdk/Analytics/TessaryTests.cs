/*
 * Checks how the analytics hub starts its registered services, counts their answers and tells
 * listeners when it is ready. Services are registered in the content callback of TestEngine.Start,
 * and the test then calls Initialize and looks at the hub's State, the WhenReady callbacks and the
 * journal. Test services write their names to the journal when started and answer either at once
 * or when the test calls Answer, which lets a test hold the hub between two states.
 */
using Aerolune.Platform;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Sdk.Tests.Analytics;

public class TessaryTests
{
    const InitializationResult Ok = InitializationResult.Initialized;
    const InitializationResult Failed = InitializationResult.FailedToInitialize;

    readonly List<string> journal = [];

    [Fact]
    public void Online_the_hub_starts_every_service_in_order_and_is_ready_once_all_have_answered_whatever_they_answered()
    {
        var first = new TestService("first", journal);
        var second = new TestService("second", journal);
        using var host = TestEngine.Start(managers: true, reachability: NetworkReachability.ReachableViaLocalAreaNetwork, content: () =>
        {
            Tessary.RegisterService(first);
            Tessary.RegisterService(second);
        });
        var heard = new List<InitializationResult>();
        // Registered before Initialize, so the list shows when the hub reports and how often.
        Tessary.Instance.WhenReady(heard.Add);

        Tessary.Instance.Initialize();
        Assert.Equal(["first", "second"], journal);

        // One answer of two is not enough, so the listener stays silent.
        second.Answer(Failed);
        Assert.Empty(heard);
        first.Answer(Ok);

        // The hub reports success although one service failed: it counts answers, not their
        // results.
        Assert.Equal([Ok], heard);
        InitializationResult? late = null;
        // A listener added after the hub is ready is called at once; no frame runs before the
        // check.
        Tessary.Instance.WhenReady(r => late = r);
        Assert.Equal(Ok, late);
    }

    [Fact]
    public void A_service_registered_twice_is_started_twice_and_must_answer_for_both()
    {
        // This service answers as it starts, so both of its answers are in before Initialize
        // returns, while the slow one is still owed.
        var twice = new TestService("twice", journal, answerAtStart: Ok);
        var slow = new TestService("slow", journal);
        using var host = TestEngine.Start(content: () =>
        {
            Tessary.RegisterService(twice);
            Tessary.RegisterService(slow);
            Tessary.RegisterService(twice);
        });

        Tessary.Instance.Initialize();

        Assert.Equal(["twice", "slow", "twice"], journal);
        // Two of three answers have come. Had the hub waited for two distinct services, it would
        // already be ready. Failed is also what State shows while answers are missing.
        Assert.Equal(Failed, Tessary.Instance.State);
        slow.Answer(Ok);
        Assert.Equal(Ok, Tessary.Instance.State);
    }

    [Fact]
    public void A_service_that_throws_as_it_starts_is_logged_and_counted_so_the_others_still_make_the_hub_ready()
    {
        var broken = new TestService("broken", journal, throwsAtStart: true);
        var fine = new TestService("fine", journal, answerAtStart: Ok);
        using var host = TestEngine.Start(content: () =>
        {
            Tessary.RegisterService(broken);
            Tessary.RegisterService(fine);
        });
        using var log = new LogCapture();

        // The exception must not leave Initialize. It counts as that service's answer, and the
        // next service still starts.
        Tessary.Instance.Initialize();

        Assert.Equal(["broken", "fine"], journal);
        Assert.Equal(Ok, Tessary.Instance.State);
        Assert.Contains(log.Entries, e => e.Type == LogType.Error && e.Message.Contains("broken cannot start"));
    }

    [Fact]
    public void A_hub_without_services_is_ready_at_once()
    {
        using var host = TestEngine.Start();

        // With no service there is no answer to wait for, so Initialize itself has to make the hub
        // ready.
        Tessary.Instance.Initialize();

        Assert.Equal(Ok, Tessary.Instance.State);
    }

    [Fact]
    public void Offline_the_hub_fails_at_once_starts_its_services_when_a_network_comes_and_stays_failed()
    {
        var service = new TestService("service", journal, answerAtStart: Ok);
        using var host = TestEngine.Start(managers: true, reachability: NetworkReachability.NotReachable,
            content: () => Tessary.RegisterService(service));
        var heard = new List<InitializationResult>();
        Tessary.Instance.WhenReady(heard.Add);

        Tessary.Instance.Initialize();
        // The failure is reported inside Initialize, before any frame has run.
        Assert.Equal([Failed], heard);
        // Waiting without a network must not start the service.
        host.RunSeconds(5);
        Assert.Empty(journal);

        Application.ReachabilityOverride = NetworkReachability.ReachableViaCarrierDataNetwork;
        // Gives the hub 2.1 simulated seconds to notice the network and start what it held back.
        host.RunSeconds(2.1);
        Assert.Equal(["service"], journal);

        // Takes the network away and brings it back, to show that services already started are not
        // started again.
        Application.ReachabilityOverride = NetworkReachability.NotReachable;
        host.RunSeconds(2.1);
        Application.ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        host.RunSeconds(2.1);
        Assert.Equal(["service"], journal);
        Assert.Equal([Failed], heard);
        // The service has answered Ok by now, yet the failure reported earlier stands and
        // listeners hear nothing more.
        Assert.Equal(Failed, Tessary.Instance.State);
    }

    /// <summary>
    /// Two kinds are registered twice, as separate instances, so the identity checks can tell the
    /// first from the second.
    /// </summary>
    [Fact]
    public void GetService_gives_the_first_registered_service_of_each_kind_and_null_for_a_kind_nobody_offers()
    {
        var plain = new TestService("plain", journal);
        var firstStatora = new NullStatoraAnalyticsService();
        var nuvola = new TestNuvolaService(journal);
        using var host = TestEngine.Start(content: () =>
        {
            Tessary.RegisterService(plain);
            Tessary.RegisterService(firstStatora);
            Tessary.RegisterService(nuvola);
            Tessary.RegisterService(new NullStatoraAnalyticsService());
            Tessary.RegisterService(new TestNuvolaService(journal));
        });
        var hub = Tessary.Instance;

        // Asking for the general interface gives the very first registration, ahead of the more
        // specific services.
        Assert.Same(plain, hub.GetService<IAnalyticsService>());
        Assert.Same(firstStatora, hub.GetService<IStatoraAnalyticsService>());
        Assert.Same(nuvola, hub.GetService<INuvolaAnalyticsService>());
        Assert.Null(hub.GetService<ITrackwellAnalyticsService>());
        Assert.Null(hub.GetService<IMedialtoAnalyticsService>());
    }

    [Fact]
    public void At_load_the_package_registers_its_stand_in_service_so_an_online_hub_becomes_ready()
    {
        // No content callback is passed, so the service found below can only come from loading the
        // package.
        using var host = TestEngine.Start(reachability: NetworkReachability.ReachableViaLocalAreaNetwork, package: typeof(Tessary).Assembly);
        var statora = Tessary.Instance.GetService<IStatoraAnalyticsService>();
        Assert.IsType<NullStatoraAnalyticsService>(statora);

        Tessary.Instance.Initialize();

        Assert.Equal(Ok, Tessary.Instance.State);
    }

    [Fact]
    public void A_new_run_starts_with_no_services_and_a_hub_that_is_not_ready()
    {
        // This run makes its hub ready and then ends, leaving state that must not reach the next
        // run.
        using (TestEngine.Start(content: () => Tessary.RegisterService(new TestNuvolaService(journal))))
        {
            Tessary.Instance.Initialize();
            Assert.Equal(Ok, Tessary.Instance.State);
        }

        // Initialize is not called in this run, so a ready hub or a notified listener could only
        // be left over from the first.
        using var host = TestEngine.Start(content: () => Tessary.RegisterService(new TestService("later", journal)));
        var heard = new List<InitializationResult>();
        Tessary.Instance.WhenReady(heard.Add);

        Assert.Null(Tessary.Instance.GetService<INuvolaAnalyticsService>());
        Assert.Empty(heard);
        Assert.Equal(Failed, Tessary.Instance.State);
    }

    /// <summary>
    /// The lists are written in numeric order from 0, so a member that is renumbered fails the
    /// comparison, and one that is added fails the count in Numbers.
    /// </summary>
    [Fact]
    public void The_service_interface_enumerations_keep_their_numbers()
    {
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], Numbers<AdAction>([AdAction.Undefined, AdAction.Clicked, AdAction.Show, AdAction.FailedShow, AdAction.RewardReceived, AdAction.Request, AdAction.Loaded]));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], Numbers<AdType>([AdType.Undefined, AdType.Video, AdType.RewardedVideo, AdType.Playable, AdType.Interstitial, AdType.OfferWall, AdType.Banner]));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], Numbers<AdError>([AdError.Undefined, AdError.Unknown, AdError.Offline, AdError.NoFill, AdError.InternalError, AdError.InvalidRequest, AdError.UnableToPrecache]));
        Assert.Equal([0, 1, 2, 3, 4, 5], Numbers<ErrorSeverity>([ErrorSeverity.Undefined, ErrorSeverity.Debug, ErrorSeverity.Info, ErrorSeverity.Warning, ErrorSeverity.Error, ErrorSeverity.Critical]));
        Assert.Equal([0, 1, 2], Numbers<ResourceFlowType>([ResourceFlowType.Undefined, ResourceFlowType.Source, ResourceFlowType.Sink]));
        Assert.Equal([0, 1, 2, 3], Numbers<ProgressionStatus>([ProgressionStatus.Undefined, ProgressionStatus.Start, ProgressionStatus.Complete, ProgressionStatus.Fail]));
    }

    /// <summary>The members' numbers, after checking that the list names every member once.</summary>
    static int[] Numbers<T>(T[] members) where T : struct, Enum
    {
        // GetValues returns an entry for each name, so two names sharing one number fail here too,
        // because Distinct merges them.
        Assert.Equal(Enum.GetValues<T>().Length, members.Distinct().Count());
        return [.. members.Select(m => Convert.ToInt32(m, System.Globalization.CultureInfo.InvariantCulture))];
    }
}
