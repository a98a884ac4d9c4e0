using System.Globalization;

namespace TolvaranGames.TessaryModule;

/// <summary>Event names and the hub configuration's lookups.</summary>
public static class TessaryUtility
{
    /// <summary>"iap_" and the product id's last dot-separated part.</summary>
    public static string GetIapEventName(string productId) => "iap_" + productId[(productId.LastIndexOf('.') + 1)..];

    public static string GetIapEventName(string productId, string failReason) => GetIapEventName(productId) + "_" + failReason;

    /// <summary>Level 3 and "start" give "level3_start".</summary>
    public static string GetLevelEventName(int level, string eventType) =>
        string.Format(CultureInfo.InvariantCulture, "level{0}_{1}", level, eventType);

    public static string GetECPMEventName(float cpm) => string.Format(CultureInfo.InvariantCulture, "CPMgreaterthan{0}", cpm);

    /// <summary>The service's token for the event; the event name itself when the configuration does not list it (or is not loaded yet).</summary>
    public static string GetToken(string eventName, string service)
    {
        if (Find(eventName) is not { } found) return eventName;
        return service == TessaryServices.Trackwell ? found.TrackwellToken : found.Token;
    }

    public static bool IsConversionEvent(string eventName) => Find(eventName)?.IsConversionEvent ?? false;

    public static int ConversionValue(string eventName) => Find(eventName)?.ConversionValue ?? 0;

    static AnalyticsEvent? Find(string eventName) =>
        Tessary.Instance.Config?.Events.GetValueOrDefault(eventName);
}
