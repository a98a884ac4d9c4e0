/*
 * Checks three analytics adapters by swapping recording or scripted SDKs into them and comparing
 * the calls that come out. AdapterEngine.Start provides a host whose frames and seconds the test
 * advances itself, so start-up order and time-outs can be checked step by step. The usual path is
 * to start the host, replace the Sdk property, initialise the Tessary hub, run frames and read the
 * recorded calls. The Medialto adapter differs in that its readiness follows the mediation
 * service, which is initialised separately through OrvaneHub.
 */
using Aerolune.Platform;
using TolvaranGames.MedialtoAnalytics;
using TolvaranGames.NuvolaAnalytics;
using OrvaneHub = TolvaranGames.Orvane.Orvane;
using TolvaranGames.Orvane.Medialto;
using TolvaranGames.Sdk.Tests.Ads;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Sdk.Tests.Analytics;

/// <summary>The three adapters told as differences from the attribution one.</summary>
public sealed class NuvolaStatoraMedialtoAdapterTests
{
    [Fact]
    public void Nuvola_is_ready_with_the_platform_app_and_sends_typed_parameters_dropping_the_rest()
    {
        var sdk = new RecordingNuvolaSdk();
        using var host = AdapterEngine.Start();
        var adapter = TLNuvolaAnalytics.Instance!;
        // The recorder goes in before the hub is initialised, so the collection switch turned on
        // during start-up is captured as well.
        adapter.Sdk = sdk;

        // Sent whatever the readiness: the SDK holds events until collection is on.
        adapter.SendCustom("level0_start", new Dictionary<string, object>
        {
            ["level_no"] = 3,
            ["coins"] = 40L,
            ["distance"] = 12.7f,
            ["ratio"] = 0.25,
            ["glider"] = "Sleek",
            ["tutorial"] = true,
            ["when"] = DateTime.UnixEpoch,
        });
        // An empty name produces no event: four sends are made before the hub starts, but only
        // three names are expected below.
        adapter.SendCustom("", null);
        adapter.SendLevelEnd("3", success: false);
        adapter.SendScreenView("MainScreen");

        Tessary.Instance.Initialize();
        host.RunFrames(2);

        Assert.Equal(InitializationResult.Initialized, adapter.State.Value);
        Assert.Equal([true], sdk.Collection);
        Assert.Equal(["level0_start", "level_end", "screen_view"], sdk.Events.Select(e => e.Name));
        // The int 3 arrives as a long. The float 12.7f must arrive as exactly 12.7, which a plain
        // cast would not give, since that yields about 12.6999998. The bool and the DateTime are
        // left out.
        Assert.Equal([("level_no", (object)3L), ("coins", 40L), ("distance", 12.7), ("ratio", 0.25), ("glider", "Sleek")],
            sdk.Events[0].Parameters.Select(p => (p.Name, p.Value)));
        // Here success is sent as the text "False", unlike the bool among the custom parameters
        // above, which is dropped.
        Assert.Equal([("level_name", (object)"3"), ("success", "False")], sdk.Events[1].Parameters.Select(p => (p.Name, p.Value)));
        Assert.Equal([("screen_name", (object)"MainScreen"), ("screen_class", "MainScreen")], sdk.Events[2].Parameters.Select(p => (p.Name, p.Value)));
    }

    [Fact]
    public void Statora_starts_its_SDK_on_its_first_frame_or_at_once_when_asked_later_and_forwards_each_kind_unchanged()
    {
        var sdk = new RecordingStatoraSdk();
        using var host = AdapterEngine.Start();
        var adapter = TLStatoraAnalytics.Instance!;
        adapter.Sdk = sdk;
        var fields = new Dictionary<string, object> { ["glider"] = "Sleek" };

        Tessary.Instance.Initialize();
        // Initialising the hub does not yet reach the SDK; its start comes with the next frame,
        // which is why "initialize" heads the expected list.
        Assert.Empty(sdk.Calls);
        host.RunFrame();
        Assert.Equal(InitializationResult.Initialized, adapter.State.Value);

        adapter.SendCustom("opened_shop", fields);
        adapter.SendDesignEvent("upgrade", 4f);
        adapter.SendBusinessEvent("USD", 99, "coins", "coins100", "shop", fields);
        adapter.SendErrorEvent(ErrorSeverity.Warning, "slow");
        adapter.SendResourceEvent(ResourceFlowType.Sink, "coins", 30f, "upgrade", "speed");
        adapter.SendAdEvent(AdAction.FailedShow, AdType.RewardedVideo, "HouseAds", "upgrade", AdError.NoFill);
        adapter.SendAdEvent(AdAction.Show, AdType.Interstitial, "HouseAds", "run", 5000L, fields);
        adapter.SendProgressionEvent(ProgressionStatus.Complete, "main", "level3", 130, fields);

        // A null argument prints as nothing and leaves two spaces in a row, as after
        // "opened_shop", where no value was given. A closing "-" means that the custom fields were
        // null.
        Assert.Equal(
        [
            "initialize",
            "design: opened_shop  glider=Sleek",
            "design: upgrade 4 -",
            "business: USD 99 coins coins100 shop glider=Sleek",
            "error: Warning slow -",
            "resource: Sink coins 30 upgrade speed -",
            "ad: FailedShow RewardedVideo HouseAds upgrade  NoFill -",
            "ad: Show Interstitial HouseAds run 5000  glider=Sleek",
            "progression: Complete main level3  130 glider=Sleek",
        ], sdk.Calls);
    }

    [Fact]
    public void The_real_Statora_adapter_is_served_even_though_the_stand_in_registered_first()
    {
        // The null service is registered from the content callback, yet the lookup must still
        // return the adapter's own instance.
        using var host = AdapterEngine.Start(content: () => Tessary.RegisterService(new NullStatoraAnalyticsService()));

        Assert.Same(TLStatoraAnalytics.Instance, Tessary.Instance.GetService<IStatoraAnalyticsService>());
    }

    [Fact]
    public void The_Medialto_adapter_answers_with_the_mediation_service_and_reports_purchases_with_a_receipt_to_its_SDK()
    {
        var adSdk = new ScriptedMedialtoSdk();
        using var host = AdapterEngine.Start(content: () => ResourceStore.Register("Config/OrvaneConfig", new OrvaneConfig { AutoLoadInterstitialAfterInit = false, AutoLoadRewardedVideoAfterInit = false }));
        TLMedialtoMediation.Instance!.Sdk = adSdk;
        var adapter = TLMedialtoAnalytics.Instance;
        var answers = new List<InitializationResult>();
        // Registered before anything is initialised, so the list shows when the answer comes and
        // that it comes once.
        adapter.WhenReady(answers.Add);

        Tessary.Instance.Initialize();
        Assert.Empty(answers);
        // The hub alone leaves the adapter waiting; initialising the mediation service is what
        // brings the answer, with no frame run in between.
        OrvaneHub.Instance.Initialize();
        Assert.Equal([InitializationResult.Initialized], answers);

        Assert.Equal(InitializationResult.Initialized, adapter.State);
        adapter.SendIapEvent(["shop", "coins"], "coins100", "receipt-1", "EUR", 1.99f);
        // A receipt of only white space is not reported, so the two purchases leave a single "iap"
        // call. The filter on that prefix keeps other calls to the ad SDK out of the comparison.
        adapter.SendIapEvent(["shop"], "coins100", " ", "EUR", 1.99f);
        adapter.SendCustom("level3_start");
        Assert.Equal(["iap receipt-1 1.99 EUR shop+coins"], adSdk.Calls.Where(call => call.StartsWith("iap", StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_a_started_mediation_service_the_Medialto_adapter_fails_at_the_shared_time_out_and_the_hub_is_ready_then()
    {
        using var host = AdapterEngine.Start();
        // Sets the initialization time-out to 7 seconds. The mediation service is never
        // initialised in this test, so time alone can end the adapter's wait.
        TimeoutManager.Instance!.CreateContext(TimeoutManager.InitializationContext, 7);
        var hubAnswers = new List<InitializationResult>();
        Tessary.Instance.WhenReady(hubAnswers.Add);
        var adapterAnswers = new List<InitializationResult>();
        TLMedialtoAnalytics.Instance.WhenReady(adapterAnswers.Add);

        Tessary.Instance.Initialize();
        // The two runs straddle the limit: nothing has been answered at 6.9 seconds, and both
        // answers are there at 7.1.
        host.RunSeconds(6.9);
        Assert.Empty(hubAnswers);
        host.RunSeconds(0.2);

        Assert.Equal([InitializationResult.FailedToInitialize], adapterAnswers);
        // A failed adapter does not fail the hub: it stops waiting and still reports Initialized.
        Assert.Equal([InitializationResult.Initialized], hubAnswers);
    }
}
