using System.Numerics;
using Aerolune.Content.World.Animals;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Platform.Herd;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Animals;

/// <summary>
/// The pieces a terrain part's animals need in the running game: the four animal pools of the
/// given sizes, the terrain controller that lends from them, and a spawner with its herd and points
/// set out on the slope around it, as the terrain parts lay them.
/// </summary>
sealed class AnimalFixture
{
    public PoolManager Pools { get; }
    public SimAnimalSpawner Spawner { get; }
    public HerdController Herd { get; }

    public AnimalFixture(int sheep, int cows, int chickens, int pigs, (int Sheep, int Cows, int Chickens, int Pigs) points)
    {
        Pools = EngineObject.Instantiate(new Template("Pools", () =>
        {
            var manager = new GameObject(nameof(PoolManager)).AddComponent<PoolManager>();
            manager.Pools[PoolKey.Sheep] = Pool(FarmAnimals.Sheep, sheep);
            manager.Pools[PoolKey.Cow] = Pool(FarmAnimals.Cow, cows);
            manager.Pools[PoolKey.Chicken] = Pool(FarmAnimals.Chicken, chickens);
            manager.Pools[PoolKey.Pig] = Pool(FarmAnimals.Pig, pigs);
            return manager.GameObject;
        })).GetComponent<PoolManager>()!;
        _ = new GameObject(nameof(TerrainController)).AddComponent<TerrainController>();

        var part = new GameObject("terrain part");
        part.Transform.Position = new Vector3(0f, -10f, 100f);
        var spawnerObject = new GameObject("animals");
        spawnerObject.Transform.SetParent(part.Transform, worldPositionStays: false);
        Herd = spawnerObject.AddComponent<HerdController>();
        Herd.roamingArea = new Vector3(12f, 1f, 12f);
        Spawner = spawnerObject.AddComponent<SimAnimalSpawner>();
        Points(Spawner.sheepSpawnPoints, "sheep", points.Sheep, row: 0);
        Points(Spawner.cowSpawnPoints, "cow", points.Cows, row: 1);
        Points(Spawner.chickenSpawnPoints, "chicken", points.Chickens, row: 2);
        Points(Spawner.pigSpawnPoints, "pig", points.Pigs, row: 3);
    }

    /// <summary>The ground's height in the spawner's space: the slope drops 0.1 a metre downhill.</summary>
    public static float Ground(float z) => 0.2f - 0.1f * z;

    /// <summary>Every animal the spawner holds, sheep, cows, chickens and pigs.</summary>
    public List<GameObject> Loaded =>
        [.. Spawner.loadedSheeps, .. Spawner.loadedCows, .. Spawner.loadedChickens, .. Spawner.loadedPigs];

    public IEnumerable<Transform> AllPoints =>
        Spawner.sheepSpawnPoints.Concat(Spawner.cowSpawnPoints).Concat(Spawner.chickenSpawnPoints).Concat(Spawner.pigSpawnPoints);

    static PoolItem Pool(string path, int size) =>
        new() { PoolObject = ResourceStore.Load<Template>(path), PreloadAmount = size, PoolCapacity = size };

    void Points(List<Transform> points, string name, int count, int row)
    {
        for (var i = 0; i < count; i++)
        {
            var point = new GameObject($"{name} point {i}").Transform;
            point.SetParent(Spawner.Transform, worldPositionStays: false);
            var z = -6f + 3f * row;
            point.LocalPosition = new Vector3(-6f + 3f * i, Ground(z), z);
            points.Add(point);
        }
    }
}
