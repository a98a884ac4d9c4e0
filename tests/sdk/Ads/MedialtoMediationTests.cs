/*
 * Tests for the mediation service that sits between the ad hub and the Medialto SDK, run in a
 * headless engine with a ScriptedMedialtoSdk in place of the real one. A test starts the engine,
 * hands the scripted SDK to the service, calls Initialize, and then plays the SDK's part by
 * invoking the callbacks the service registered. What the service did is read back from the SDK's
 * call list, from RevenueRecorder and TestNuvolaService, or from captured log lines. The SDK must
 * be assigned before Initialize, because that call starts it and hands over the callbacks.
 */
using System.Reflection;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.DataUsageConsent;
using TolvaranGames.Orvane.Medialto;
using TolvaranGames.Sdk.Tests.Analytics;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Sdk.Tests.Ads;

/// <summary>The attribution service as the revenue events meet it.</summary>
sealed class RevenueRecorder() : TestService("trackwell", []), ITrackwellAnalyticsService
{
    /// <summary>
    /// Filled by SendECPMEvent alone; the other sends of the interface are empty, so a revenue
    /// event that went out through one of them would leave this list short and fail the test.
    /// </summary>
    public List<(string Name, float Ecpm, string Currency)> Ecpm { get; } = [];

    public void SendAdRevenue(string source, string payload) { }
    public void SendECPMEvent(string eventName, float ecpm, string currency) => Ecpm.Add((eventName, ecpm, currency));
    public void SendInAppPurchaseRevenueEvent(string eventName, float price, string currency) { }
    public void SendInAppPurchaseRevenueEvent(string eventName, string transactionId, float price, string currency) { }
    public void UpdateConversion(int conversionValue) { }
}

/// <summary>The real mediation service over a scripted ad SDK.</summary>
public sealed class MedialtoMediationTests
{
    readonly ScriptedMedialtoSdk sdk = new();

    /// <summary>
    /// Registers the configuration before the caller's own content runs, then swaps in the scripted
    /// SDK once the host is up and the service exists. It leaves Initialize to the test, so
    /// services and listeners can still be added first.
    /// </summary>
    HeadlessHost Start(TLMedialtoMediationConfig? config = null, Action? content = null)
    {
        var host = AdapterEngine.Start(packages: typeof(TLMedialtoMediation).Assembly, content: () =>
        {
            ResourceStore.Register(TLUtility.ConfigPath<TLMedialtoMediationConfig>(), config ?? new TLMedialtoMediationConfig());
            content?.Invoke();
        });
        Service.Sdk = sdk;
        return host;
    }

    static TLMedialtoMediation Service => TLMedialtoMediation.Instance!;

    /// <summary>
    /// The thresholds are passed in unsorted to show that the method orders them itself. With
    /// cumulative set, 600 passes 500 and 100; without it, just the largest, 500, is returned. A
    /// value equal to a threshold does not pass it: 500 yields 100 alone, and 100 yields nothing.
    /// </summary>
    [Theory]
    [InlineData(600.0, true, new[] { 500, 100 })]
    [InlineData(600.0, false, new[] { 500 })]
    [InlineData(500.0, true, new[] { 100 })]
    [InlineData(1000.5, false, new[] { 1000 })]
    [InlineData(100.0, true, new int[0])]
    [InlineData(12.0, true, new int[0])]
    public void A_value_passes_the_thresholds_strictly_below_it_largest_first(double value, bool cumulative, int[] passed) =>
        Assert.Equal(passed, RevenueEvents.Passed([100, 1000, 500], value, cumulative));

    [Fact]
    public void A_loaded_ad_sends_its_revenue_events_to_the_attribution_service_and_to_Nuvola()
    {
        var trackwell = new RevenueRecorder();
        var nuvola = new TestNuvolaService();
        using var host = Start(content: () =>
        {
            Tessary.RegisterService(trackwell);
            Tessary.RegisterService(nuvola);
        });
        Service.Initialize();

        // The SDK reports revenue in thousandths of the eCPM unit: 600,000 becomes 600, which
        // passes the 500 and 100 thresholds of the default configuration. The video's 50,000
        // becomes 50, below both, so it must add no event.
        sdk.Callbacks.OnInterstitialReady!("HouseAds", 600_000);
        sdk.Callbacks.OnVideoReady!("HouseAds", 50_000);

        Assert.Equal([("CPMgreaterthan500", 600f, "USD"), ("CPMgreaterthan100", 600f, "USD")], trackwell.Ecpm);
        Assert.Equal(["CPMgreaterthan500", "CPMgreaterthan100"], nuvola.Sent.Select(e => e.Name));
        // Nuvola gets the value as a double under "ecpm", while the attribution service takes a
        // float. The cast to object lets both pairs share one element type.
        Assert.Equal([new("currency", (object)"USD"), new("ecpm", 600.0)], nuvola.Sent[0].Parameters!);
    }

    [Fact]
    public void The_revenue_events_can_be_kept_from_Nuvola_or_switched_off()
    {
        var nuvola = new TestNuvolaService();
        using var host = Start(new TLMedialtoMediationConfig { SendToNuvola = false }, () => Tessary.RegisterService(nuvola));
        Service.Initialize();
        sdk.Callbacks.OnBannerReady!("HouseAds", 900_000);
        // The configuration is replaced after Initialize, which works because the service reads it
        // when an ad loads. This one leaves SendToNuvola at its default, so the empty threshold
        // list is what keeps the second banner silent.
        Service.serviceConfig = new TLMedialtoMediationConfig { CpmEvents = [] };
        sdk.Callbacks.OnBannerReady!("HouseAds", 900_000);

        Assert.Empty(nuvola.Sent);
    }

    /// <summary>
    /// Columns: area, answer, then the expected CCPA, GDPR and user consent strings. A null area
    /// means the consent manager's package is not loaded at all, which must give "0" three times.
    /// An unanswered question counts as no consent, as the California row shows, and the area flags
    /// do not depend on the answer: both European rows give "1" for GDPR.
    /// </summary>
    public static TheoryData<DataUsageConsentConfig.Area?, UserResponse, string, string, string> ConsentCases => new()
    {
        { null, UserResponse.Unknown, "0", "0", "0" },
        { DataUsageConsentConfig.Area.Safe, UserResponse.Yes, "0", "0", "1" },
        { DataUsageConsentConfig.Area.EuropeEconomicArea, UserResponse.Yes, "0", "1", "1" },
        { DataUsageConsentConfig.Area.EuropeEconomicArea, UserResponse.No, "0", "1", "0" },
        { DataUsageConsentConfig.Area.California, UserResponse.Unknown, "1", "0", "0" },
    };

    [Theory]
    [MemberData(nameof(ConsentCases))]
    public void The_SDK_starts_with_the_privacy_situation_the_consent_manager_knows_or_none_without_one(
        DataUsageConsentConfig.Area? area, UserResponse answer, string subjectToCcpa, string subjectToGdpr, string userConsent)
    {
        Assembly[] packages = area is null ? [typeof(TLMedialtoMediation).Assembly] : [typeof(TLMedialtoMediation).Assembly, typeof(DataUsageConsentManager).Assembly];
        using var host = AdapterEngine.Start(packages: packages, content: () =>
        {
            ResourceStore.Register(TLUtility.ConfigPath<TLMedialtoMediationConfig>(), new TLMedialtoMediationConfig { AndroidAppID = "app-1", IsHarborApp = true });
            DataUsageConsentManager.PinnedArea = area;
        });
        Service.Sdk = sdk;
        // The consent manager gets two frames before it is given an answer. The answer has to be
        // in place before Initialize, since the privacy strings are put into the configuration the
        // SDK starts with. In the row without a manager the answer is Unknown, so Instance is not
        // touched.
        host.RunFrames(2);
        if (answer != UserResponse.Unknown) DataUsageConsentManager.Instance!.SetAdConsent(answer);

        Service.Initialize();

        Assert.Equal((subjectToCcpa, subjectToGdpr, userConsent, true, "app-1"),
            (sdk.Config!.SubjectToCCPA, sdk.Config.SubjectToGDPR, sdk.Config.UserConsent, sdk.Config.IsHarborApp, sdk.Config.AppId));
    }

    [Fact]
    public void An_SDK_that_cannot_start_is_logged_as_an_error_and_the_service_fails()
    {
        // Starts the engine directly instead of through Start, because this test needs an SDK that
        // reports failure. The listener is added before Initialize and must hear exactly one
        // result, and the SDK's own reason, "no network", must reach the error log.
        using var host = AdapterEngine.Start(packages: typeof(TLMedialtoMediation).Assembly);
        Service.Sdk = new ScriptedMedialtoSdk(startSucceeds: false);
        using var log = new LogCapture();
        var heard = new List<InitializationResult>();
        Service.WhenReady(heard.Add);

        Service.Initialize();

        Assert.Equal([InitializationResult.FailedToInitialize], heard);
        Assert.Contains(("MDLSDK ONDidInitializeDelegate: no network", LogType.Error), log.Entries);
    }

    [Fact]
    public void A_banner_loads_once_at_the_bottom_and_a_second_request_while_it_loads_or_is_loaded_does_nothing()
    {
        using var host = Start();
        Service.Initialize();
        var changes = 0;
        Service.BannerLoadedStatusChanged += () => changes++;

        Service.LoadBanner();
        Service.LoadBanner();
        // The first request moves the banner to loading and raises the change event once; the
        // second is dropped without raising it. The SDK's ready callback then raises it again,
        // which makes two.
        Assert.Equal(1, changes);
        sdk.Callbacks.OnBannerReady!("HouseAds", 1);
        Service.LoadBanner();

        // The service asks the SDK not to show the banner by itself, hence the False. Three
        // requests lead to a single load call.
        Assert.Equal(["start", "loadBanner Bottom False"], sdk.Calls);
        Assert.Equal(2, changes);
        Assert.True(Service.IsBannerLoaded && !Service.IsBannerLoading);
    }

    [Fact]
    public void A_rewarded_video_counts_as_watched_only_when_it_completed_between_the_show_and_the_dismissal()
    {
        using var host = Start();
        Service.Initialize();
        var closed = new List<bool>();
        Service.RewardedVideoClosed += closed.Add;
        using var log = new LogCapture();

        // Three dismissals follow: one without completion, one after it, and one more with nothing
        // in between. The last must give false again, which shows that the completion mark is
        // cleared once a dismissal has used it.
        Service.ShowRewardedVideo("upgrade");
        sdk.Callbacks.OnVideoDismiss!();
        Service.ShowRewardedVideo("");
        sdk.Callbacks.OnVideoComplete!();
        sdk.Callbacks.OnVideoDismiss!();
        sdk.Callbacks.OnVideoDismiss!();

        Assert.Equal([false, true, false], closed);
        // An empty tag reaches the SDK as null, which the scripted SDK writes as "-".
        Assert.Equal(["start", "showRewardedVideo upgrade", "showRewardedVideo -"], sdk.Calls);
        Assert.Equal(["MDLSDK OnVideoDismiss: False", "MDLSDK OnVideoComplete", "MDLSDK OnVideoDismiss: True", "MDLSDK OnVideoDismiss: False"], log.Lines);
    }
}
