namespace TolvaranGames.TessaryModule;

/// <summary>The event-analytics SDK: one call per kind of event, the optional parts null when absent.</summary>
public interface IStatoraSdk
{
    void Initialize();

    void AddDesignEvent(string eventName, float? eventValue, IReadOnlyDictionary<string, object>? customFields);

    void AddBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, IReadOnlyDictionary<string, object>? customFields);

    void AddErrorEvent(ErrorSeverity severity, string message, IReadOnlyDictionary<string, object>? customFields);

    void AddResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId, IReadOnlyDictionary<string, object>? customFields);

    void AddAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long? duration, AdError? noAdReason, IReadOnlyDictionary<string, object>? customFields);

    void AddProgressionEvent(ProgressionStatus progressionStatus, string progression01, string? progression02, string? progression03, int? score, IReadOnlyDictionary<string, object>? customFields);
}
