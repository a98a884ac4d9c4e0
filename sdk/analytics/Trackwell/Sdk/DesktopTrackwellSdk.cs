using System.Globalization;
using TolvaranGames.TessaryModule.Desktop;
using static TolvaranGames.TessaryModule.Desktop.CallLine;

namespace TolvaranGames.TrackwellAnalytics.Runtime;

/// <summary>
/// The attribution SDK of the desktop: each call becomes a line of "analytics/trackwell.jsonl" (posted to
/// the collector when one is set). It attributes the install to itself under an id made for this run and
/// confirms every event it recorded. The app token is checked for presence, never written.
/// </summary>
public sealed class DesktopTrackwellSdk : ITrackwellSdk, IDisposable
{
    readonly CallLog log = CallLog.Open("trackwell");
    readonly string adid = Guid.NewGuid().ToString("N");
    TrackwellSdkConfig? config;

    public void Start(TrackwellSdkConfig config)
    {
        this.config = config;
        log.Write("start", Field("environment", config.Environment), Field("appToken", config.AppToken.Length > 0 ? "set" : "missing"),
            Field("sendInBackground", config.SendInBackground), Field("launchDeferredDeeplink", config.LaunchDeferredDeeplink));
        if (config.AppToken.Length == 0 && config.LogLevel != TrackwellLogLevel.Suppress)
            config.LogDelegate?.Invoke("Trackwell: no app token; events are recorded on this machine only");
        config.AttributionChangedDelegate?.Invoke(new TrackwellAttribution(adid, Network: "Organic"));
    }

    public void TrackEvent(TrackwellEvent trackwellEvent)
    {
        if (config is null) return;
        log.Write("trackEvent", Field("token", trackwellEvent.Token), Field("callbackParameters", trackwellEvent.CallbackParameters.Select(p => new KeyValuePair<string, object>(p.Key, p.Value))),
            Field("revenue", trackwellEvent.Revenue), Field("currency", trackwellEvent.Currency), Field("transactionId", trackwellEvent.TransactionId));
        config.EventSuccessDelegate?.Invoke(new TrackwellEventResult("Event recorded", Now(), adid, trackwellEvent.Token, null, null));
    }

    public void TrackAdRevenue(string source, string payload)
    {
        if (config is not null) log.Write("trackAdRevenue", Field("source", source), Field("payload", payload));
    }

    public void SetDeviceToken(string token)
    {
        if (config is not null) log.Write("setDeviceToken", Field("token", token));
    }

    public void Dispose() => log.Dispose();

    static string Now() => DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
}
