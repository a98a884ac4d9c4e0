/*
 * Checks how a terrain part lays its landing platforms from a table of zone rows, one laying for
 * each Initialize call. A test opens a world without preloaded parts, writes the remote table for
 * part 3, makes that part by hand and reads the platforms it borrowed from the pool. Park has to
 * run between two layings, because it hands the platforms back and leaves the part ready for the
 * next Initialize.
 */
using Aerolune.Controllers;
using Aerolune.Game.Tests.Landing;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Terrain;

public class TerrainPartTests
{
    /// <summary>
    /// Tied to zoneSelection3 in WorldWithZoneRows; a different index would make the part read
    /// another table.
    /// </summary>
    const int PartIndex = 3;

    /// <summary>A world with no parts of its own, whose part 3 reads <paramref name="rows"/> as its remote zone table.</summary>
    static TerrainWorld WorldWithZoneRows(string rows, int platformCapacity = 40)
    {
        // With zero preloaded parts nothing else borrows platforms, so the pool counts belong to
        // the part under test. The rows must be written before the first Initialize, which reads
        // them.
        var world = TerrainWorld.Open(new TerrainSetup { PreloadedTerrainCount = 0, PlatformCapacity = platformCapacity });
        RemoteConfigManager.Instance.RemoteSettings.zoneSelection3 = rows;
        return world;
    }

    /// <summary>
    /// Bare points have no entry, so a position in this list can be lower than the index of the
    /// point.
    /// </summary>
    static List<LandingPlatformController> Platforms(TerrainPartController part) =>
        part.LoadedLandingPlatforms.Select(p => p.GetComponent<LandingPlatformController>()!).ToList();

    /// <summary>
    /// Switches the part off, returns its platforms to the pool, and switches it on again for the
    /// next laying.
    /// </summary>
    static void Park(TerrainPartController part)
    {
        part.GameObject.SetActive(false);
        part.StripPoolItems();
        part.GameObject.SetActive(true);
    }

    /// <summary>
    /// Six rows serve three lists of two points: rows 0 and 1 the first laying, 2 and 3 the second,
    /// 4 and 5 the third and those after it. The highest number of a row is its first-place
    /// multiplier, so "1,1,2" gives 2, and the multipliers reveal which rows were read.
    /// </summary>
    [Fact]
    public void Each_laying_takes_its_own_points_and_rows_and_the_third_and_every_later_one_the_repeated_ones()
    {
        using var world = WorldWithZoneRows("1,1,1,NORM\n1,1,2,NORM\n2,2,2,NORM\n2,2,3,NORM\n3,3,3,NORM\n3,3,4,NORM");
        var part = TestParts.Make(world.Terrain, PartIndex, 2, 2, 2);
        (List<Transform> Points, int[] FirstMultipliers)[] layings =
        [
            (part.landingZones0, [1, 2]),
            (part.landingZones1, [2, 3]),
            (part.repeatedLandingZones, [3, 4]),
            (part.repeatedLandingZones, [3, 4]),
            (part.repeatedLandingZones, [3, 4]),
        ];

        for (var r = 1; r <= layings.Length; r++)
        {
            part.Initialize();
            var (points, firstMultipliers) = layings[r - 1];
            var platforms = Platforms(part);
            Assert.Equal(r, part.RepetitionCount);
            Assert.Equal(world.Terrain.GetTerrainPosition(PartIndex, r), part.Transform.Position);
            Assert.Equal(points, platforms.Select(p => p.Transform.Parent));
            Assert.Equal(firstMultipliers, platforms.Select(p => p.firstPlace!.Multiplier));
            Assert.All(platforms, p => Assert.Equal((PartIndex, r), (p.TerrainIndex, p.RepetitionCount)));
            Park(part);
            Assert.Empty(part.LoadedLandingPlatforms);
            // Everything ever loaded is idle again, so parking leaked no platform.
            Assert.Equal(world.PlatformPool.TotalLoaded, world.PlatformPool.IdleCount);
        }
        Assert.False(part.IsInitializedAtBeginning);
    }

    /// <summary>
    /// Row 0 is empty, yet the platform on point 1 has LandingIndex 1. Points 1 and 2 use up the
    /// capacity of two, so points 3 and 5 stay bare although their rows are NORM.
    /// </summary>
    [Fact]
    public void An_empty_row_leaves_its_point_bare_but_counts_as_a_landing_and_a_spent_pool_counts_nothing()
    {
        using var world = WorldWithZoneRows("2,3,4,-\n1,2,3,NORM\n2,3,5,NORM\n2,4,6,NORM\n3,4,6,-\n2,3,4,NORM", platformCapacity: 2);
        var part = TestParts.Make(world.Terrain, PartIndex, 6, 0, 0);

        part.Initialize();

        var platforms = Platforms(part);
        Assert.Equal([part.landingZones0[1], part.landingZones0[2]], platforms.Select(p => p.Transform.Parent));
        Assert.Equal([1, 2], platforms.Select(p => p.LandingIndex));
        Assert.Equal(0, part.landingZones0[0].ChildCount);
        Assert.Equal(0, part.landingZones0[3].ChildCount);
        Assert.Equal(0, part.landingZones0[5].ChildCount);
    }

    [Fact]
    public void A_played_bonus_shows_as_a_normal_platform_and_its_row_stays_normal_for_later_layings()
    {
        using var world = WorldWithZoneRows(
            "2,3,4,NORM\n2,3,4,-\n2,3,5,NORM\n2,4,6,NORM\n1,2,3,FIELD\n" +
            "3,4,6,CAVE2\n1,2,3,FIELD2");
        var saves = SaveManager.Instance;
        // The keys are part, repetition and landing index: the FIELD row of the first laying, and
        // the CAVE2 row that opens the third.
        saves.SetBool(UserConstants.IsTerrainBonusAcquired(PartIndex, 1, 4), true);
        saves.SetBool(UserConstants.IsTerrainBonusAcquired(PartIndex, 3, 0), true);
        var part = TestParts.Make(world.Terrain, PartIndex, 5, 0, 2);

        part.Initialize();
        // Point 1 is bare, so the platform of point 4 is the fourth in the list.
        var played = Platforms(part)[3];
        Assert.Equal((StageType.Norm, 4), (played.zoneType, played.LandingIndex));
        Assert.Equal(["3x", "2x", "1x"], played.scoreTexts.Select(t => t!.Text));
        Assert.Equal([3, 2, 1], played.Places().Select(p => p.Multiplier));
        Assert.False(played.bonusText!.ActiveSelf);

        Park(part);
        // The second list has no points; this laying just moves the repetition count on to 2.
        part.Initialize();
        Park(part);
        // The bonus was saved for repetition 3 alone. Laying 4 still shows Norm, so the row itself
        // was changed, while the unplayed FIELD2 row stays FieldReverse.
        foreach (var laying in new[] { 3, 4 })
        {
            part.Initialize();
            Assert.Equal([StageType.Norm, StageType.FieldReverse], Platforms(part).Select(p => p.zoneType));
            Park(part);
        }
    }

    static int FirstPlaceMultiplier(ZoneSelectionInfo row) =>
        LandingPlatformController.IsBonus(row.zoneType) ? 1 : Math.Max(row.pos0, Math.Max(row.pos1, row.pos2));

    /// <summary>
    /// The part has 30 points in its three lists, and the count must match exactly: a table with
    /// one row too many is rejected just like one that is too short.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    [InlineData(29, false)]
    public void A_remote_table_is_used_only_when_it_has_a_row_for_every_point(int rowCount, bool used)
    {
        using var world = WorldWithZoneRows(string.Join("\n", Enumerable.Repeat("9,9,9,NORM", rowCount)));
        var part = TestParts.Make(world.Terrain, PartIndex, 10, 10, 10);

        part.Initialize();

        var firstMultipliers = Platforms(part).Select(p => p.firstPlace!.Multiplier).ToList();
        // The first laying covers ten points, so the built-in table is cut to ten rows, and empty
        // rows are dropped because they yield no platform.
        var builtIn = RemoteConfigManager.Instance.ExtractZones(PartIndex, true).Take(10).Where(r => r.zoneType != StageType.None);
        Assert.Equal(used ? Enumerable.Repeat(9, 10) : builtIn.Select(FirstPlaceMultiplier), firstMultipliers);
    }
}
