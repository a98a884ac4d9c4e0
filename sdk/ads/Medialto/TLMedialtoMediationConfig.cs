namespace TolvaranGames.Orvane.Medialto;

/// <summary>The Medialto service's designer asset, at "Config/TLMedialtoMediationConfig".</summary>
public sealed class TLMedialtoMediationConfig : IMediationConfig
{
    public string AndroidAppID { get; init; } = "";
    public string AndroidBannerID { get; init; } = "";
    public string AndroidInterstitialID { get; init; } = "";
    public string AndroidRewardedVideoID { get; init; } = "";
    public string IosAppID { get; init; } = "";
    public string IosBannerID { get; init; } = "";
    public string IosInterstitialID { get; init; } = "";
    public string IosRewardedVideoID { get; init; } = "";
    public bool IsForChildren { get; init; }
    public bool IsHarborApp { get; init; }

    /// <summary>Revenue thresholds, per thousand impressions divided by a thousand.</summary>
    public List<int> CpmEvents { get; init; } = [100, 500, 1000];

    /// <summary>Send an event for every threshold passed, not only the highest.</summary>
    public bool CumulativeCpmEvents { get; init; } = true;

    public bool SendToNuvola { get; init; } = true;

    // The desktop stands where the Android build does.
    public string ApplicationID => AndroidAppID;
    public string BannerID => AndroidBannerID;
    public string InterstitialID => AndroidInterstitialID;
    public string RewardedVideoID => AndroidRewardedVideoID;
    public bool IsChildApp => IsForChildren;
}
