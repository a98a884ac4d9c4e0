using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Orvane;

/// <summary>The one service behind the ad hub, talking to an ad SDK. Its events are raised on the main thread.</summary>
public interface IMediationService : IAsyncInitialize
{
    event Action? BannerLoaded;
    event Action? BannerFailedToLoad;
    event Action? BannerShown;
    event Action? BannerHidden;
    event Action? BannerDestroyed;
    event Action? BannerClicked;
    event Action? BannerLoadedStatusChanged;
    event Action? InterstitialLoaded;
    event Action? InterstitialFailedToLoad;
    event Action? InterstitialShown;
    event Action? InterstitialFailedToShow;
    event Action? InterstitialClicked;
    event Action? InterstitialClosed;
    event Action? InterstitialLoadedStatusChanged;
    event Action? RewardedVideoLoaded;
    event Action? RewardedVideoFailedToLoad;
    event Action? RewardedVideoShown;
    event Action? RewardedVideoFailedToShow;
    event Action? RewardedVideoClicked;

    /// <summary>Carries true when the video was watched to the end and the reward is due.</summary>
    event Action<bool>? RewardedVideoClosed;

    event Action? RewardedVideoLoadedStatusChanged;

    IMediationConfig? serviceConfig { get; set; }
    bool IsBannerShowing { get; set; }
    bool IsInterstitialShowing { get; set; }
    bool IsRewardedVideoShowing { get; set; }
    bool IsBannerLoaded { get; set; }
    bool IsInterstitialLoaded { get; set; }
    bool IsRewardedVideoLoaded { get; set; }
    bool IsBannerLoading { get; set; }
    bool IsInterstitialLoading { get; set; }
    bool IsRewardedVideoLoading { get; set; }

    void Initialize();
    void LoadBanner();
    void ShowBanner();
    void HideBanner();
    void DestroyBanner();
    void LoadInterstitial();
    void ShowInterstitial(string? adTag);
    void LoadRewardedVideo();
    void ShowRewardedVideo(string? adTag);
}
