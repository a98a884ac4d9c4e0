using Aerolune.Platform.Desktop.Audio;
using Aerolune.Platform.Desktop.Input;
using Aerolune.Platform.Desktop.Rendering;
using Aerolune.Platform.Desktop.Ui;
using Aerolune.Platform.Hosting;
using Raylib_cs;

namespace Aerolune.Platform.Desktop;

/// <summary>
/// Runs the engine in a resizable window: the off-screen cameras into their textures, the scene per
/// camera, the canvases and the overlays over it, at most one frame per refresh of the monitor. Closing
/// the window asks the application to quit. F12 saves a screenshot into the data folder and says so on
/// screen, F11 or Alt+Enter fills the monitor or goes back. A live window opens where it was last left.
/// </summary>
public sealed class WindowHost : EngineHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>What the frame rate is capped at where the monitor does not say its refresh rate.</summary>
    public const int FallbackRefreshRate = 60;

    const string NoWindow = "Cannot open a window: there is no display (try xvfb-run -a, or --headless to run without one).";

    readonly ITimeSource clock;
    readonly bool scripted;
    readonly WindowEvents window;
    readonly SceneRenderer renderer = new();
    readonly RenderTargets targets = new();
    RememberedWindow remembered = null!;
    ScreenshotRequest? screenshot;
    RaylibAudio? audio;

    WindowHost(ITimeSource clock, double frameTime, bool scripted) : base(frameTime)
    {
        this.clock = clock;
        this.scripted = scripted;
        // A steady window makes pictures frame by frame: a click elsewhere must not pause them.
        window = new WindowEvents(pausesOnFocusLoss: clock is not SimulatedClock);
    }

    /// <summary>
    /// Opens the window and starts the engine in it; null, with a line on the error output, when no
    /// window can be opened. A <paramref name="steady"/> window steps time by whole 1/60 s frames as fast
    /// as it can draw them, so frame N shows the same picture every time; a <paramref name="scripted"/>
    /// one takes its input from <see cref="EngineHost.Pointer"/> and <see cref="EngineHost.Keyboard"/>
    /// alone, not from the mouse and the keyboard.
    /// </summary>
    public static WindowHost? Open(EngineOptions options, bool steady = false, bool scripted = false)
    {
        // Raylib carries on past a failed window and crashes, so the missing display is caught first.
        if (OperatingSystem.IsLinux() && !HasDisplay())
        {
            Console.Error.WriteLine(NoWindow);
            return null;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        InitWindowAwayFromWorkingFolder(options.ProductName);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine(NoWindow);
            return null;
        }
        // Escape belongs to the game, not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowSystemErrors.Install();

        // Vsync is only a hint, which drivers and virtual displays ignore: the cap keeps an idle screen cheap.
        var refreshRate = RefreshRate();
        Raylib.SetTargetFPS(steady ? 0 : refreshRate);
        var host = steady
            ? new WindowHost(new SimulatedClock(), HeadlessHost.DefaultFrameTime, scripted)
            : new WindowHost(new WallClock(), 1.0 / refreshRate, scripted);
        MeasureTextWith(TextLayout.Width);
        host.audio = RaylibAudio.Open();
        StartEngine(options, host.clock, (IAudioSink?)host.audio ?? SilentAudio.Instance);
        if (host.audio is null) Debug.LogWarning(RaylibAudio.NoDevice);
        else host.audio.Preload();
        // Pictures are made at the default size, whatever the player left the window at.
        host.remembered = new RememberedWindow(remember: !steady);
        return host;
    }

    /// <summary>
    /// Raylib's own F12 capture, built into the library, writes beside the folder the window opened in;
    /// opened from the temporary folder, those copies stay out of the player's folder (ours go to the data folder).
    /// </summary>
    static void InitWindowAwayFromWorkingFolder(string title)
    {
        var working = Directory.GetCurrentDirectory();
        Directory.SetCurrentDirectory(Path.GetTempPath());
        try
        {
            Raylib.InitWindow(DefaultWidth, DefaultHeight, title);
        }
        finally
        {
            Directory.SetCurrentDirectory(working);
        }
    }

    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    static bool IsAltDown() => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    static int RefreshRate()
    {
        var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return rate > 0 ? rate : FallbackRefreshRate;
    }

    protected override void BeginFrame()
    {
        if (Raylib.WindowShouldClose()) Application.Quit();
        window.Poll();
        // Nothing runs in the background, as on a phone; the first frame back is capped by the loop.
        while (window.Minimised && !Application.QuitRequested)
        {
            audio?.Update();
            Raylib.WaitTime(0.05);
            Raylib.PollInputEvents();
            if (Raylib.WindowShouldClose()) Application.Quit();
            window.Poll();
        }
        (clock as SimulatedClock)?.Advance(FrameTime);
        if (!scripted) DesktopInput.Poll(Input);
        if (Raylib.IsKeyPressed(KeyboardKey.F12)) screenshot = ScreenCapture.CaptureScreenshot(Screenshots.NextInDataFolder());
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (Raylib.IsKeyPressed(KeyboardKey.Enter) && IsAltDown())) Screen.FullScreen = !Screen.FullScreen;
    }

    protected override void Draw()
    {
        var drawables = Drawables;
        var cameras = Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is not { IsReleased: false } texture) continue;
            Raylib.BeginTextureMode(targets.For(texture));
            renderer.DrawCamera(cameras[i], drawables, texture.Width, texture.Height);
            Raylib.EndTextureMode();
        }
        Raylib.BeginDrawing();
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        renderer.DrawScreen(drawables, cameras, width, height);
        renderer.EndFrame();
        CanvasPainter.Draw(Canvases, height, targets);
        CanvasPainter.Draw(Overlays, height, targets);
    }

    protected override bool Capture(string path) => Screenshots.Save(path);

    protected override void EndFrame()
    {
        Raylib.EndDrawing();
        audio?.Update();
        while (TryTakeReleasedTexture(out var texture)) targets.Free(texture);
        if (Screen.FullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        remembered.Track();
        // Said after the frame is saved, so the notice is not in the picture.
        if (screenshot is { IsDone: true } done)
        {
            UI.ScreenNotice.Show(done.IsSaved ? "Screenshot saved: " + Path.GetFileName(done.Path) : "The screenshot could not be saved");
            screenshot = null;
        }
    }

    public override void Dispose()
    {
        remembered.Save();
        base.Dispose();
        renderer.Dispose();
        targets.Dispose();
        MeasureTextWith(null);
        Fonts.Unload();
        audio?.Dispose();
        Raylib.CloseWindow();
    }
}
