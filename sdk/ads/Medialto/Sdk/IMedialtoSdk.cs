namespace TolvaranGames.Orvane.Medialto;

public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>The Medialto ad SDK as the mediation service uses it. Its callbacks arrive on the main thread.</summary>
public interface IMedialtoSdk
{
    bool IsInitialized { get; }

    void SetCallbacks(MedialtoCallbacks callbacks);

    void StartWithConfig(MedialtoSdkConfig config, Action<bool, string?> onDidInitialize);

    void LoadBanner(BannerPosition position, bool autoShow);
    void ShowBanner();
    void HideBanner();
    void DestroyBanner();

    void LoadInterstitial();
    void ShowInterstitial(string? tag);
    bool IsInterstitialReady();
    bool IsInterstitialShowing();

    void LoadRewardedVideo();
    void ShowRewardedVideo(string? tag);
    bool IsRewardedVideoReady();
    bool IsRewardedVideoShowing();

    void SetAttributionUserId(string userId);

    /// <summary>An in-app purchase with its store receipt, in the Android form.</summary>
    void TrackIapPurchase(string receipt, decimal price, string currency, IReadOnlyList<string> tags);
}
