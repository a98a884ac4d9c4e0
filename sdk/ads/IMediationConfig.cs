namespace TolvaranGames.Orvane;

/// <summary>The identity a mediation service's own configuration gives the ad SDK.</summary>
public interface IMediationConfig
{
    string ApplicationID { get; }
    string BannerID { get; }
    string InterstitialID { get; }
    string RewardedVideoID { get; }
    bool IsChildApp { get; }
}
