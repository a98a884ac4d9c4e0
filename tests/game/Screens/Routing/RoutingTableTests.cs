/*
 * Compares the screen router with a written table, one row for each tested pair of game mode and
 * state. Every row starts a fresh game, empties the screen cache, sets the stage's mode and calls
 * the router directly with the state, so the game's own state change does not take part. What was
 * mounted and what was opened is then read from the cache. A screen added to a state, or a changed
 * drawing order, needs its row changed here.
 */
using Aerolune.Game.Tests.Screens.Bonus;
using Aerolune.Game.Tests.Screens.Results;
using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Screens.Routing;

/// <summary>Every row of the router's two tables, each from an empty cache: what a state mounts, in drawing order, and what it opens.</summary>
public class RoutingTableTests
{
    /// <summary>
    /// Screens are compared by class name, and nameof keeps these names in step when a controller
    /// is renamed.
    /// </summary>
    const string Header = nameof(HeaderController);
    const string Touch = nameof(TouchController);

    /// <summary>
    /// The third column lists the mounted screens from back to front, the fourth those of them that
    /// are active, in the same order. A screen only in the third column is prepared but hidden, as
    /// the settings on the main screen. For a bonus landing the payout stays hidden behind the
    /// bonus offer. Two empty lists mean that the pair must leave the cache empty, as both rows of
    /// GameMode.None do.
    /// </summary>
    public static TheoryData<GameMode, GameState, string[], string[]> Rows => new()
    {
        { GameMode.ThirdPerson, GameState.MainScreen, [Header, nameof(MainScreenController), nameof(SettingsController), nameof(LeaderBoardController)], [Header, nameof(MainScreenController)] },
        { GameMode.ThirdPerson, GameState.GamePlayStart, [Header, Touch], [Header] },
        { GameMode.ThirdPerson, GameState.GamePlayPlatformFail, [Header], [Header] },
        { GameMode.ThirdPerson, GameState.GamePlayLift, [Header, Touch], [Header] },
        { GameMode.ThirdPerson, GameState.GamePlay, [Header, nameof(MotorBarController), Touch], [Header, nameof(MotorBarController)] },
        { GameMode.ThirdPerson, GameState.GamePlayCrash, [nameof(FailController)], [nameof(FailController)] },
        { GameMode.ThirdPerson, GameState.GamePlayLand, [Header, nameof(CompletedScreenController)], [Header, nameof(CompletedScreenController)] },
        { GameMode.ThirdPerson, GameState.GamePlayLanding, [Header], [Header] },
        { GameMode.ThirdPerson, GameState.SplashScreen, [nameof(SplashController)], [nameof(SplashController)] },
        { GameMode.ThirdPerson, GameState.TutorialLift, [Touch, nameof(LiftTutorialController)], [nameof(LiftTutorialController)] },
        { GameMode.ThirdPerson, GameState.TutorialGamePlay, [Header, nameof(GamePlayTutorialController), Touch], [nameof(GamePlayTutorialController)] },
        { GameMode.ThirdPerson, GameState.GamePlayBonusLanding, [Header, nameof(CompletedScreenController), nameof(BonusScreenController)], [Header, nameof(BonusScreenController)] },
        // The leaderboard mounts its nickname screen in front as it opens.
        { GameMode.ThirdPerson, GameState.HighScore, [nameof(LeaderBoardController), nameof(ChooseNicknameController)], [nameof(LeaderBoardController)] },
        { GameMode.ThirdPerson, GameState.UnlockedNewGlider, [nameof(GliderUnlockedScreenController)], [nameof(GliderUnlockedScreenController)] },
        { GameMode.ThirdPerson, GameState.GamePlayOutSideZoneFail, [nameof(OutOfMapController)], [nameof(OutOfMapController)] },
        { GameMode.ThirdPerson, GameState.GamePlaySkyFix, [], [] },
        { GameMode.ThirdPerson, GameState.GamePlayFinish, [], [] },
        { GameMode.FirstPerson, GameState.GamePlayStart, [Header, nameof(TapToStartController)], [Header, nameof(TapToStartController)] },
        { GameMode.FirstPerson, GameState.GamePlay, [Header, Touch], [Header] },
        { GameMode.FirstPerson, GameState.GamePlayCrash, [nameof(BonusFailController)], [nameof(BonusFailController)] },
        { GameMode.FirstPerson, GameState.TutorialGamePlay, [nameof(BonusGamePlayTutorialController), Touch], [nameof(BonusGamePlayTutorialController)] },
        { GameMode.FirstPerson, GameState.GamePlayFinish, [Header, nameof(BonusCompletedScreenController)], [Header, nameof(BonusCompletedScreenController)] },
        { GameMode.FirstPerson, GameState.MainScreen, [], [] },
        { GameMode.FirstPerson, GameState.GamePlayLand, [], [] },
        { GameMode.None, GameState.MainScreen, [], [] },
        { GameMode.None, GameState.GamePlay, [], [] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_state_mounts_its_screens_in_order_and_opens_those_that_belong_to_it(GameMode mode, GameState state, string[] mounted, string[] opened)
    {
        // The bonus content is registered as well, since rows such as the bonus landing expect
        // screens that the plain game cannot load.
        using var game = ResultGame.Start(content: BonusWorld.Register);
        var screens = UIManager.Instance;
        // Starting the game has already mounted screens; left in the cache, they would be counted
        // as part of the row.
        screens.ResetAll();
        // Set before the router is called, because the same state leads to different screens by
        // mode: GamePlayCrash gives FailController in third person and BonusFailController in
        // first person.
        StageManager.Instance.CurrentStage.gameMode = mode;

        // Mounting comes before opening, as the second call can only show screens that the first
        // has put in place.
        screens.PrepareGui(state);
        screens.SetGuiStatus(state);

        // The order of a cache's values says nothing about drawing. Siblings on a canvas are drawn
        // by index, later ones on top, so sorting by it gives the order from back to front.
        var inDrawingOrder = screens.Cache.Values.OrderBy(screen => screen.Transform.GetSiblingIndex()).ToArray();
        Assert.Equal(mounted, inDrawingOrder.Select(screen => screen.GetType().Name));
        // Open is judged by the active object and not by the view's IsOpen, so no frames have to
        // run for an opening animation.
        Assert.Equal(opened, inDrawingOrder.Where(screen => screen.GameObject.ActiveSelf).Select(screen => screen.GetType().Name));
    }
}
