using System.Collections;
using System.Globalization;
using Aerolune.Platform;
using TolvaranGames.NimbrelModule;
using TolvaranGames.Orvane.Medialto;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.TrackwellAnalytics.Runtime;

/// <summary>
/// The attribution adapter: starts the attribution SDK when the hub asks, is ready at once, and forwards
/// the hub's events under their attribution tokens. Nothing is sent before it is ready.
/// </summary>
public sealed class TLTrackwellAnalytics : AsyncSingletonBehaviour<TLTrackwellAnalytics>, ITrackwellAnalyticsService
{
    public const string ObjectName = "TL Trackwell Analytics Service";
    public const string CallbackObjectName = "Trackwell";
    const float UninstallTokenDelay = 5;

    ITrackwellSdk? sdk;
    TLTrackwellAnalyticsConfig serviceConfig = new();

    /// <summary>The last attribution the SDK reported; null before the first.</summary>
    public TrackwellAttribution? TrackwellAttribution { get; private set; }

    /// <summary>The SDK behind the adapter; the desktop one unless another is set before the hub starts it.</summary>
    public ITrackwellSdk Sdk
    {
        get => sdk ??= new DesktopTrackwellSdk();
        set => sdk = value;
    }

    public TLTrackwellAnalyticsConfig ServiceConfig => serviceConfig;

    bool IsStarted => State.Value == InitializationResult.Initialized;

    [RuntimeInitializeOnLoad]
    static void Register()
    {
        var holder = new GameObject(ObjectName);
        DontDestroyOnLoad(holder);
        var adapter = holder.AddComponent<TLTrackwellAnalytics>();
        adapter.serviceConfig = TLUtility.LoadConfig<TLTrackwellAnalyticsConfig>() ?? MissingConfig();
        Nimbrel.ConfigList.Add(adapter.serviceConfig);
        Tessary.RegisterService(adapter);
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        var config = new TrackwellSdkConfig(serviceConfig.androidAppToken, TrackwellEnvironment.Production, allowSuppressLogLevel: true)
        {
            LogLevel = TrackwellLogLevel.Suppress,
            SendInBackground = true,
            LaunchDeferredDeeplink = true,
            LogDelegate = Debug.Log,
            EventSuccessDelegate = result => Debug.Log(Describe("Event tracked successfully!", result)),
            EventFailureDelegate = result => Debug.Log(Describe("Event tracking failed!", result)
                + "\nWillRetry: " + (result.WillRetry == true ? "True" : "False")),
            DeferredDeeplinkDelegate = DeferredDeeplinkCallback,
            AttributionChangedDelegate = SetTrackwellIdToMedialto,
        };
        Sdk.Start(config);
        StartCoroutine(SendUninstallToken());
        setResult(InitializationResult.Initialized);
    }

    IEnumerator SendUninstallToken()
    {
        yield return new WaitForSeconds(UninstallTokenDelay);
        Sdk.SetDeviceToken("");
    }

    public void SendCustom(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (!IsStarted) return;
        var trackwellEvent = new TrackwellEvent(TessaryUtility.GetToken(eventName, TessaryServices.Trackwell));
        if (parameters is not null)
            foreach (var (key, value) in parameters)
                trackwellEvent.AddCallbackParameter(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        Sdk.TrackEvent(trackwellEvent);
    }

    public void SendAdRevenue(string source, string payload)
    {
        if (IsStarted && !string.IsNullOrEmpty(source)) Sdk.TrackAdRevenue(TessaryUtility.GetToken(source, TessaryServices.Trackwell), payload);
    }

    public void SendECPMEvent(string eventName, float ecpm, string currency) => TrackRevenue(eventName, ecpm, currency, null);

    public void SendInAppPurchaseRevenueEvent(string eventName, float price, string currency) =>
        TrackRevenue(eventName, serviceConfig.iapPriceRevenueFactor * price, currency, null);

    public void SendInAppPurchaseRevenueEvent(string eventName, string transactionId, float price, string currency) =>
        TrackRevenue(eventName, serviceConfig.iapPriceRevenueFactor * price, currency, transactionId);

    public void UpdateConversion(int conversionValue) { }

    public void UpdateConversion(string eventName) { }

    void TrackRevenue(string eventName, double revenue, string currency, string? transactionId)
    {
        if (!IsStarted || string.IsNullOrEmpty(eventName)) return;
        var trackwellEvent = new TrackwellEvent(TessaryUtility.GetToken(eventName, TessaryServices.Trackwell)) { TransactionId = transactionId };
        trackwellEvent.SetRevenue(revenue, currency);
        Sdk.TrackEvent(trackwellEvent);
    }

    void SetTrackwellIdToMedialto(TrackwellAttribution attribution)
    {
        TLMedialtoMediation.SetAttributionUserId(attribution.Adid);
        TrackwellAttribution = attribution;
    }

    void DeferredDeeplinkCallback(string url)
    {
        Debug.Log("Deeplink URL: " + url);
        if (!string.IsNullOrEmpty(url) && serviceConfig.deeplink) OnDeeplink(url);
    }

    void OnDeeplink(string url)
    {
        var trackwellEvent = new TrackwellEvent("");
        trackwellEvent.AddCallbackParameter("deeplink", url);
        Sdk.TrackEvent(trackwellEvent);
    }

    protected override void OnDestroy()
    {
        if (sdk is IDisposable disposable) disposable.Dispose();
    }

    static string Describe(string headline, TrackwellEventResult result)
    {
        var lines = new List<string> { headline };
        void Add(string label, string? value)
        {
            if (value is not null) lines.Add(label + value);
        }
        Add("Message: ", result.Message);
        Add("Timestamp: ", result.Timestamp);
        Add("Adid: ", result.Adid);
        Add("EventToken: ", result.EventToken);
        Add("CallbackId: ", result.CallbackId);
        Add("JsonResponse: ", result.JsonResponse);
        return string.Join('\n', lines);
    }

    static TLTrackwellAnalyticsConfig MissingConfig()
    {
        Debug.LogWarning($"No {TLUtility.ConfigPath<TLTrackwellAnalyticsConfig>()} asset; the attribution SDK starts without an app token");
        return new TLTrackwellAnalyticsConfig();
    }
}
