using TolvaranGames.Orvane;

namespace Aerolune.Managers;

/// <summary>The game's one bridge to the ad hub. It forwards and decides nothing: no-ads, retries and loading are the hub's rules.</summary>
public sealed class AdManager : PersistentSingleton<AdManager>
{
    public void ShowBanner() => Orvane.ShowBanner();

    public void ShowInterstitial() => Orvane.ShowInterstitial(null);

    /// <summary>A video whose outcome nobody hears: the hub forgets any callbacks an earlier show left.</summary>
    public void ShowRewardedVideo() => Orvane.ShowRewardedVideo(null, null, null);
}
