using Aerolune.Platform;
using TolvaranGames.Orvane.Medialto;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.MedialtoAnalytics;

/// <summary>
/// The ad-mediation service's revenue tracking: ready with the mediation service's own result (or failed
/// at the shared start-up time-out); it reports in-app purchases to the ad SDK and nothing else.
/// </summary>
public sealed class TLMedialtoAnalytics : AsyncSingleton<TLMedialtoAnalytics>, IMedialtoAnalyticsService
{
    [RuntimeInitializeOnLoad]
    static void Register() => Tessary.RegisterService(Instance);

    protected override void Initialize(Action<InitializationResult> setResult) => StartupTimeout.WaitFor(TLMedialtoMediation.Instance, setResult);

    public void SendCustom(string eventName, IReadOnlyDictionary<string, object>? parameters = null) { }

    public void SendIapEvent(IReadOnlyList<string> tags, string identifier, string receipt, string isoCurrencyCode, float localPrice)
    {
        if (TLMedialtoMediation.Instance is not { } mediation || !mediation.Sdk.IsInitialized || string.IsNullOrWhiteSpace(receipt)) return;
        if (!float.IsFinite(localPrice) || MathF.Abs(localPrice) > 1e15f)
        {
            Debug.LogWarning($"In-app purchase {identifier} has no usable price ({localPrice}); not reported");
            return;
        }
        mediation.Sdk.TrackIapPurchase(receipt, (decimal)localPrice, isoCurrencyCode, tags);
    }
}
