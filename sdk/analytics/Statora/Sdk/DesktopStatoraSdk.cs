using TolvaranGames.TessaryModule.Desktop;
using static TolvaranGames.TessaryModule.Desktop.CallLine;

namespace TolvaranGames.TessaryModule;

/// <summary>The desktop's event-analytics SDK: each call is a line of "analytics/statora.jsonl", posted to the collector when one is set.</summary>
public sealed class DesktopStatoraSdk : IStatoraSdk, IDisposable
{
    readonly CallLog log = CallLog.Open("statora");

    public void Initialize() => log.Write("initialize");

    public void AddDesignEvent(string eventName, float? eventValue, IReadOnlyDictionary<string, object>? customFields) =>
        log.Write("design", Field("eventName", eventName), Field("value", eventValue), Field("customFields", customFields));

    public void AddBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, IReadOnlyDictionary<string, object>? customFields) =>
        log.Write("business", Field("currency", currency), Field("amount", amount), Field("itemType", itemType), Field("itemId", itemId),
            Field("cartType", cartType), Field("customFields", customFields));

    public void AddErrorEvent(ErrorSeverity severity, string message, IReadOnlyDictionary<string, object>? customFields) =>
        log.Write("error", Field("severity", severity), Field("message", message), Field("customFields", customFields));

    public void AddResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId, IReadOnlyDictionary<string, object>? customFields) =>
        log.Write("resource", Field("flowType", flowType), Field("currency", currency), Field("amount", amount), Field("itemType", itemType),
            Field("itemId", itemId), Field("customFields", customFields));

    public void AddAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long? duration, AdError? noAdReason, IReadOnlyDictionary<string, object>? customFields) =>
        log.Write("ad", Field("action", adAction), Field("type", adType), Field("sdkName", adSdkName), Field("placement", adPlacement),
            Field("duration", duration), Field("noAdReason", noAdReason), Field("customFields", customFields));

    public void AddProgressionEvent(ProgressionStatus progressionStatus, string progression01, string? progression02, string? progression03, int? score, IReadOnlyDictionary<string, object>? customFields) =>
        log.Write("progression", Field("status", progressionStatus), Field("progression01", progression01), Field("progression02", progression02),
            Field("progression03", progression03), Field("score", score), Field("customFields", customFields));

    public void Dispose() => log.Dispose();
}
