/*
 * Gives callers that ask the hub for IStatoraAnalyticsService an object to call, while nothing is
 * sent. It registers itself on load; the hub then calls Initialize and WhenReady like on any other
 * service, and the immediate answer lets it count towards the hub's readiness without delaying it.
 * The class holds no state, and its send methods neither check nor keep their arguments.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.TessaryModule;

/// <summary>Stands in for the event-analytics service: ready at once, every call ignored.</summary>
public sealed class NullStatoraAnalyticsService : IStatoraAnalyticsService
{
    /// <summary>
    /// GetService returns the first registered match, so an implementation registered before this
    /// one is preferred, and one registered after it stays hidden behind it.
    /// </summary>
    [RuntimeInitializeOnLoad]
    static void Register() => Tessary.RegisterService(new NullStatoraAnalyticsService());

    /// <summary>
    /// Cannot throw, so the hub always goes on to WhenReady and never counts this service as
    /// failed.
    /// </summary>
    public void Initialize() { }

    /// <summary>
    /// Answers on the caller's stack before returning, whether or not Initialize has run; a null
    /// callback is ignored. As the only registered service it makes the hub's count 1 of 1, so the
    /// hub becomes ready inside its own InitializeServices call.
    /// </summary>
    public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(InitializationResult.Initialized);

    /// <summary>
    /// The parameters are never enumerated, so null and values of any type pass alike.
    /// </summary>
    public void SendCustom(string eventName, IReadOnlyDictionary<string, object>? parameters = null) { }

    /// <summary>
    /// Each interface overload needs its own empty body: a member added to IStatoraAnalyticsService
    /// without one here stops this class from compiling.
    /// </summary>
    public void SendDesignEvent(string eventName) { }

    public void SendDesignEvent(string eventName, float eventValue) { }

    public void SendDesignEvent(string eventName, IReadOnlyDictionary<string, object> customFields) { }

    public void SendDesignEvent(string eventName, float eventValue, IReadOnlyDictionary<string, object> customFields) { }

    /// <summary>
    /// Leaves no trace of the purchase, not even a log line.
    /// </summary>
    public void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) { }

    public void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, IReadOnlyDictionary<string, object> customFields) { }

    /// <summary>
    /// The message is not forwarded to Debug either, so a caller that wants it in the local log has
    /// to write it there itself.
    /// </summary>
    public void SendErrorEvent(ErrorSeverity severity, string message) { }

    public void SendErrorEvent(ErrorSeverity severity, string message, IReadOnlyDictionary<string, object> customFields) { }

    public void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId) { }

    public void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId, IReadOnlyDictionary<string, object> customFields) { }

    /// <summary>
    /// Ad calls return at once without touching any ad SDK.
    /// </summary>
    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement) { }

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, IReadOnlyDictionary<string, object> customFields) { }

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration) { }

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration, IReadOnlyDictionary<string, object> customFields) { }

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason) { }

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason, IReadOnlyDictionary<string, object> customFields) { }

    /// <summary>
    /// No progression state is kept, so statuses may come in any order or repeat without effect.
    /// </summary>
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01) { }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score) { }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, IReadOnlyDictionary<string, object> customFields) { }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score, IReadOnlyDictionary<string, object> customFields) { }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02) { }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score) { }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, IReadOnlyDictionary<string, object> customFields) { }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score, IReadOnlyDictionary<string, object> customFields) { }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03) { }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score) { }

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, IReadOnlyDictionary<string, object> customFields) { }

    /// <summary>
    /// Even the fullest form reads none of its arguments; the caller still pays for building the
    /// dictionary it passes.
    /// </summary>
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score, IReadOnlyDictionary<string, object> customFields) { }
}
