/*
 * Reports how many frames per second the flight scene reaches when it is both simulated and drawn.
 * Without a display, Run prints a line and yields no figure. Otherwise it opens a window, flies
 * past the loading of the slope's parts, and times a frame that advances the flight, draws the
 * scene and then paints the canvases over it.
 */
using Aerolune.Platform.Desktop;
using Aerolune.Platform.Desktop.Rendering;
using Aerolune.Platform.Desktop.Ui;
using Raylib_cs;

namespace Aerolune.Bench.Flight;

/// <summary>Frames per second of the full main-run scene in flight, drawn in the 540 × 960 window as the game draws it.</summary>
static class FlightRenderBenchmark
{
    public static IEnumerable<Figure> Run()
    {
        if (!DesktopHost.HasDisplay())
        {
            Console.WriteLine("render.flight_fps: skipped, no display (run under xvfb-run -a)");
            yield break;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(DesktopHost.DefaultWidth, DesktopHost.DefaultHeight, "Aerolune flight render benchmark");
        try
        {
            // The flight and the renderer live inside the try block, so both are disposed before
            // the finally block closes the window and its graphics context.
            using var flight = FlightRun.Start();
            flight.PastAllParts();
            using var renderer = new SceneRenderer();
            Action frame = () =>
            {
                flight.Frame();
                Raylib.BeginDrawing();
                renderer.Draw(DesktopHost.DefaultWidth, DesktopHost.DefaultHeight);
                CanvasPainter.Draw(DesktopHost.DefaultHeight);
                Raylib.EndDrawing();
            };
            for (var i = 0; i < 60; i++) frame();
            var milliseconds = Measure.MedianMillisecondsPerFrame(frame, runs: 7, frames: 60);
            // Turns time into rate: a median of 4 ms gives 250 fps.
            yield return new Figure("render.flight_fps", 1000.0 / milliseconds, "fps");
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
