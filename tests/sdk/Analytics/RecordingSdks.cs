/*
 * Implements three analytics SDK interfaces by writing down what they are called with, so tests
 * can compare whole sequences. A test puts a recorder into an adapter's Sdk property, drives the
 * adapter and then reads the lists, which keep the order of the calls. The Trackwell and Nuvola
 * recorders store the arguments themselves, while the Statora one turns them into lines of text.
 * Nothing is checked or rejected here, so the filtering a test observes was done by the adapter.
 */
using TolvaranGames.NuvolaAnalytics;
using TolvaranGames.TessaryModule;
using TolvaranGames.TrackwellAnalytics.Runtime;

namespace TolvaranGames.Sdk.Tests.Analytics;

/// <summary>The attribution SDK as a test sees it: the configuration it started with and every call after.</summary>
sealed class RecordingTrackwellSdk : ITrackwellSdk
{
    /// <summary>
    /// Null until the adapter starts the SDK. Tests also use the stored configuration to invoke the
    /// delegates the adapter put in it, playing the SDK's part.
    /// </summary>
    public TrackwellSdkConfig? Config { get; private set; }
    public List<TrackwellEvent> Events { get; } = [];
    public List<string> DeviceTokens { get; } = [];
    public List<(string Source, string Payload)> AdRevenue { get; } = [];

    public void Start(TrackwellSdkConfig config) => Config = config;
    public void TrackEvent(TrackwellEvent trackwellEvent) => Events.Add(trackwellEvent);
    public void TrackAdRevenue(string source, string payload) => AdRevenue.Add((source, payload));
    public void SetDeviceToken(string token) => DeviceTokens.Add(token);
}

sealed class RecordingNuvolaSdk : INuvolaAnalyticsSdk
{
    public List<bool> Collection { get; } = [];
    /// <summary>
    /// The parameter list is kept by reference, not copied, so a caller that changed it after
    /// logging would change the record too.
    /// </summary>
    public List<(string Name, IReadOnlyList<NuvolaParameter> Parameters)> Events { get; } = [];

    public void SetAnalyticsCollectionEnabled(bool enabled) => Collection.Add(enabled);
    public void LogEvent(string name, IReadOnlyList<NuvolaParameter> parameters) => Events.Add((name, parameters));
}

/// <summary>Each call of the event-analytics SDK as "kind: fields" text, so a table can say what it expects.</summary>
sealed class RecordingStatoraSdk : IStatoraSdk
{
    public List<string> Calls { get; } = [];

    public void Initialize() => Calls.Add("initialize");

    /// <summary>
    /// A null value prints as nothing but keeps its spaces: "opened_shop" without a value gives
    /// "design: opened_shop  glider=Sleek". Numbers are formatted in the current culture, which
    /// shows only in fractions; 4f gives "4".
    /// </summary>
    public void AddDesignEvent(string eventName, float? eventValue, IReadOnlyDictionary<string, object>? customFields) =>
        Calls.Add($"design: {eventName} {eventValue} {Fields(customFields)}");

    public void AddBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, IReadOnlyDictionary<string, object>? customFields) =>
        Calls.Add($"business: {currency} {amount} {itemType} {itemId} {cartType} {Fields(customFields)}");

    public void AddErrorEvent(ErrorSeverity severity, string message, IReadOnlyDictionary<string, object>? customFields) =>
        Calls.Add($"error: {severity} {message} {Fields(customFields)}");

    public void AddResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId, IReadOnlyDictionary<string, object>? customFields) =>
        Calls.Add($"resource: {flowType} {currency} {amount} {itemType} {itemId} {Fields(customFields)}");

    /// <summary>
    /// Both duration and noAdReason may be null, and the spaces around them stay, so a failed show
    /// without a duration has two spaces before "NoFill".
    /// </summary>
    public void AddAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long? duration, AdError? noAdReason, IReadOnlyDictionary<string, object>? customFields) =>
        Calls.Add($"ad: {adAction} {adType} {adSdkName} {adPlacement} {duration} {noAdReason} {Fields(customFields)}");

    public void AddProgressionEvent(ProgressionStatus progressionStatus, string progression01, string? progression02, string? progression03, int? score, IReadOnlyDictionary<string, object>? customFields) =>
        Calls.Add($"progression: {progressionStatus} {progression01} {progression02} {progression03} {score} {Fields(customFields)}");

    /// <summary>
    /// Null gives "-" while an empty dictionary gives an empty text, so the two can be told apart.
    /// Pairs follow the dictionary's own enumeration order.
    /// </summary>
    static string Fields(IReadOnlyDictionary<string, object>? fields) => fields is null ? "-" : string.Join(",", fields.Select(f => $"{f.Key}={f.Value}"));
}
