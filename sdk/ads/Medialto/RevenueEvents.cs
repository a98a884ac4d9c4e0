/*
 * Reports how valuable a loaded ad is: Send divides the eCPM by a thousand, Passed picks the
 * configured thresholds strictly below that value, and each one goes out as a named event to the
 * analytics services that are present.
 */
using TolvaranGames.TessaryModule;

namespace TolvaranGames.Orvane.Medialto;

/// <summary>Turns a loaded ad's eCPM into the "CPMgreaterthan…" events of the thresholds it passes.</summary>
public static class RevenueEvents
{
    public const string Currency = "USD";

    public static void Send(IMediationConfig? config, double ecpm)
    {
        if (config is not TLMedialtoMediationConfig { CpmEvents.Count: > 0 } medialto) return;
        foreach (var threshold in Passed(medialto.CpmEvents, ecpm / 1000, medialto.CumulativeCpmEvents))
            Send(threshold, ecpm / 1000, medialto.SendToNuvola);
    }

    /// <summary>The thresholds below <paramref name="value"/>, largest first; only the largest unless cumulative.</summary>
    public static IEnumerable<int> Passed(IEnumerable<int> thresholds, double value, bool cumulative)
    {
        foreach (var threshold in thresholds.OrderDescending())
        {
            // Thresholds at or above the value are skipped: with 100, 500 and 1000, an eCPM of
            // 600000 gives 600, so 500 and 100 are returned when cumulative and only 500
            // otherwise.
            if (threshold >= value) continue;
            yield return threshold;
            if (!cumulative) yield break;
        }
    }

    static void Send(int threshold, double value, bool sendToNuvola)
    {
        var name = TessaryUtility.GetECPMEventName(threshold);
        var hub = Tessary.Instance;
        hub.GetService<ITrackwellAnalyticsService>()?.SendECPMEvent(name, (float)value, Currency);
        if (sendToNuvola)
            hub.GetService<INuvolaAnalyticsService>()?.SendCustom(name, new Dictionary<string, object> { ["currency"] = Currency, ["ecpm"] = value });
    }
}
