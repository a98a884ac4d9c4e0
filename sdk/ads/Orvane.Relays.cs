/*
 * Passes the mediation service's events on to the hub's static ones and adds the hub's reactions.
 * SubscribeRelays, called by Initialize before the service starts, connects both sides: plain
 * events go through a lambda, the others through a handler that raises the hub event and then
 * refills a retry budget, schedules a retry, shows the banner or loads the next ad. Listeners thus
 * run before the hub loads or shows anything. The handlers rely on Config, which Initialize has
 * found before subscribing, and share the budgets and the rewarded callbacks with the rest of the
 * class.
 */
namespace TolvaranGames.Orvane;

/// <summary>The hub's events, raised from its service's, and the rules some of them carry.</summary>
public sealed partial class Orvane
{
    public static event Action? BannerLoaded;
    public static event Action? BannerFailedToLoad;
    public static event Action? BannerShown;
    public static event Action? BannerHidden;
    public static event Action? BannerDestroyed;
    public static event Action? BannerClicked;
    public static event Action? BannerLoadedStatusChanged;
    public static event Action? InterstitialLoaded;
    public static event Action? InterstitialFailedToLoad;
    public static event Action? InterstitialShown;
    public static event Action? InterstitialFailedToShow;
    public static event Action? InterstitialClicked;
    public static event Action? InterstitialClosed;
    public static event Action? InterstitialLoadedStatusChanged;
    public static event Action? RewardedVideoLoaded;
    public static event Action? RewardedVideoFailedToLoad;
    public static event Action? RewardedVideoShown;
    public static event Action? RewardedVideoFailedToShow;
    public static event Action? RewardedVideoClicked;
    public static event Action<bool>? RewardedVideoClosed;
    public static event Action? RewardedVideoLoadedStatusChanged;

    static void SubscribeRelays(IMediationService service)
    {
        service.BannerLoaded += OnBannerLoaded;
        service.BannerFailedToLoad += OnBannerFailedToLoad;
        // The lambda reads the hub event when it is raised, so listeners added after this
        // subscription are reached too; passing BannerShown itself would copy only its present
        // listeners.
        service.BannerShown += () => BannerShown?.Invoke();
        service.BannerHidden += () => BannerHidden?.Invoke();
        service.BannerDestroyed += () => BannerDestroyed?.Invoke();
        service.BannerClicked += () => BannerClicked?.Invoke();
        service.BannerLoadedStatusChanged += () => BannerLoadedStatusChanged?.Invoke();
        service.InterstitialLoaded += OnInterstitialLoaded;
        service.InterstitialFailedToLoad += OnInterstitialFailedToLoad;
        service.InterstitialShown += () => InterstitialShown?.Invoke();
        service.InterstitialFailedToShow += OnInterstitialFailedToShow;
        service.InterstitialClicked += () => InterstitialClicked?.Invoke();
        service.InterstitialClosed += OnInterstitialClosed;
        service.InterstitialLoadedStatusChanged += () => InterstitialLoadedStatusChanged?.Invoke();
        service.RewardedVideoLoaded += () => RewardedVideoLoaded?.Invoke();
        service.RewardedVideoFailedToLoad += OnRewardedVideoFailedToLoad;
        service.RewardedVideoShown += () => RewardedVideoShown?.Invoke();
        service.RewardedVideoFailedToShow += OnRewardedVideoFailedToShow;
        service.RewardedVideoClicked += () => RewardedVideoClicked?.Invoke();
        service.RewardedVideoClosed += OnRewardedVideoClosed;
        service.RewardedVideoLoadedStatusChanged += () => RewardedVideoLoadedStatusChanged?.Invoke();
    }

    static void OnBannerLoaded()
    {
        BannerLoaded?.Invoke();
        // A success refills the budget, so failures before it no longer count against later loads.
        bannerReloadCount = Config!.BannerReloadTryCount;
        if (Config.AutoShowBannerAfterLoad) ShowBanner();
    }

    static void OnBannerFailedToLoad()
    {
        BannerFailedToLoad?.Invoke();
        // With a try count of 2, the first two failures each schedule a new load, leaving 1 and
        // then 0; the third schedules none and leaves -1.
        RetryLoad(ref bannerReloadCount, Config!.BannerReloadDelay, LoadBanner);
    }

    static void OnInterstitialLoaded()
    {
        InterstitialLoaded?.Invoke();
        interstitialReloadCount = Config!.InterstitialReloadTryCount;
    }

    static void OnInterstitialFailedToLoad()
    {
        InterstitialFailedToLoad?.Invoke();
        RetryLoad(ref interstitialReloadCount, Config!.InterstitialReloadDelay, LoadInterstitial);
    }

    static void OnInterstitialFailedToShow()
    {
        InterstitialFailedToShow?.Invoke();
        // The Medialto service ignores this load while the ad that failed to show is still ready.
        if (Config!.AutoLoadInterstitialAfterClose) LoadInterstitial();
    }

    static void OnInterstitialClosed()
    {
        InterstitialClosed?.Invoke();
        if (Config!.AutoLoadInterstitialAfterClose) LoadInterstitial();
    }

    static void OnRewardedVideoFailedToLoad()
    {
        RewardedVideoFailedToLoad?.Invoke();
        RetryLoad(ref rewardedVideoReloadCount, Config!.RewardedVideoReloadDelay, LoadRewardedVideo);
    }

    static void OnRewardedVideoFailedToShow()
    {
        // A video that could not be shown counts as not watched, so the caller of
        // ShowRewardedVideo gets its fail callback before the general event.
        OnRewardedAborted?.Invoke();
        RewardedVideoFailedToShow?.Invoke();
        ForgetRewardedCallbacks();
        if (Config!.AutoLoadRewardedVideoAfterClose) LoadRewardedVideo();
    }

    /// <summary>
    /// Calls one of the two callbacks by the watched flag, then the event; the callbacks are
    /// dropped before the next load, so they serve one video.
    /// </summary>
    static void OnRewardedVideoClosed(bool watched)
    {
        (watched ? OnRewardedWatched : OnRewardedAborted)?.Invoke();
        RewardedVideoClosed?.Invoke(watched);
        ForgetRewardedCallbacks();
        if (Config!.AutoLoadRewardedVideoAfterClose) LoadRewardedVideo();
    }

    static void ForgetRewardedCallbacks()
    {
        OnRewardedWatched = null;
        OnRewardedAborted = null;
    }

    /// <summary>
    /// Runs on the engine reset registered in Orvane's static constructor; the static events would
    /// otherwise keep listeners of an earlier run. A new event must be added here.
    /// </summary>
    static void ClearEvents()
    {
        BannerLoaded = BannerFailedToLoad = BannerShown = BannerHidden = BannerDestroyed = BannerClicked = BannerLoadedStatusChanged = null;
        InterstitialLoaded = InterstitialFailedToLoad = InterstitialShown = InterstitialFailedToShow = InterstitialClicked = InterstitialClosed = null;
        InterstitialLoadedStatusChanged = RewardedVideoLoaded = RewardedVideoFailedToLoad = RewardedVideoShown = RewardedVideoFailedToShow = null;
        RewardedVideoClicked = RewardedVideoLoadedStatusChanged = null;
        RewardedVideoClosed = null;
    }
}
