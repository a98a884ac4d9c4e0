/*
 * Stands between the game and one registered mediation service, holding its state in static
 * members. RegisterService must come before Initialize, which loads the config, subscribes the
 * relays and fills the retry budgets, then calls StartService at once or, when offline, through
 * LateStart. OnServiceReady reads the no-ads item and starts the automatic loads. From then on
 * failed loads go through RetryLoad and a returning connection through OnReachabilityChanged, both
 * paid from the same budgets. _noAds blocks loading and showing of banners and interstitials, but
 * not of rewarded videos.
 */
using System.Collections;
using Aerolune.Platform;
using TolvaranGames.KnapselModule;
using TolvaranGames.NimbrelModule;
using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Orvane;

/// <summary>
/// The ad hub. Callers talk only to it; behind it sits one mediation service. It adds what no single
/// service knows: the no-ads item, retries of failed loads with their budgets and delays, the loads
/// after start-up and after a close, a late start once the device is online, and the one-shot callbacks
/// of a rewarded video.
/// </summary>
public sealed partial class Orvane : AsyncSingleton<Orvane>
{
    /// <summary>
    /// Static fields outlive the hub object, so they are put back here for the next run; a new
    /// static field needs a line too.
    /// </summary>
    static Orvane() => Engine.RegisterReset(() =>
    {
        Service = null;
        Config = null;
        OnRewardedWatched = null;
        OnRewardedAborted = null;
        bannerReloadCount = interstitialReloadCount = rewardedVideoReloadCount = 0;
        _noAds = false;
        ClearEvents();
    });

    Action<InitializationResult>? setResultCallback;

    public static IMediationService? Service { get; private set; }

    public static OrvaneConfig? Config { get; private set; }

    static Action? OnRewardedWatched;
    static Action? OnRewardedAborted;

    static int bannerReloadCount;
    static int interstitialReloadCount;
    static int rewardedVideoReloadCount;

    /// <summary>Retries left for failed banner loads; below zero once failures have outrun the budget.</summary>
    public static int BannerReloadCount => bannerReloadCount;

    public static int InterstitialReloadCount => interstitialReloadCount;
    public static int RewardedVideoReloadCount => rewardedVideoReloadCount;

    static bool _noAds;

    public static bool NoAds => _noAds;

    /// <summary>Keeps the first service; a later one is ignored.</summary>
    public static void RegisterService(IMediationService service) => Service ??= service;

    public static void LoadBanner()
    {
        if (!_noAds) Service?.LoadBanner();
    }

    public static void ShowBanner()
    {
        if (!_noAds) Service?.ShowBanner();
    }

    /// <summary>
    /// Not held back by _noAds: OnItemAdded calls this and DestroyBanner just after setting it.
    /// </summary>
    public static void HideBanner() => Service?.HideBanner();

    public static void DestroyBanner() => Service?.DestroyBanner();

    public static void LoadInterstitial()
    {
        if (!_noAds) Service?.LoadInterstitial();
    }

    public static void ShowInterstitial(string? adTag)
    {
        if (!_noAds) Service?.ShowInterstitial(adTag);
    }

    public static void LoadRewardedVideo() => Service?.LoadRewardedVideo();

    /// <summary>Shows a rewarded video; exactly one of the two callbacks is called when it ends, replacing those of an earlier call.</summary>
    public static void ShowRewardedVideo(Action? onSuccessCallback, Action? onFailCallback, string? adTag)
    {
        // With no service the callbacks are neither stored nor called.
        if (Service is null) return;
        OnRewardedWatched = onSuccessCallback;
        OnRewardedAborted = onFailCallback;
        Service.ShowRewardedVideo(adTag);
    }

    public static bool IsBannerShowing => Service?.IsBannerShowing ?? false;
    public static bool IsInterstitialShowing => Service?.IsInterstitialShowing ?? false;
    public static bool IsRewardedVideoShowing => Service?.IsRewardedVideoShowing ?? false;
    public static bool IsBannerLoaded => Service?.IsBannerLoaded ?? false;
    public static bool IsInterstitialLoaded => Service?.IsInterstitialLoaded ?? false;
    public static bool IsRewardedVideoLoaded => Service?.IsRewardedVideoLoaded ?? false;
    public static bool IsBannerLoading => Service?.IsBannerLoading ?? false;
    public static bool IsInterstitialLoading => Service?.IsInterstitialLoading ?? false;
    public static bool IsRewardedVideoLoading => Service?.IsRewardedVideoLoading ?? false;

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        Config = TLUtility.LoadConfig<OrvaneConfig>();
        if (Config is null)
        {
            Debug.LogError("Orvane config NOT found.");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }
        if (!Config.Enabled)
        {
            Debug.LogError("Orvane is NOT enabled.");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }
        Nimbrel.ConfigList.Add(Config);
        setResultCallback = setResult;
        // Comes after the config checks because the relay handlers use Config without a null test,
        // and before the start so that early events are passed on.
        if (Service is { } service) SubscribeRelays(service);
        bannerReloadCount = Config.BannerReloadTryCount;
        interstitialReloadCount = Config.InterstitialReloadTryCount;
        rewardedVideoReloadCount = Config.RewardedVideoReloadTryCount;

        if (Application.InternetReachability != NetworkReachability.NotReachable)
        {
            StartService();
            return;
        }
        // Offline, start-up is told of the failure at once instead of waiting; LateStart begins
        // the service when a connection appears, and OnServiceReady then calls the same callback
        // with the new result.
        setResultCallback(InitializationResult.FailedToInitialize);
        InternetConnectionManager.NetworkReachabilityChanged += LateStart;
    }

    void LateStart(NetworkReachability reachability)
    {
        if (reachability == NetworkReachability.NotReachable) return;
        // Leaves the event first, so that further changes do not start the service again.
        InternetConnectionManager.NetworkReachabilityChanged -= LateStart;
        StartService();
    }

    void StartService()
    {
        InternetConnectionManager.NetworkReachabilityChanged += OnReachabilityChanged;
        if (Service is not { } service) return;
        service.Initialize();
        service.WhenReady(OnServiceReady);
    }

    void OnServiceReady(InitializationResult result)
    {
        if (result == InitializationResult.Initialized)
        {
            // Must precede the loads below, since LoadBanner and LoadInterstitial check _noAds.
            _noAds = OwnsNoAdsItem();
            Knapsel.ItemAdded += OnItemAdded;
            Knapsel.ItemRemoved += OnItemRemoved;
            if (!_noAds)
            {
                if (Config!.AutoLoadBannerAfterInit) LoadBanner();
                if (Config.AutoLoadInterstitialAfterInit) LoadInterstitial();
            }
            if (Config!.AutoLoadRewardedVideoAfterInit) LoadRewardedVideo();
        }
        setResultCallback?.Invoke(result);
    }

    static bool OwnsNoAdsItem() => Config?.NoAdsItem is { } item && Knapsel.Instance.HasItem(item.Id);

    static void OnItemAdded(string itemId, int quantity)
    {
        if (string.IsNullOrEmpty(itemId) || Config?.NoAdsItem is not { } noAdsItem || itemId != noAdsItem.Id) return;
        // Set before the banner is taken down, so a listener of the hidden or destroyed event
        // cannot bring one back through the hub.
        _noAds = true;
        HideBanner();
        DestroyBanner();
    }

    static void OnItemRemoved(string itemId, int quantity)
    {
        // Asks the inventory again instead of clearing the flag, since a different item may have
        // gone or some of the no-ads item may remain.
        if (Config?.NoAdsItem is not null) _noAds = OwnsNoAdsItem();
    }

    static void OnReachabilityChanged(NetworkReachability reachability)
    {
        if (reachability == NetworkReachability.NotReachable) return;
        if (!_noAds)
        {
            // A loaded ad costs nothing because the first test ends the condition; a missing one
            // spends a try, so a connection that comes and goes cannot cause endless loads while
            // they keep failing.
            if (!IsBannerLoaded && SpendRetry(ref bannerReloadCount)) LoadBanner();
            if (!IsInterstitialLoaded && SpendRetry(ref interstitialReloadCount)) LoadInterstitial();
        }
        if (!IsRewardedVideoLoaded && SpendRetry(ref rewardedVideoReloadCount)) LoadRewardedVideo();
    }

    /// <summary>Takes one try from the budget; true when there was one left to take.</summary>
    static bool SpendRetry(ref int budget) => budget-- > 0;

    /// <summary>
    /// Takes the try when the retry is scheduled, not when it runs. A budget of 1 passes the test
    /// and becomes 0; a budget of 0 fails it, becomes -1 and no load follows. The budget has to be
    /// spent here, as an iterator such as LoadAfter cannot have a ref parameter.
    /// </summary>
    static void RetryLoad(ref int budget, int delaySeconds, Action load)
    {
        if (SpendRetry(ref budget)) Routines.Run(LoadAfter(delaySeconds, load));
    }

    static IEnumerator LoadAfter(int delaySeconds, Action load)
    {
        yield return new WaitForSecondsRealtime(delaySeconds);
        // Runs the hub's load method after the wait, so a no-ads item gained meanwhile stops a
        // banner or interstitial here.
        load();
    }
}
