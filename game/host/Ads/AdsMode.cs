using Aerolune.Content.Ads;
using Aerolune.Managers;
using Aerolune.Platform;
using TolvaranGames.Orvane.Medialto.HouseAds;
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.Host.Ads;

/// <summary>
/// The game with ads: the house-ad network shows the game's own ads, and the placements start the ad
/// hub. Without a window nobody watches, so every ad runs to its end as it is shown.
/// </summary>
public static class AdsMode
{
    public static void Register(bool headless)
    {
        ResourceStore.Register(TLUtility.ConfigPath<HouseAdNetworkConfig>(), new HouseAdNetworkConfig { CompletesAtOnce = headless, Art = new HouseAdArt() });
        _ = AdPlacements.Instance;
    }
}
