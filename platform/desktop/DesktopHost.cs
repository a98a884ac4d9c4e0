using Aerolune.Platform.Desktop.Input;
using Aerolune.Platform.Desktop.Rendering;
using Aerolune.Platform.Desktop.Ui;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Raylib_cs;

namespace Aerolune.Platform.Desktop;

/// <summary>
/// Runs the engine in a resizable window with vsync: input, a frame, the scene per camera and the
/// canvases over it. Closing the window or <see cref="Application.Quit"/> ends the run with the
/// preferences saved. F12 saves a screenshot into the data folder.
/// </summary>
public static class DesktopHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    const string NoWindow = "Cannot open a window: there is no display (try xvfb-run -a, or --headless to run without one).";

    /// <summary>Opens the window and plays until it closes; 1 when no window can be opened.</summary>
    public static int Run(EngineOptions options, DesktopRun run)
    {
        // Raylib carries on past a failed window and crashes, so the missing display is caught first.
        if (OperatingSystem.IsLinux() && !HasDisplay())
        {
            Console.Error.WriteLine(NoWindow);
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, options.ProductName);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine(NoWindow);
            return 1;
        }
        // Escape belongs to the game, not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);

        // A screenshot run steps time by whole 1/60 s frames, so frame N shows the same picture every time.
        var steadyClock = run.ScreenshotPath is null ? null : new SimulatedClock();
        TextMetrics.Use(TextLayout.Width);
        Engine.Start(steadyClock is null ? options : options with { TimeSource = steadyClock });
        var window = new WindowEvents();
        var renderer = new SceneRenderer();
        var screenshotSaved = true;
        Action draw = () =>
        {
            var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            renderer.Draw(width, height);
            CanvasPainter.Draw(height);
        };
        try
        {
            while (!Raylib.WindowShouldClose() && !Application.QuitRequested)
            {
                window.Poll();
                if (window.Minimised)
                {
                    // Nothing runs in the background, as on a phone; the first frame back is capped by the loop.
                    Raylib.WaitTime(0.05);
                    Raylib.PollInputEvents();
                    continue;
                }
                steadyClock?.Advance(HeadlessHost.DefaultFrameTime);
                if (run.Driver is { } drive) drive();
                else DesktopInput.Poll();
                Raylib.BeginDrawing();
                Engine.RunFrame(draw);
                var frame = Time.FrameCount;
                if (Raylib.IsKeyPressed(KeyboardKey.F12)) Screenshots.Save(Screenshots.NextInDataFolder());
                if (run.ScreenshotPath is { } path && (run.ScreenshotWhen?.Invoke() ?? frame >= run.ScreenshotAtFrame))
                {
                    screenshotSaved = Screenshots.Save(path);
                    Application.Quit();
                }
                Raylib.EndDrawing();
                if (frame >= run.Frames) Application.Quit();
            }
        }
        finally
        {
            Engine.Shutdown();
            renderer.Dispose();
            TextMetrics.Use(null);
            Fonts.Unload();
            Raylib.CloseWindow();
        }
        return screenshotSaved ? 0 : 1;
    }

    internal static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
