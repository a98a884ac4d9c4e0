/*
 * Checks the Trackwell attribution adapter from its configuration to the calls its SDK receives.
 * Start registers the adapter's own config and the hub's event table, then puts the shared
 * recorder into the adapter. A test then initialises the hub, which starts the SDK, and sends
 * events or invokes the delegates found in the recorded configuration. The last test passes a data
 * directory instead, and reads the call log written there.
 */
using System.Globalization;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.Orvane.Medialto;
using TolvaranGames.Sdk.Tests.Ads;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Utilities;
using TolvaranGames.TrackwellAnalytics.Runtime;

namespace TolvaranGames.Sdk.Tests.Analytics;

public sealed class TrackwellAdapterTests
{
    /// <summary>
    /// Kept as one constant because the last test searches the call log and the captured log for
    /// this very text.
    /// </summary>
    const string Secret = "tw-app-token-7781";

    readonly RecordingTrackwellSdk sdk = new();

    /// <summary>
    /// Both configs are registered in the content callback under the paths TLUtility derives from
    /// their types. The event table holds one entry, which maps "level3_start" to its attribution
    /// token.
    /// </summary>
    HeadlessHost Start(bool deeplink = false, string? dataDirectory = null)
    {
        var host = AdapterEngine.Start(dataDirectory: dataDirectory, content: () =>
        {
            ResourceStore.Register(TLUtility.ConfigPath<TLTrackwellAnalyticsConfig>(), new TLTrackwellAnalyticsConfig { androidAppToken = Secret, deeplink = deeplink });
            ResourceStore.Register(TLUtility.ConfigPath<TessaryConfig>(), new TessaryConfig
            {
                Events = { ["level3_start"] = new AnalyticsEvent("level_3_start", "t3s9xk", IsConversionEvent: false, ConversionValue: 0) },
            });
        });
        // With a data directory the adapter keeps its own SDK, the one that writes the call log,
        // and the recorder stays empty.
        if (dataDirectory is null) Adapter.Sdk = sdk;
        return host;
    }

    static TLTrackwellAnalytics Adapter => TLTrackwellAnalytics.Instance!;

    [Fact]
    public void Nothing_is_sent_before_the_hub_starts_the_adapter_then_events_go_under_their_attribution_tokens_with_invariant_texts()
    {
        using var host = Start();
        var culture = CultureInfo.CurrentCulture;
        // German writes 12.5 as "12,5", so the "12.5" expected below shows that the adapter
        // formats its parameters independently of the culture. The finally block restores the old
        // culture for whatever runs later on this thread.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // Sent too early, this event is dropped and not queued: only the two sends after
            // initialisation appear in the final list.
            Adapter.SendCustom("level3_start");
            Assert.Empty(sdk.Events);

            Tessary.Instance.Initialize();
            Assert.Same(Adapter, Tessary.Instance.GetService<ITrackwellAnalyticsService>());
            Assert.Equal((Secret, TrackwellEnvironment.Production, TrackwellLogLevel.Suppress, true, true),
                (sdk.Config!.AppToken, sdk.Config.Environment, sdk.Config.LogLevel, sdk.Config.SendInBackground, sdk.Config.LaunchDeferredDeeplink));

            Adapter.SendCustom("level3_start", new Dictionary<string, object> { ["level_no"] = 3, ["distance"] = 12.5f });
            // The event table has no entry for this name, so the name itself serves as the token.
            Adapter.SendCustom("level4_start");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(["t3s9xk", "level4_start"], sdk.Events.Select(e => e.Token));
        Assert.Equal([new("level_no", "3"), new("distance", "12.5")], sdk.Events[0].CallbackParameters);
    }

    /// <summary>
    /// Columns are the send, then the expected token, revenue and transaction id; a null token
    /// means that nothing may be tracked. A purchase of 10 is expected as 7.0, a factor of 0.7,
    /// while the eCPM value 0.65 passes through unscaled.
    /// </summary>
    public static TheoryData<Action<ITrackwellAnalyticsService>, string?, double?, string?> Revenues => new()
    {
        { s => s.SendInAppPurchaseRevenueEvent("iap_coins100", 10f, "EUR"), "iap_coins100", 7.0, null },
        { s => s.SendInAppPurchaseRevenueEvent("iap_coins100", "GPA.12", 10f, "EUR"), "iap_coins100", 7.0, "GPA.12" },
        { s => s.SendECPMEvent("CPMgreaterthan500", 0.65f, "USD"), "CPMgreaterthan500", 0.65, null },
        { s => s.SendECPMEvent("", 0.65f, "USD"), null, null, null },
        { s => s.SendInAppPurchaseRevenueEvent("", 10f, "EUR"), null, null, null },
    };

    [Theory]
    [MemberData(nameof(Revenues))]
    public void Revenue_events_carry_the_revenue_and_an_in_app_purchase_earns_its_price_times_the_factor(
        Action<ITrackwellAnalyticsService> send, string? token, double? revenue, string? transactionId)
    {
        using var host = Start();
        Tessary.Instance.Initialize();

        send(Adapter);

        if (token is null)
        {
            Assert.Empty(sdk.Events);
            return;
        }
        var tracked = Assert.Single(sdk.Events);
        Assert.Equal(token, tracked.Token);
        // Compared to five decimals because the prices start as floats: 0.65f widened to double is
        // about 0.64999998, not 0.65.
        Assert.Equal(revenue!.Value, tracked.Revenue!.Value, 5);
        Assert.Equal(transactionId, tracked.TransactionId);
    }

    [Theory]
    [InlineData(true, "aerolune://glider/sleek", true)]
    [InlineData(false, "aerolune://glider/sleek", false)]
    [InlineData(true, "", false)]
    public void A_deferred_deep_link_is_logged_and_tracked_only_when_deep_links_are_on(bool deeplink, string url, bool tracked)
    {
        using var host = Start(deeplink);
        Tessary.Instance.Initialize();
        using var log = new LogCapture();

        // Invokes the delegate the adapter left in the SDK configuration, as the SDK would on
        // receiving a deferred link.
        sdk.Config!.DeferredDeeplinkDelegate!(url);

        // The line is logged in all three cases, even for an empty link or with deep links off;
        // only the tracking depends on them.
        Assert.Contains("Deeplink URL: " + url, log.Lines);
        if (!tracked)
        {
            Assert.Empty(sdk.Events);
            return;
        }
        var opened = Assert.Single(sdk.Events);
        // The event carries an empty token, and the link travels as its callback parameter.
        Assert.Equal("", opened.Token);
        Assert.Equal([new("deeplink", url)], opened.CallbackParameters);
    }

    [Fact]
    public void Five_seconds_after_the_start_the_SDK_gets_an_empty_device_token_and_the_attribution_id_reaches_the_ad_SDK()
    {
        using var host = Start();
        var adSdk = new ScriptedMedialtoSdk();
        TLMedialtoMediation.Instance!.Sdk = adSdk;
        Tessary.Instance.Initialize();

        // The two runs stop at 4.9 and 5.1 seconds, on either side of the five-second mark.
        host.RunSeconds(4.9);
        Assert.Empty(sdk.DeviceTokens);
        host.RunSeconds(0.2);
        Assert.Equal([""], sdk.DeviceTokens);

        sdk.Config!.AttributionChangedDelegate!(new TrackwellAttribution("adid-42"));
        Assert.Equal(["attribution adid-42"], adSdk.Calls);
        Assert.Equal("adid-42", Adapter.TrackwellAttribution!.Adid);
    }

    [Fact]
    public void On_the_desktop_the_app_token_reaches_neither_the_call_log_nor_the_log()
    {
        using var data = new TemporaryFolder();
        // Capturing begins before the host starts, so lines logged during start-up are searched
        // for the token as well.
        using var log = new LogCapture();
        // The host is disposed at the end of this block, before the call log is read from the
        // folder.
        using (Start(dataDirectory: data.Path))
        {
            Tessary.Instance.Initialize();
            Adapter.SendCustom("level3_start", new Dictionary<string, object> { ["level_no"] = 3 });
        }

        var lines = File.ReadAllText(Path.Combine(data.Path, "analytics", "trackwell.jsonl"));
        // The log says only that an app token was set, while event tokens are written out in full.
        Assert.Contains("\"appToken\":\"set\"", lines);
        Assert.Contains("\"token\":\"t3s9xk\"", lines);
        Assert.DoesNotContain(Secret, lines);
        Assert.DoesNotContain(log.Lines, line => line.Contains(Secret));
        Assert.Contains(log.Lines, line => line.StartsWith("Event tracked successfully!\n", StringComparison.Ordinal) && line.Contains("EventToken: t3s9xk"));
    }
}
