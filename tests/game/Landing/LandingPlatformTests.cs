/*
 * Checks how a pooled landing platform dresses itself for each use, and where the best-score
 * marker stands. The platform tests open a world without preloaded terrain, borrow a platform on a
 * new point and call Initialize, often several times on the same instance, because a reused
 * platform must not carry over the wrong look. They then read multipliers, labels, colours,
 * decorations and the scale of the parent point. The marker test saves a best distance first and
 * lets the terrain place the marker from it.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Game.Tests.Terrain;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Landing;

public class LandingPlatformTests
{
    static TerrainWorld EmptyWorld() => TerrainWorld.Open(new TerrainSetup { PreloadedTerrainCount = 0 });

    /// <summary>A pooled platform standing on a fresh landing-zone point of uniform <paramref name="scale"/>.</summary>
    static LandingPlatformController PlatformOnPoint(TerrainWorld world, float scale = 1f)
    {
        // The point becomes the platform's parent, which is why the scale tests read
        // Transform.Parent.
        var point = new GameObject("Point").Transform;
        point.LocalScale = new Vector3(scale);
        return world.Terrain.GetFromPool(PoolKey.LandingPlatform, point)!.GetComponent<LandingPlatformController>()!;
    }


    static Color[] TopColors(LandingPlatformController platform) => [.. platform.topLandingParts.Select(t => t!.Color)];

    /// <summary>
    /// A set matches only as a whole and in order; colours mixed from two sets do not count.
    /// </summary>
    static bool IsOneOf(Color[][] sets, Color[] colors) => sets.Any(set => set.SequenceEqual(colors));

    [Fact]
    public void A_normal_platform_gives_its_first_place_the_largest_multiplier_and_labels_every_place()
    {
        using var world = EmptyWorld();
        var platform = PlatformOnPoint(world);

        platform.Initialize(2, 1, 4, StageType.Norm, 2, 3, 5);

        Assert.Equal((2, 1, 4, StageType.Norm), (platform.TerrainIndex, platform.RepetitionCount, platform.LandingIndex, platform.zoneType));
        // The multipliers are sorted from largest to smallest and not just reversed: further down,
        // 4, 0, 6 becomes 6, 4, 0, where reversing would give 6, 0, 4.
        Assert.Equal([5, 3, 2], platform.Places().Select(p => p.Multiplier));
        Assert.All(platform.Places(), p => Assert.Same(platform, p.parentPlatform));
        Assert.Equal(["5x", "3x", "2x"], platform.scoreTexts.Select(t => t!.Text));
        Assert.All(platform.scoreTexts, t => Assert.True(t!.GameObject.ActiveSelf));
        Assert.False(platform.bonusText!.ActiveSelf);
        Assert.False(platform.landingNoText!.GameObject.ActiveSelf);
        Assert.Equal(Tag.LandingPlatform, platform.GameObject.Tag);
        Assert.All(platform.Places(), p => Assert.Equal(Tag.LandingPlatformPart, p.GameObject.Tag));

        // A place without a multiplier keeps what it showed.
        var thirdColor = platform.topLandingParts[2]!.Color;
        platform.Initialize(2, 1, 4, StageType.Norm, 4, 0, 6);
        Assert.Equal([6, 4, 0], platform.Places().Select(p => p.Multiplier));
        // The third label still reads 2x from the first use, since its multiplier is now 0.
        Assert.Equal(["6x", "4x", "2x"], platform.scoreTexts.Select(t => t!.Text));
        Assert.Equal(thirdColor, platform.topLandingParts[2]!.Color);
    }

    /// <summary>The decoration copies at a platform's point, and how many of them show.</summary>
    static (int Copies, int Shown, GameObject? Copy) Decorations(Transform place)
    {
        // Hidden copies count as children but not as shown, which tells a decoration that was
        // switched off from one that was never made.
        var shown = 0;
        foreach (var child in place.Children) shown += child.GameObject.ActiveInHierarchy ? 1 : 0;
        return (place.ChildCount, shown, place.ChildCount > 0 ? place.GetChild(0).GameObject : null);
    }

    [Fact]
    public void A_bonus_platform_counts_every_place_as_one_and_shows_one_decoration_of_its_kind()
    {
        using var world = EmptyWorld();
        var platform = PlatformOnPoint(world);
        platform.Initialize(0, 1, 0, StageType.Norm, 2, 3, 5);

        (StageType Type, bool Cave, bool Tree)[] uses =
        [
            (StageType.CaveNormal, true, false),
            (StageType.CaveReverse, true, false),
            (StageType.FieldReverse, false, true),
            (StageType.FieldNormal, false, true),
            (StageType.Norm, false, false),
            (StageType.CaveReverse, true, false),
        ];
        // Holds the copy last seen under each name, so a later use can be compared with it. The
        // final CaveReverse comes after tree and normal uses and must bring back the same cave.
        var copies = new Dictionary<string, GameObject>();
        foreach (var (type, cave, tree) in uses)
        {
            platform.Initialize(0, 1, 0, type, 2, 3, 5);
            world.Host.RunFrame();

            foreach (var (place, name, shows) in new[] { (platform.cavePosition!, "Cave", cave), (platform.treePosition!, "Tree", tree) })
            {
                var (count, shown, copy) = Decorations(place);
                Assert.True(count <= 1, $"{type}: {count} copies of the {name}");
                Assert.Equal(shows ? 1 : 0, shown);
                // No decoration of this kind has been needed so far, so there is nothing to
                // compare.
                if (copy is null) continue;
                Assert.Equal(name, copy.Name);
                Assert.Equal(Vector3.Zero, copy.Transform.LocalPosition);
                // A platform that changes kind keeps its copies instead of making new ones.
                Assert.Same(copies.GetValueOrDefault(name, copy), copy);
                // On the first sighting the lookup above falls back to the copy itself and passes;
                // from then on it compares with this entry.
                copies[name] = copy;
            }
            // The checks below describe a bonus platform, which ignores the given 2, 3 and 5 and
            // counts 1 everywhere.
            if (type == StageType.Norm) continue;
            Assert.Equal([1, 1, 1], platform.Places().Select(p => p.Multiplier));
            Assert.True(platform.bonusText!.ActiveSelf);
            Assert.All(platform.scoreTexts, t => Assert.False(t!.GameObject.ActiveSelf));
            Assert.All(TopColors(platform), c => Assert.Equal(LandingPlatformPalette.BonusColor, c));
        }
    }

    [Fact]
    public void A_normal_use_widens_a_large_point_and_takes_the_big_colours_and_a_bonus_use_brings_it_back()
    {
        using var world = EmptyWorld();
        var small = PlatformOnPoint(world);
        var large = PlatformOnPoint(world, 1.5f);

        small.Initialize(0, 1, 0, StageType.Norm, 1, 2, 3);
        // A point of scale 1 is not widened, and its platform takes its colours from the ordinary
        // table.
        Assert.Equal(Vector3.One, small.Transform.Parent!.LocalScale);
        Assert.True(IsOneOf(small.topColorSet, TopColors(small)));

        (StageType Type, Vector3 Scale)[] uses =
        [
            (StageType.Norm, new(2f, 1f, 2f)),
            (StageType.Norm, new(2f, 1f, 2f)),
            (StageType.CaveNormal, new(1.5f)),
        ];
        // The repeated normal use shows that widening does not build up: 1.5 becomes 2 once and
        // stays there. The bonus use then restores 1.5 on all three axes, including the height
        // that the normal use had set to 1.
        foreach (var (type, scale) in uses)
        {
            large.Initialize(0, 1, 0, type, 1, 2, 3);
            Assert.Equal(scale, large.Transform.Parent!.LocalScale);
            if (type == StageType.Norm) Assert.True(IsOneOf(large.topColorSetForBigZones, TopColors(large)));
        }
    }

    [Fact]
    public void Every_colour_set_of_a_table_gets_picked()
    {
        using var world = EmptyWorld();
        var platform = PlatformOnPoint(world);
        var picked = new HashSet<int>();

        // With three sets picked evenly and independently, 30 tries would miss one of them in
        // about 2 of 100,000 runs.
        for (var i = 0; i < 30; i++)
        {
            platform.Initialize(0, 1, 0, StageType.Norm, 1, 2, 3);
            // Colours that match no set give -1, which the final comparison also rejects.
            picked.Add(Array.FindIndex(platform.topColorSet, set => set.SequenceEqual(TopColors(platform))));
        }

        Assert.Equal([0, 1, 2], picked.Order());
    }

    /// <summary>
    /// A best of 150 puts the marker at z = 150 and y = 4 - 15 = -11. With no best yet it stands at
    /// z = 300 and y = -30, without the extra 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -30f, 300f)]
    [InlineData(150f, 0f, 4f - 15f, 150f)]
    public void The_best_score_marker_stands_the_best_distance_down_the_slope_and_its_label_follows_the_glider(float best, float x, float y, float z)
    {
        using var world = EmptyWorld();
        // The best distance must be saved before the update, which places the marker from it.
        SaveManager.Instance.SetFloat(UserConstants.HighScore, best);
        // Starting the label at x = 12 makes its return to 0 visible.
        world.Marker.bestScoreText!.Position = new Vector3(12f, 3f, 300f);

        world.Terrain.UpdateBestScoreTable();

        var expected = new Vector3(x, y, z);
        Assert.True(Vector3.Distance(expected, world.Marker.Transform.Position) < 1e-3f, $"{world.Marker.Transform.Position}");
        Assert.Equal(0f, world.Marker.bestScoreText.Position.X);
        // Passing a glider position moves the label sideways to the same x, here -6.
        world.Check(new Vector3(-6f, 5f, 20f));
        Assert.Equal(-6f, world.Marker.bestScoreText.Position.X);
    }
}
