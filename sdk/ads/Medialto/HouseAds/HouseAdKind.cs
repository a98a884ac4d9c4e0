/*
 * Selects how an ad is built, timed and reported as showing.
 */
namespace TolvaranGames.Orvane.Medialto.HouseAds;

public enum HouseAdKind
{
    Banner,
    Interstitial,
    RewardedVideo,
}
