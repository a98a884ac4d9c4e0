using System.Collections;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Managers;

/// <summary>
/// Holds the one game state, starts the game's managers in order, and tells the screens, the input,
/// the analytics and the player of every change. Gameplay decides when the state changes; this only
/// applies the tutorial redirections.
/// </summary>
public sealed class GameManager : PersistentSingleton<GameManager>
{
    GameState currentState;
    GameState previousGameState;
    GameState nextGameState;

    public GameState CurrentState
    {
        get => currentState;
        private set
        {
            currentState = value;
            Debug.Log("currentState " + value);
        }
    }

    public GameState PreviousGameState
    {
        get => previousGameState;
        private set
        {
            previousGameState = value;
            Debug.Log("previousGameState " + value);
        }
    }

    /// <summary>Where to go after an interposed screen; kept until the next two-argument change.</summary>
    public GameState NextGameState
    {
        get => nextGameState;
        private set
        {
            nextGameState = value;
            Debug.Log("nextGameState " + value);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // A copy brought by a reloaded main scene has just removed itself; the start-up is done.
        if (ReferenceEquals(Instance, this)) StartUp();
    }

    void StartUp()
    {
        Configuration.Initialize();
        SaveManager.Instance.Initialize();
        GameSceneManager.Instance.Initialize();
        RemoteConfigManager.Instance.Initialize(RemoteConfigDependentInitialization);
        SetGameState(GameState.SplashScreen);
    }

    /// <summary>Called once the remote settings are in, whether they could be fetched or not.</summary>
    public void RemoteConfigDependentInitialization()
    {
        var save = SaveManager.Instance;
        save.Initialize();
        StageManager.Instance.Initialize();
        EngineObject.FindFirstObjectByType<ITerrainController>()?.ResetAll();

        var speedLevel = save.GetInt(UserConstants.SpeedLevel, 0);
        var motorPowerLevel = save.GetInt(UserConstants.MotorPowerLevel, 0);
        var earningLevel = save.GetInt(UserConstants.EarningLevel, 0);
        Configuration.SetSpeedDependentValues(speedLevel);
        Configuration.SetMotorPowerDependentValues(motorPowerLevel);
        Configuration.IncomePerMeter = StageManager.Instance.GetAttributeSetting(AttributeType.IncomePerMeter, earningLevel);
        Debug.Log("Remote configurations are initialized.");
    }

    public void SetGameState(GameState newState, GameState nextState)
    {
        NextGameState = nextState;
        SetGameState(newState);
    }

    /// <summary>Setting the state it is already in runs every notification again.</summary>
    public void SetGameState(GameState newState)
    {
        newState = TutorialRedirection(newState);
        PreviousGameState = currentState;
        CurrentState = newState;
        FlightRecorder.Instance.OnGameState(newState);

        if (EngineObject.FindFirstObjectByType<IScreenRouter>() is { } screens)
        {
            screens.PrepareGui(newState);
            screens.SetGuiStatus(newState);
        }
        EngineObject.FindFirstObjectByType<ITouchInput>()?.SetInputStatus(newState);
        AnalyticsManager.Instance.SendGameStateDependentEvents(previousGameState, newState);
        if (EngineObject.FindFirstObjectByType<IStatePlayer>() is { AcceptsGameStates: true } player)
            player.SetPlayerState(previousGameState, newState);
    }

    static GameState TutorialRedirection(GameState newState)
    {
        var save = SaveManager.Instance;
        var mode = StageManager.Instance.CurrentStage.gameMode;
        return newState switch
        {
            GameState.GamePlay when mode == GameMode.ThirdPerson && !save.GetBool(UserConstants.IsGamePlayTutorialPassed, false) => GameState.TutorialGamePlay,
            GameState.GamePlayStart when mode == GameMode.FirstPerson && !save.GetBool(UserConstants.IsBonusGamePlayTutorialPassed, false) => GameState.TutorialGamePlay,
            GameState.MainScreen when !save.GetBool(UserConstants.IsLiftTutorialPassed, false) => GameState.TutorialLift,
            _ => newState,
        };
    }

    /// <summary>Back to the main screen; after a scene load in the main world it also brings back the last glider.</summary>
    public void ResetAll(bool isSceneInitialization)
    {
        EngineObject.FindFirstObjectByType<ITouchInput>()?.ResetAll();
        if (currentState != GameState.MainScreen) SetGameState(GameState.MainScreen);
        if (isSceneInitialization && StageManager.Instance.CurrentStage.gameMode == GameMode.ThirdPerson)
            StageManager.Instance.SetGlider(GliderType.None, true);
    }

    /// <summary>Calls back once no terrain part change is in progress.</summary>
    public Routine WaitLocksAndCall(Action? callback) => CoTimer.RunCoroutine(this, WaitLocksAndCallRoutine(callback));

    static IEnumerator WaitLocksAndCallRoutine(Action? callback)
    {
        while (EngineObject.FindFirstObjectByType<ITerrainController>() is { LoadLock: true })
            yield return CoTimer.WaitTimingFrame();
        callback?.Invoke();
    }
}
