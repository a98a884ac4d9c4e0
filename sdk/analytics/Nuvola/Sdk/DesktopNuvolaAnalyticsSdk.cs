using TolvaranGames.TessaryModule.Desktop;
using static TolvaranGames.TessaryModule.Desktop.CallLine;

namespace TolvaranGames.NuvolaAnalytics;

/// <summary>The desktop's analytics SDK: each call is a line of "analytics/nuvola.jsonl", posted to the collector when one is set.</summary>
public sealed class DesktopNuvolaAnalyticsSdk : INuvolaAnalyticsSdk, IDisposable
{
    readonly CallLog log = CallLog.Open("nuvola");

    public void SetAnalyticsCollectionEnabled(bool enabled) => log.Write("setAnalyticsCollectionEnabled", Field("enabled", enabled));

    public void LogEvent(string name, IReadOnlyList<NuvolaParameter> parameters) =>
        log.Write("logEvent", Field("name", name), Field("parameters", parameters.Select(p => new KeyValuePair<string, object>(p.Name, p.Value))));

    public void Dispose() => log.Dispose();
}
