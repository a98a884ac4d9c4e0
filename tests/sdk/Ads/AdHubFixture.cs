/*
 * Sets up the ad hub's surroundings for tests and records what the hub raises. Start brings up the
 * engine with the configs and the dummy mediation service registered, then starts the inventory
 * and fills it; it leaves starting the hub to the test. Journal subscribes to the hub's static
 * events, so it needs no host or hub object passed in.
 */
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.KnapselModule;
using TolvaranGames.KnapselModule.Models;
using TolvaranGames.Orvane;
using TolvaranGames.Orvane.Dummy;
using OrvaneHub = TolvaranGames.Orvane.Orvane;

namespace TolvaranGames.Sdk.Tests.Ads;

/// <summary>The ad hub over the test mediation service, with the foundation's managers, and a journal of the hub's events.</summary>
static class AdHubFixture
{
    public const string NoAdsItem = "NoAds";

    /// <summary>The no-ads item; consumable here, so a test can take it away again.</summary>
    public static readonly Item NoAds = Item.Create(NoAdsItem, "No ads", consumable: true, maxQuantity: 1);

    /// <summary>The hub with the inventory started, which owns <paramref name="owned"/> before the hub starts.</summary>
    public static HeadlessHost Start(TLDummyMediationConfig service, OrvaneConfig? hub = null,
        NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork, params string[] owned)
    {
        // The content callback registers the configs as part of the engine's start, so they are in
        // place before the inventory is initialized below.
        var host = TestEngine.Start(managers: true, reachability: reachability, package: typeof(Knapsel).Assembly, content: () =>
        {
            // A caller that passes its own config must set NoAdsItem itself; only the default
            // links the hub to the item.
            ResourceStore.Register("Config/OrvaneConfig", hub ?? new OrvaneConfig { NoAdsItem = NoAds });
            ResourceStore.Register("Config/KnapselConfig", new KnapselConfig
            {
                itemDatabase = new() { [NoAdsItem] = NoAds, ["Coin"] = Item.Create("Coin", "Coins", consumable: true, maxQuantity: 0) },
            });
            TLDummyMediation.Register(service);
        });
        Knapsel.Instance.Initialize();
        // Items are looked up by name, so the inventory must be initialized with its database
        // first.
        foreach (var item in owned) Knapsel.Instance.AddItem(item, 1);
        return host;
    }

    /// <summary>Every hub event as it is raised, by name ("RewardedVideoClosed True").</summary>
    public static List<string> Journal()
    {
        // Only events raised after this call are recorded, so call it just before the steps to
        // check. Clicks are not among them; a test that counts clicks subscribes to them itself.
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
