using Aerolune.Content;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Host.Flight;

/// <summary>
/// The development mode: the main run without its screens. Once the remote settings are in, the
/// glider is put on the lift platform in <see cref="GameState.GamePlayStart"/>; two seconds after a run
/// ends it is put back there. The tutorials count as passed in the profile it plays with.
/// </summary>
public sealed class FlightMode : Behaviour
{
    public const float ReturnDelaySeconds = 2f;

    bool isReady;
    float returnAt = float.PositiveInfinity;

    /// <summary>The main scene with the mode in it, in place of the plain one; <paramref name="launches"/> adds a pilot that launches once.</summary>
    public static void Register(bool launches) => SceneManager.Register(SceneType.GamePlayScene, () =>
    {
        GamePlayScene.Build();
        var mode = new GameObject(nameof(FlightMode));
        mode.AddComponent<FlightMode>();
        if (launches) mode.AddComponent<LaunchPilot>();
    });

    /// <summary>The states a run ends in; the platform failure goes back to the main screen by itself.</summary>
    public static bool IsRunOver(GameState state) => state is GameState.GamePlayCrash or GameState.GamePlayOutSideZoneFail
        or GameState.GamePlayLand or GameState.GamePlayBonusLanding or GameState.UnlockedNewGlider or GameState.HighScore;

    // Registered after the game manager's own call, so the stage and the tuning are set up first.
    protected override void Start() => RemoteConfigManager.Instance.CallWhenReady(PutGliderOnPlatform);

    void PutGliderOnPlatform()
    {
        var save = SaveManager.Instance;
        save.SetBool(UserConstants.IsLiftTutorialPassed, true);
        save.SetBool(UserConstants.IsGamePlayTutorialPassed, true);
        var game = GameManager.Instance;
        game.ResetAll(true);
        // The first glider is made unprepared; the main screen's state puts it on the platform.
        game.SetGameState(GameState.MainScreen);
        isReady = true;
    }

    protected override void Update()
    {
        if (!isReady) return;
        var game = GameManager.Instance;
        var state = game.CurrentState;
        if (state == GameState.MainScreen)
        {
            game.SetGameState(GameState.GamePlayStart);
        }
        else if (IsRunOver(state))
        {
            if (float.IsPositiveInfinity(returnAt)) returnAt = Time.GameTime + ReturnDelaySeconds;
            if (Time.GameTime < returnAt) return;
            returnAt = float.PositiveInfinity;
            PlayerController.Instance?.ResetGame();
        }
    }
}
