/*
 * Lets tests take the place of the Medialto SDK. The service hands over its callbacks through
 * SetCallbacks and starts the SDK with a configuration; the test then invokes those callbacks to
 * report loads and dismissals. Requests are written to Calls as short text, in order, and change
 * no readiness.
 */
using TolvaranGames.Orvane.Medialto;

namespace TolvaranGames.Sdk.Tests.Ads;

/// <summary>The Medialto SDK under a test's control: it records each call, and the test answers through <see cref="Callbacks"/>.</summary>
sealed class ScriptedMedialtoSdk(bool startSucceeds = true) : IMedialtoSdk
{
    public List<string> Calls { get; } = [];
    public MedialtoSdkConfig? Config { get; private set; }
    /// <summary>
    /// Begins as an empty set so that it is not null before SetCallbacks; its individual delegates
    /// may be.
    /// </summary>
    public MedialtoCallbacks Callbacks { get; private set; } = new();
    /// <summary>
    /// Set by the test alone; a recorded load does not make an ad ready.
    /// </summary>
    public bool InterstitialReady { get; set; }
    public bool RewardedVideoReady { get; set; }
    public bool IsInitialized { get; private set; }

    public void SetCallbacks(MedialtoCallbacks callbacks) => Callbacks = callbacks;

    public void StartWithConfig(MedialtoSdkConfig config, Action<bool, string?> onDidInitialize)
    {
        Calls.Add("start");
        Config = config;
        // Set before the callback runs, so code inside it already sees the final state. The answer
        // comes before this method returns.
        IsInitialized = startSucceeds;
        onDidInitialize(startSucceeds, startSucceeds ? null : "no network");
    }

    public void LoadBanner(BannerPosition position, bool autoShow) => Calls.Add($"loadBanner {position} {autoShow}");
    public void ShowBanner() => Calls.Add("showBanner");
    public void HideBanner() => Calls.Add("hideBanner");
    public void DestroyBanner() => Calls.Add("destroyBanner");
    public void LoadInterstitial() => Calls.Add("loadInterstitial");
    public void ShowInterstitial(string? tag) => Calls.Add($"showInterstitial {tag ?? "-"}");
    public bool IsInterstitialReady() => InterstitialReady;
    public bool IsInterstitialShowing() => false;
    public void LoadRewardedVideo() => Calls.Add("loadRewardedVideo");
    /// <summary>
    /// A null tag is written as "-", which keeps it distinct from an empty one.
    /// </summary>
    public void ShowRewardedVideo(string? tag) => Calls.Add($"showRewardedVideo {tag ?? "-"}");
    public bool IsRewardedVideoReady() => RewardedVideoReady;
    public bool IsRewardedVideoShowing() => false;
    public void SetAttributionUserId(string userId) => Calls.Add($"attribution {userId}");
    /// <summary>
    /// Formatted with the invariant culture, so a price of 1.5 reads "1.5" on any machine.
    /// </summary>
    public void TrackIapPurchase(string receipt, decimal price, string currency, IReadOnlyList<string> tags) =>
        Calls.Add($"iap {receipt} {price.ToString(System.Globalization.CultureInfo.InvariantCulture)} {currency} {string.Join('+', tags)}");
}
