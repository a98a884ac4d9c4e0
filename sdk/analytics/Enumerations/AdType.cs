/*
 * Kinds of ad; the explicit numbers keep values stable under reordering.
 */
namespace TolvaranGames.TessaryModule;

public enum AdType
{
    Undefined = 0,
    Video = 1,
    RewardedVideo = 2,
    Playable = 3,
    Interstitial = 4,
    OfferWall = 5,
    Banner = 6,
}
