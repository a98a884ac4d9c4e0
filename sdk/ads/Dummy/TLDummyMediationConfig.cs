namespace TolvaranGames.Orvane.Dummy;

/// <summary>The switches of the test mediation service: what succeeds (switchable while it runs), and how long loads take.</summary>
public sealed class TLDummyMediationConfig : IMediationConfig
{
    public string ApplicationID { get; init; } = "";
    public string BannerID { get; init; } = "";
    public string InterstitialID { get; init; } = "";
    public string RewardedVideoID { get; init; } = "";
    public bool IsChildApp { get; init; }
    public bool InitializeSuccesfully { get; set; } = true;
    public bool LoadBannerSuccesfully { get; set; } = true;
    public bool LoadInterstitialSuccesfully { get; set; } = true;
    public bool LoadRewardedVideoSuccesfully { get; set; } = true;
    public bool ShowBannerSuccesfully { get; set; } = true;
    public bool ShowInterstitialSuccesfully { get; set; } = true;
    public bool ShowRewardedVideoSuccesfully { get; set; } = true;

    /// <summary>The watched flag a closing rewarded video reports.</summary>
    public bool GiveRewardAfterRewardedVideo { get; set; } = true;

    /// <summary>Seconds of real time a banner load takes.</summary>
    public int LoadBannerDelay { get; init; } = 3;

    public int LoadInterstitialDelay { get; init; } = 3;
    public int LoadRewardedVideoDelay { get; init; } = 3;
}
