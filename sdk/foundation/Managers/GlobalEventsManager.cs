/*
 * Lives on one persistent object created at load, listens to PauseStateManager.Paused and raises
 * Save for each change, then once more when destroyed.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Toolwyn.Managers;

/// <summary>Raises the global <see cref="Save"/> event whenever the pause state changes and at shut-down.</summary>
public class GlobalEventsManager : Behaviour
{
    /// <summary>
    /// A reset replaces the event and so drops its subscribers, who must subscribe to the new one.
    /// </summary>
    static GlobalEventsManager() => Engine.RegisterReset(() => Save = new GameEvent());

    public static GameEvent Save { get; private set; } = new();

    [RuntimeInitializeOnLoad(RuntimeLoadPhase.SubsystemRegistration)]
    static void Inject()
    {
        var manager = new GameObject("Global Events Manager").AddComponent<GlobalEventsManager>();
        DontDestroyOnLoad(manager);
    }

    protected override void Awake() => PauseStateManager.Paused.Subscribe(OnPauseStateChanged);

    protected override void OnDestroy()
    {
        PauseStateManager.Paused.Unsubscribe(OnPauseStateChanged);
        Save.Raise();
    }

    void OnPauseStateChanged(bool init, bool paused)
    {
        // Pausing and resuming both save; a call flagged init does not.
        if (!init) Save.Raise();
    }
}
