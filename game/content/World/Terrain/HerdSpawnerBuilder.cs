using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Platform.Herd;
using static Aerolune.Content.World.Terrain.TerrainDimensions;

namespace Aerolune.Content.World.Terrain;

/// <summary>A part's herds: each a spawner with its herd's roaming area and spawn points set out on the meadow.</summary>
static class HerdSpawnerBuilder
{
    /// <summary>Spawn points stand on rings around the herd's centre, this far apart.</summary>
    const float RingSpacing = 3f;

    public static List<SimAnimalSpawner> Build(Transform part, HerdSpot[] herds, SlopeSurface surface, int partIndex)
    {
        var animals = PartObjects.Child(part, "Animals", Vector3.Zero).Transform;
        var spawners = new List<SimAnimalSpawner>(herds.Length);
        for (var i = 0; i < herds.Length; i++)
        {
            var herd = herds[i];
            var centre = new Vector3(herd.X, surface.Height(partIndex, herd.X, herd.Z), herd.Z);
            var spawnerObject = PartObjects.Child(animals, $"Herd {i}", centre);
            spawnerObject.AddComponent<HerdController>().roamingArea = HerdRoamingArea;
            var spawner = spawnerObject.AddComponent<SimAnimalSpawner>();
            var placement = new SpawnRing(spawnerObject.Transform, centre, surface, partIndex);
            placement.Add(spawner.sheepSpawnPoints, "Sheep", herd.Sheep);
            placement.Add(spawner.cowSpawnPoints, "Cow", herd.Cows);
            placement.Add(spawner.chickenSpawnPoints, "Chicken", herd.Chickens);
            placement.Add(spawner.pigSpawnPoints, "Pig", herd.Pigs);
            spawners.Add(spawner);
        }
        return spawners;
    }

    /// <summary>Hands out places on widening rings around the herd's centre, each on the ground.</summary>
    sealed class SpawnRing(Transform spawner, Vector3 centre, SlopeSurface surface, int part)
    {
        int count;

        public void Add(List<Transform> points, string animal, int amount)
        {
            for (var i = 0; i < amount; i++, count++)
            {
                var ring = 1 + count / 6;
                var turn = 2f * MathF.PI * (count % 6 + 0.5f * (ring % 2)) / 6f;
                var x = centre.X + ring * RingSpacing * MathF.Cos(turn);
                var z = centre.Z + ring * RingSpacing * MathF.Sin(turn);
                var local = new Vector3(x, surface.Height(part, x, z), z) - centre;
                points.Add(PartObjects.Child(spawner, $"{animal} Spawn {points.Count}", local).Transform);
            }
        }
    }
}
