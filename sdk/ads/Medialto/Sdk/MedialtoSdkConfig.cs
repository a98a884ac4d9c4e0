namespace TolvaranGames.Orvane.Medialto;

/// <summary>What the ad SDK is told at start: the privacy flags ("1" or "0") and the app's ids.</summary>
public sealed record MedialtoSdkConfig(
    string SubjectToCCPA, string SubjectToGDPR, string UserConsent, bool IsHarborApp,
    string AppId, string BannerId, string InterstitialId, string RewardedVideoId);
