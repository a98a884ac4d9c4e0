/*
 * Translates what the ad SDK reports into the service's state and events. Callbacks builds the
 * handler set that StartSdk gives the SDK before starting it; ready and fail handlers update the
 * flags first, then log and raise their events, and the ready ones finish by passing the eCPM to
 * RevenueEvents. The loading flags are shared with the Load methods, which set them and refuse a
 * new load while they are on, so both ready and fail must clear them. _rewardedVideoWatched links
 * completion, dismissal and the next show.
 */
using Aerolune.Platform;

namespace TolvaranGames.Orvane.Medialto;

/// <summary>The SDK's callbacks turned into the service's flags and events.</summary>
public sealed partial class TLMedialtoMediation
{
    public event Action? BannerLoaded;
    public event Action? BannerFailedToLoad;
    /// <summary>
    /// Shown, hidden and destroyed are raised by the service's own banner methods right after the
    /// SDK call, not from an SDK callback.
    /// </summary>
    public event Action? BannerShown;
    public event Action? BannerHidden;
    public event Action? BannerDestroyed;
    public event Action? BannerClicked;
    /// <summary>
    /// Raised when a load starts and again when the banner is ready.
    /// </summary>
    public event Action? BannerLoadedStatusChanged;
    public event Action? InterstitialLoaded;
    public event Action? InterstitialFailedToLoad;
    public event Action? InterstitialShown;
    public event Action? InterstitialFailedToShow;
    public event Action? InterstitialClicked;
    public event Action? InterstitialClosed;
    public event Action? InterstitialLoadedStatusChanged;
    public event Action? RewardedVideoLoaded;
    public event Action? RewardedVideoFailedToLoad;
    public event Action? RewardedVideoShown;
    public event Action? RewardedVideoFailedToShow;
    public event Action? RewardedVideoClicked;
    /// <summary>
    /// The argument is true when OnVideoComplete came since the last show.
    /// </summary>
    public event Action<bool>? RewardedVideoClosed;
    public event Action? RewardedVideoLoadedStatusChanged;

    MedialtoCallbacks Callbacks() => new()
    {
        OnBannerReady = (network, ecpm) =>
        {
            // The flags change before the events because a listener may act on them at once: the
            // hub's BannerLoaded handler can call ShowBanner from inside this event.
            IsBannerLoaded = true;
            IsBannerLoading = false;
            LogReady("OnBannerReady", network, ecpm);
            BannerLoaded?.Invoke();
            BannerLoadedStatusChanged?.Invoke();
            RevenueEvents.Send(serviceConfig, ecpm);
        },
        OnBannerFail = message =>
        {
            IsBannerLoaded = false;
            IsBannerLoading = false;
            Debug.LogError("MDLSDK OnBannerFail: " + message);
            BannerFailedToLoad?.Invoke();
        },
        OnBannerClick = network =>
        {
            Debug.Log("MDLSDK OnBannerClick: " + network);
            BannerClicked?.Invoke();
        },
        OnInterstitialReady = (network, ecpm) =>
        {
            // Only the loading flag is kept here; whether an interstitial is loaded is asked of
            // the SDK through IsInterstitialReady.
            IsInterstitialLoading = false;
            LogReady("OnInterstitialReady", network, ecpm);
            InterstitialLoaded?.Invoke();
            RevenueEvents.Send(serviceConfig, ecpm);
        },
        OnInterstitialFail = message =>
        {
            // Left on, this flag would make LoadInterstitial return early, and the hub's delayed
            // retry would do nothing.
            IsInterstitialLoading = false;
            Debug.LogError("MDLSDK OnInterstitialFail: " + message);
            InterstitialFailedToLoad?.Invoke();
        },
        OnInterstitialShow = () =>
        {
            Debug.Log("MDLSDK OnInterstitialShow");
            InterstitialShown?.Invoke();
        },
        OnInterstitialFailToShow = () =>
        {
            Debug.Log("MDLSDK OnInterstitialFailToShow");
            InterstitialFailedToShow?.Invoke();
        },
        OnInterstitialClick = network =>
        {
            Debug.Log("MDLSDK OnInterstitialClick: " + network);
            InterstitialClicked?.Invoke();
        },
        OnInterstitialDismiss = () =>
        {
            Debug.Log("MDLSDK OnInterstitialDismiss");
            InterstitialClosed?.Invoke();
        },
        OnInterstitialStatusChange = _ =>
        {
            Debug.Log("MDLSDK OnInterstitialStatusChange");
            InterstitialLoadedStatusChanged?.Invoke();
        },
        OnVideoReady = (network, ecpm) =>
        {
            IsRewardedVideoLoading = false;
            LogReady("OnVideoReady", network, ecpm);
            RewardedVideoLoaded?.Invoke();
            RevenueEvents.Send(serviceConfig, ecpm);
        },
        OnVideoFail = message =>
        {
            IsRewardedVideoLoading = false;
            Debug.LogError("MDLSDK OnVideoFail: " + message);
            RewardedVideoFailedToLoad?.Invoke();
        },
        OnVideoShow = () =>
        {
            Debug.Log("MDLSDK OnVideoShow");
            RewardedVideoShown?.Invoke();
        },
        OnVideoFailToShow = () =>
        {
            Debug.Log("MDLSDK OnVideoFailToShow");
            RewardedVideoFailedToShow?.Invoke();
        },
        OnVideoClick = network =>
        {
            Debug.Log("MDLSDK OnVideoClick: " + network);
            RewardedVideoClicked?.Invoke();
        },
        OnVideoComplete = () =>
        {
            // No event goes out here; the outcome is reported when the video is dismissed.
            _rewardedVideoWatched = true;
            Debug.Log("MDLSDK OnVideoComplete");
        },
        OnVideoDismiss = () =>
        {
            Debug.Log("MDLSDK OnVideoDismiss: " + (_rewardedVideoWatched ? "True" : "False"));
            // Listeners get the flag before it is cleared, so a completed video reports true and
            // one closed early reports false.
            RewardedVideoClosed?.Invoke(_rewardedVideoWatched);
            _rewardedVideoWatched = false;
        },
        OnVideoStatusChange = status =>
        {
            Debug.Log("MDLSDK OnVideoStatusChange: " + Number(status));
            RewardedVideoLoadedStatusChanged?.Invoke();
        },
    };

    static void LogReady(string callback, string network, double ecpm) =>
        Debug.Log("MDLSDK " + callback + ": " + network + " with " + Number(ecpm) + " ecpm");
}
