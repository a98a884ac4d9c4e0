using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Toolwyn.Managers;

/// <summary>
/// Whether the application is paused: it pauses on the first loss of focus or move to the background,
/// and resumes only once it is back in front with focus and nothing outside wants it kept paused.
/// </summary>
public class PauseStateManager : SingletonBehaviour<PauseStateManager>
{
    static PauseStateManager() => Engine.RegisterReset(() => Paused = new Subject<bool>(false));

    public static Subject<bool> Paused { get; private set; } = new(false);

    bool paused;
    bool lostFocus;
    // Kept paused until a caller installs a getter that lets go, whichever way the manager was made.
    Func<bool> externalPauseStateGetter = static () => true;

    [RuntimeInitializeOnLoad(RuntimeLoadPhase.SubsystemRegistration)]
    static new void Inject()
    {
        var manager = new GameObject("PauseStateManager").AddComponent<PauseStateManager>();
        DontDestroyOnLoad(manager);
    }

    public void SetExternalPauseStateGetter(Func<bool> externalPauseStateGetter) =>
        this.externalPauseStateGetter = externalPauseStateGetter
            ?? throw new ArgumentNullException(nameof(externalPauseStateGetter), "You cannot set a null external pause state getter");

    protected override void OnApplicationFocus(bool hasFocus)
    {
        lostFocus = !hasFocus;
        if (!Paused.Value && (paused || !hasFocus)) Paused.Value = true;
        if (Paused.Value && !paused && hasFocus && !externalPauseStateGetter()) Paused.Value = false;
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        paused = pauseStatus;
        if (!Paused.Value && (pauseStatus || lostFocus)) Paused.Value = true;
        if (Paused.Value && !pauseStatus && !lostFocus && !externalPauseStateGetter()) Paused.Value = false;
    }
}
