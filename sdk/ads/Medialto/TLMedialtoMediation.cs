/*
 * Runs the ad SDK on behalf of the hub. Register creates the service object at load and offers it
 * to Orvane; Initialize then starts the SDK through StartSdk, and OnDidInitialize passes the
 * outcome to whoever waits in initEvent. After that the Load, Show, Hide and Destroy methods
 * forward to the SDK. Banner state lives in this class's flags, while interstitial and rewarded
 * readiness and showing are asked of the SDK, with only their loading flags kept here.
 */
using System.Globalization;
using Aerolune.Platform;
using TolvaranGames.DataUsageConsent;
using TolvaranGames.Orvane.Medialto.HouseAds;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Orvane.Medialto;

/// <summary>
/// The mediation service over the Medialto ad SDK: tells the SDK the player's privacy situation when it
/// starts, turns its callbacks into the service's events and flags, and each loaded ad's eCPM into
/// threshold revenue events for the analytics services.
/// </summary>
public sealed partial class TLMedialtoMediation : AsyncSingletonBehaviour<TLMedialtoMediation>, IMediationService
{
    public const string ObjectName = "TL Medialto Mediation Service";

    Action<InitializationResult>? initEvent;
    InitializationResult initState = InitializationResult.FailedToInitialize;
    /// <summary>
    /// True once the SDK has answered, whether it started or failed; initState is the real outcome
    /// only from then on.
    /// </summary>
    bool ready;
    bool _rewardedVideoWatched;
    IMedialtoSdk? sdk;

    /// <summary>The ad SDK; the desktop house-ad network unless another is set before the hub starts the service.</summary>
    public IMedialtoSdk Sdk
    {
        // The first read creates the house-ad network, and even a query such as
        // IsInterstitialLoaded counts as a read, so another SDK must be set before that.
        get => sdk ??= new HouseAdNetwork(HouseAdNetwork.LoadConfig());
        set => sdk = value;
    }

    public IMediationConfig? serviceConfig { get; set; }

    public bool IsBannerShowing { get; set; }
    public bool IsBannerLoaded { get; set; }
    public bool IsBannerLoading { get; set; }
    public bool IsInterstitialLoading { get; set; }
    public bool IsRewardedVideoLoading { get; set; }

    // Answered by the SDK; a write has no effect.
    public bool IsInterstitialShowing { get => Sdk.IsInterstitialShowing(); set { } }
    public bool IsRewardedVideoShowing { get => Sdk.IsRewardedVideoShowing(); set { } }
    public bool IsInterstitialLoaded { get => Sdk.IsInterstitialReady(); set { } }
    public bool IsRewardedVideoLoaded { get => Sdk.IsRewardedVideoReady(); set { } }

    [RuntimeInitializeOnLoad]
    static void Register()
    {
        var holder = new GameObject(ObjectName);
        var service = holder.AddComponent<TLMedialtoMediation>();
        // StartSdk falls back to a default configuration when this is null, and RevenueEvents then
        // sends nothing.
        service.serviceConfig = TLUtility.LoadConfig<TLMedialtoMediationConfig>();
        Orvane.RegisterService(service);
        DontDestroyOnLoad(holder);
    }

    /// <summary>Hands the attribution service's id of this device to the ad SDK.</summary>
    public static void SetAttributionUserId(string userId) => Instance?.Sdk.SetAttributionUserId(userId);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (!ready)
        {
            void Once(InitializationResult result)
            {
                // Unsubscribing first lets a waiting caller hear one result only, even if the SDK
                // answers again.
                initEvent -= Once;
                setResult(result);
            }
            // Subscribed before StartSdk, since an SDK may answer inside StartWithConfig and the
            // result would otherwise be missed.
            initEvent += Once;
        }
        else setResult(initState);
        StartSdk();
    }

    void StartSdk()
    {
        var config = serviceConfig as TLMedialtoMediationConfig ?? new TLMedialtoMediationConfig();
        // Without a consent manager no regime is known to apply and no consent was given.
        var consent = DataUsageConsentManager.Instance;
        // Comparing with true turns a missing manager into "0"; consent is "1" only for an
        // explicit Yes, so any other answer counts as no consent.
        var sdkConfig = new MedialtoSdkConfig(
            SubjectToCCPA: Flag(consent?.IsCCPARequired == true),
            SubjectToGDPR: Flag(consent?.IsGDPRRequired == true),
            UserConsent: Flag(consent?.GetUserConsentStateForCurrentZone() == UserResponse.Yes),
            config.IsHarborApp, config.AndroidAppID, config.AndroidBannerID, config.AndroidInterstitialID, config.AndroidRewardedVideoID);
        // The callbacks go in before the start so that nothing the SDK reports from then on is
        // lost.
        Sdk.SetCallbacks(Callbacks());
        Sdk.StartWithConfig(sdkConfig, OnDidInitialize);
    }

    void OnDidInitialize(bool isInitialized, string? errorMessage)
    {
        if (isInitialized) Debug.Log("MDLSDK ONDidInitializeDelegate");
        else Debug.LogError("MDLSDK ONDidInitializeDelegate: " + errorMessage);
        initState = isInitialized ? InitializationResult.Initialized : InitializationResult.FailedToInitialize;
        ready = true;
        initEvent?.Invoke(initState);
    }

    public void LoadBanner()
    {
        // A banner that is loaded or on its way is kept; after a success, DestroyBanner must come
        // before another load.
        if (IsBannerLoaded || IsBannerLoading) return;
        Sdk.LoadBanner(BannerPosition.Bottom, autoShow: false);
        IsBannerShowing = false;
        IsBannerLoaded = false;
        IsBannerLoading = true;
        BannerLoadedStatusChanged?.Invoke();
    }

    public void ShowBanner()
    {
        Sdk.ShowBanner();
        IsBannerShowing = true;
        BannerShown?.Invoke();
    }

    public void HideBanner()
    {
        Sdk.HideBanner();
        IsBannerShowing = false;
        BannerHidden?.Invoke();
    }

    public void DestroyBanner()
    {
        Sdk.DestroyBanner();
        IsBannerShowing = IsBannerLoaded = IsBannerLoading = false;
        BannerDestroyed?.Invoke();
    }

    public void LoadInterstitial()
    {
        if (Sdk.IsInterstitialReady() || IsInterstitialLoading) return;
        Sdk.LoadInterstitial();
        IsInterstitialLoading = true;
    }

    public void ShowInterstitial(string? adTag) => Sdk.ShowInterstitial(string.IsNullOrEmpty(adTag) ? null : adTag);

    public void LoadRewardedVideo()
    {
        if (Sdk.IsRewardedVideoReady() || IsRewardedVideoLoading) return;
        Sdk.LoadRewardedVideo();
        IsRewardedVideoLoading = true;
    }

    public void ShowRewardedVideo(string? adTag)
    {
        // Clears a mark left by an earlier video that completed without a dismissal, which would
        // otherwise count this one as watched.
        _rewardedVideoWatched = false;
        Sdk.ShowRewardedVideo(string.IsNullOrEmpty(adTag) ? null : adTag);
    }

    protected override void OnDestroy()
    {
        // Reads the field rather than Sdk, so tearing down does not create a network just to
        // dispose of it.
        if (sdk is IDisposable disposable) disposable.Dispose();
    }

    static string Flag(bool on) => on ? "1" : "0";

    static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);
}
