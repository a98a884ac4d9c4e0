using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform.Herd;
using Aerolune.Platform;
using static Aerolune.Content.World.Terrain.TerrainDimensions;

namespace Aerolune.Content.World.Terrain;

/// <summary>
/// A part's herds: each a spawner with its herd's roaming area and spawn points. The spawner lies in
/// the slope's plane, as does the flat meadow it stands on, so the animals walk on the ground.
/// </summary>
static class HerdSpawnerBuilder
{
    /// <summary>Spawn points stand on rings around the herd's centre, six to a ring, this far apart.</summary>
    const float RingSpacing = 3f;
    const int PerRing = 6;

    static readonly Color RunDust = new(0.72f, 0.62f, 0.45f, 0.8f);
    static readonly Color DeathPuff = new(0.95f, 0.95f, 0.92f, 0.9f);

    public static List<SimAnimalSpawner> Build(Transform part, HerdSpot[] herds, SlopeSurface surface, int partIndex)
    {
        var animals = Parts.Child(part, "Animals", Vector3.Zero).Transform;
        var spawners = new List<SimAnimalSpawner>(herds.Length);
        for (var i = 0; i < herds.Length; i++)
        {
            var herd = herds[i];
            var spawnerObject = Parts.Child(animals, $"Herd {i}", new Vector3(herd.X, surface.Height(partIndex, herd.X, herd.Z), herd.Z), SlopeSurface.DownTheSlope);
            var herdController = spawnerObject.AddComponent<HerdController>();
            herdController.roamingArea = new Vector3(herd.Roam, HerdRoamHeight, herd.Roam);
            herdController.runEffect = Dust(spawnerObject.Transform, "Run dust", RunDust, burst: 8);
            herdController.deathEffect = Dust(spawnerObject.Transform, "Death puff", DeathPuff, burst: 24);
            var spawner = spawnerObject.AddComponent<SimAnimalSpawner>();
            var ring = new SpawnRing(spawnerObject.Transform);
            ring.Add(spawner.sheepSpawnPoints, "Sheep", herd.Sheep);
            ring.Add(spawner.cowSpawnPoints, "Cow", herd.Cows);
            ring.Add(spawner.chickenSpawnPoints, "Chicken", herd.Chickens);
            ring.Add(spawner.pigSpawnPoints, "Pig", herd.Pigs);
            spawners.Add(spawner);
        }
        return spawners;
    }

    /// <summary>A burst of dust kicked up where an animal runs off or falls.</summary>
    static ParticleSystem Dust(Transform spawner, string name, Color color, int burst) =>
        new SparkLook(color, Size: 0.35f, Lifetime: 0.6f, Speed: 2f, Cone: 70f, Gravity: 0.3f, Burst: burst).AddTo(Parts.Child(spawner, name, Vector3.Zero));

    /// <summary>Hands out places on widening rings around the herd's centre, every other ring turned by half a step.</summary>
    sealed class SpawnRing(Transform spawner)
    {
        int count;

        public void Add(List<Transform> points, string animal, int amount)
        {
            for (var i = 0; i < amount; i++, count++)
            {
                var ring = 1 + count / PerRing;
                var turn = 2f * MathF.PI * (count % PerRing + 0.5f * (ring % 2)) / PerRing;
                var place = ring * RingSpacing * new Vector3(MathF.Cos(turn), 0f, MathF.Sin(turn));
                points.Add(Parts.Child(spawner, $"{animal} Spawn {points.Count}", place).Transform);
            }
        }
    }
}
