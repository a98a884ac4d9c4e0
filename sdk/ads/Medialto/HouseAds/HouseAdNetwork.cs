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
        if (!interstitial.Ready || overlay?.FullWindowAd is not null)
        {
            callbacks.OnInterstitialFailToShow?.Invoke();
            return;
        }
        interstitial.Forget();
        callbacks.OnInterstitialStatusChange?.Invoke(0);
        callbacks.OnInterstitialShow?.Invoke();
        if (config.CompletesAtOnce)
        {
            callbacks.OnInterstitialDismiss?.Invoke();
            return;
        }
        Overlay.ShowFullWindow(HouseAdKind.Interstitial, art, config, () => callbacks.OnInterstitialClick?.Invoke(HouseAdNetworkConfig.NetworkName), null,
            () => callbacks.OnInterstitialDismiss?.Invoke());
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
        if (!video.Ready || overlay?.FullWindowAd is not null)
        {
            callbacks.OnVideoFailToShow?.Invoke();
            return;
        }
        video.Forget();
        callbacks.OnVideoStatusChange?.Invoke(0);
        callbacks.OnVideoShow?.Invoke();
        if (config.CompletesAtOnce)
        {
            callbacks.OnVideoComplete?.Invoke();
            callbacks.OnVideoDismiss?.Invoke();
            return;
        }
        Overlay.ShowFullWindow(HouseAdKind.RewardedVideo, art, config, () => callbacks.OnVideoClick?.Invoke(HouseAdNetworkConfig.NetworkName),
            () => callbacks.OnVideoComplete?.Invoke(), () => callbacks.OnVideoDismiss?.Invoke());
    }

    public bool IsRewardedVideoReady() => video.Ready;

    public bool IsRewardedVideoShowing() => overlay?.FullWindowAd == HouseAdKind.RewardedVideo;

    public void SetAttributionUserId(string userId) => log.Write("setAttributionUserId", Field("userId", userId));

    public void TrackIapPurchase(string receipt, decimal price, string currency, IReadOnlyList<string> tags) =>
        // A store receipt proves a purchase; only that there was one goes into the log.
        log.Write("trackIapPurchase", Field("receipt", receipt.Length > 0 ? "set" : "missing"), Field("price", price), Field("currency", currency), Field("tags", tags));

    public void Dispose() => log.Dispose();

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
