/*
 * Decides which screens exist and which are open in each game state. PrepareGui mounts what a
 * state needs, by the game mode of the current stage, and SetGuiStatus then opens or closes
 * screens found in the cache. Since SetGuiStatus never mounts, a screen must be prepared before it
 * can open. A new screen therefore usually needs an entry in both: a mount in one of the two
 * Prepare methods and a TrySetGui line with its mode and state.
 */
using Aerolune.Controllers;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.Utility;

namespace Aerolune.Managers;

public sealed partial class UIManager
{
    /// <summary>Mounts the screens <paramref name="currentState"/> needs, in the order they stack.</summary>
    public void PrepareGui(GameState currentState)
    {
        switch (Mode)
        {
            case GameMode.ThirdPerson:
                PrepareMainRun(currentState);
                break;
            case GameMode.FirstPerson:
                PrepareBonusRun(currentState);
                break;
        }
    }

    /// <summary>
    /// A state without a case mounts nothing and leaves the cache as it is. MountSingle returns a
    /// cached screen instead of making a second one, so repeating a screen such as the header in
    /// many cases is harmless.
    /// </summary>
    void PrepareMainRun(GameState state)
    {
        switch (state)
        {
            case GameState.MainScreen:
                MountSingle<HeaderController>(false);
                MountSingle<MainScreenController>(false);
                MountSingle<SettingsController>(false);
                // Mounted here but not opened: SetGuiStatus closes the leaderboard in each state
                // but HighScore, and leaves the settings screen alone.
                MountSingle<LeaderBoardController>(false);
                break;
            case GameState.GamePlayStart or GameState.GamePlayLift:
                MountSingle<HeaderController>(false);
                // The argument true moves the touch screen behind its siblings in order, as the
                // last one, even when it was mounted earlier.
                MountSingle<TouchController>(true);
                break;
            case GameState.GamePlayPlatformFail or GameState.GamePlayLanding:
                MountSingle<HeaderController>(false);
                break;
            case GameState.GamePlay:
                MountSingle<HeaderController>(false);
                MountSingle<MotorBarController>(false);
                MountSingle<TouchController>(true);
                break;
            case GameState.GamePlayCrash:
                MountSingle<FailController>(false);
                break;
            case GameState.GamePlayLand:
                MountSingle<HeaderController>(false);
                MountSingle<CompletedScreenController>(false);
                break;
            case GameState.SplashScreen:
                MountSingle<SplashController>(false);
                break;
            case GameState.TutorialLift:
                MountSingle<TouchController>(true);
                MountSingle<LiftTutorialController>(false);
                break;
            case GameState.TutorialGamePlay:
                MountSingle<HeaderController>(false);
                MountSingle<GamePlayTutorialController>(false);
                MountSingle<TouchController>(true);
                break;
            case GameState.GamePlayBonusLanding:
                MountSingle<HeaderController>(false);
                // Mounted along with the offer although SetGuiStatus does not open it in this
                // state: SkipMissingOffer reaches it through CompletedInstance when the offer is
                // missing.
                MountSingle<CompletedScreenController>(false);
                MountSingle<BonusScreenController>(false);
                break;
            case GameState.TransitionToBonusWorld:
                // Empties the cache, so a SetGuiStatus call for this state finds no screen left to
                // open or close.
                ResetAll();
                break;
            case GameState.HighScore:
                MountSingle<LeaderBoardController>(false);
                break;
            case GameState.UnlockedNewGlider:
                MountSingle<GliderUnlockedScreenController>(false);
                break;
            case GameState.GamePlayOutSideZoneFail:
                MountSingle<OutOfMapController>(false);
                break;
        }
    }

    void PrepareBonusRun(GameState state)
    {
        switch (state)
        {
            case GameState.GamePlayStart:
                MountSingle<HeaderController>(false);
                MountSingle<TapToStartController>(false);
                break;
            case GameState.GamePlay:
                MountSingle<HeaderController>(false);
                MountSingle<TouchController>(true);
                break;
            case GameState.GamePlayCrash:
                MountSingle<BonusFailController>(false);
                break;
            case GameState.TutorialGamePlay:
                MountSingle<BonusGamePlayTutorialController>(false);
                MountSingle<TouchController>(true);
                break;
            case GameState.TransitionToMainWorld:
                ResetAll();
                break;
            case GameState.GamePlayFinish:
                MountSingle<HeaderController>(false);
                MountSingle<BonusCompletedScreenController>(false);
                break;
        }
    }

    /// <summary>Opens the screens that belong to <paramref name="newState"/> and closes the rest; screens not mounted are skipped.</summary>
    public void SetGuiStatus(GameState newState)
    {
        var main = Mode == GameMode.ThirdPerson;
        var bonus = Mode == GameMode.FirstPerson;
        // Null when the current player is not a bonus-run player; the bonus screens below are then
        // handed null.
        var player = PlayerController.Instance as IBonusRunPlayer;

        TrySetGui<HeaderController>(IsHeaderShown(newState), out _);
        TrySetGui<SplashController>(main && newState == GameState.SplashScreen, out _);
        TrySetGui<LiftTutorialController>(main && newState == GameState.TutorialLift, out _);
        TrySetGui<GamePlayTutorialController>(main && newState == GameState.TutorialGamePlay, out _);
        TrySetGui<BonusGamePlayTutorialController>(bonus && newState == GameState.TutorialGamePlay, out _);
        TrySetGui<MainScreenController>(main && newState == GameState.MainScreen, out _);
        // TrySetGui returns true after closing a cached screen as well as after opening one, so
        // the condition is repeated to hand over the player only on opening. The bonus result
        // screens below follow the same pattern.
        if (TrySetGui<TapToStartController>(bonus && newState == GameState.GamePlayStart, out var tapToStart) && bonus && newState == GameState.GamePlayStart)
            tapToStart!.firstPlayerController = player;
        TrySetGui<CompletedScreenController>(main && newState == GameState.GamePlayLand, out _);
        SetBonusOffer(main && newState == GameState.GamePlayBonusLanding);
        // Runs after a close too, so the bar is switched off when the game has left GamePlay. The
        // flag follows GameManager's CurrentState, not newState.
        if (TrySetGui<MotorBarController>(main && newState == GameState.GamePlay, out var motorBar))
            motorBar!.IsActive = GameManager.Instance.CurrentState == GameState.GamePlay;
        // The touch screen is only ever closed here. During the lift and the flight it is left as
        // it is, so opening it is up to other code.
        if (newState is not (GameState.GamePlayLift or GameState.GamePlay)) TryCloseInCache<TouchController>(out _);
        if (TrySetGui<BonusCompletedScreenController>(bonus && newState == GameState.GamePlayFinish, out var bonusCompleted) && bonus && newState == GameState.GamePlayFinish)
            bonusCompleted!.UpdateData(player);
        TrySetGui<FailController>(main && newState == GameState.GamePlayCrash, out _);
        TrySetGui<OutOfMapController>(main && newState == GameState.GamePlayOutSideZoneFail, out _);
        if (TrySetGui<BonusFailController>(bonus && newState == GameState.GamePlayCrash, out var bonusFail) && bonus && newState == GameState.GamePlayCrash)
            bonusFail!.UpdateData(player);
        TrySetGui<LeaderBoardController>(main && newState == GameState.HighScore, out _);
        TrySetGui<GliderUnlockedScreenController>(main && newState == GameState.UnlockedNewGlider, out _);
    }

    /// <summary>
    /// Lists the states that hide the header, so a newly added GameState shows it by default. The
    /// mode plays no part, and states such as HighScore, which do not mount a header, still open
    /// one that is cached.
    /// </summary>
    static bool IsHeaderShown(GameState state) => state is not (GameState.GamePlayCrash or GameState.SplashScreen
        or GameState.TutorialLift or GameState.TutorialGamePlay or GameState.TransitionToBonusWorld
        or GameState.TransitionToMainWorld or GameState.GamePlayOutSideZoneFail);

    /// <summary>
    /// The bonus offer after a landing on a bonus zone. While the offer cannot be mounted, the landing is
    /// paid as a plain one, as skipping the offer would, so the run does not stop here.
    /// </summary>
    void SetBonusOffer(bool isOffered)
    {
        // False means that no offer screen is cached, whether or not one is wanted, so the
        // fallback below checks isOffered again.
        if (TrySetGui<BonusScreenController>(isOffered, out var offer))
        {
            if (isOffered) offer!.UpdateData(StageManager.Instance.CurrentStage.stageType);
            return;
        }
        if (isOffered) CoTimer.RunCoroutine(this, CoroutineUtil.WaitAndCall(0f, SkipMissingOffer));
    }

    // A frame later, so the state change that asked for the offer has told everyone before this one starts.
    static void SkipMissingOffer()
    {
        // The state may have moved on during the wait; acting then would pull the game out of its
        // new state.
        if (GameManager.Instance.CurrentState != GameState.GamePlayBonusLanding) return;
        // A pending glider unlock takes precedence over the payout screen. Otherwise the completed
        // screen opens while the state stays GamePlayBonusLanding, and its own buttons lead back
        // to the main screen.
        if (GameManager.Instance.NextGameState == GameState.UnlockedNewGlider) GameManager.Instance.SetGameState(GameState.UnlockedNewGlider);
        else Instance.CompletedInstance?.Open();
    }
}
