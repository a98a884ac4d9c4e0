/*
 * Stands in for the two analytics services during tests, writing each request as text instead of
 * sending it. AnalyticsRecord.Register makes one record, gives it to both recording services and
 * registers them with the hub, so their calls end up in a single list in the order they arrive.
 * Each sending method goes through RecordingService.Record, which puts the service's name in
 * front. A caller's own trace list, if given, receives the same text, so its order can be compared
 * with whatever else the caller writes there.
 */
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Game.Tests.Analytics;

/// <summary>What the analytics services were asked to send, in order, as "Service call name".</summary>
sealed class AnalyticsRecord
{
    public List<string> Calls { get; } = [];
    /// <summary>
    /// Not aligned with Calls: a call adds an entry here only when it brings a dictionary, so
    /// "Trackwell ad revenue" lengthens Calls alone.
    /// </summary>
    public List<IReadOnlyDictionary<string, object>> Parameters { get; } = [];

    public void Add(string call, IReadOnlyDictionary<string, object>? parameters = null)
    {
        Calls.Add(call);
        if (parameters is not null) Parameters.Add(parameters);
    }

    /// <summary>Registers both recording services with the hub; call before the hub starts.</summary>
    public static AnalyticsRecord Register(List<string>? sharedTrace = null)
    {
        var record = new AnalyticsRecord();
        Tessary.RegisterService(new RecordingTrackwell(record, sharedTrace));
        Tessary.RegisterService(new RecordingNuvola(record, sharedTrace));
        return record;
    }
}

abstract class RecordingService(AnalyticsRecord record, List<string>? sharedTrace, string name) : IAnalyticsService
{
    public void Initialize() { }

    /// <summary>
    /// Answers at once on the caller's stack, so code that waits for readiness goes on without a
    /// frame passing. A null callback is ignored.
    /// </summary>
    public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(InitializationResult.Initialized);

    /// <summary>
    /// A missing dictionary becomes an empty one, so each custom event adds exactly one entry to
    /// Parameters.
    /// </summary>
    public void SendCustom(string eventName, IReadOnlyDictionary<string, object>? parameters = null) =>
        Record($"custom {eventName}", parameters ?? new Dictionary<string, object>());

    protected void Record(string call, IReadOnlyDictionary<string, object>? parameters = null)
    {
        record.Add($"{name} {call}", parameters);
        sharedTrace?.Add($"{name} {call}");
    }
}

sealed class RecordingTrackwell(AnalyticsRecord record, List<string>? sharedTrace)
    : RecordingService(record, sharedTrace, "Trackwell"), ITrackwellAnalyticsService
{
    public void SendAdRevenue(string source, string payload) => Record("ad revenue");
    public void SendECPMEvent(string eventName, float ecpm, string currency) => Record("ecpm");
    public void SendInAppPurchaseRevenueEvent(string eventName, float price, string currency) => Record("iap");
    /// <summary>
    /// Gives the same text as the overload without a transaction id, so a test can count purchases
    /// but not tell the overloads apart.
    /// </summary>
    public void SendInAppPurchaseRevenueEvent(string eventName, string transactionId, float price, string currency) => Record("iap");
    public void UpdateConversion(int conversionValue) => Record("conversion");
}

sealed class RecordingNuvola(AnalyticsRecord record, List<string>? sharedTrace)
    : RecordingService(record, sharedTrace, "Nuvola"), INuvolaAnalyticsService
{
    public void SendAppOpen() => Record("app open");
    public void SendCustomInAppPurchase(string token, string itemId, string currencyCode, float price) => Record("iap");
    public void SendEarnVirtualCurrency(string currency, long amount) => Record("earn");
    public void SendEarnVirtualCurrency(string currency, double amount) => Record("earn");
    public void SendLevelStart(string levelName) => Record($"level start {levelName}");
    /// <summary>
    /// The flag is written as .NET formats it, with a capital: level "3" won gives "Nuvola level
    /// end 3 True".
    /// </summary>
    public void SendLevelEnd(string levelName, bool success) => Record($"level end {levelName} {success}");
    public void SendLevelUp(long level) => Record("level up");
    public void SendLevelUp(long level, string character) => Record("level up");
    public void SendScreenView(string screenName) => Record("screen");
    public void SendScreenView(string screenClass, string screenName) => Record("screen");
    public void SendSpendVirtualCurrency(string currency, string itemName, long amount) => Record("spend");
    public void SendSpendVirtualCurrency(string currency, string itemName, double amount) => Record("spend");
    public void SendTutorialBegin() => Record("tutorial begin");
    public void SendTutorialEnd() => Record("tutorial end");
}
