/*
 * Simulates an ad network with flags, log lines and timed coroutines. A load method raises its
 * loading flag and starts a coroutine; AfterLoadTime waits, lowers the flag, then runs the loaded
 * or the failed branch, which raises the events. The show methods finish within the call and
 * consult just the configuration switch, so a caller that cares whether an ad is loaded has to
 * check the loaded flags itself. Handlers run synchronously inside these methods, so the order of
 * flag changes and events decides what a handler sees and may start.
 */
using System.Collections;
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Orvane.Dummy;

/// <summary>
/// A mediation service that shows nothing: it starts, loads after its delays and shows as its switches
/// say, raising the events a real service raises in the same order. Nothing registers it; a test or a
/// developer build does, with <see cref="Register"/>.
/// </summary>
public sealed class TLDummyMediation : AsyncSingletonBehaviour<TLDummyMediation>, IMediationService
{
    InitializationResult _initState;
    /// <summary>
    /// False until the first Initialize has chosen a result; _initState has no meaning before that.
    /// </summary>
    bool _ready;

    public event Action? BannerLoaded;
    public event Action? BannerFailedToLoad;
    public event Action? BannerShown;
    public event Action? BannerHidden;
    public event Action? BannerDestroyed;
    // Nothing is shown, so nothing is ever clicked.
    public event Action? BannerClicked { add { } remove { } }
    public event Action? BannerLoadedStatusChanged;
    public event Action? InterstitialLoaded;
    public event Action? InterstitialFailedToLoad;
    public event Action? InterstitialShown;
    public event Action? InterstitialFailedToShow;
    public event Action? InterstitialClicked { add { } remove { } }
    public event Action? InterstitialClosed;
    public event Action? InterstitialLoadedStatusChanged;
    public event Action? RewardedVideoLoaded;
    public event Action? RewardedVideoFailedToLoad;
    public event Action? RewardedVideoShown;
    public event Action? RewardedVideoFailedToShow;
    public event Action? RewardedVideoClicked { add { } remove { } }
    public event Action<bool>? RewardedVideoClosed;
    public event Action? RewardedVideoLoadedStatusChanged;

    public IMediationConfig? serviceConfig { get; set; }
    public bool IsBannerShowing { get; set; }
    public bool IsInterstitialShowing { get; set; }
    public bool IsRewardedVideoShowing { get; set; }
    public bool IsBannerLoaded { get; set; }
    public bool IsInterstitialLoaded { get; set; }
    public bool IsRewardedVideoLoaded { get; set; }
    public bool IsBannerLoading { get; set; }
    public bool IsInterstitialLoading { get; set; }
    public bool IsRewardedVideoLoading { get; set; }

    /// <summary>
    /// Evaluated on each access, so switches changed on the configuration take effect at the next
    /// read. With no configuration, or one of another type, each read yields a new object with the
    /// defaults: loads take 3 seconds and everything succeeds.
    /// </summary>
    TLDummyMediationConfig Config => serviceConfig as TLDummyMediationConfig ?? new TLDummyMediationConfig();

    /// <summary>Puts a test service with <paramref name="config"/> behind the hub, on an object kept across scene loads.</summary>
    public static TLDummyMediation Register(TLDummyMediationConfig config)
    {
        var holder = new GameObject("TL Dummy Mediation Service");
        DontDestroyOnLoad(holder);
        var service = holder.AddComponent<TLDummyMediation>();
        // Set before the hub receives the service, so an Initialize that follows registration
        // reads these switches and not the defaults.
        service.serviceConfig = config;
        Orvane.RegisterService(service);
        return service;
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // The first call fixes the outcome. Later calls report the same result again, even if
        // InitializeSuccesfully has been switched since.
        if (!_ready)
        {
            _initState = Config.InitializeSuccesfully ? InitializationResult.Initialized : InitializationResult.FailedToInitialize;
            _ready = true;
        }
        setResult(_initState);
    }

    public void LoadBanner()
    {
        // A banner load has no guard: it drops the current banner's loaded and showing state
        // without raising BannerHidden, and each call starts its own wait with its own outcome.
        IsBannerLoaded = false;
        IsBannerShowing = false;
        IsBannerLoading = true;
        BannerLoadedStatusChanged?.Invoke();
        StartCoroutine(LoadBannerAfterDelay());
    }

    public void ShowBanner()
    {
        // A refused banner leaves only this log line, as the service has no event for a banner
        // that fails to show.
        if (!Config.ShowBannerSuccesfully)
        {
            Debug.Log("Dummy Banner is failed to be shown");
            return;
        }
        Debug.Log("Dummy Banner is shown");
        IsBannerShowing = true;
        BannerShown?.Invoke();
    }

    public void HideBanner()
    {
        // Hiding leaves IsBannerLoaded alone, so the banner can be shown again without a new load.
        if (!IsBannerShowing) return;
        Debug.Log("Dummy Banner is hidden");
        IsBannerShowing = false;
        BannerHidden?.Invoke();
    }

    public void DestroyBanner()
    {
        Debug.Log("Dummy Banner is destroyed");
        IsBannerShowing = IsBannerLoaded = IsBannerLoading = false;
        BannerDestroyed?.Invoke();
    }

    public void LoadInterstitial()
    {
        // A repeated request is dropped without an event. The loading flag goes up before the
        // coroutine starts, so a second call during the delay stops here too.
        if (IsInterstitialLoaded || IsInterstitialLoading) return;
        IsInterstitialLoading = true;
        StartCoroutine(LoadInterstitialAfterDelay());
    }

    public void ShowInterstitial(string? adTag)
    {
        if (Config.ShowInterstitialSuccesfully)
        {
            Debug.Log("Dummy Interstitial Shown");
            // Shown and closed are raised back to back within this call; no time passes between
            // them for a caller to wait on.
            InterstitialShown?.Invoke();
            Debug.Log("Dummy Interstitial Closed");
            InterstitialClosed?.Invoke();
        }
        else
        {
            Debug.LogError("Dummy Interstitial is failed to be shown");
            InterstitialFailedToShow?.Invoke();
        }
        // Success or failure, a show uses up the loaded ad. The flag falls before the status
        // event, so a handler of that event can call LoadInterstitial and have it accepted.
        IsInterstitialLoaded = false;
        InterstitialLoadedStatusChanged?.Invoke();
    }

    public void LoadRewardedVideo()
    {
        if (IsRewardedVideoLoaded || IsRewardedVideoLoading) return;
        IsRewardedVideoLoading = true;
        StartCoroutine(LoadRewardedVideoAfterDelay());
    }

    public void ShowRewardedVideo(string? adTag)
    {
        if (Config.ShowRewardedVideoSuccesfully)
        {
            Debug.Log("Dummy Rewarded Video Shown");
            RewardedVideoShown?.Invoke();
            Debug.Log("Dummy Rewarded Video Closed");
            // The video closes normally either way; with GiveRewardAfterRewardedVideo off,
            // listeners receive false, as for a video left early.
            RewardedVideoClosed?.Invoke(Config.GiveRewardAfterRewardedVideo);
        }
        else
        {
            Debug.LogError("Dummy Rewarded Video is failed to be shown");
            RewardedVideoFailedToShow?.Invoke();
        }
        IsRewardedVideoLoaded = false;
        RewardedVideoLoadedStatusChanged?.Invoke();
    }

    /// <summary>
    /// The delay is read once, when the load starts, while the switch is passed as a function and
    /// read after the wait. With a delay of 3, turning LoadBannerSuccesfully off at second 2 makes
    /// this load fail.
    /// </summary>
    IEnumerator LoadBannerAfterDelay() => AfterLoadTime(Config.LoadBannerDelay, () => Config.LoadBannerSuccesfully, () =>
    {
        Debug.Log("Dummy Banner Loaded");
        IsBannerLoaded = true;
        BannerLoaded?.Invoke();
        BannerLoadedStatusChanged?.Invoke();
    }, () =>
    {
        Debug.LogError("Dummy Banner Load Failed");
        IsBannerLoaded = false;
        BannerFailedToLoad?.Invoke();
    }, () => IsBannerLoading = false);

    IEnumerator LoadInterstitialAfterDelay() => AfterLoadTime(Config.LoadInterstitialDelay, () => Config.LoadInterstitialSuccesfully, () =>
    {
        Debug.Log("Dummy Interstitial Loaded");
        IsInterstitialLoaded = true;
        InterstitialLoaded?.Invoke();
        InterstitialLoadedStatusChanged?.Invoke();
    }, () =>
    {
        Debug.LogError("Dummy Interstitial Load Failed");
        // No status event here: a load begins only while IsInterstitialLoaded is false, and
        // failing leaves it so.
        InterstitialFailedToLoad?.Invoke();
    }, () => IsInterstitialLoading = false);

    IEnumerator LoadRewardedVideoAfterDelay() => AfterLoadTime(Config.LoadRewardedVideoDelay, () => Config.LoadRewardedVideoSuccesfully, () =>
    {
        Debug.Log("Dummy Rewarded Video Loaded");
        // Set before the events, so their handlers already find the video loaded.
        IsRewardedVideoLoaded = true;
        RewardedVideoLoaded?.Invoke();
        RewardedVideoLoadedStatusChanged?.Invoke();
    }, () =>
    {
        Debug.LogError("Dummy Rewarded Video Load Failed");
        RewardedVideoFailedToLoad?.Invoke();
    }, () => IsRewardedVideoLoading = false);

    /// <summary>The simulated load: its time in real seconds, then no longer loading, then the outcome the switch gives at that moment.</summary>
    static IEnumerator AfterLoadTime(int seconds, Func<bool> succeeds, Action loaded, Action failed, Action stopLoading)
    {
        yield return new WaitForSecondsRealtime(seconds);
        // Must come before the outcome: a failure handler that retries at once would otherwise be
        // turned away by the loading guard.
        stopLoading();
        if (succeeds()) loaded();
        else failed();
    }
}
