/*
 * Measures the managed bytes allocated when a platform is parked in a pool and brought back under
 * another parent. Run builds the platform once, repeats the cycle as a warm-up, then reports the
 * average over 500 more cycles. One cycle parks the platform, runs a frame, brings it back and
 * runs two more, so the figure covers three host frames.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Bench.Engine;

/// <summary>
/// A pooled platform of 20 components (4 box colliders in a static compound, no rigid body) parked
/// and borrowed again under another parent, as the terrain lays its parts down: bytes per cycle. Each
/// frame asks for the platform's merged meshes, as a drawing host does.
/// </summary>
static class ReactivateBenchmark
{
    public static IEnumerable<Figure> Run()
    {
        using var host = HeadlessHost.Start(new EngineOptions { WithoutDataFolder = true, Seed = 1 }, frameTime: 0.02);
        var pool = new GameObject("Pool").Transform;
        Transform[] parts = [new GameObject("Part 0").Transform, new GameObject("Part 1").Transform];
        var platform = Platform();
        platform.Transform.SetParent(pool, worldPositionStays: false);
        var batchRoot = platform.GetComponent<StaticBatchRoot>()!;
        var cycles = 0;
        void Frame()
        {
            host.RunFrame();
            // The parked platform is inactive for one frame of the cycle, and no meshes are asked
            // for then. The result is dropped because only the cost of getting it matters.
            if (batchRoot.IsActiveAndEnabled) batchRoot.GetBatches();
        }
        void Cycle()
        {
            platform.SetActive(false);
            platform.Transform.SetParent(pool, worldPositionStays: false);
            Frame();
            // Activation comes before the move, so the platform is already live when it changes
            // parent; parking does it the other way round and moves it while inactive.
            platform.SetActive(true);
            // The index goes 1, 0, 1, 0, so each cycle puts the platform under the part it was not
            // under last time.
            platform.Transform.SetParent(parts[++cycles % 2], worldPositionStays: false);
            Frame();
            Frame();
        }
        for (var i = 0; i < 200; i++) Cycle();
        // Cycle is passed as the "frame", which makes the average one per cycle.
        yield return new Figure("engine.reactivate_alloc_bytes", Measure.AllocatedBytesPerFrame(Cycle, frames: 500), "bytes");
    }

    /// <summary>
    /// The 20 components, transforms aside: three on the root, four on each of the three places
    /// (label text included), three on the sign and two on the tree. Adding or removing one changes
    /// what the figure measures.
    /// </summary>
    static GameObject Platform()
    {
        var cube = Primitives.Cube();
        var paint = new Material(new Color(0.9f, 0.6f, 0.2f), "Paint");
        var root = new GameObject("Platform");
        root.AddComponent<StaticBatchRoot>();
        root.AddComponent<BoxCollider>().Size = new Vector3(6f, 0.5f, 3f);
        root.AddComponent<Blinker>();
        for (var i = 0; i < 3; i++)
        {
            // Places the three at x = -2, 0 and 2, centred on the 6-unit-wide platform.
            var place = Child(root, $"Place {i}", new Vector3(2f * i - 2f, 0.3f, 0f));
            Drawn(place, cube, paint);
            var trigger = place.AddComponent<BoxCollider>();
            trigger.IsTrigger = true;
            Child(place, "Label", new Vector3(0f, 0.5f, 0f)).AddComponent<TextMesh>().Text = $"{i + 1}x";
        }
        var sign = Child(root, "Bonus sign", new Vector3(0f, 2f, 1.5f));
        Drawn(sign, cube, paint);
        sign.AddComponent<SpriteRenderer>();
        Drawn(Child(root, "Tree", new Vector3(4f, 1f, 0f)), cube, paint);
        return root;
    }

    static GameObject Child(GameObject parent, string name, Vector3 position)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = position;
        return child;
    }

    static void Drawn(GameObject target, Mesh mesh, Material material)
    {
        target.AddComponent<MeshFilter>().Mesh = mesh;
        target.AddComponent<MeshRenderer>().Material = material;
    }

    /// <summary>A per-frame behaviour on the platform, as its bonus sign has.</summary>
    sealed class Blinker : Behaviour
    {
        float phase;

        protected override void Update() => phase += Time.DeltaTime;
    }
}
