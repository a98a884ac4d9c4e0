using System.Globalization;
using Aerolune.Platform;
using TolvaranGames.NuvolaApp.Rumtime;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Runtime;
using static TolvaranGames.NuvolaAnalytics.NuvolaEvents;

namespace TolvaranGames.NuvolaAnalytics;

/// <summary>
/// The analytics adapter: ready when the platform's app object is (or failed at the shared start-up
/// time-out), and forwarding events as typed parameters under their Nuvola tokens. Events go out
/// whatever the readiness; the SDK keeps them until collection is on.
/// </summary>
public sealed class TLNuvolaAnalytics : AsyncSingletonBehaviour<TLNuvolaAnalytics>, INuvolaAnalyticsService
{
    public const string ObjectName = "TL Nuvola Analytics Service";

    INuvolaAnalyticsSdk? sdk;

    /// <summary>The SDK behind the adapter; the desktop one unless another is set first.</summary>
    public INuvolaAnalyticsSdk Sdk
    {
        get => sdk ??= new DesktopNuvolaAnalyticsSdk();
        set => sdk = value;
    }

    [RuntimeInitializeOnLoad]
    static void Register()
    {
        var holder = new GameObject(ObjectName);
        DontDestroyOnLoad(holder);
        Tessary.RegisterService(holder.AddComponent<TLNuvolaAnalytics>());
    }

    protected override void Initialize(Action<InitializationResult> setResult) =>
        StartupTimeout.WaitFor(TLNuvolaApp.Instance, result =>
        {
            if (result == InitializationResult.Initialized) Sdk.SetAnalyticsCollectionEnabled(true);
            setResult(result);
        });

    public void SendCustom(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        var typed = new List<NuvolaParameter>();
        if (parameters is not null)
            foreach (var (name, value) in parameters)
                if (Typed(name, value) is { } parameter) typed.Add(parameter);
        Sdk.LogEvent(TessaryUtility.GetToken(eventName, TessaryServices.Nuvola), typed);
    }

    public void SendAppOpen() => Sdk.LogEvent(AppOpen, []);

    public void SendCustomInAppPurchase(string token, string itemId, string currencyCode, float price) =>
        Sdk.LogEvent(TessaryUtility.GetToken(token, TessaryServices.Nuvola),
            [NuvolaParameter.Of(ItemId, itemId), NuvolaParameter.Of(Currency, currencyCode), NuvolaParameter.Of(Price, price)]);

    public void SendEarnVirtualCurrency(string currency, long amount) =>
        Sdk.LogEvent(EarnVirtualCurrency, [NuvolaParameter.Of(VirtualCurrencyName, currency), NuvolaParameter.Of(Value, amount)]);

    public void SendEarnVirtualCurrency(string currency, double amount) =>
        Sdk.LogEvent(EarnVirtualCurrency, [NuvolaParameter.Of(VirtualCurrencyName, currency), NuvolaParameter.Of(Value, amount)]);

    public void SendLevelStart(string levelName) => Sdk.LogEvent(LevelStart, [NuvolaParameter.Of(LevelName, levelName)]);

    public void SendLevelEnd(string levelName, bool success) =>
        Sdk.LogEvent(LevelEnd, [NuvolaParameter.Of(LevelName, levelName), NuvolaParameter.Of(Success, success ? "True" : "False")]);

    public void SendLevelUp(long level) => Sdk.LogEvent(LevelUp, [NuvolaParameter.Of(Level, level)]);

    public void SendLevelUp(long level, string character) =>
        Sdk.LogEvent(LevelUp, [NuvolaParameter.Of(Level, level), NuvolaParameter.Of(Character, character)]);

    public void SendScreenView(string screenName) => SendScreenView(screenName, screenName);

    public void SendScreenView(string screenClass, string screenName) =>
        Sdk.LogEvent(ScreenView, [NuvolaParameter.Of(ScreenName, screenName), NuvolaParameter.Of(ScreenClass, screenClass)]);

    public void SendSpendVirtualCurrency(string currency, string itemName, long amount) =>
        Sdk.LogEvent(SpendVirtualCurrency, [NuvolaParameter.Of(ItemName, itemName), NuvolaParameter.Of(VirtualCurrencyName, currency), NuvolaParameter.Of(Value, amount)]);

    public void SendSpendVirtualCurrency(string currency, string itemName, double amount) =>
        Sdk.LogEvent(SpendVirtualCurrency, [NuvolaParameter.Of(ItemName, itemName), NuvolaParameter.Of(VirtualCurrencyName, currency), NuvolaParameter.Of(Value, amount)]);

    public void SendTutorialBegin() => Sdk.LogEvent(TutorialBegin, []);

    public void SendTutorialEnd() => Sdk.LogEvent(TutorialComplete, []);

    protected override void OnDestroy()
    {
        if (sdk is IDisposable disposable) disposable.Dispose();
    }

    /// <summary>Integers and floating-point numbers keep their kind, texts stay texts; any other value is dropped.</summary>
    static NuvolaParameter? Typed(string name, object? value) => value switch
    {
        int number => NuvolaParameter.Of(name, number),
        long number => NuvolaParameter.Of(name, number),
        // Through its shortest text, so 12.7f arrives as 12.7 and not as the nearest double to the float.
        float number => NuvolaParameter.Of(name, double.Parse(number.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)),
        double number => NuvolaParameter.Of(name, number),
        string text => NuvolaParameter.Of(name, text),
        _ => null,
    };
}
