/*
 * Turns game state changes and upgrade purchases into analytics events, and keeps the saved level
 * number that those events carry. A state change is first sorted by game mode and then by the pair
 * of old and new state, which picks one of the send methods. Each send method ends in
 * SendWhenReady, which waits for the hub, builds a fresh set of common parameters from the save
 * and hands it to the method's own callback. The level number lives in the save, so the order of
 * sending and raising it matters.
 */
using System.Globalization;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Types.GamePlay;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Managers;

/// <summary>
/// The game's one analytics sender: level events from the state changes, upgrade purchases, and the
/// player's level number. An event goes out only once the hub is ready and started well; otherwise it is dropped.
/// </summary>
public sealed class AnalyticsManager : PersistentSingleton<AnalyticsManager>
{
    protected override void Start()
    {
        // A second copy removes itself in Awake but still gets its Start; the hub starts once.
        if (ReferenceEquals(Instance, this)) Tessary.Instance.Initialize();
    }

    /// <summary>
    /// Needs the state being left as well as the one being entered, since the same new state can
    /// mean different events. In first person nothing is sent unless the scene holds a bonus-run
    /// player, because the stage type and the retry flag come from it.
    /// </summary>
    public void SendGameStateDependentEvents(GameState currentState, GameState newState)
    {
        switch (StageManager.Instance.CurrentStage.gameMode)
        {
            case GameMode.ThirdPerson:
                SendRegularLevelEvents(currentState, newState);
                break;
            case GameMode.FirstPerson when EngineObject.FindFirstObjectByType<IBonusRunPlayer>() is { } bonusRun:
                SendBonusLevelEvents(bonusRun, currentState, newState);
                break;
        }
    }

    void SendRegularLevelEvents(GameState currentState, GameState newState)
    {
        // The landing test comes first, so a change that counts as a landing sends only the finish
        // event. Any non-null result counts, so a failed landing raises the level number too.
        if (MainRunEnd.Landed(currentState, newState) is { } success)
        {
            // Ask for the event before raising the number: with 4 saved, a callback that runs at
            // once reports level 4, and the save then holds 5.
            SendRegularLevelFinishEvent(success);
            IncreaseLevel();
        }
        else if (newState == GameState.GamePlay && currentState is GameState.GamePlayLift or GameState.TutorialGamePlay)
            SendRegularLevelStartEvent();
        else if (newState == GameState.GamePlayPlatformFail)
            SendPlatformFailEvent();
    }

    /// <summary>
    /// A crash on the way back to the main world is reported as a cancel, not as a fail; the finish
    /// event is sent from here with success only.
    /// </summary>
    void SendBonusLevelEvents(IBonusRunPlayer bonusRun, GameState currentState, GameState newState)
    {
        switch (newState)
        {
            // Coming back under the sky border is the same attempt, not a new start.
            case GameState.GamePlay when currentState != GameState.GamePlaySkyFix:
                if (bonusRun.AfterFailRetry) SendBonusLevelRetryEvent(bonusRun.StageType);
                else SendBonusLevelStartEvent(bonusRun.StageType);
                break;
            case GameState.TransitionToMainWorld when currentState == GameState.GamePlayFinish:
                SendBonusLevelFinishEvent(bonusRun.StageType, true);
                break;
            case GameState.TransitionToMainWorld when currentState == GameState.GamePlayCrash:
                SendBonusLevelCancelEvent(bonusRun.StageType);
                break;
        }
    }

    public void SendRegularLevelStartEvent() => SendWhenReady(parameters =>
    {
        var level = LevelOf(parameters);
        var eventName = TessaryUtility.GetLevelEventName(level, EventConstants.LevelStartSuffix);
        Trackwell?.SendCustom(eventName, parameters);
        Nuvola?.SendCustom(eventName, parameters);
        // Besides the named event, this service gets its own level-start call; the invariant
        // culture keeps the number's text the same on every device.
        Nuvola?.SendLevelStart(level.ToString(CultureInfo.InvariantCulture));
        return eventName;
    });

    public void SendRegularLevelFinishEvent(bool success) => SendWhenReady(parameters =>
    {
        var level = LevelOf(parameters);
        var eventName = TessaryUtility.GetLevelEventName(level, success ? EventConstants.LevelCompleteSuffix : EventConstants.LevelFailSuffix);
        Trackwell?.SendCustom(eventName, parameters);
        Nuvola?.SendCustom(eventName, parameters);
        Nuvola?.SendLevelEnd(level.ToString(CultureInfo.InvariantCulture), success);
        return eventName;
    });

    /// <summary>
    /// Unlike the start and finish events, this one goes to a single service and leaves the level
    /// number alone.
    /// </summary>
    public void SendPlatformFailEvent() => SendWhenReady(parameters =>
    {
        var eventName = TessaryUtility.GetLevelEventName(LevelOf(parameters), EventConstants.LevelPlatformFailSuffix);
        Nuvola?.SendCustom(eventName, parameters);
        return eventName;
    });

    public void SendBonusLevelStartEvent(StageType stageType) => SendBonusEvent(stageType, EventConstants.LevelStartSuffix);

    public void SendBonusLevelFinishEvent(StageType stageType, bool success) =>
        SendBonusEvent(stageType, success ? EventConstants.LevelCompleteSuffix : EventConstants.LevelFailSuffix);

    public void SendBonusLevelRetryEvent(StageType stageType) => SendBonusEvent(stageType, EventConstants.LevelRetrySuffix);

    public void SendBonusLevelCancelEvent(StageType stageType) => SendBonusEvent(stageType, EventConstants.LevelCancelSuffix);

    void SendBonusEvent(StageType stageType, string suffix)
    {
        // A stage type without a bonus name sends nothing.
        if (GetBonusLevelName(stageType) is not { } bonusName) return;
        SendNuvolaCustom(bonusName + "_" + suffix, null);
    }

    public void SendUpgradeEvent(AttributeType type, string upgradeLevel)
    {
        var eventName = type switch
        {
            AttributeType.ForwardSpeed => EventConstants.UpgradeSpeedUsage,
            AttributeType.MotorPower => EventConstants.UpgradeFuelUsage,
            AttributeType.IncomePerMeter => EventConstants.UpgradeMoneyUsage,
            _ => null,
        };
        // Attributes outside the three above are dropped here without a log line.
        if (eventName is null) return;
        SendNuvolaCustom(eventName, parameters => parameters[EventConstants.UpgradeLevel] = upgradeLevel);
    }

    /// <summary>
    /// The extra parameters are added after the common ones, so a key used by both ends up with the
    /// extra value.
    /// </summary>
    void SendNuvolaCustom(string eventName, Action<Dictionary<string, object>>? addParameters) => SendWhenReady(parameters =>
    {
        addParameters?.Invoke(parameters);
        Nuvola?.SendCustom(eventName, parameters);
        return eventName;
    });

    public static string? GetBonusLevelName(StageType stageType) => stageType switch
    {
        StageType.CaveNormal => EventConstants.CaveRegular,
        StageType.CaveReverse => EventConstants.CaveReverse,
        StageType.FieldNormal => EventConstants.MountainRegular,
        StageType.FieldReverse => EventConstants.MountainReverse,
        _ => null,
    };

    /// <summary>
    /// A missing number counts as 0, so the first finished run saves 1. Every call adds one, so a
    /// second call for the same run would skip a level.
    /// </summary>
    public void IncreaseLevel()
    {
        var save = SaveManager.Instance;
        save.SetInt(UserConstants.UserLevel, save.GetInt(UserConstants.UserLevel, 0) + 1);
    }

    /// <summary>Sends once the hub is ready, with parameters read at that moment; <paramref name="send"/> gives the event's name for the log.</summary>
    static void SendWhenReady(Func<Dictionary<string, object>, string> send) => Tessary.Instance.WhenReady(result =>
    {
        if (result != InitializationResult.Initialized) return;
        var eventName = send(CommonParameters());
        Debug.Log("<ANALYTICS> " + eventName);
    });

    static Dictionary<string, object> CommonParameters()
    {
        var save = SaveManager.Instance;
        var parameters = new Dictionary<string, object>
        {
            [EventConstants.LevelNumber] = save.GetInt(UserConstants.UserLevel, 0),
            [EventConstants.Money] = save.GetMoney(),
            [EventConstants.Score] = save.GetInt(UserConstants.HighScore, 0),
        };
        // Without a terrain controller in the scene the distance key is left out rather than sent
        // as zero.
        if (EngineObject.FindFirstObjectByType<ITerrainController>() is { } terrain)
            parameters[EventConstants.Distance] = terrain.DistanceTraveled;
        return parameters;
    }

    /// <summary>
    /// The cast unboxes, so the entry must be stored as exactly an int; another number type would
    /// throw.
    /// </summary>
    static int LevelOf(Dictionary<string, object> parameters) => (int)parameters[EventConstants.LevelNumber];

    /// <summary>
    /// Looked up at each use and possibly null; callers then skip that service, yet the event's
    /// name is still logged.
    /// </summary>
    static ITrackwellAnalyticsService? Trackwell => Tessary.Instance.GetService<ITrackwellAnalyticsService>();
    static INuvolaAnalyticsService? Nuvola => Tessary.Instance.GetService<INuvolaAnalyticsService>();
}
