/*
 * Tests for the ad hub's policy: automatic loading, retry budgets, the no-ads item, the reaction
 * to network changes, and the callbacks of a rewarded video. The hub runs over a dummy mediation
 * service whose delays and outcomes come from a configuration object, and simulated time is
 * advanced through the host. Most tests take a journal of the hub's events from AdHubFixture and
 * compare its order and content. The point at which the journal is taken matters, since it holds
 * what is raised from then on.
 */
using Aerolune.Platform;
using TolvaranGames.KnapselModule;
using TolvaranGames.Orvane;
using TolvaranGames.Orvane.Dummy;
using TolvaranGames.Toolwyn.Runtime;
using OrvaneHub = TolvaranGames.Orvane.Orvane;

namespace TolvaranGames.Sdk.Tests.Ads;

/// <summary>The ad hub's own rules, through the test mediation service.</summary>
public sealed class OrvaneTests
{
    /// <summary>
    /// Each kind takes one simulated second to load, so running 1.05 seconds is enough for one load
    /// to end. The object is shared by several tests and must not be changed; tests that alter an
    /// outcome midway create their own.
    /// </summary>
    static readonly TLDummyMediationConfig quickLoads = new() { LoadBannerDelay = 1, LoadInterstitialDelay = 1, LoadRewardedVideoDelay = 1 };

    [Fact]
    public void Online_the_hub_starts_its_service_and_loads_each_kind_and_a_loaded_banner_shows_itself()
    {
        using var host = AdHubFixture.Start(quickLoads);
        var journal = AdHubFixture.Journal();
        var heard = new List<InitializationResult>();
        OrvaneHub.Instance.WhenReady(heard.Add);

        OrvaneHub.Instance.Initialize();
        // The listener hears the result within Initialize, before a frame has run, and by then all
        // three loads are under way.
        Assert.Equal([InitializationResult.Initialized], heard);
        Assert.True(OrvaneHub.IsBannerLoading && OrvaneHub.IsInterstitialLoading && OrvaneHub.IsRewardedVideoLoading);
        host.RunSeconds(1.05);

        // The banner's shown event comes directly after its loaded event, ahead of the other
        // kinds, because the hub shows a banner as soon as it has loaded.
        Assert.Equal(["BannerLoaded", "BannerShown", "InterstitialLoaded", "RewardedVideoLoaded"], journal);
        Assert.True(OrvaneHub.IsBannerShowing && OrvaneHub.IsInterstitialLoaded && OrvaneHub.IsRewardedVideoLoaded);
    }

    [Fact]
    public void Owning_the_no_ads_item_stops_banners_and_interstitials_but_not_rewarded_videos()
    {
        using var host = AdHubFixture.Start(quickLoads, owned: AdHubFixture.NoAdsItem);
        var journal = AdHubFixture.Journal();

        OrvaneHub.Instance.Initialize();
        host.RunSeconds(1.05);
        // Explicit requests are refused as well as the automatic ones. The journal after another
        // 1.05 seconds still holds the rewarded video alone, so neither a load nor a show got
        // through.
        OrvaneHub.LoadBanner();
        OrvaneHub.ShowBanner();
        OrvaneHub.LoadInterstitial();
        OrvaneHub.ShowInterstitial("run");
        host.RunSeconds(1.05);
        Assert.Equal(["RewardedVideoLoaded"], journal);

        var rewarded = 0;
        OrvaneHub.ShowRewardedVideo(() => rewarded++, null, "upgrade");
        Assert.Equal(1, rewarded);

        // Ownership is checked at each request: once the item is gone, a plain load works again
        // and the banner shows itself, without a second Initialize.
        Knapsel.Instance.RemoveItem(AdHubFixture.NoAdsItem, 1);
        OrvaneHub.LoadBanner();
        host.RunSeconds(1.05);
        Assert.True(OrvaneHub.IsBannerShowing);
    }

    [Fact]
    public void Adding_the_no_ads_item_hides_and_destroys_a_showing_banner_at_once_and_other_items_change_nothing()
    {
        using var host = AdHubFixture.Start(quickLoads);
        OrvaneHub.Instance.Initialize();
        host.RunSeconds(1.05);
        // Taken after the loads have ended, so it begins empty and the following asserts see just
        // what the inventory changes cause.
        var journal = AdHubFixture.Journal();

        Knapsel.Instance.AddItem("Coin", 10);
        Assert.Empty(journal);
        // No time is run after this call, so hiding and destroying must both happen inside
        // AddItem, in that order.
        Knapsel.Instance.AddItem(AdHubFixture.NoAdsItem, 1);

        Assert.Equal(["BannerHidden", "BannerDestroyed"], journal);
        Assert.False(OrvaneHub.IsBannerShowing || OrvaneHub.IsBannerLoaded);
        Assert.True(OrvaneHub.NoAds);
    }

    [Fact]
    public void A_failing_banner_is_retried_five_times_each_after_its_delay_and_its_load_time_then_given_up()
    {
        // The other two kinds are kept from loading so that banner failures are the only traffic.
        // The service object is told to fail each banner load after three seconds.
        using var host = AdHubFixture.Start(new TLDummyMediationConfig { LoadBannerSuccesfully = false, LoadBannerDelay = 3 },
            new OrvaneConfig { BannerReloadDelay = 2, AutoLoadInterstitialAfterInit = false, AutoLoadRewardedVideoAfterInit = false });
        var failures = new List<float>();
        OrvaneHub.BannerFailedToLoad += () => failures.Add(Time.RealtimeSinceStartup);
        var start = Time.RealtimeSinceStartup;

        OrvaneHub.Instance.Initialize();
        host.RunSeconds(60);

        // The first load fails at 3 seconds. Each retry then waits 2 seconds and loads for 3, so
        // failures come 5 seconds apart: 3, 8, 13, 18, 23, 28. That is one first try and five
        // retries, and the 60 seconds run leave room for a seventh failure to show up.
        Assert.Equal([3, 8, 13, 18, 23, 28], failures.Select(at => (int)MathF.Round(at - start)));
        // The count starts at 5 and drops by one with each failure, so the sixth leaves it at -1,
        // which marks the budget as spent.
        Assert.Equal(-1, OrvaneHub.BannerReloadCount);
    }

    [Fact]
    public void A_successful_load_between_failures_restores_the_full_budget()
    {
        var service = new TLDummyMediationConfig { LoadInterstitialSuccesfully = false, LoadInterstitialDelay = 1 };
        using var host = AdHubFixture.Start(service, new OrvaneConfig { AutoLoadBannerAfterInit = false, AutoLoadRewardedVideoAfterInit = false });
        OrvaneHub.Instance.Initialize();

        host.RunSeconds(2.05);
        // Two loads of one second each have failed by now, taking the count from 5 to 3.
        Assert.Equal(3, OrvaneHub.InterstitialReloadCount);
        // The service keeps hold of this same object, so changing it here decides how the next
        // load ends. Its success must put the count back to 5 and not just stop the countdown.
        service.LoadInterstitialSuccesfully = true;
        host.RunSeconds(1.05);

        Assert.True(OrvaneHub.IsInterstitialLoaded);
        Assert.Equal(5, OrvaneHub.InterstitialReloadCount);
    }

    [Fact]
    public void Started_offline_the_hub_fails_at_once_and_starts_its_service_when_the_network_comes_back()
    {
        using var host = AdHubFixture.Start(quickLoads, reachability: NetworkReachability.NotReachable);
        var heard = new List<InitializationResult>();

        OrvaneHub.Instance.Initialize();
        // Added after the failure, the listener must still be told at once, since the hub already
        // has its result.
        OrvaneHub.Instance.WhenReady(heard.Add);
        Assert.Equal([InitializationResult.FailedToInitialize], heard);
        host.RunSeconds(5);
        Assert.False(OrvaneHub.IsInterstitialLoading || OrvaneHub.IsInterstitialLoaded);

        Application.ReachabilityOverride = NetworkReachability.ReachableViaCarrierDataNetwork;
        // Covers both the hub noticing the network and the one-second loads that follow, so it
        // must notice within about two seconds.
        host.RunSeconds(3.1);

        Assert.True(OrvaneHub.IsInterstitialLoaded && OrvaneHub.IsRewardedVideoLoaded && OrvaneHub.IsBannerShowing);
        // The reported state does not change when the service starts later. Code that waits for
        // Initialized would miss the recovery; the loaded flags are what tell.
        Assert.Equal(InitializationResult.FailedToInitialize, OrvaneHub.Instance.State);
    }

    /// <summary>
    /// Columns: whether the video shows, whether it gives a reward, the callback expected and the
    /// event expected. In the last row the reward setting is on but must not matter, because a
    /// video that fails to show counts as aborted.
    /// </summary>
    public static TheoryData<bool, bool, string, string> RewardedEndings => new()
    {
        { true, true, "watched", "RewardedVideoClosed True" },
        { true, false, "aborted", "RewardedVideoClosed False" },
        { false, true, "aborted", "RewardedVideoFailedToShow" },
    };

    [Theory]
    [MemberData(nameof(RewardedEndings))]
    public void A_rewarded_video_calls_exactly_one_of_its_callbacks_once_within_the_show_and_neither_again(bool shows, bool rewards, string called, string raised)
    {
        var service = new TLDummyMediationConfig { ShowRewardedVideoSuccesfully = shows, GiveRewardAfterRewardedVideo = rewards, LoadRewardedVideoDelay = 1 };
        using var host = AdHubFixture.Start(service);
        OrvaneHub.Instance.Initialize();
        host.RunSeconds(1.05);
        var journal = AdHubFixture.Journal();
        var calls = new List<string>();

        OrvaneHub.ShowRewardedVideo(() => calls.Add("watched"), () => calls.Add("aborted"), "upgrade");
        // Checked with no time run in between, so the callback must come within ShowRewardedVideo
        // itself.
        Assert.Equal([called], calls);
        Assert.Contains(raised, journal);

        // The second show goes straight to the service and round the hub, so it brings closing and
        // reward events without new callbacks. If the hub still held the old pair, one of them
        // would be called again. Showing is switched on so that the failing row gets a complete
        // show here too.
        service.ShowRewardedVideoSuccesfully = true;
        TLDummyMediation.Instance!.ShowRewardedVideo("upgrade");
        Assert.Equal([called], calls);
        // Closing or failing loads the next one.
        Assert.True(OrvaneHub.IsRewardedVideoLoading);
    }

    [Fact]
    public void A_shown_interstitial_is_no_longer_loaded_whether_it_showed_or_not()
    {
        var service = new TLDummyMediationConfig { LoadInterstitialDelay = 1 };
        using var host = AdHubFixture.Start(service);
        OrvaneHub.Instance.Initialize();
        host.RunSeconds(1.05);
        var journal = AdHubFixture.Journal();

        OrvaneHub.ShowInterstitial(null);
        Assert.False(OrvaneHub.IsInterstitialLoaded);
        // The test service clears its loaded flag only after the close, so the hub's load on closing finds it still loaded.
        Assert.False(OrvaneHub.IsInterstitialLoading);
        // An explicit load is needed here, because the one the hub tried on closing did nothing.
        OrvaneHub.LoadInterstitial();
        host.RunSeconds(1.05);
        service.ShowInterstitialSuccesfully = false;
        OrvaneHub.ShowInterstitial(null);
        host.RunSeconds(1.05);

        Assert.False(OrvaneHub.IsInterstitialLoaded);
        // Filtered by name because the journal also takes events of the other kinds. The four
        // entries cover one successful show, one reload and one failed show; the failed show has
        // no closed event.
        Assert.Equal(["InterstitialShown", "InterstitialClosed", "InterstitialLoaded", "InterstitialFailedToShow"], journal.Where(e => e.StartsWith("Interstitial", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_first_registered_service_stays_behind_the_hub()
    {
        using var host = AdHubFixture.Start(quickLoads);
        var first = OrvaneHub.Service;

        // A second component of the same type is offered; the hub must ignore it and keep the very
        // same object.
        OrvaneHub.RegisterService(new GameObject("Second").AddComponent<TLDummyMediation>());

        Assert.Same(first, OrvaneHub.Service);
    }

    [Theory]
    [InlineData(false, "Orvane config NOT found.")]
    [InlineData(true, "Orvane is NOT enabled.")]
    public void Without_an_enabled_configuration_the_hub_fails_with_its_error_and_still_forwards_to_the_service(bool hasConfig, string error)
    {
        // Starts the engine without AdHubFixture, so that the hub's configuration can be absent or
        // disabled while the service is still registered.
        using var host = TestEngine.Start(managers: true, reachability: NetworkReachability.ReachableViaLocalAreaNetwork, content: () =>
        {
            if (hasConfig) ResourceStore.Register("Config/OrvaneConfig", new OrvaneConfig { Enabled = false });
            TLDummyMediation.Register(quickLoads);
        });
        using var log = new LogCapture();

        OrvaneHub.Instance.Initialize();

        Assert.Equal(InitializationResult.FailedToInitialize, OrvaneHub.Instance.State);
        Assert.Contains((error, LogType.Error), log.Entries);
        // The hub has failed, yet requests still pass to the service and its loading flag still
        // shows. The retry budget is 0, so in this state there are no retries to spend.
        OrvaneHub.LoadInterstitial();
        Assert.True(OrvaneHub.IsInterstitialLoading);
        Assert.Equal(0, OrvaneHub.InterstitialReloadCount);
    }
}
