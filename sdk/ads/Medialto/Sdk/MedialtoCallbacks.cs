/*
 * Carries the handlers a service hands to the ad SDK in one object, each fixed at creation and
 * null where nobody listens.
 */
namespace TolvaranGames.Orvane.Medialto;

/// <summary>The SDK's eighteen callbacks; the ready ones carry the network's name and the ad's eCPM.</summary>
public sealed class MedialtoCallbacks
{
    public Action<string, double>? OnBannerReady { get; init; }
    /// <summary>
    /// The string of a fail callback is logged as an error message, while that of a click is the
    /// network's name.
    /// </summary>
    public Action<string>? OnBannerFail { get; init; }
    public Action<string>? OnBannerClick { get; init; }
    public Action<string, double>? OnInterstitialReady { get; init; }
    public Action<string>? OnInterstitialFail { get; init; }
    public Action? OnInterstitialShow { get; init; }
    public Action? OnInterstitialFailToShow { get; init; }
    public Action<string>? OnInterstitialClick { get; init; }
    public Action? OnInterstitialDismiss { get; init; }
    public Action<int>? OnInterstitialStatusChange { get; init; }
    public Action<string, double>? OnVideoReady { get; init; }
    public Action<string>? OnVideoFail { get; init; }
    public Action? OnVideoShow { get; init; }
    public Action? OnVideoFailToShow { get; init; }
    public Action<string>? OnVideoClick { get; init; }
    /// <summary>
    /// Must arrive before OnVideoDismiss, because the service reports on dismissal whether the
    /// video was completed.
    /// </summary>
    public Action? OnVideoComplete { get; init; }
    public Action? OnVideoDismiss { get; init; }
    public Action<int>? OnVideoStatusChange { get; init; }
}
