using System.Collections;
using Aerolune.Controllers;
using Aerolune.Host.Bonus;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Host.Autoplay;

/// <summary>
/// Plays whole runs as a player would, with a scripted finger on the real screens and the slope: it
/// passes the tutorials by touching, buys an upgrade it can afford, takes a new glider, presses play,
/// pulls and aims on the lift, steers with the motor in bursts, and claims or loses the result. Called
/// once before every frame; what it does is drawn from its seed, so each run differs and a seed repeats.
/// </summary>
public sealed partial class Autoplayer
{
    /// <summary>Simulated seconds in one game state after which the game is taken to be stuck.</summary>
    public const double StuckSeconds = 150;

    /// <summary>The name the bot types when the nickname card asks for one.</summary>
    public const string Nickname = "Autopilot";

    /// <summary>How long a button may take to finish showing before the bot presses anyway.</summary>
    const double ButtonPatienceSeconds = 2;

    /// <summary>How long the goal's screens stay on show before the picture, for their parts to come in.</summary>
    const double GoalSettleSeconds = 1.2;

    readonly int runs;
    readonly ScriptedFinger finger;
    readonly ScriptedKeyboard keyboard;
    readonly Action<RunReport> report;
    readonly ScreenGoal? goal;
    readonly Random random;
    readonly Random bonusChoices;
    readonly BonusPilot bonusPilot;
    readonly GestureRunner gesture = new();
    readonly RunLedger ledger = new();
    RunPlan plan;
    GameState gestureState;
    GameState lastState;
    double clock;
    double stateSince;
    double goalShownFor;
    bool hasShopped;
    bool hasPickedGlider;
    bool hasLetGoForLanding;

    public Autoplayer(int runs, int seed, ScriptedFinger finger, ScriptedKeyboard keyboard, Action<RunReport> report, ScreenGoal? goal = null)
    {
        this.runs = runs;
        this.goal = goal;
        this.finger = finger;
        this.keyboard = keyboard;
        this.report = report;
        random = new Random(seed);
        bonusChoices = new Random(~seed);
        bonusPilot = new BonusPilot(finger);
        plan = NextPlan();
    }

    public int FinishedRuns { get; private set; }

    /// <summary>Why the bot gave up, when the game stopped making progress.</summary>
    public string? Fault { get; private set; }

    /// <summary>The screens of the goal are all on show; the bot holds still from then on.</summary>
    public bool HasReachedGoal { get; private set; }

    public bool IsDone => FinishedRuns >= runs || Fault is not null || HasReachedGoal;

    public void BeforeFrame()
    {
        if (IsDone) return;
        clock += Time.UnscaledDeltaTime;
        // Without a game manager (a scene without the game) the state stays None until the guard gives up.
        var state = GameManager.Instance?.CurrentState ?? GameState.None;
        if (state != lastState) EnterState(state);
        else if (clock - stateSince > StuckSeconds)
        {
            GiveUp(state);
            return;
        }
        if (goal?.IsShown() == true)
        {
            // The finger stays where it is, the joystick under it being part of a flight's picture; the screens' parts come in meanwhile.
            goalShownFor += Time.UnscaledDeltaTime;
            HasReachedGoal = goalShownFor >= GoalSettleSeconds;
            return;
        }
        goalShownFor = 0;
        if (ledger.Observe(state, FinishedRuns + 1) is { } finished)
        {
            FinishedRuns++;
            report(finished);
            plan = NextPlan();
            if (IsDone) return;
        }
        if (IsPilotState(state))
        {
            bonusPilot.BeforeFrame();
            return;
        }
        if (!gesture.IsPlaying && NextGesture(state) is { } next)
        {
            gesture.Play(next);
            gestureState = state;
        }
        gesture.Step();
    }

    RunPlan NextPlan() => goal is null ? RunPlan.Draw(random) : goal.Shape(RunPlan.Draw(random));

    void EnterState(GameState state)
    {
        lastState = state;
        stateSince = clock;
        if (gesture.IsPlaying && state != gestureState)
        {
            gesture.Stop();
            finger.Release();
        }
        if (state == GameState.MainScreen) hasShopped = hasPickedGlider = hasLetGoForLanding = false;
    }

    void GiveUp(GameState state)
    {
        gesture.Stop();
        finger.Release();
        Fault = $"run {FinishedRuns + 1} made no progress in {state} for {StuckSeconds:0} s";
        Debug.LogError("Autoplay: " + Fault);
        if (GameManager.Instance is not null) report(ledger.Unfinished(state, FinishedRuns + 1));
    }

    IEnumerator? NextGesture(GameState state)
    {
        // An ad covers the game and takes the finger first: only its close button, once it shows, does anything.
        if (IsAdInTheWay(out var close)) return close is { GameObject.ActiveInHierarchy: true } ? Press(close) : null;
        return NextGestureInGame(state);
    }

    IEnumerator? NextGestureInGame(GameState state) => state switch
    {
        GameState.TutorialLift => ShownScreens.Find<LiftTutorialController>() is not null ? TouchTheSlope() : null,
        GameState.TutorialGamePlay => ShownScreens.Find<GamePlayTutorialController>() is not null ? TouchTheSlope() : null,
        GameState.MainScreen => VisitMainScreen(),
        GameState.GamePlayStart => TerrainController.Instance is { LoadLock: false } ? PullAndLaunch() : null,
        GameState.GamePlay => Glide(),
        GameState.HighScore => ShownScreens.Find<ChooseNicknameController>() is { } nickname ? ChooseNickname(nickname.View)
            : ShownScreens.Find<LeaderBoardController>() is { } ranking ? LeaveRanking(ranking.View) : null,
        GameState.GamePlayLand or GameState.GamePlayBonusLanding => ShownScreens.Find<BonusScreenController>() is { } offer ? AnswerOffer(offer)
            : ShownScreens.Find<CompletedScreenController>() is { } completed ? TakeCompletedResult(completed) : null,
        GameState.GamePlayFinish => ShownScreens.Find<BonusCompletedScreenController>() is { } finished
            ? Press(plan.ClaimsResult ? finished.View.claimButton : finished.View.loseItButton) : null,
        GameState.GamePlayCrash when InBonusWorld => ShownScreens.Find<BonusFailController>() is { } bonusFail ? AnswerBonusFail(bonusFail) : null,
        GameState.GamePlayCrash => ShownScreens.Find<FailController>() is { } fail
            ? Press(plan.ClaimsResult ? fail.View.claimButton : fail.View.loseItButton) : null,
        GameState.GamePlayOutSideZoneFail => ShownScreens.Find<OutOfMapController>() is { } outOfMap
            ? Press(plan.ClaimsResult ? outOfMap.View.claimButton : outOfMap.View.loseItButton) : null,
        GameState.UnlockedNewGlider => ShownScreens.Find<GliderUnlockedScreenController>() is { } unlocked
            ? Press(plan.TakesNewGlider ? unlocked.View.claimButton : unlocked.View.loseItButton) : null,
        _ => null,
    };

    /// <summary>A press on the middle of <paramref name="element"/>; a button is first given time to finish showing.</summary>
    IEnumerator Press(Component? element)
    {
        if (element is Button button) yield return Until(() => ShownScreens.CanPress(button), ButtonPatienceSeconds);
        if (!element.IsAlive()) yield break;
        var centre = ShownScreens.CentreOf(element!);
        finger.Press(centre.X, centre.Y);
        yield return null;
        finger.Release();
        yield return null;
        // Time for the screen to answer before the next look at it.
        yield return Wait(0.2);
    }

    static IEnumerator Until(Func<bool> condition, double longestSeconds)
    {
        for (var waited = 0.0; waited < longestSeconds && !condition(); waited += Time.UnscaledDeltaTime) yield return null;
    }

    static IEnumerator Wait(double seconds)
    {
        for (var waited = 0.0; waited < seconds; waited += Time.UnscaledDeltaTime) yield return null;
    }
}
