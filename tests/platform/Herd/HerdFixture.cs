using System.Numerics;
using Aerolune.Platform.Herd;

namespace Aerolune.Platform.Tests.Herd;

/// <summary>
/// A herd as content lays one out: a controller, spawn points under it, an animal on each point.
/// The controller may be tilted like a slope; places are read back in the controller's space.
/// </summary>
sealed class HerdFixture
{
    public HerdController Controller { get; }
    public List<HerdAgent> Agents { get; } = [];
    public List<Transform> Points { get; } = [];
    public ParticleSystem RunEffect { get; }
    public ParticleSystem DeathEffect { get; }

    /// <summary><paramref name="slope"/>: how much the spawn points drop per metre along the controller's z.</summary>
    public HerdFixture(int count, Vector3 area, float scatter, float tilt = 0f, Vector3 position = default, float slope = 0f, int seed = 7)
    {
        var herd = new GameObject("herd");
        herd.Transform.SetPositionAndRotation(position, Quaternion.Euler(tilt, 0f, 0f));
        Controller = herd.AddComponent<HerdController>();
        Controller.roamingArea = area;
        RunEffect = Controller.runEffect = Effect("run", herd);
        DeathEffect = Controller.deathEffect = Effect("death", herd);

        var random = new System.Random(seed);
        for (var i = 0; i < count; i++)
        {
            var point = new GameObject($"point {i}").Transform;
            point.SetParent(herd.Transform, worldPositionStays: false);
            var (x, z) = (Scatter(random, scatter), Scatter(random, scatter));
            point.LocalPosition = new Vector3(x, -slope * z, z);
            Points.Add(point);
            Agents.Add(Animal(point));
        }
    }

    /// <summary>An animal put on <paramref name="point"/> and handed to the herd, as a spawner does.</summary>
    public HerdAgent Animal(Transform point)
    {
        var animal = new GameObject("animal");
        animal.Transform.SetParent(point, worldPositionStays: false);
        var agent = animal.AddComponent<HerdAgent>();
        agent.Controller = Controller;
        agent.ResetAgent();
        return agent;
    }

    public Vector3 Place(HerdAgent agent) => Controller.Transform.InverseTransformPoint(agent.Transform.Position);

    public float MeanDistanceToCentre()
    {
        var centre = Vector3.Zero;
        foreach (var agent in Agents) centre += Place(agent);
        centre /= Agents.Count;
        return Agents.Average(a => Vector2.Distance(new(Place(a).X, Place(a).Z), new(centre.X, centre.Z)));
    }

    public static HerdThreat Threat(Vector3 at, float radius = 12f, float height = 6f)
    {
        var threat = new GameObject("glider").AddComponent<HerdThreat>();
        threat.Transform.Position = at;
        threat.radius = radius;
        threat.height = height;
        return threat;
    }

    static ParticleSystem Effect(string name, GameObject herd)
    {
        var effect = new GameObject(name).AddComponent<ParticleSystem>();
        effect.Transform.SetParent(herd.Transform, worldPositionStays: false);
        return effect;
    }

    static float Scatter(System.Random random, float scatter) => ((float)random.NextDouble() * 2f - 1f) * scatter;
}
