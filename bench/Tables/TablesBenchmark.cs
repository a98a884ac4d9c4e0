/*
 * Times how long the balance tables take on their first read. Run discards a few warm-up passes,
 * then sorts the results of the measured ones and reports the middle one. Each pass goes through
 * FirstExtraction, which starts a host of its own so that no pass reuses the one before.
 */
using System.Diagnostics;
using Aerolune.Managers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Bench.Tables;

/// <summary>What the first use of the balance data costs: every table parsed from its text once, as at a game start.</summary>
static class TablesBenchmark
{
    const int WarmUps = 5;
    const int Runs = 31;

    public static IEnumerable<Figure> Run()
    {
        for (var i = 0; i < WarmUps; i++) FirstExtraction();
        var milliseconds = new double[Runs];
        for (var i = 0; i < Runs; i++) milliseconds[i] = FirstExtraction();
        Array.Sort(milliseconds);
        yield return new Figure("tables.first_extract_ms", milliseconds[Runs / 2], "ms");
    }

    static double FirstExtraction()
    {
        using var host = HeadlessHost.Start(new EngineOptions { WithoutDataFolder = true, Seed = 1 });
        var manager = RemoteConfigManager.Instance;
        SaveManager.Instance.Initialize();
        // Started only after the host and the save manager are ready, so their setup is not
        // counted.
        var watch = Stopwatch.StartNew();
        // The values are discarded; reading the property is what triggers the work being timed.
        _ = manager.LevelUpgrades;
        _ = manager.UpgradePrices;
        _ = manager.GliderOrder;
        _ = manager.GliderProgressIncrease;
        for (var terrain = 0; terrain < FallbackTexts.TerrainPartCount; terrain++) manager.ExtractZones(terrain, false);
        manager.ExtractLeaderBoard(false, out _);
        // Read before the host is disposed, so shutdown is not counted either.
        return watch.Elapsed.TotalMilliseconds;
    }
}
