/*
 * Runs the settings hub together with its remote-config provider and checks what the game reads
 * when the document arrives, is late, is faulty or cannot be reached. Start sets the static
 * source, boots a host, creates the time-out context and initializes the hub, in that order. Tests
 * then advance frames until the hub is ready and compare TypedReads with the document's values or
 * with one of two sets of defaults. Fetching and activating are separate steps, so a document can
 * have arrived and still not be what the reads return. The folder is shared by the runs of one
 * test and carries the cache between them.
 */
using System.Diagnostics;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.Tests;
using TolvaranGames.CofrelModule;
using TolvaranGames.NimbrelModule;
using TolvaranGames.NimbrelNuvolaService;
using TolvaranGames.NuvolaPlatform;
using TolvaranGames.Toolwyn.Managers;

namespace TolvaranGames.Sdk.Tests.RemoteSettings;

/// <summary>The hub with its remote-config provider, started as the game starts them, against a real server or file.</summary>
public class RemoteConfigServiceTests : IDisposable
{
    /// <summary>
    /// Each value differs from its default, so a read shows where it came from. The setting bonus
    /// is missing from the map in Start, so it reads true while the document is active but is not
    /// cached, and a later run gives false.
    /// </summary>
    const string Document = """{"coins": 250, "ratio": 1.5, "greeting": "hi", "difficulty": 2, "bonus": true}""";

    readonly TemporaryFolder folder = new();

    public void Dispose()
    {
        // The source is static and outlives the test, so it is cleared lest a later test fetch
        // from it.
        NuvolaRemoteConfig.Source = null;
        folder.Dispose();
    }

    HeadlessHost Start(string? source, GameTuning game, NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork, TLNuvolaRemoteConfigServiceConfig? serviceConfig = null)
    {
        // Has to be set before the hub is initialized below, because that is when the provider
        // starts and fetches.
        NuvolaRemoteConfig.Source = source;
        var host = TestEngine.Start(reachability: reachability, dataDirectory: folder.Path, package: typeof(Nimbrel).Assembly, content: () =>
        {
            var config = new NimbrelConfig();
            foreach (var name in new[] { "coins", "greeting", "ratio", "difficulty" }) config.SettingProviderMap[name] = nameof(TLNuvolaRemoteConfigService);
            ResourceStore.Register(Nimbrel.ConfigPath, config);
            if (serviceConfig is not null) ResourceStore.Register("Config/" + nameof(TLNuvolaRemoteConfigServiceConfig), serviceConfig);
            Nimbrel.ConfigList.Add(game);
        });
        // Created before Initialize so that the context exists when the provider starts. Its seven
        // seconds bound the wait for a slow server.
        TimeoutManager.Instance!.CreateContext(TimeoutManager.InitializationContext, 7);
        Nimbrel.Instance.Initialize();
        return host;
    }

    /// <summary>
    /// The hub keys its providers by type name, the same name the setting map uses.
    /// </summary>
    static IRemoteSettingsService Provider => Nimbrel.Instance.Services[nameof(TLNuvolaRemoteConfigService)];

    /// <summary>
    /// The order of the reads is the order of the expected arrays, so a new read needs an element
    /// at the same place in each of them. The last one asks for a setting that exists nowhere and
    /// gets the type's zero.
    /// </summary>
    static object?[] TypedReads() =>
    [
        Provider.GetValue(typeof(int), "coins"),
        Provider.GetValue(typeof(float), "ratio"),
        Provider.GetValue(typeof(string), "greeting"),
        Provider.GetValue(typeof(Difficulty), "difficulty"),
        Provider.GetValue(typeof(bool), "bonus"),
        Provider.GetValue(typeof(double), "absent"),
    ];

    // Offline or after the time-out the hub's own defaults answer (enumerations as the hub keeps them);
    // online with nothing activated, the platform reads the same defaults as typed values.
    static readonly object?[] HubDefaults = [5, 0.25f, "hello", 1, false, 0d];
    /// <summary>
    /// Differs from HubDefaults only in difficulty, 1L against 1. A boxed long does not equal a
    /// boxed int, so a comparison also shows whether the platform or the hub answered.
    /// </summary>
    static readonly object?[] PlatformDefaults = [5, 0.25f, "hello", 1L, false, 0d];

    [Fact]
    public void Online_the_document_is_fetched_activated_read_typed_and_its_values_are_the_fields_of_the_next_start()
    {
        using var server = new LocalHttpServer(200, Document);
        var game = new GameTuning();
        using (var host = Start(server.Url("/remote-config.json"), game))
        using (var log = new LogCapture())
        {
            Assert.True(host.RunUntil(() => Nimbrel.Instance.IsReady, 600));
            Assert.Equal([250, 1.5f, "hi", 2L, true, 0d], TypedReads());
            // The document is active and the provider already answers 250, but the asset's field
            // waits for the next start.
            Assert.Equal(5, game.coins);
            Assert.Contains("Nuvola app init result: Available", log.Lines);
        }

        game = new GameTuning();
        // With neither a source nor a network, the values checked here can only come from the
        // first run's cache.
        using (var host = Start(source: null, game, NetworkReachability.NotReachable))
        {
            Assert.Equal((250, "hi", 1.5f, Difficulty.Hard), (game.coins, game.greeting, game.ratio, game.difficulty));
            Assert.True(Nimbrel.Instance.IsReady);
            // The hub answers now, so difficulty is the int 2 where the platform gave 2L, and
            // bonus has fallen back to false.
            Assert.Equal([250, 1.5f, "hi", 2, false, 0d], TypedReads());
        }
    }

    [Fact]
    public void A_number_too_big_for_its_setting_is_not_taken_and_the_cache_keeps_its_value()
    {
        // Ten billion exceeds the 2147483647 an Int32 can hold, so the read gives null and the
        // cache keeps 5. The greeting is a number asked for as a string, and that conversion
        // works: it reads "42".
        using var server = new LocalHttpServer(200, """{"coins": 10000000000, "greeting": 42}""");
        using var log = new LogCapture();
        using var host = Start(server.Url(), new GameTuning());

        Assert.True(host.RunUntil(() => Nimbrel.Instance.IsReady, 600));

        Assert.Null(Provider.GetValue(typeof(int), "coins"));
        Assert.Equal("42", Provider.GetValue(typeof(string), "greeting"));
        Assert.Contains(log.Lines, l => l.Contains("Remote setting coins = 10000000000 does not fit a Int32", StringComparison.Ordinal));
        Assert.Equal(5, Cofrel.OnPreferenceStore(Nimbrel.CacheStoreId, null, autosave: false).Get<int>("coins"));
    }

    [Fact]
    public void A_slow_server_is_cut_by_the_seven_second_context_and_its_late_document_is_never_activated()
    {
        using var server = new LocalHttpServer(200, Document, TimeSpan.FromSeconds(8));
        var wall = Stopwatch.StartNew();
        // FetchTimeout is set well past the server's eight seconds, so it is the seven-second
        // context that ends the wait. The fetch itself goes on in the background.
        using var host = Start(server.Url(), new GameTuning(), serviceConfig: new TLNuvolaRemoteConfigServiceConfig { FetchTimeout = 20_000 });

        Assert.True(host.RunUntil(() => Nimbrel.Instance.IsReady, 2000));
        Assert.InRange(Time.RealtimeSinceStartup, 6.9f, 7.5f);
        // The server delays in real time. Were the simulated clock to run ahead, seven seconds
        // could pass in an instant and the test would prove nothing about a slow server.
        Assert.True(Time.RealtimeSinceStartup <= wall.Elapsed.TotalSeconds + 0.1, "simulated time ran ahead of the wall clock");
        Assert.Equal(HubDefaults, TypedReads());

        // The answer arrives about a second after readiness. The fetch counts as a success, yet
        // the reads still give the defaults because nothing activates it.
        Assert.True(host.RunUntil(() => NuvolaRemoteConfig.DefaultInstance.LastFetchStatus == LastFetchStatus.Success, 2000));
        Assert.Equal(HubDefaults, TypedReads());
    }

    [Fact]
    public void Offline_the_defaults_answer_and_when_the_network_returns_a_fetch_goes_out_without_activation()
    {
        using var server = new LocalHttpServer(200, Document);
        using var host = Start(server.Url(), new GameTuning(), NetworkReachability.NotReachable);

        // No frame has been run, so an offline start has to be ready by the time Initialize
        // returns.
        Assert.True(Nimbrel.Instance.IsReady);
        Assert.Equal(HubDefaults, TypedReads());
        // A setting without a value or a default gives the default of the requested type: false
        // for a bool, null for a string.
        Assert.Equal(false, Provider.GetValue(typeof(bool), "absent"));
        Assert.Null(Provider.GetValue(typeof(string), "absent"));

        Application.ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        Assert.True(host.RunUntil(() => NuvolaRemoteConfig.DefaultInstance.LastFetchStatus == LastFetchStatus.Success, 600));
        // Half a second more would reveal a second request or an activation that came late.
        host.RunSeconds(0.5);
        Assert.Equal(1, server.Requests);
        Assert.Equal(HubDefaults, TypedReads());
        // The fetched document waits for a later activation.
        Assert.True(NuvolaRemoteConfig.DefaultInstance.Activate());
        Assert.Equal(250, NuvolaRemoteConfig.DefaultInstance.GetValue("coins").LongValue);
    }

    [Fact]
    public void Losing_the_network_during_a_fetch_answers_offline_and_keeps_the_defaults()
    {
        using var server = new LocalHttpServer(200, Document, TimeSpan.FromSeconds(4));
        using var host = Start(server.Url(), new GameTuning());
        host.RunSeconds(0.5);
        // Only the reported reachability changes. The local server can still be reached, so the
        // fetch already under way completes later.
        Application.ReachabilityOverride = NetworkReachability.NotReachable;

        Assert.True(host.RunUntil(() => Nimbrel.Instance.IsReady, 600));
        // Readiness comes before the server's four seconds and the context's seven, so the lost
        // network is what ended the wait.
        Assert.InRange(Time.RealtimeSinceStartup, 2f, 3f);
        Assert.True(host.RunUntil(() => NuvolaRemoteConfig.DefaultInstance.LastFetchStatus == LastFetchStatus.Success, 600));
        Assert.Equal(HubDefaults, TypedReads());
    }

    // A null body is an endless one.
    public static TheoryData<string?, int, string> FaultyBodies => new()
    {
        { "this is not json", 200, "is not JSON" },
        { "[1, 2, 3]", 200, "is a JSON Array, not an object" },
        { """{"coins": {"value": 250}}""", 200, "setting 'coins' holds a JSON Object" },
        { """{"coins": [250]}""", 200, "setting 'coins' holds a JSON Array" },
        { """{"coins": null}""", 200, "setting 'coins' holds a JSON Null" },
        { """{"greeting": "\ud800"}""", 200, "setting 'greeting' holds a text that is not valid Unicode" },
        { """{"\udc00": 1}""", 200, "a setting's name is not valid Unicode" },
        { Document, 500, "answered ProtocolError" },
        { null, 200, $"larger than {WebRequest.DefaultMaxResponseBytes} bytes" },
    };

    [Theory]
    [MemberData(nameof(FaultyBodies))]
    public void A_faulty_answer_is_logged_tried_three_times_in_all_and_the_defaults_stay(string? body, int status, string reason)
    {
        // For the null body the server streams 64 MiB, 67108864 bytes, to get past the response
        // limit. The row with status 500 carries a valid document, so the status alone must be
        // enough to refuse it.
        using var server = new LocalHttpServer(status, body ?? "") { StreamedBytes = body is null ? 64L * 1024 * 1024 : null };
        using var log = new LogCapture();
        using var host = Start(server.Url(), new GameTuning());

        Assert.True(host.RunUntil(() => Nimbrel.Instance.IsReady, 600));
        // The hub is ready by now, and the extra second gives a fourth attempt time to show up in
        // the counts below.
        host.RunSeconds(1);

        Assert.Equal(3, server.Requests);
        Assert.Equal(3, log.Lines.Count(l => l.StartsWith("Remote config fetch failed: ", StringComparison.Ordinal) && l.Contains(reason, StringComparison.Ordinal)));
        // A bad document must be reported as an ordinary log line and not surface as an exception.
        Assert.DoesNotContain(log.Entries, e => e.Type == LogType.Exception);
        // The network is up and nothing was activated, so the platform answers and difficulty is
        // 1L.
        Assert.Equal(PlatformDefaults, TypedReads());
    }

    [Theory]
    [InlineData("a FIFO", "not a regular file")]
    [InlineData("a link to a device", "not a regular file")]
    [InlineData("a file past the bound", "larger than 1048576 bytes")]
    public void A_document_file_that_is_no_regular_file_of_bounded_size_is_refused_unread(string kind, string reason)
    {
        var path = Path.Combine(folder.Path, "remote-config.json");
        // The path holds a FIFO in this case alone. Opening one can block until its other end is
        // opened, so the refusal has to come before any attempt to open it.
        using var fifo = kind == "a FIFO" ? new WaitingFifo(path, Document) : null;
        // This device yields zero bytes without end, so reading it to the end would not finish.
        // The link has to be judged by what it points to.
        if (kind == "a link to a device") File.CreateSymbolicLink(path, "/dev/zero");
        // Trailing spaces are valid after a JSON value, so the content would parse and the size is
        // the only ground for refusing it. The file passes the bound by the length of the
        // document.
        if (kind == "a file past the bound") File.WriteAllText(path, Document + new string(' ', WebRequest.DefaultMaxResponseBytes));
        using var log = new LogCapture();
        using var host = Start(path, new GameTuning());

        Assert.True(host.RunUntil(() => Nimbrel.Instance.IsReady, 600));
        host.RunSeconds(1);
        Assert.Equal(3, log.Lines.Count(l => l.StartsWith("Remote config fetch failed: cannot read the remote-config file", StringComparison.Ordinal) && l.Contains(reason, StringComparison.Ordinal)));
        Assert.Equal(PlatformDefaults, TypedReads());
        // For the other two kinds fifo is null and the comparison is false, so this check says
        // something only about the FIFO.
        Assert.False(fifo?.WasOpened == true);
    }

    [Fact]
    public void A_document_file_is_a_source_too_and_a_missing_one_keeps_what_the_last_run_cached()
    {
        var path = Path.Combine(folder.Path, "remote-config.json");
        File.WriteAllText(path, Document);
        // The log is declared before the host, so it catches lines written during start-up and,
        // being disposed last, those of the shutdown.
        using (var log = new LogCapture())
        using (var host = Start(path, new GameTuning()))
        {
            Assert.True(host.RunUntil(() => Nimbrel.Instance.IsReady, 600));
            Assert.Equal([250, 1.5f, "hi", 2L, true, 0d], TypedReads());
            Assert.Contains(log.Lines, l => l.StartsWith("No Config/TLNuvolaRemoteConfigServiceConfig asset", StringComparison.Ordinal));
        }

        // No file exists at this path, so every attempt fails and nothing is activated.
        using (var log = new LogCapture())
        using (var host = Start(path + ".missing", new GameTuning()))
        {
            Assert.True(host.RunUntil(() => Nimbrel.Instance.IsReady, 600));
            Assert.Contains(log.Lines, l => l.StartsWith("Remote config fetch failed: cannot read the remote-config file", StringComparison.Ordinal));
            // The first run's cached values serve as this run's defaults, and the platform answers
            // with them, hence 2L. The setting bonus was not cached and is false again.
            Assert.Equal([250, 1.5f, "hi", 2L, false, 0d], TypedReads());
        }
    }
}
