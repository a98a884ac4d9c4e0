/*
 * Tests how the animal spawner borrows animals from the pools and gives them back. AnimalFixture
 * supplies the pools, the herd and the spawn points; Initialize then fills the points,
 * StripPoolItems empties them, and a second Initialize must reuse the same animals. The tests
 * compare three views that have to agree: the spawner's loaded lists, the children of the points
 * and the herd's agents.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.Herd;

namespace Aerolune.Game.Tests.Animals;

public class SimAnimalSpawnerTests
{
    /// <summary>
    /// Covers pools that match the points, run short, are empty or hold more than needed. In the
    /// third row one cow serves two points, no chicken comes, and three of the four pigs stay
    /// behind.
    /// </summary>
    public static TheoryData<int, int, int, int> PoolSizes => new()
    {
        // sheep, cows, chickens, pigs in the pools, for 3 sheep, 2 cow, 2 chicken and 1 pig points
        { 3, 2, 2, 1 },
        { 0, 2, 2, 1 },
        { 3, 1, 0, 4 },
        { 1, 0, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(PoolSizes))]
    public void Each_point_gets_an_animal_of_its_kind_while_the_pool_has_one_and_the_lists_hold_only_those(int sheep, int cows, int chickens, int pigs)
    {
        using var host = TestGame.Start(managersOnly: true);
        var animals = new AnimalFixture(sheep, cows, chickens, pigs, points: (3, 2, 2, 1));
        var spawner = animals.Spawner;

        spawner.Initialize();

        Assert.Same(animals.Herd, spawner.simController);
        AssertFilled(spawner.sheepSpawnPoints, spawner.loadedSheeps, sheep, "Sheep");
        AssertFilled(spawner.cowSpawnPoints, spawner.loadedCows, cows, "Cow");
        AssertFilled(spawner.chickenSpawnPoints, spawner.loadedChickens, chickens, "Chicken");
        AssertFilled(spawner.pigSpawnPoints, spawner.loadedPigs, pigs, "Pig");
        var loaded = animals.Loaded;
        Assert.Equal(loaded.Count, animals.Herd.Agents.Count);
        Assert.All(loaded, animal => Assert.Same(animals.Herd, animal.GetComponent<HerdAgent>()!.Controller));
    }

    /// <summary>
    /// Points are filled from the front: with 3 points and a pool of 1, point 0 holds loaded[0] and
    /// points 1 and 2 stay without children.
    /// </summary>
    static void AssertFilled(List<Transform> points, List<GameObject> loaded, int poolSize, string kind)
    {
        var filled = Math.Min(points.Count, poolSize);
        Assert.Equal(filled, loaded.Count);
        for (var i = 0; i < points.Count; i++)
        {
            if (i >= filled)
            {
                Assert.Equal(0, points[i].ChildCount);
                continue;
            }
            Assert.Equal(kind, loaded[i].Name);
            Assert.True(loaded[i].ActiveInHierarchy);
            Assert.Same(points[i], loaded[i].Transform.Parent);
            Assert.True(loaded[i].Transform.LocalPosition.Length() < 1e-4f, $"{kind} {i} stands {loaded[i].Transform.LocalPosition} off its point");
        }
    }

    [Fact]
    public void Stripping_returns_every_animal_cows_first_and_laying_down_again_starts_the_same_animals_from_their_new_points()
    {
        using var host = TestGame.Start(managersOnly: true);
        var animals = new AnimalFixture(2, 2, 1, 1, points: (2, 2, 1, 1));
        var spawner = animals.Spawner;
        spawner.Initialize();
        host.RunSeconds(3);
        // Copied before stripping, because stripping empties the lists that Loaded reads from.
        var borrowed = animals.Loaded.ToHashSet();
        var pool = animals.Pools.Transform;

        spawner.StripPoolItems();

        Assert.Empty(spawner.loadedSheeps);
        Assert.Empty(spawner.loadedCows);
        Assert.Empty(spawner.loadedChickens);
        Assert.Empty(spawner.loadedPigs);
        Assert.Empty(animals.Herd.Agents);
        Assert.All(animals.AllPoints, point => Assert.Equal(0, point.ChildCount));
        Assert.All(borrowed, animal => Assert.False(animal.ActiveSelf));
        // Returned animals are expected as the pool's last children, in the order they came back,
        // so the last six give the return order: Cow, Cow, Sheep, Sheep, Chicken, Pig.
        var returned = pool.Children.Skip(pool.ChildCount - borrowed.Count).Select(c => c.GameObject).ToList();
        Assert.Equal(borrowed.OrderBy(a => a.Name switch { "Cow" => 0, "Sheep" => 1, "Chicken" => 2, _ => 3 }).Select(a => a.Name), returned.Select(a => a.Name));
        Assert.Equal(borrowed, returned.ToHashSet());

        // Laid down again one repetition further on, the points handed out the other way round:
        // the same animals start from their new points and wander there.
        spawner.Transform.Parent!.Position += new Vector3(0f, -60f, 600f);
        // Only sheep and cows have two points here; reversing a single chicken or pig point would
        // change nothing.
        spawner.sheepSpawnPoints.Reverse();
        spawner.cowSpawnPoints.Reverse();
        spawner.Initialize();
        var again = animals.Loaded;
        Assert.Equal(borrowed, again.ToHashSet());
        host.RunFrame();
        // After one frame an animal may be a step away at the most. One still holding its position
        // from the first laying would be hundreds of metres off.
        Assert.All(again, animal => Assert.True(animal.Transform.LocalPosition.Length() < 0.1f, $"{animal.Name} left its new point at once"));
        host.RunSeconds(20);
        foreach (var animal in again)
        {
            // Measured in the spawner's space, where the fixture's roaming area reaches 12 either
            // way and Ground gives the slope's height.
            var place = spawner.Transform.InverseTransformPoint(animal.Transform.Position);
            Assert.True(MathF.Abs(place.X) <= 12f + 1e-3f && MathF.Abs(place.Z) <= 12f + 1e-3f, $"{animal.Name} stands at {place}");
            Assert.Equal(AnimalFixture.Ground(place.Z), place.Y, 1e-3f);
        }
    }
}
