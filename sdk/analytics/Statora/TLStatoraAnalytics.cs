using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.TessaryModule;

/// <summary>
/// The event-analytics adapter: starts its SDK on its first frame (or at once when asked later) and
/// is then ready; every operation goes unchanged to the SDK's call of the same kind.
/// </summary>
public sealed class TLStatoraAnalytics : AsyncSingletonBehaviour<TLStatoraAnalytics>, IStatoraAnalyticsService
{
    public const string ObjectName = "TessaryStatoraAnalytics";

    IStatoraSdk? sdk;
    bool _started;
    Action<InitializationResult>? _setResult;

    /// <summary>The SDK behind the adapter; the desktop one unless another is set first.</summary>
    public IStatoraSdk Sdk
    {
        get => sdk ??= new DesktopStatoraSdk();
        set => sdk = value;
    }

    [RuntimeInitializeOnLoad]
    static void Register()
    {
        var holder = new GameObject(ObjectName);
        DontDestroyOnLoad(holder);
        Tessary.RegisterService(holder.AddComponent<TLStatoraAnalytics>());
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _setResult = setResult;
        if (_started) InitializeSdk();
    }

    protected override void Start()
    {
        _started = true;
        if (_setResult is not null) InitializeSdk();
    }

    void InitializeSdk()
    {
        Sdk.Initialize();
        _setResult!(InitializationResult.Initialized);
    }

    public void SendCustom(string eventName, IReadOnlyDictionary<string, object>? parameters = null) => Sdk.AddDesignEvent(eventName, null, parameters);

    public void SendDesignEvent(string eventName) => Sdk.AddDesignEvent(eventName, null, null);

    public void SendDesignEvent(string eventName, float eventValue) => Sdk.AddDesignEvent(eventName, eventValue, null);

    public void SendDesignEvent(string eventName, IReadOnlyDictionary<string, object> customFields) => Sdk.AddDesignEvent(eventName, null, customFields);

    public void SendDesignEvent(string eventName, float eventValue, IReadOnlyDictionary<string, object> customFields) => Sdk.AddDesignEvent(eventName, eventValue, customFields);

    public void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) => Sdk.AddBusinessEvent(currency, amount, itemType, itemId, cartType, null);

    public void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType, IReadOnlyDictionary<string, object> customFields) => Sdk.AddBusinessEvent(currency, amount, itemType, itemId, cartType, customFields);

    public void SendErrorEvent(ErrorSeverity severity, string message) => Sdk.AddErrorEvent(severity, message, null);

    public void SendErrorEvent(ErrorSeverity severity, string message, IReadOnlyDictionary<string, object> customFields) => Sdk.AddErrorEvent(severity, message, customFields);

    public void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId) => Sdk.AddResourceEvent(flowType, currency, amount, itemType, itemId, null);

    public void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId, IReadOnlyDictionary<string, object> customFields) => Sdk.AddResourceEvent(flowType, currency, amount, itemType, itemId, customFields);

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement) => Sdk.AddAdEvent(adAction, adType, adSdkName, adPlacement, null, null, null);

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, IReadOnlyDictionary<string, object> customFields) => Sdk.AddAdEvent(adAction, adType, adSdkName, adPlacement, null, null, customFields);

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration) => Sdk.AddAdEvent(adAction, adType, adSdkName, adPlacement, duration, null, null);

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration, IReadOnlyDictionary<string, object> customFields) => Sdk.AddAdEvent(adAction, adType, adSdkName, adPlacement, duration, null, customFields);

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason) => Sdk.AddAdEvent(adAction, adType, adSdkName, adPlacement, null, noAdReason, null);

    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason, IReadOnlyDictionary<string, object> customFields) => Sdk.AddAdEvent(adAction, adType, adSdkName, adPlacement, null, noAdReason, customFields);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01) => Sdk.AddProgressionEvent(progressionStatus, progression01, null, null, null, null);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score) => Sdk.AddProgressionEvent(progressionStatus, progression01, null, null, score, null);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, IReadOnlyDictionary<string, object> customFields) => Sdk.AddProgressionEvent(progressionStatus, progression01, null, null, null, customFields);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score, IReadOnlyDictionary<string, object> customFields) => Sdk.AddProgressionEvent(progressionStatus, progression01, null, null, score, customFields);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02) => Sdk.AddProgressionEvent(progressionStatus, progression01, progression02, null, null, null);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score) => Sdk.AddProgressionEvent(progressionStatus, progression01, progression02, null, score, null);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, IReadOnlyDictionary<string, object> customFields) => Sdk.AddProgressionEvent(progressionStatus, progression01, progression02, null, null, customFields);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score, IReadOnlyDictionary<string, object> customFields) => Sdk.AddProgressionEvent(progressionStatus, progression01, progression02, null, score, customFields);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03) => Sdk.AddProgressionEvent(progressionStatus, progression01, progression02, progression03, null, null);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score) => Sdk.AddProgressionEvent(progressionStatus, progression01, progression02, progression03, score, null);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, IReadOnlyDictionary<string, object> customFields) => Sdk.AddProgressionEvent(progressionStatus, progression01, progression02, progression03, null, customFields);

    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score, IReadOnlyDictionary<string, object> customFields) => Sdk.AddProgressionEvent(progressionStatus, progression01, progression02, progression03, score, customFields);

    protected override void OnDestroy()
    {
        if (sdk is IDisposable disposable) disposable.Dispose();
    }
}
