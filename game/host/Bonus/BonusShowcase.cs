using Aerolune.Host.Autoplay;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Host.Bonus;

/// <summary>
/// For a picture of a bonus-world screen (<c>--bonus KIND --screenshot --at-screen NAMES</c>): the pilot
/// plays toward the goal's screens and then holds still. It waits on the start screen or the tutorial
/// when those are wanted, flies straight on into the rock when the crash screen is, and otherwise
/// flies the course to its finish.
/// </summary>
public sealed class BonusShowcase
{
    const double SettleSeconds = 1.2;

    readonly ScreenGoal goal;
    readonly BonusPilot pilot;
    double shownFor;

    public BonusShowcase(ScreenGoal goal, ScriptedFinger finger)
    {
        this.goal = goal;
        pilot = new BonusPilot(finger) { Steers = !goal.Wants<BonusFailController>() };
    }

    /// <summary>The screens a showcase can bring up from a bonus stage's start.</summary>
    public static bool Shows(ScreenGoal goal) => goal.WantsBonusWorld;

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
        var state = GameManager.Instance?.CurrentState ?? GameState.None;
        if (state == GameState.GamePlayStart && goal.Wants<TapToStartController>()) return;
        if (state == GameState.TutorialGamePlay && goal.Wants<BonusGamePlayTutorialController>()) return;
        pilot.BeforeFrame();
    }
}
