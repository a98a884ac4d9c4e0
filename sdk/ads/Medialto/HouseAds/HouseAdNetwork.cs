using System.Collections;
using Aerolune.Platform;
using TolvaranGames.TessaryModule.Desktop;
using TolvaranGames.Toolwyn.Utilities;
using static TolvaranGames.TessaryModule.Desktop.CallLine;

namespace TolvaranGames.Orvane.Medialto.HouseAds;

/// <summary>
/// The desktop's ad SDK: a local network of the game's own house ads. Loads succeed (or fail, as
/// configured) after a delay with the configured eCPM; shown ads appear on <see cref="HouseAdOverlay"/>.
/// Every call is a line of "analytics/medialto.jsonl".
/// </summary>
public sealed class HouseAdNetwork(HouseAdNetworkConfig config) : IMedialtoSdk, IDisposable
{
    readonly CallLog log = CallLog.Open("medialto");
    readonly IHouseAdArt art = config.Art ?? new PlainHouseAdArt();
    readonly Slot banner = new();
    readonly Slot interstitial = new();
    readonly Slot video = new();
    MedialtoCallbacks callbacks = new();
    HouseAdOverlay? overlay;
    bool showBannerWhenLoaded;

    public bool IsInitialized { get; private set; }

    public static HouseAdNetworkConfig LoadConfig() => TLUtility.LoadConfig<HouseAdNetworkConfig>() ?? new HouseAdNetworkConfig();

    HouseAdOverlay Overlay => overlay.IsAlive() ? overlay! : overlay = HouseAdOverlay.Create();

    public void SetCallbacks(MedialtoCallbacks callbacks) => this.callbacks = callbacks;

    public void StartWithConfig(MedialtoSdkConfig sdkConfig, Action<bool, string?> onDidInitialize)
    {
        // The ids name the app to the network; the flags are what the player agreed to. Neither is a secret.
        log.Write("start", Field("subjectToCCPA", sdkConfig.SubjectToCCPA), Field("subjectToGDPR", sdkConfig.SubjectToGDPR),
            Field("userConsent", sdkConfig.UserConsent), Field("harbor", sdkConfig.IsHarborApp), Field("appId", sdkConfig.AppId));
        IsInitialized = config.StartsSuccessfully;
        onDidInitialize(IsInitialized, IsInitialized ? null : "the house-ad network is switched off");
    }

    public void LoadBanner(BannerPosition position, bool autoShow)
    {
        log.Write("loadBanner", Field("position", position), Field("autoShow", autoShow));
        showBannerWhenLoaded = autoShow;
        Load(banner, config.BannerLoadsFail, config.BannerEcpm, callbacks.OnBannerReady, callbacks.OnBannerFail, null);
    }

    public void ShowBanner()
    {
        log.Write("showBanner");
        if (banner.Ready) Overlay.ShowBanner(art, () => callbacks.OnBannerClick?.Invoke(HouseAdNetworkConfig.NetworkName));
        else showBannerWhenLoaded = true;
    }

    public void HideBanner()
    {
        log.Write("hideBanner");
        showBannerWhenLoaded = false;
        overlay?.HideBanner();
    }

    public void DestroyBanner()
    {
        log.Write("destroyBanner");
        showBannerWhenLoaded = false;
        banner.Forget();
        overlay?.DestroyBanner();
    }

    public void LoadInterstitial()
    {
        log.Write("loadInterstitial");
        Load(interstitial, config.InterstitialLoadsFail, config.InterstitialEcpm, callbacks.OnInterstitialReady, callbacks.OnInterstitialFail, callbacks.OnInterstitialStatusChange);
    }

    public void ShowInterstitial(string? tag)
    {
        log.Write("showInterstitial", Field("tag", tag));
        ShowFullWindow(HouseAdKind.Interstitial, interstitial, callbacks.OnInterstitialFailToShow, callbacks.OnInterstitialStatusChange, callbacks.OnInterstitialShow,
            callbacks.OnInterstitialClick, null, callbacks.OnInterstitialDismiss);
    }

    public bool IsInterstitialReady() => interstitial.Ready;

    public bool IsInterstitialShowing() => overlay?.FullWindowAd == HouseAdKind.Interstitial;

    public void LoadRewardedVideo()
    {
        log.Write("loadRewardedVideo");
        Load(video, config.RewardedVideoLoadsFail, config.RewardedVideoEcpm, callbacks.OnVideoReady, callbacks.OnVideoFail, callbacks.OnVideoStatusChange);
    }

    public void ShowRewardedVideo(string? tag)
    {
        log.Write("showRewardedVideo", Field("tag", tag));
        ShowFullWindow(HouseAdKind.RewardedVideo, video, callbacks.OnVideoFailToShow, callbacks.OnVideoStatusChange, callbacks.OnVideoShow,
            callbacks.OnVideoClick, callbacks.OnVideoComplete, callbacks.OnVideoDismiss);
    }

    public bool IsRewardedVideoReady() => video.Ready;

    public bool IsRewardedVideoShowing() => overlay?.FullWindowAd == HouseAdKind.RewardedVideo;

    public void SetAttributionUserId(string userId) => log.Write("setAttributionUserId", Field("userId", userId));

    public void TrackIapPurchase(string receipt, decimal price, string currency, IReadOnlyList<string> tags) =>
        // A store receipt proves a purchase; only that there was one goes into the log.
        log.Write("trackIapPurchase", Field("receipt", receipt.Length > 0 ? "set" : "missing"), Field("price", price), Field("currency", currency), Field("tags", tags));

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Shows the loaded ad of <paramref name="slot"/> over the whole window, or fails to when none is loaded or
    /// another is on show. <paramref name="completed"/> is for ads that run to an end (rewarded videos).
    /// </summary>
    void ShowFullWindow(HouseAdKind kind, Slot slot, Action? failedToShow, Action<int>? statusChanged, Action? shown, Action<string>? clicked,
        Action? completed, Action? dismissed)
    {
        if (!slot.Ready || overlay?.FullWindowAd is not null)
        {
            failedToShow?.Invoke();
            return;
        }
        slot.Forget();
        statusChanged?.Invoke(0);
        shown?.Invoke();
        if (config.CompletesAtOnce)
        {
            completed?.Invoke();
            dismissed?.Invoke();
            return;
        }
        Overlay.ShowFullWindow(kind, art, config, () => clicked?.Invoke(HouseAdNetworkConfig.NetworkName), completed, () => dismissed?.Invoke());
    }

    void Load(Slot slot, bool fails, double ecpm, Action<string, double>? ready, Action<string>? failed, Action<int>? statusChanged)
    {
        if (slot.Loading) return;
        if (!IsInitialized)
        {
            failed?.Invoke("the house-ad network has not started");
            return;
        }
        slot.Loading = true;
        Routines.Run(FinishLoad(slot, slot.Generation, fails, ecpm, ready, failed, statusChanged));
    }

    IEnumerator FinishLoad(Slot slot, int generation, bool fails, double ecpm, Action<string, double>? ready, Action<string>? failed, Action<int>? statusChanged)
    {
        yield return new WaitForSecondsRealtime(config.LoadDelay);
        // A banner destroyed while it loaded is not delivered.
        if (generation != slot.Generation) yield break;
        slot.Loading = false;
        if (fails)
        {
            failed?.Invoke("no fill");
            yield break;
        }
        slot.Ready = true;
        ready?.Invoke(HouseAdNetworkConfig.NetworkName, ecpm);
        statusChanged?.Invoke(1);
        if (slot == banner && showBannerWhenLoaded) ShowBanner();
    }

    /// <summary>One kind of ad: loading, loaded, or neither; a new generation drops a load in flight.</summary>
    sealed class Slot
    {
        public bool Loading;
        public bool Ready;
        public int Generation;

        public void Forget()
        {
            Loading = false;
            Ready = false;
            Generation++;
        }
    }
}
