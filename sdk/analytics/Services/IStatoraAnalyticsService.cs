/*
 * Extends the common service contract with typed design, business, error, resource, ad and
 * progression events. Optional values are expressed as overloads instead of default parameters, so
 * the number and types of the arguments decide which event shape is sent. Callers get an
 * implementation from the hub through GetService, and a new member here has to be added to each
 * implementing class, NullStatoraAnalyticsService among them.
 */
namespace TolvaranGames.TessaryModule;

/// <summary>The event-analytics service; every call goes one to one to the service's own call of the same kind.</summary>
public interface IStatoraAnalyticsService : IAnalyticsService
{
    void SendDesignEvent(string eventName);

    /// <summary>
    /// The type of the second argument decides: a number is the event's value, a dictionary its
    /// custom fields.
    /// </summary>
    void SendDesignEvent(string eventName, float eventValue);

    void SendDesignEvent(string eventName, IReadOnlyDictionary<string, object> customFields);

    void SendDesignEvent(string eventName, float eventValue, IReadOnlyDictionary<string, object> customFields);

    /// <summary>
    /// The amount is an int, so a fractional price such as 12.99 must be converted by the caller
    /// before the call.
    /// </summary>
    void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);

    void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType,
        IReadOnlyDictionary<string, object> customFields);

    void SendErrorEvent(ErrorSeverity severity, string message);

    void SendErrorEvent(ErrorSeverity severity, string message, IReadOnlyDictionary<string, object> customFields);

    /// <summary>
    /// The amount is a float, which holds whole numbers exactly only up to 16,777,216: 16,777,217
    /// arrives as 16,777,216.
    /// </summary>
    void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId);

    void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId,
        IReadOnlyDictionary<string, object> customFields);

    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement);

    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement,
        IReadOnlyDictionary<string, object> customFields);

    /// <summary>
    /// A whole number in fifth place is a duration.
    /// </summary>
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration);

    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration,
        IReadOnlyDictionary<string, object> customFields);

    /// <summary>
    /// An AdError in fifth place gives the reason instead; no overload carries both a duration and
    /// a reason.
    /// </summary>
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason);

    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason,
        IReadOnlyDictionary<string, object> customFields);

    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01);

    /// <summary>
    /// An int in third place is the score, while a string there is progression02: 1 and "1" reach
    /// different overloads.
    /// </summary>
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score);

    /// <summary>
    /// A bare null in third place fits both this overload and the one taking progression02, so it
    /// does not compile without a cast.
    /// </summary>
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01,
        IReadOnlyDictionary<string, object> customFields);

    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score,
        IReadOnlyDictionary<string, object> customFields);

    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02);

    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score);

    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02,
        IReadOnlyDictionary<string, object> customFields);

    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score,
        IReadOnlyDictionary<string, object> customFields);

    /// <summary>
    /// The parts are filled from the left: a third part can only be given together with the first
    /// two.
    /// </summary>
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02,
        string progression03);

    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02,
        string progression03, int score);

    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02,
        string progression03, IReadOnlyDictionary<string, object> customFields);

    /// <summary>
    /// The fullest form: the score follows the last part and the custom fields close the list, the
    /// same order as in the shorter forms.
    /// </summary>
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02,
        string progression03, int score, IReadOnlyDictionary<string, object> customFields);
}
