using Aerolune.Platform.UI;
using System.Security.Cryptography;

namespace Aerolune.Platform;

/// <summary>
/// Starts, steps and stops the engine. A frame runs: input, answers from other threads, scene and resource
/// loads, Start, fixed steps (FixedUpdate, the physics step and its callbacks), the UI's pointer events,
/// Update, routines, animators, LateUpdate, drawing, end-of-frame routines, destruction, and the
/// preference flush when one is due.
/// </summary>
public static class Engine
{
    static readonly List<Action> resets = [];
    static EngineState state = NewState(new WallClock(), null, SilentAudio.Instance);
    static ApplicationState application = new(EngineOptions.DefaultProductName, Path.GetTempPath(), hasDataFolder: false);

    internal static EngineState State => state;
    internal static ApplicationState Application => application;

    public static bool IsRunning { get; private set; }

    /// <summary>
    /// Registers code that clears static state owned outside the engine (singleton instances, ready
    /// flags), so that <see cref="Start"/> gives every run a fresh, process-like state.
    /// </summary>
    public static void RegisterReset(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    /// <summary>Begins a fresh run: clears all state, opens the preferences and the log, runs the load-time hooks, builds the first scene.</summary>
    public static void Start(EngineOptions options)
    {
        if (IsRunning) Shutdown();
        Action[] registered;
        lock (resets) registered = [.. resets];
        foreach (var reset in registered) reset();

        var dataDirectory = options.DataDirectory ?? EngineOptions.DefaultDataDirectory(options.ProductName);
        application = new ApplicationState(options.ProductName, dataDirectory, !options.WithoutDataFolder) { ReachabilityOverride = options.Reachability };
        if (!options.WithoutDataFolder) Debug.OpenFile(Path.Combine(dataDirectory, Platform.Application.LogFileName));
        state = NewState(options.TimeSource, options.WithoutDataFolder ? null : dataDirectory, options.Audio);
        IsRunning = true;

        var seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        GameRandom.InitState(seed);
        if (options.Seed is null) Debug.Log($"Random seed {seed}");

        options.RegisterContent?.Invoke();
        var hooks = new StartupHooks(options.Assemblies);
        hooks.Run(RuntimeLoadPhase.SubsystemRegistration);
        hooks.Run(RuntimeLoadPhase.BeforeSceneLoad);
        if (options.FirstScene is { } first) SceneManager.LoadScene(first);
        hooks.Run(RuntimeLoadPhase.AfterSceneLoad);
    }

    /// <summary>Runs one frame; <paramref name="draw"/> is the host's drawing, between LateUpdate and the end of the frame.</summary>
    public static void RunFrame(Action? draw = null)
    {
        var w = state;
        var clock = w.Clock;
        // Paused in the background, as on a phone: the frames go on, time does not.
        clock.BeginFrame(Application.IsPaused);
        w.Input.Begin();
        EventSystem.ClaimForOverlays(w.Input);
        w.MainThread.Drain();
        w.Scenes.RunPendingLoads();
        w.Resources.RunPendingLoads();

        var lifecycle = w.Lifecycle;
        lifecycle.RunStarts();
        while (clock.TryBeginFixedStep())
        {
            lifecycle.FixedUpdates.Run();
            w.Physics.Step(clock.FixedDeltaTime);
        }

        lifecycle.RunStarts();
        w.EventSystem.Process(w.Input);
        lifecycle.Updates.Run();
        w.Routines.RunFrameSteps();
        w.Animators.Run();
        lifecycle.LateUpdates.Run();
        draw?.Invoke();
        w.Routines.RunEndOfFrameSteps();
        lifecycle.RunDestroys();
        w.Preferences.FlushIfDue();
    }

    /// <summary>Ends the run: every object is destroyed (OnDisable, OnDestroy), then the preferences are written.</summary>
    public static void Shutdown()
    {
        if (!IsRunning) return;
        application.IsQuitting = true;
        state.Scenes.DestroyAll();
        state.Physics.Dispose();
        state.Preferences.Flush();
        IsRunning = false;
        Debug.CloseFile();
    }

    internal static void SendToBehaviours(BehaviourHooks.Hook hook, bool value) =>
        state.Scenes.ForEachObject(gameObject =>
        {
            foreach (var component in gameObject.Components.ToArray())
                if (component is Behaviour { IsAwake: true } behaviour && behaviour.Overrides(hook) && gameObject.ActiveInHierarchy && !behaviour.IsDestroyed)
                {
                    if (hook == BehaviourHooks.Hook.ApplicationPause) Lifecycle.Call(behaviour, b => b.OnApplicationPause(value));
                    else Lifecycle.Call(behaviour, b => b.OnApplicationFocus(value));
                }
        });

    static EngineState NewState(ITimeSource timeSource, string? dataDirectory, IAudioSink audio) =>
        new(timeSource, new PreferenceStore(dataDirectory, () => timeSource.Now), audio);
}
