using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.Orvane;
using TolvaranGames.Orvane.Dummy;
using OrvaneHub = TolvaranGames.Orvane.Orvane;

namespace TolvaranGames.Sdk.Tests.Ads;

/// <summary>An inventory the test fills: ownership and the two change events the hub listens to.</summary>
sealed class TestInventory : IOrvaneInventory
{
    readonly Dictionary<string, int> owned = [];

    public event Action<string, int>? ItemAdded;
    public event Action<string, int>? ItemRemoved;

    public bool HasItem(string itemId) => owned.GetValueOrDefault(itemId) > 0;

    public void Add(string itemId)
    {
        owned[itemId] = owned.GetValueOrDefault(itemId) + 1;
        ItemAdded?.Invoke(itemId, 1);
    }

    public void Remove(string itemId)
    {
        owned[itemId] = 0;
        ItemRemoved?.Invoke(itemId, 1);
    }
}

/// <summary>The ad hub over the test mediation service, with the foundation's managers, and a journal of the hub's events.</summary>
static class AdHubFixture
{
    public const string NoAdsItem = "NoAds";

    public static HeadlessHost Start(TLDummyMediationConfig service, OrvaneConfig? hub = null,
        NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork, TestInventory? inventory = null) =>
        TestEngine.Start(managers: true, reachability: reachability, content: () =>
        {
            ResourceStore.Register("Config/OrvaneConfig", hub ?? new OrvaneConfig { NoAdsItem = NoAdsItem });
            TLDummyMediation.Register(service);
            OrvaneHub.Inventory = inventory;
        });

    /// <summary>Every hub event as it is raised, by name ("RewardedVideoClosed True").</summary>
    public static List<string> Journal()
    {
        var journal = new List<string>();
        OrvaneHub.BannerLoaded += () => journal.Add("BannerLoaded");
        OrvaneHub.BannerFailedToLoad += () => journal.Add("BannerFailedToLoad");
        OrvaneHub.BannerShown += () => journal.Add("BannerShown");
        OrvaneHub.BannerHidden += () => journal.Add("BannerHidden");
        OrvaneHub.BannerDestroyed += () => journal.Add("BannerDestroyed");
        OrvaneHub.InterstitialLoaded += () => journal.Add("InterstitialLoaded");
        OrvaneHub.InterstitialFailedToLoad += () => journal.Add("InterstitialFailedToLoad");
        OrvaneHub.InterstitialShown += () => journal.Add("InterstitialShown");
        OrvaneHub.InterstitialFailedToShow += () => journal.Add("InterstitialFailedToShow");
        OrvaneHub.InterstitialClosed += () => journal.Add("InterstitialClosed");
        OrvaneHub.RewardedVideoLoaded += () => journal.Add("RewardedVideoLoaded");
        OrvaneHub.RewardedVideoFailedToLoad += () => journal.Add("RewardedVideoFailedToLoad");
        OrvaneHub.RewardedVideoShown += () => journal.Add("RewardedVideoShown");
        OrvaneHub.RewardedVideoFailedToShow += () => journal.Add("RewardedVideoFailedToShow");
        OrvaneHub.RewardedVideoClosed += watched => journal.Add("RewardedVideoClosed " + watched);
        return journal;
    }
}
