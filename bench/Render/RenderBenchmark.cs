/*
 * Times the same scene of cubes in two renderers, the engine's window host and a plain Raylib
 * loop, and reports both times, their ratio and the host's allocations per frame. Each comparison
 * builds one set of positions and hands it to both sides, which share the wobble formula too, so
 * the scenes stay alike. The sides run one after the other, each opening its own window and
 * closing it before it returns. Without a display nothing is measured.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.Desktop;
using Raylib_cs;
using Transform = Aerolune.Platform.Transform;
using Camera = Aerolune.Platform.Camera;
using Material = Aerolune.Platform.Material;
using Color = Aerolune.Platform.Color;

namespace Aerolune.Bench.Render;

/// <summary>
/// Our window host against a bare Raylib loop that draws every mesh on its own, on the same scene in
/// a 540 × 960 window: 2,000 still cubes (batched by us, as terrain parts are) and 200 moving ones.
/// </summary>
static class RenderBenchmark
{
    /// <summary>
    /// Sizes the bare window only; the host is opened without these numbers, so they have to agree
    /// with its own window for the ratio to compare like with like.
    /// </summary>
    const int Width = 540, Height = 960;
    static readonly Vector3 CameraPosition = new(0f, 30f, -40f);
    static readonly Vector3 LookAt = new(0f, 0f, 40f);

    public static IEnumerable<Figure> Run()
    {
        if (!WindowHost.HasDisplay())
        {
            Console.WriteLine("render.*: skipped, no display (run under xvfb-run -a)");
            yield break;
        }
        foreach (var figure in Compare("static2000", 2000, moving: false)) yield return figure;
        foreach (var figure in Compare("moving200", 200, moving: true)) yield return figure;
    }

    static IEnumerable<Figure> Compare(string name, int count, bool moving)
    {
        // The positions are only read by both sides; movement is added to them afresh each frame,
        // so the first measurement leaves the second its starting grid.
        var positions = Grid(count);
        var ours = OurFrameTime(positions, moving, out var bytes);
        var bare = BareFrameTime(positions, moving);
        yield return new Figure($"render.{name}_ms", ours, "ms");
        yield return new Figure($"render.{name}_bare_ms", bare, "ms");
        // Above 1 the host is slower than the bare loop: 3 ms against 2 ms gives 1.5.
        yield return new Figure($"render.{name}_ratio", ours / bare, "");
        yield return new Figure($"render.{name}_alloc_bytes", bytes, "bytes");
    }

    static double OurFrameTime(Vector3[] positions, bool moving, out double bytesPerFrame)
    {
        using var host = WindowHost.Open(new EngineOptions { WithoutDataFolder = true, Seed = 1 }, steady: true, scripted: true)
            ?? throw new InvalidOperationException("no window for the benchmark");
        var camera = new GameObject("Camera");
        camera.Transform.Position = CameraPosition;
        camera.Transform.Rotation = LookRotation(LookAt - CameraPosition);
        camera.AddComponent<Camera>();
        new GameObject("Sun").AddComponent<Light>().Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);

        // One mesh and one material serve all the cubes, as in the bare loop, so the sides differ
        // in how they draw and not in what they load.
        var cube = Primitives.Cube();
        var material = new Material(new Color(0.5f, 0.7f, 0.4f));
        var parts = new List<GameObject>();
        var cubes = new Transform[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            // Still cubes come in parts of 250 under a batch root, as the terrain parts do.
            Transform? parent = null;
            if (!moving)
            {
                // A new part starts at cubes 0, 250, 500 and so on, so 2,000 still cubes make 8
                // parts. Moving cubes keep a null parent and stay outside any batch root.
                if (i % 250 == 0)
                {
                    parts.Add(new GameObject($"Part {parts.Count}"));
                    parts[^1].AddComponent<StaticBatchRoot>();
                }
                parent = parts[^1].Transform;
            }
            var block = new GameObject($"Cube {i}");
            block.Transform.SetParent(parent);
            block.Transform.Position = positions[i];
            block.AddComponent<MeshFilter>().Mesh = cube;
            block.AddComponent<MeshRenderer>().Material = material;
            cubes[i] = block.Transform;
        }

        var frameNumber = 0;
        Action frame = () =>
        {
            if (moving) Move(cubes, positions, ++frameNumber);
            host.RunFrame();
        };
        // Warm-up frames, left out of the figures, take the one-time costs of the first draws and
        // of compiling the code.
        for (var i = 0; i < 30; i++) frame();
        var milliseconds = Measure.MedianMillisecondsPerFrame(frame, runs: 7, frames: 30);
        // Measured after the timing and over its own 60 frames; it counts the calling thread's
        // allocations only, the cubes' movement included.
        bytesPerFrame = Measure.AllocatedBytesPerFrame(frame, frames: 60);
        return milliseconds;
    }

    static double BareFrameTime(Vector3[] positions, bool moving)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Aerolune render benchmark");
        // Raylib's space is right-handed: the same scene has z negated.
        static Vector3 Gl(Vector3 v) => v with { Z = -v.Z };
        var camera = new Camera3D(Gl(CameraPosition), Gl(LookAt), Vector3.UnitY, 60f, CameraProjection.Perspective);
        var cube = Raylib.GenMeshCube(1f, 1f, 1f);
        var material = Raylib.LoadMaterialDefault();
        var matrices = new Matrix4x4[positions.Length];
        var frameNumber = 0;
        void Place(int frame)
        {
            // System.Numerics keeps the translation in the last row, while Raylib reads it from
            // the last column, hence the transpose. The wobble is added before z is negated, and
            // as it only changes y, both sides move alike.
            for (var i = 0; i < positions.Length; i++)
                matrices[i] = Matrix4x4.Transpose(Matrix4x4.CreateTranslation(Gl(positions[i] + (moving ? Wobble(i, frame) : Vector3.Zero))));
        }
        // Still cubes are placed only here; without this call their matrices would stay all zero
        // and the cubes would collapse to nothing.
        Place(0);
        Action frame = () =>
        {
            if (moving) Place(++frameNumber);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(150, 200, 240, 255));
            Raylib.BeginMode3D(camera);
            // One draw call for each cube, with no batching or instancing: this is the baseline
            // the host is held against.
            for (var i = 0; i < matrices.Length; i++) Raylib.DrawMesh(cube, material, matrices[i]);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        };
        for (var i = 0; i < 30; i++) frame();
        var milliseconds = Measure.MedianMillisecondsPerFrame(frame, runs: 7, frames: 30);
        Raylib.UnloadMesh(cube);
        Raylib.CloseWindow();
        return milliseconds;
    }

    /// <summary>A grid of cubes two units apart, filling the view down the slope.</summary>
    static Vector3[] Grid(int count)
    {
        // Makes about twice as many rows as columns: 200 cubes give 10 columns and 20 rows, with x
        // from -10 to 8 and z from 0 to 38; 2,000 give 32 columns and 63 rows, the last one half
        // full.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count / 2f));
        var result = new Vector3[count];
        for (var i = 0; i < count; i++) result[i] = new Vector3((i % columns - columns / 2f) * 2f, 0f, i / columns * 2f);
        return result;
    }

    static void Move(Transform[] cubes, Vector3[] positions, int frame)
    {
        for (var i = 0; i < cubes.Length; i++) cubes[i].Position = positions[i] + Wobble(i, frame);
    }

    /// <summary>
    /// A height between -1 and 1, computed from the frame number and not accumulated, so it can't
    /// drift. Neighbours are 0.3 radians apart, and a full swing takes about 126 frames.
    /// </summary>
    static Vector3 Wobble(int index, int frame) => new(0f, MathF.Sin(index * 0.3f + frame * 0.05f), 0f);

    static Quaternion LookRotation(Vector3 forward)
    {
        var direction = Vector3.Normalize(forward);
        // Pitch is positive looking down, hence the minus. From the camera to its target is (0,
        // -30, 80), which gives a pitch of about 20.6 degrees and a yaw of 0. A zero vector has no
        // direction and would give NaN.
        var pitch = -MathF.Asin(direction.Y) * 180f / MathF.PI;
        var yaw = MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
        return Quaternion.Euler(pitch, yaw, 0f);
    }
}
