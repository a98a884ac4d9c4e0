using TolvaranGames.KnapselModule.Models;

/// <summary>The ad hub's designer asset, at "Config/OrvaneConfig".</summary>
public sealed class OrvaneConfig
{
    /// <summary>Whether the hub starts at all.</summary>
    public bool Enabled { get; init; } = true;

    /// <summary>The inventory item whose owner sees no banners and no interstitials; null for none.</summary>
    public Item? NoAdsItem { get; init; }

    public int BannerReloadTryCount { get; init; } = 5;
    public int InterstitialReloadTryCount { get; init; } = 5;
    public int RewardedVideoReloadTryCount { get; init; } = 5;

    /// <summary>Seconds before a failed banner load is tried again.</summary>
    public int BannerReloadDelay { get; init; }

    public int InterstitialReloadDelay { get; init; }
    public int RewardedVideoReloadDelay { get; init; }
    public bool AutoLoadBannerAfterInit { get; init; } = true;
    public bool AutoLoadInterstitialAfterInit { get; init; } = true;
    public bool AutoLoadRewardedVideoAfterInit { get; init; } = true;
    public bool AutoShowBannerAfterLoad { get; init; } = true;

    /// <summary>Load the next interstitial once one closed or failed to show.</summary>
    public bool AutoLoadInterstitialAfterClose { get; init; } = true;

    public bool AutoLoadRewardedVideoAfterClose { get; init; } = true;
}
