using Aerolune.Content;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Host;

/// <summary>The main scene's pools against what the slope's parts ask of them.</summary>
public class MainScenePoolTests
{
    /// <summary>Three parts ahead, the one just requested and the earliest until it is parked.</summary>
    const int MostLiveParts = 5;

    [Fact]
    public void Every_pool_covers_the_most_that_five_neighbouring_parts_of_the_slope_borrow_at_once()
    {
        using var host = TestGame.Start();
        var needs = Enumerable.Range(0, FallbackTexts.TerrainPartCount).Select(PartNeeds).ToList();

        foreach (var (key, _, size) in GamePlayPools.Table)
        {
            var most = Enumerable.Range(0, needs.Count)
                .Max(first => Enumerable.Range(first, MostLiveParts).Sum(part => needs[part % needs.Count][key]));
            Assert.True(most <= size, $"five neighbouring parts borrow up to {most} from the {key} pool of {size}");
        }
    }

    /// <summary>What part <paramref name="index"/> borrows at most in one laying: platforms for its longest list's rows that have one, and an animal per spawn point.</summary>
    static Dictionary<string, int> PartNeeds(int index)
    {
        var template = ResourceStore.Load<Template>(ResourceTypes.GetTerrainPart(index, isDemo: false));
        Assert.NotNull(template);
        var part = EngineObject.Instantiate(template).GetComponent<TerrainPartController>()!;
        var rows = RemoteConfigManager.Instance.ExtractZones(index, useFallBack: true);
        var lists = new[] { part.landingZones0.Count, part.landingZones1.Count, part.repeatedLandingZones.Count };
        var platforms = 0;
        for (int list = 0, first = 0; list < lists.Length; first += lists[list], list++)
            platforms = Math.Max(platforms, rows.Skip(first).Take(lists[list]).Count(row => row.zoneType != StageType.None));
        return new Dictionary<string, int>
        {
            [PoolKey.LandingPlatform] = platforms,
            [PoolKey.Sheep] = part.simSpawners.Sum(spawner => spawner.sheepSpawnPoints.Count),
            [PoolKey.Cow] = part.simSpawners.Sum(spawner => spawner.cowSpawnPoints.Count),
            [PoolKey.Chicken] = part.simSpawners.Sum(spawner => spawner.chickenSpawnPoints.Count),
            [PoolKey.Pig] = part.simSpawners.Sum(spawner => spawner.pigSpawnPoints.Count),
        };
    }
}
