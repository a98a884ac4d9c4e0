using Aerolune.Controllers;
using Aerolune.Host.Autoplay;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Host.Bonus;

/// <summary>
/// For a picture of a bonus screen (<c>--bonus KIND --screenshot --at-screen NAMES</c>): the pilot plays
/// toward the goal's screens and then holds still. It waits on the start screen or the tutorial when
/// those are wanted, turns off the line into the scenery when the crash screen is, and otherwise flies the
/// course to its finish. The offer is shown on the slope, as a landing on a platform of the kind brings it.
/// </summary>
public sealed class BonusShowcase
{
    const double SettleSeconds = 1.2;

    readonly ScreenGoal goal;
    readonly StageType stage;
    readonly BonusPilot pilot;
    double shownFor;
    double steadyFor;
    GameState lastState;
    bool hasLanded;

    public BonusShowcase(ScreenGoal goal, StageType stage, ScriptedFinger finger)
    {
        this.goal = goal;
        this.stage = stage;
        pilot = new BonusPilot(finger) { FollowsLine = !goal.Wants<BonusFailController>() };
    }

    /// <summary>The offer is met on the slope; the game then starts there, not in the stage.</summary>
    public static bool StartsOnSlope(ScreenGoal goal) => goal.Wants<BonusScreenController>();

    public bool HasReachedGoal { get; private set; }

    public void BeforeFrame()
    {
        if (HasReachedGoal) return;
        if (goal.IsShown())
        {
            shownFor += Time.UnscaledDeltaTime;
            HasReachedGoal = shownFor >= SettleSeconds;
            return;
        }
        shownFor = 0;
        if (StartsOnSlope(goal))
        {
            LandOnBonusPlatform();
            return;
        }
        var state = GameManager.Instance?.CurrentState ?? GameState.None;
        if (state == GameState.GamePlayStart && goal.Wants<TapToStartController>()) return;
        if (state == GameState.TutorialGamePlay && goal.Wants<BonusGamePlayTutorialController>()) return;
        pilot.BeforeFrame();
    }

    /// <summary>
    /// Once the slope is ready, the state a landing on a platform of the stage's kind ends in. The
    /// tutorials are counted as passed first, and the closing lift tutorial given time to send its own state.
    /// </summary>
    void LandOnBonusPlatform()
    {
        if (hasLanded || GameManager.Instance is not { } game || !RemoteConfigManager.Instance.IsInitialized || TerrainController.Instance is not { LoadLock: false }) return;
        steadyFor = game.CurrentState == lastState ? steadyFor + Time.UnscaledDeltaTime : 0;
        lastState = game.CurrentState;
        var save = SaveManager.Instance;
        if (game.CurrentState == GameState.TutorialLift)
        {
            save.SetBool(UserConstants.IsLiftTutorialPassed, true);
            save.SetBool(UserConstants.IsGamePlayTutorialPassed, true);
            game.ResetAll(false);
            return;
        }
        if (game.CurrentState is not (GameState.MainScreen or GameState.GamePlayStart) || steadyFor < SettleSeconds) return;
        StageManager.Instance.CurrentStage.stageType = stage;
        game.SetGameState(GameState.GamePlayBonusLanding);
        hasLanded = true;
    }
}
