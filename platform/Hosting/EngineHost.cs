using Aerolune.Platform.UI;

namespace Aerolune.Platform.Hosting;

/// <summary>
/// What every host does, and the one frame driver they share. A host gives the engine its clock and
/// the input it saw, runs frames, and reads back what there is to show: cameras with their drawables,
/// off-screen cameras, canvases, overlays, and the screenshot and window requests. A host that cannot
/// do a part (the headless one cannot draw or sound) leaves out only that part.
/// </summary>
public abstract class EngineHost : IDisposable
{
    readonly Action drawFrame;

    protected EngineHost(double frameTime)
    {
        FrameTime = frameTime;
        Pointer = new ScriptedPointer(this);
        drawFrame = DrawFrame;
    }

    /// <summary>The time one frame stands for: fixed when headless or steady, the display's frame in a live window.</summary>
    public double FrameTime { get; }

    /// <summary>A finger moved by code, in pixels from the bottom-left corner of the screen.</summary>
    public ScriptedPointer Pointer { get; }

    public ScriptedKeyboard Keyboard { get; } = new();

    /// <summary>Begins a fresh run of the engine on this host's clock and sound.</summary>
    protected static void StartEngine(EngineOptions options, ITimeSource clock, IAudioSink audio) =>
        Engine.Start(options with { TimeSource = clock, Audio = audio });

    /// <summary>A host that draws text lays it out with its own fonts; null brings back the engine's estimate.</summary>
    protected static void MeasureTextWith(TextMetrics.Measure? measure) => TextMetrics.Use(measure);

    /// <summary>One frame: the host's clock and input, the engine's frame with the host's drawing in it, then what the host does after.</summary>
    public void RunFrame()
    {
        BeginFrame();
        Pointer.FeedScript(Time.FrameCount + 1);
        Engine.RunFrame(drawFrame);
        EndFrame();
    }

    /// <summary>Runs up to <paramref name="frames"/> frames; stops early when the application asks to quit.</summary>
    public int RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Application.QuitRequested) return i;
            RunFrame();
        }
        return frames;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it still does not after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            RunFrame();
        }
        return condition();
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of game time at <see cref="FrameTime"/> a frame.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameTime - 1e-9));

    /// <summary>Runs frames until the application asks to quit (the window closing asks too).</summary>
    public void RunUntilQuit()
    {
        while (!Application.QuitRequested) RunFrame();
    }

    /// <summary>Moves the clock on and hands the engine what the devices saw, before the frame.</summary>
    protected abstract void BeginFrame();

    /// <summary>Draws the frame: called between LateUpdate and the end of the frame.</summary>
    protected abstract void Draw();

    /// <summary>Saves the picture just drawn; false when it cannot.</summary>
    protected abstract bool Capture(string path);

    /// <summary>After the frame: show it, and carry out the window requests.</summary>
    protected virtual void EndFrame()
    {
    }

    void DrawFrame()
    {
        Draw();
        while (Engine.State.Screenshots.TryDequeue(out var request)) request.Finish(Capture(request.Path));
    }

    /// <summary>Where a host hands over the pointer and keys it saw since the last frame.</summary>
    protected static InputFeed Input => Engine.State.Input.Feed;

    /// <summary>The meshes, lights, labels and effects of the run, and the look of its sky and fog.</summary>
    protected static Drawables Drawables => Engine.State.Drawables;

    /// <summary>Enabled cameras in depth order, those that draw into a texture among them.</summary>
    protected static IReadOnlyList<Camera> Cameras => Engine.State.Cameras.InDepthOrder;

    /// <summary>The game's root canvases in drawing order.</summary>
    protected static IReadOnlyList<Canvas> Canvases => Engine.State.Canvases.GameInDrawingOrder();

    /// <summary>The overlays' root canvases in drawing order, drawn over the game's.</summary>
    protected static IReadOnlyList<Canvas> Overlays => Engine.State.Canvases.OverlaysInDrawingOrder();

    /// <summary>Render textures given up since the last call, whose copies the host may free.</summary>
    protected static bool TryTakeReleasedTexture(out RenderTexture texture) => Engine.State.ReleasedTextures.TryDequeue(out texture!);

    public virtual void Dispose() => Engine.Shutdown();
}
