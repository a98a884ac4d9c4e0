using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Managers;

/// <summary>
/// The screen router: which screens exist and which are open in each game state, one instance per
/// screen type on top of the mount registry, and typed access for the parts of the game that talk to
/// screens.
/// </summary>
public sealed partial class UIManager : PersistentSingleton<UIManager>, IScreenRouter
{
    TouchController? joystickInstance;
    MotorBarController? motorBarInstance;
    LeaderBoardController? leaderBoardInstance;
    SettingsController? settingsInstance;
    MainScreenController? mainInstance;
    HeaderController? headerInstance;
    CompletedScreenController? completedInstance;
    public ChooseNicknameController? chooseNicknameController;

    public Dictionary<string, Controller> Cache { get; private set; } = [];

    public TouchController? JoystickInstance => Typed(ref joystickInstance);
    public MotorBarController? MotorBarInstance => Typed(ref motorBarInstance);
    public LeaderBoardController? LeaderBoardInstance => Typed(ref leaderBoardInstance);
    public SettingsController? SettingsInstance => Typed(ref settingsInstance);
    public MainScreenController? MainInstance => Typed(ref mainInstance);
    public HeaderController? HeaderInstance => Typed(ref headerInstance);
    public CompletedScreenController? CompletedInstance => Typed(ref completedInstance);

    static GameMode Mode => StageManager.Instance.CurrentStage.gameMode;

    public T? MountSingle<T>(bool bringForward) where T : Controller
    {
        if (!TryGetCached<T>(out var screen))
        {
            screen = Brevnor.Instance?.Mount<T>("");
            if (screen is not null) Cache[Key<T>.Name] = screen;
        }
        if (bringForward && screen.IsAlive()) screen.Transform.SetAsLastSibling();
        return screen;
    }

    public void Unmount<T>() where T : Controller
    {
        Cache.Remove(Key<T>.Name);
        Brevnor.Instance?.Unmount<T>();
    }

    public bool TryGetCached<T>(out T? cached) where T : Controller
    {
        cached = Cache.TryGetValue(Key<T>.Name, out var found) ? found as T : null;
        return cached is not null;
    }

    public bool TryOpenInCache<T>(out T? cached) where T : Controller
    {
        if (!TryGetCached(out cached)) return false;
        cached!.Open();
        return true;
    }

    public bool TryCloseInCache<T>(out T? cached) where T : Controller
    {
        if (!TryGetCached(out cached)) return false;
        cached!.Close();
        return true;
    }

    public bool TrySetGui<T>(bool setActive, out T? cached) where T : Controller =>
        setActive ? TryOpenInCache(out cached) : TryCloseInCache(out cached);

    /// <summary>Destroys every mounted screen; the next mount of any type makes a fresh one.</summary>
    public void ResetAll()
    {
        Brevnor.Instance?.Unmount<Controller>();
        Cache = [];
    }

    T? Typed<T>(ref T? field) where T : Controller
    {
        if (!field.IsAlive()) TryGetCached(out field);
        return field;
    }

    /// <summary>The cache key of a screen type, its simple name, worked out once per type.</summary>
    static class Key<T>
    {
        public static readonly string Name = typeof(T).Name;
    }
}
