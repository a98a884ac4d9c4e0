/*
 * Times a headless frame in which a threat object sweeps over grazing herds. Run tilts a slope,
 * has AddHerd lay out each herd beneath it, and creates the glider with a HerdThreat. Its local
 * Frame function moves the glider first and then runs the host, so the agents meet the new
 * position in that same frame.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.Herd;
using Aerolune.Platform.Hosting;

namespace Aerolune.Bench.Herd;

/// <summary>A hundred animals in ten herds on a tilted slope, as the live terrain parts hold them, with a glider sweeping low over them.</summary>
static class HerdBenchmark
{
    const int Herds = 10;
    const int AnimalsPerHerd = 10;

    public static IEnumerable<Figure> Run()
    {
        using var host = HeadlessHost.Start(new EngineOptions { WithoutDataFolder = true, Seed = 1 });
        var slope = new GameObject("slope");
        slope.Transform.Rotation = Quaternion.Euler(5.71f, 0f, 0f);
        // Herds alternate between x = -20 and 20 and lie 30 apart down the slope: herd 3 stands at
        // (20, 0, 90).
        for (var h = 0; h < Herds; h++) AddHerd(slope.Transform, new Vector3(h % 2 * 40f - 20f, 0f, h * 30f));
        var glider = new GameObject("glider").AddComponent<HerdThreat>();

        void Frame()
        {
            // Time comes from the frame count, not a clock, so the path does not depend on the
            // machine's speed.
            var t = Time.FrameCount * 0.02f;
            // The point is in the slope's own space, which keeps the glider 3 above the tilted
            // surface. It weaves 30 to either side and returns to the top after 300 units, that is
            // every 1,500 frames.
            glider.Transform.Position = slope.Transform.TransformPoint(new Vector3(MathF.Sin(t) * 30f, 3f, t * 10f % 300f));
            host.RunFrame();
        }

        return Measure.FrameFigures("herd", Frame);
    }

    static void AddHerd(Transform slope, Vector3 at)
    {
        var herd = new GameObject("herd");
        herd.Transform.SetParent(slope, worldPositionStays: false);
        herd.Transform.LocalPosition = at;
        var controller = herd.AddComponent<HerdController>();
        for (var i = 0; i < AnimalsPerHerd; i++)
        {
            var point = new GameObject("point").Transform;
            point.SetParent(herd.Transform, worldPositionStays: false);
            // Four to a row, two units apart: animal 5 gets (-1, 0, 0), and the third row holds
            // the last two.
            point.LocalPosition = new Vector3(i % 4 * 2f - 3f, 0f, i / 4 * 2f - 2f);
            var animal = new GameObject("animal");
            animal.Transform.SetParent(point, worldPositionStays: false);
            var agent = animal.AddComponent<HerdAgent>();
            agent.Controller = controller;
            // Called last, once the animal is under its point and knows its controller.
            agent.ResetAgent();
        }
    }
}
