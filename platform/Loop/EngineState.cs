/*
 * Builds the parts of one run and wires together those that depend on each other. Engine.Start
 * replaces the whole instance, so values kept here do not carry over into the next run.
 * Engine.RunFrame then drives the parts in a fixed order, beginning with the clock and input.
 */
using Aerolune.Platform.UI;

namespace Aerolune.Platform;

/// <summary>Everything one run of the engine holds. A fresh one is a fresh, process-like state.</summary>
internal sealed class EngineState
{
    public EngineState(ITimeSource timeSource, PreferenceStore preferences, IAudioSink audio)
    {
        Audio = audio;
        // The clock reads the time source as it is built, so the first frame's delta counts from
        // here.
        Clock = new Clock(timeSource);
        Lifecycle = new Lifecycle();
        // Needs the Lifecycle assigned just above; both must share one instance.
        Scenes = new SceneSet(Lifecycle);
        Routines = new RoutineScheduler(Clock);
        Preferences = preferences;
    }

    public Clock Clock { get; }
    public Lifecycle Lifecycle { get; }
    public SceneSet Scenes { get; }
    public RoutineScheduler Routines { get; }
    public ResourceTable Resources { get; } = new();
    public MainThreadQueue MainThread { get; } = new();
    /// <summary>
    /// A web request keeps the state it began in, so its End lowers the same counter its Begin
    /// raised.
    /// </summary>
    public PendingIo PendingIo { get; } = new();
    public PreferenceStore Preferences { get; }
    public PhysicsWorld Physics { get; } = new();
    public int ScreenWidth { get; set; } = 540;
    public int ScreenHeight { get; set; } = 960;
    public bool FullScreen { get; set; }
    public CameraSet Cameras { get; } = new();
    public Drawables Drawables { get; } = new();
    public InputFrame Input { get; } = new();
    public CanvasSet Canvases { get; } = new();
    public EventSystem EventSystem { get; } = new();
    public SpriteTable Sprites { get; } = new();
    public IAudioSink Audio { get; }
    public Dictionary<string, AudioClip> AudioClips { get; } = new(StringComparer.Ordinal);
    public Queue<ScreenshotRequest> Screenshots { get; } = new();
    public Queue<RenderTexture> ReleasedTextures { get; } = new();
    /// <summary>
    /// Slot 3 is the last of the four in Behaviour.HookSlots; another list using it would overwrite
    /// these positions. The cast requires that only Animators are added.
    /// </summary>
    public HookList Animators { get; } = new(3, static b => ((Animator)b).AdvanceFrame());

    public void RequestDestroy(EngineObject? target) => Lifecycle.RequestDestroy(target);
}
