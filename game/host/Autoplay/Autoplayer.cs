using System.Collections;
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Host.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;

namespace Aerolune.Host.Autoplay;

/// <summary>
/// Plays whole runs as a player would, with a scripted finger on the real screens and the slope: it
/// passes the tutorials by touching, buys an upgrade it can afford, takes a new glider, presses play,
/// pulls and aims on the lift, steers with the motor in bursts, and claims or loses the result. Called
/// once before every frame; what it does is drawn from its seed, so each run differs and a seed repeats.
/// </summary>
public sealed class Autoplayer
{
    /// <summary>Simulated seconds in one game state after which the game is taken to be stuck.</summary>
    public const double StuckSeconds = 150;

    /// <summary>How long the bot waits for the gacha's best zone before it claims anyway.</summary>
    const double GachaPatienceSeconds = 3;

    /// <summary>The multiplier of the gacha's middle zone, the best there is.</summary>
    const int BestGachaMultiplier = 3;

    /// <summary>The name the bot types when the nickname card asks for one.</summary>
    public const string Nickname = "Autopilot";

    const float FullSteerDegrees = 15f;

    /// <summary>How long a button may take to finish showing before the bot presses anyway.</summary>
    const double ButtonPatienceSeconds = 2;

    /// <summary>How long the goal's screens stay on show before the picture, for their parts to come in.</summary>
    const double GoalSettleSeconds = 1.2;

    /// <summary>Longer than a part of a screen takes to open.</summary>
    const double PartsShowSeconds = 0.6;

    readonly int runs;
    readonly ScriptedFinger finger;
    readonly ScriptedKeyboard keyboard;
    readonly Action<RunReport> report;
    readonly ScreenGoal? goal;
    readonly Random random;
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

    public Autoplayer(int runs, int seed, ScriptedFinger finger, ScriptedKeyboard keyboard, Action<RunReport> report, ScreenGoal? goal = null)
    {
        this.runs = runs;
        this.goal = goal;
        this.finger = finger;
        this.keyboard = keyboard;
        this.report = report;
        random = new Random(seed);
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
        if (state == GameState.MainScreen) hasShopped = hasPickedGlider = false;
    }

    void GiveUp(GameState state)
    {
        gesture.Stop();
        finger.Release();
        Fault = $"run {FinishedRuns + 1} made no progress in {state} for {StuckSeconds:0} s";
        Debug.LogError("Autoplay: " + Fault);
        if (GameManager.Instance is not null) report(ledger.Unfinished(state, FinishedRuns + 1));
    }

    IEnumerator? NextGesture(GameState state) => state switch
    {
        GameState.TutorialLift => ShownScreens.Find<LiftTutorialController>() is not null ? TouchTheSlope() : null,
        GameState.TutorialGamePlay => ShownScreens.Find<GamePlayTutorialController>() is not null ? TouchTheSlope() : null,
        GameState.MainScreen => VisitMainScreen(),
        GameState.GamePlayStart => TerrainController.Instance is { LoadLock: false } ? PullAndLaunch() : null,
        GameState.GamePlay => Glide(),
        GameState.HighScore => ShownScreens.Find<ChooseNicknameController>() is { } nickname ? ChooseNickname(nickname.View)
            : ShownScreens.Find<LeaderBoardController>() is { } ranking ? LeaveRanking(ranking.View) : null,
        GameState.GamePlayLand or GameState.GamePlayBonusLanding =>
            ShownScreens.Find<CompletedScreenController>() is { } completed ? TakeCompletedResult(completed) : null,
        GameState.GamePlayCrash => ShownScreens.Find<FailController>() is { } fail
            ? Press(plan.ClaimsResult ? fail.View.claimButton : fail.View.loseItButton) : null,
        GameState.GamePlayOutSideZoneFail => ShownScreens.Find<OutOfMapController>() is { } outOfMap
            ? Press(plan.ClaimsResult ? outOfMap.View.claimButton : outOfMap.View.loseItButton) : null,
        GameState.UnlockedNewGlider => ShownScreens.Find<GliderUnlockedScreenController>() is { } unlocked
            ? Press(plan.TakesNewGlider ? unlocked.View.claimButton : unlocked.View.loseItButton) : null,
        _ => null,
    };

    /// <summary>One purchase (on some visits) and one change of glider at most per visit, then play; or the screen the goal names, when this screen opens it.</summary>
    IEnumerator? VisitMainScreen()
    {
        if (ShownScreens.Find<ChooseNicknameController>() is { } nickname) return ChooseNickname(nickname.View);
        if (ShownScreens.Find<LeaderBoardController>() is { } ranking) return LeaveRanking(ranking.View);
        if (ShownScreens.Find<MainScreenController>() is not { } main) return null;
        var view = main.View;
        if (goal is not null)
        {
            if (goal.Wants<SettingsController>() && ShownScreens.CanPress(view.settingsButton)) return Press(view.settingsButton);
            if (goal.WantsRanking && ShownScreens.CanPress(view.leagueButton)) return Press(view.leagueButton);
        }
        return ShopAndPlay(view);
    }

    IEnumerator ShopAndPlay(MainScreenView view)
    {
        // The upgrade buttons and the arrows come in after the screen, one part after another.
        yield return Until(() => ShownScreens.CanPress(view.playButton), ButtonPatienceSeconds);
        yield return Wait(PartsShowSeconds);
        if (!hasShopped)
        {
            hasShopped = true;
            if (plan.BuysUpgrade && AffordableUpgrade(view) is { } upgrade)
            {
                yield return Press(upgrade);
                yield break;
            }
        }
        if (!hasPickedGlider)
        {
            hasPickedGlider = true;
            if (plan.TakesNewGlider && ShownScreens.CanPress(view.selectNextGliderButton))
            {
                yield return Press(view.selectNextGliderButton);
                yield break;
            }
        }
        yield return Press(view.playButton);
    }

    /// <summary>One of the upgrade buttons the money covers, starting the search at the plan's choice.</summary>
    Button? AffordableUpgrade(MainScreenView view)
    {
        Button?[] upgrades = [view.speedButton, view.powerButton, view.incomeButton];
        for (var i = 0; i < upgrades.Length; i++)
        {
            var button = upgrades[(plan.UpgradeChoice + i) % upgrades.Length];
            if (ShownScreens.CanPress(button)) return button;
        }
        return null;
    }

    IEnumerator TakeCompletedResult(CompletedScreenController screen)
    {
        var view = screen.View;
        if (!plan.ClaimsResult)
        {
            yield return Press(view.loseItButton);
            yield break;
        }
        for (var waited = 0.0; waited < GachaPatienceSeconds && GachaMultiplier(screen) < BestGachaMultiplier; waited += Time.UnscaledDeltaTime)
            yield return null;
        yield return Press(view.claimButton);
    }

    static int GachaMultiplier(CompletedScreenController screen) =>
        screen.View.gachaController is { } gacha ? screen.GetGachaMultiplier(gacha.currentPrizeIndex) : 0;

    /// <summary>The close button; or, when the goal is the nickname screen, the player's own row, which opens it.</summary>
    IEnumerator LeaveRanking(LeaderBoardView view)
    {
        if (goal?.Wants<ChooseNicknameController>() == true && PlayerRow(view) is { } row) return Press(row);
        return Press(view.closeButton);
    }

    static LeaderboardListItemView? PlayerRow(LeaderBoardView view)
    {
        foreach (var row in view.leaderboard.GetComponentsInChildren<LeaderboardListItemView>())
            if (row.isPlayer) return row;
        return null;
    }

    /// <summary>Into the name field, the old name rubbed out key by key, the bot's name typed, then done.</summary>
    IEnumerator ChooseNickname(ChooseNicknameView view)
    {
        yield return Press(view.textEdit);
        for (var left = view.textEdit.Text.Length; left > 0; left--)
        {
            keyboard.Press(KeyCode.Backspace);
            yield return null;
        }
        keyboard.Type(Nickname);
        yield return null;
        yield return Press(view.doneButton);
    }

    /// <summary>A tap low on the slope, then time for the overlay to fade before touching again.</summary>
    IEnumerator TouchTheSlope()
    {
        finger.Press(Low.X, Low.Y);
        yield return null;
        finger.Release();
        yield return Wait(1);
    }

    /// <summary>Down low, back and to the plan's side for the plan's share of a full pull, then let go.</summary>
    IEnumerator PullAndLaunch()
    {
        var aim = float.DegreesToRadians(plan.AimDegrees);
        var towards = Low + new Vector2(MathF.Sin(aim), -MathF.Cos(aim)) * (3f * Configuration.InputRange * PixelsPerCanvasUnit);
        finger.Press(Low.X, Low.Y);
        yield return null;
        finger.MoveTo(towards.X, towards.Y);
        yield return Wait(plan.PullShare * FlightAutopilot.FullPullSeconds);
        finger.Release();
        yield return Wait(1);
    }

    /// <summary>
    /// Bursts of the finger held down, which run the motor while the bar lasts, with pauses between;
    /// while down, the finger sits to the side that turns the glider toward the plan's heading.
    /// </summary>
    IEnumerator Glide()
    {
        yield return Wait(plan.FirstBurstAfterSeconds);
        while (true)
        {
            finger.Press(Low.X, Low.Y);
            yield return null;
            for (var held = 0.0; held < plan.BurstSeconds; held += Time.UnscaledDeltaTime)
            {
                var steer = Low.X + SteerTowards(plan.HeadingDegrees) * Configuration.InputRange * PixelsPerCanvasUnit;
                finger.MoveTo(steer, Low.Y);
                yield return null;
            }
            finger.Release();
            yield return Wait(plan.PauseSeconds);
        }
    }

    /// <summary>Full steer when the glider's heading is <see cref="FullSteerDegrees"/> or more off <paramref name="heading"/>, less when nearer.</summary>
    static float SteerTowards(float heading)
    {
        if (PlayerController.Instance is not { } player) return 0f;
        var forward = player.Transform.Forward;
        var off = heading - float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
        return Math.Clamp(off / FullSteerDegrees, -1f, 1f);
    }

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

    /// <summary>A quarter of the way up the middle of the screen: where a finger may start on the slope.</summary>
    static Vector2 Low => new(Screen.Width / 2f, Screen.Height / 4f);

    static float PixelsPerCanvasUnit => InputManager.Instance?.MainCanvas?.ScaleFactor ?? Screen.Height / Canvas.DefaultReferenceResolution.Y;
}
