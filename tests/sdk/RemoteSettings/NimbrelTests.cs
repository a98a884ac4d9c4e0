/*
 * Tests the remote settings hub, which offers default values to its providers, caches what they
 * fetch and applies the cache to the tuning assets at the next start. Start boots a host with two
 * assets and an optional config that maps setting names to a provider. A test then registers a
 * scripted provider, initializes the hub and decides itself when the provider answers and with
 * what result. Runs of one test share a data folder, so the cache passes from one to the next.
 */
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.CofrelModule;
using TolvaranGames.NimbrelModule;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Sdk.Tests.RemoteSettings;

public class NimbrelTests : IDisposable
{
    readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A run with the foundation managers, the two tuning assets bound and, with the config, every named setting served by <see cref="ScriptedProvider"/>.</summary>
    HeadlessHost Start(GameTuning game, AdTuning ads, NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork, bool withConfig = true) =>
        TestEngine.Start(managers: true, reachability: reachability, dataDirectory: folder.Path, content: () =>
        {
            // Without the config no setting is mapped to a provider, so answers have nowhere to go
            // and the cache keeps the defaults.
            if (withConfig)
            {
                var config = new NimbrelConfig();
                foreach (var name in new[] { "coins", "greeting", "ratio", "difficulty", "hidden" }) config.SettingProviderMap[name] = nameof(ScriptedProvider);
                ResourceStore.Register(Nimbrel.ConfigPath, config);
            }
            // The order matters, because the first asset normally supplies the default of a shared
            // setting. The exception is ratio: game has 0.25 and ads 0.75, and the provider is
            // given 0.75.
            Nimbrel.ConfigList.Add(game);
            Nimbrel.ConfigList.Add(ads);
        });

    /// <summary>
    /// Opens the cache anew from preferences, so the checks see what was stored and not what the
    /// hub holds in memory.
    /// </summary>
    static Cofrel SavedCache() => Cofrel.OnPreferenceStore(Nimbrel.CacheStoreId, null, autosave: false);

    [Fact]
    public void Fetched_values_are_cached_during_a_run_and_become_the_field_values_at_the_next_start()
    {
        // The provider holds its values but hands over nothing until Answer is called, which lets
        // the test look at the hub between start and answer.
        var provider = new ScriptedProvider();
        provider.Values["coins"] = 250;
        provider.Values["greeting"] = "hi";
        provider.Values["ratio"] = 1.5f;
        provider.Values["difficulty"] = 2L;
        var (game, ads) = (new GameTuning(), new AdTuning());
        var heard = new List<InitializationResult>();
        using (var host = Start(game, ads))
        {
            Nimbrel.Instance.RegisterService(provider);
            Nimbrel.Instance.Initialize();
            Nimbrel.Instance.WhenReady(heard.Add);

            // The first asset's value is the default unless a later field asks to be the default.
            Assert.Equal(new Dictionary<string, object?>
            {
                ["coins"] = 5,
                ["greeting"] = "hello",
                ["ratio"] = 0.75f,
                ["difficulty"] = 1,
                ["GameTuning_unnamed"] = true,
            }, provider.Starts.Single());
            // Initialize alone does not bring readiness while a registered provider has yet to
            // answer.
            Assert.Empty(heard);

            provider.Answer(RemoteInitializationResult.Initialized);

            Assert.Equal([InitializationResult.Initialized], heard);
            // The fields keep their asset values for the rest of the run although the cache
            // already holds 250, so tuning does not change in the middle of play.
            Assert.Equal((5, "hello", 0.25f, Difficulty.Normal), (game.coins, game.greeting, game.ratio, game.difficulty));
            Assert.Equal((5, 0.75f), (ads.coins, ads.ratio));
            Assert.Equal(250, SavedCache().Get<int>("coins"));
        }

        (game, ads) = (new GameTuning(), new AdTuning());
        using (var host = Start(game, ads))
        {
            // No provider is registered in this run and the assets are new objects, so 250 can
            // only come from the cache. The fetched 2 becomes Difficulty.Hard.
            Nimbrel.Instance.Initialize();
            Assert.Equal((250, "hi", 1.5f, Difficulty.Hard), (game.coins, game.greeting, game.ratio, game.difficulty));
            Assert.Equal((250, 1.5f), (ads.coins, ads.ratio));
            Assert.True(game.unnamed);
            Assert.True(game.hidden);
            Assert.Equal(1, game.notMarked);
            // The name hidden is mapped in the config, yet it was not among the defaults given to
            // the provider and has no entry in the cache.
            Assert.False(SavedCache().StoredValues.ContainsKey("hidden"));
        }
    }

    [Fact]
    public void Without_a_provider_readiness_never_comes_and_without_a_config_nothing_is_refreshed()
    {
        var game = new GameTuning();
        using (var host = Start(game, new AdTuning(), withConfig: false))
        using (var log = new LogCapture())
        {
            var heard = 0;
            Nimbrel.Instance.Initialize();
            Nimbrel.Instance.WhenReady(_ => heard++);
            // Time alone must not make the hub ready: with no provider there is no answer to wait
            // for, and the callback stays silent.
            host.RunSeconds(3);
            Assert.Equal(0, heard);
            Assert.False(Nimbrel.Instance.IsReady);
            Assert.Contains(log.Lines, l => l.Contains("No Config/NimbrelConfig asset", StringComparison.Ordinal));
            Assert.Contains("Cofrel : No save file found. Creating new one.", log.Lines);
        }

        using (var host = Start(game, new AdTuning(), withConfig: false))
        {
            var provider = new ScriptedProvider();
            provider.Values["coins"] = 99;
            Nimbrel.Instance.RegisterService(provider);
            Nimbrel.Instance.Initialize();
            provider.Answer(RemoteInitializationResult.InitializedWithDefaults);
            Assert.True(Nimbrel.Instance.IsReady);
            // The provider had 99 to offer and the hub is ready, but with no mapping for coins the
            // cache keeps the asset's 5.
            Assert.Equal(5, SavedCache().Get<int>("coins"));
        }
    }

    [Fact]
    public void An_offline_start_is_ready_at_once_and_the_providers_start_again_when_the_network_returns()
    {
        var provider = new ScriptedProvider();
        using var host = Start(new GameTuning(), new AdTuning(), NetworkReachability.NotReachable);
        Nimbrel.Instance.RegisterService(provider);
        Nimbrel.Instance.Initialize();
        var heard = new List<InitializationResult>();
        Nimbrel.Instance.WhenReady(heard.Add);

        // Having no internet still counts as an answer, so an offline player is not kept waiting.
        provider.Answer(RemoteInitializationResult.InitializedWithNoInternet);
        Assert.Equal([InitializationResult.Initialized], heard);

        Application.ReachabilityOverride = NetworkReachability.ReachableViaCarrierDataNetwork;
        // Gives the hub a little over two seconds to notice the change. The first start came from
        // Initialize and the second from the returning network.
        host.RunSeconds(2.1);
        Assert.Equal(2, provider.Starts.Count);

        provider.Values["coins"] = 77;
        // The provider reports no internet once more, so its 77 is not taken and the cache stays
        // at 5.
        provider.Answer(RemoteInitializationResult.InitializedWithNoInternet);
        Assert.Equal(5, SavedCache().Get<int>("coins"));

        // The network has to go away and come back before the provider is started a third time.
        Application.ReachabilityOverride = NetworkReachability.NotReachable;
        host.RunSeconds(2.1);
        Application.ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        host.RunSeconds(2.1);
        Assert.Equal(3, provider.Starts.Count);

        provider.Answer(RemoteInitializationResult.Initialized);
        Assert.Equal(77, SavedCache().Get<int>("coins"));
        // Three answers have arrived by now, but the callback given to WhenReady has run once.
        Assert.Equal([InitializationResult.Initialized], heard);
    }

    [Fact]
    public void Readiness_waits_for_the_first_answer_of_every_provider()
    {
        var (first, second) = (new ScriptedProvider(), new SecondProvider());
        using var host = Start(new GameTuning(), new AdTuning());
        Nimbrel.Instance.RegisterService(first);
        Nimbrel.Instance.RegisterService(second);
        Nimbrel.Instance.Initialize();

        first.Answer(RemoteInitializationResult.InitializedWithDefaults);
        // The same provider answers twice. A plain count of answers would reach two here and
        // report readiness while the second provider is still silent.
        first.Answer(RemoteInitializationResult.Initialized);
        Assert.False(Nimbrel.Instance.IsReady);

        second.Answer(RemoteInitializationResult.Initialized);
        Assert.True(Nimbrel.Instance.IsReady);
    }

    [Fact]
    public void A_cached_value_that_does_not_fit_its_field_gives_way_to_the_asset_value()
    {
        var provider = new ScriptedProvider();
        provider.Values["coins"] = "many";
        // Seven billion lies beyond the 2147483647 an Int32 can hold, so it cannot become the
        // enumeration's value.
        provider.Values["difficulty"] = 7_000_000_000L;
        using (var host = Start(new GameTuning(), new AdTuning()))
        {
            Nimbrel.Instance.RegisterService(provider);
            Nimbrel.Instance.Initialize();
            // Values that do not fit are cached all the same, and the check against the field's
            // type comes when the next start applies them.
            provider.Answer(RemoteInitializationResult.Initialized);
        }

        var game = new GameTuning();
        using (var host = Start(game, new AdTuning()))
        using (var log = new LogCapture())
        {
            Nimbrel.Instance.Initialize();
            Assert.Equal(5, game.coins);
            Assert.Equal(Difficulty.Normal, game.difficulty);
            Assert.Contains(log.Lines, l => l.Contains("The cached remote setting coins is a System.String, not a System.Int32", StringComparison.Ordinal));
        }
    }
}
