/*
 * Checks which screens each game state mounts, opens, closes or destroys, and in what order they
 * are stacked. Most tests drive GameManager.SetGameState and read the result from UIManager, whose
 * cache and instance properties must agree with the live objects. Where a state change would also
 * move the player, a test calls the router's steps itself, PrepareGui first and SetGuiStatus after
 * it. Mounting shows at once, but opening and closing are animated, so frames are run before
 * IsOpen is read.
 */
using Aerolune.Game.Tests.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Game.Tests.Screens.Routing;

public class ScreenRouterTests
{
    /// <summary>
    /// Each row starts from an open joystick and routes to one state; of the states listed, just
    /// GamePlayLift and GamePlay leave it open.
    /// </summary>
    [Theory]
    [InlineData(GameState.GamePlayLift, true)]
    [InlineData(GameState.GamePlay, true)]
    [InlineData(GameState.GamePlayStart, false)]
    [InlineData(GameState.GamePlayLanding, false)]
    [InlineData(GameState.GamePlayCrash, false)]
    [InlineData(GameState.GamePlayOutSideZoneFail, false)]
    [InlineData(GameState.MainScreen, false)]
    [InlineData(GameState.TutorialGamePlay, false)]
    public void An_open_joystick_stays_open_only_into_the_lift_and_the_flight(GameState state, bool staysOpen)
    {
        using var host = RoutedGame.AtMainScreen();
        // The main screen state does not mount a joystick; entering GamePlayStart does, which is
        // why the instance can be read below.
        GameManager.Instance.SetGameState(GameState.GamePlayStart);
        host.RunSeconds(1);
        var screens = UIManager.Instance;
        var joystick = screens.JoystickInstance!;
        joystick.Open();
        host.RunSeconds(1);
        Assert.True(joystick.View.IsOpen);

        // The router's two steps as the state machine takes them, without the player, who would move the game on.
        screens.PrepareGui(state);
        screens.SetGuiStatus(state);
        host.RunSeconds(1);

        Assert.Equal(staysOpen, joystick.View.IsOpen);
        // Closing must keep the mounted joystick rather than destroy or replace it, whichever
        // state follows.
        Assert.Same(joystick, screens.JoystickInstance);
    }

    /// <summary>
    /// IsActive changes with the state, whereas View.IsOpen follows after the animation, hence the
    /// 0.6 seconds before each IsOpen check. The bar is kept through the closing, so the same
    /// instance is there at the end.
    /// </summary>
    [Fact]
    public void The_flight_opens_the_motor_bar_as_active_and_the_next_state_closes_it_as_inactive()
    {
        using var run = MainRun.Start();
        run.PullTo(1f);
        Assert.True(run.RunUntil(5f, GameState.GamePlay));
        var motorBar = UIManager.Instance.MotorBarInstance;
        Assert.NotNull(motorBar);
        Assert.True(motorBar.IsActive);
        run.Host.RunSeconds(0.6);
        // Confirms the flight is still going, so that the open bar is not judged in a later state.
        Assert.Equal(GameState.GamePlay, MainRun.State);
        Assert.True(motorBar.View.IsOpen);

        Assert.True(run.RunUntil(60f, MainRun.EndStates));
        Assert.False(motorBar.IsActive);
        run.Host.RunSeconds(0.6);
        Assert.False(motorBar.View.IsOpen);
        Assert.Same(motorBar, UIManager.Instance.MotorBarInstance);
    }

    [Fact]
    public void A_crash_in_the_main_run_closes_the_header_and_opens_the_fail_screen_and_a_screen_without_a_template_is_tried_again_without_stopping_the_game()
    {
        using var host = RoutedGame.AtMainScreen(TestGame.WithoutScreen<BonusFailController>);
        var screens = UIManager.Instance;
        using var log = new LogCapture();

        var header = screens.HeaderInstance!;
        Assert.True(host.RunUntil(() => header.View.IsOpen, 60));
        GameManager.Instance.SetGameState(GameState.GamePlayCrash);
        // The fail screen is in the cache as soon as SetGameState returns; its opening takes the
        // frames that follow.
        Assert.True(screens.TryGetCached<FailController>(out var fail));
        host.RunSeconds(0.6);
        Assert.True(fail!.View.IsOpen);
        Assert.False(header.View.IsOpen);

        // In first-person mode the same crash state routes to BonusFailController, the screen
        // whose template was taken away.
        StageManager.Instance.CurrentStage.gameMode = GameMode.FirstPerson;
        screens.PrepareGui(GameState.GamePlayCrash);
        screens.SetGuiStatus(GameState.GamePlayCrash);
        screens.PrepareGui(GameState.GamePlayCrash);
        Assert.False(screens.TryGetCached<BonusFailController>(out _));
        // One line for each of the two PrepareGui calls: a failed mount is not remembered as done,
        // and SetGuiStatus between them adds no line of its own.
        Assert.Equal(2, log.Lines.Count(line => line == "BonusFailController cannot not be loaded."));
        host.RunSeconds(0.6);
        // The earlier fail screen is closed even though its replacement could not be mounted.
        Assert.False(fail.View.IsOpen);
    }

    [Fact]
    public void The_main_screen_state_mounts_its_four_screens_in_order_and_opens_only_the_header_and_the_main_screen()
    {
        using var host = RoutedGame.AtMainScreen();
        host.RunSeconds(1);
        var screens = UIManager.Instance;
        // Listed in the expected mounting order, which the sibling indexes are compared against
        // below.
        Controller[] mounted = [screens.HeaderInstance!, screens.MainInstance!, screens.SettingsInstance!, screens.LeaderBoardInstance!];

        // Cache keys are the controllers' type names. Comparing sets ignores order but catches a
        // missing screen as well as an extra one.
        Assert.Equal(mounted.Select(screen => screen.GetType().Name).ToHashSet(), screens.Cache.Where(entry => entry.Value.IsAlive()).Select(entry => entry.Key).ToHashSet());
        // Starts at 1 because each screen is compared with the one before it; a higher sibling
        // index means it lies further in front.
        for (var i = 1; i < mounted.Length; i++)
            Assert.True(mounted[i].Transform.GetSiblingIndex() > mounted[i - 1].Transform.GetSiblingIndex());
        Assert.True(screens.HeaderInstance!.View.IsOpen);
        Assert.True(screens.MainInstance!.View.IsOpen);
        Assert.False(screens.SettingsInstance!.GameObject.ActiveSelf);
        Assert.False(screens.LeaderBoardInstance!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_new_best_opens_the_leaderboard_mounted_with_the_main_screen_without_mounting_another()
    {
        using var host = RoutedGame.AtMainScreen();
        var screens = UIManager.Instance;
        var leaderBoard = screens.LeaderBoardInstance!;
        var settings = screens.SettingsInstance!;
        Assert.False(leaderBoard.GameObject.ActiveSelf);
        Assert.False(settings.GameObject.ActiveSelf);

        GameManager.Instance.SetGameState(GameState.HighScore, GameState.GamePlayLand);
        host.RunSeconds(1);

        Assert.True(leaderBoard.View.IsOpen);
        // Asks the mount registry too, since a second leaderboard could exist there without being
        // the one UIManager holds.
        Assert.Same(leaderBoard, Assert.Single(Brevnor.Instance!.FindAll<LeaderBoardController>()));
        Assert.False(settings.GameObject.ActiveSelf);
    }

    [Fact]
    public void Leaving_for_the_bonus_world_destroys_every_screen_and_the_next_mount_makes_a_fresh_one()
    {
        using var host = RoutedGame.AtMainScreen();
        var screens = UIManager.Instance;
        var settings = screens.SettingsInstance!;
        // Adds the joystick to the mounted screens, so the clearing is tested on one from the run
        // as well as on one from the main screen.
        GameManager.Instance.SetGameState(GameState.GamePlayStart);
        var joystick = screens.JoystickInstance!;

        GameManager.Instance.SetGameState(GameState.TransitionToBonusWorld);
        // Gives the destruction a frame to take effect before the objects are checked.
        host.RunFrame();

        Assert.Empty(screens.Cache);
        Assert.False(settings.IsAlive());
        Assert.False(joystick.IsAlive());
        Assert.Null(screens.JoystickInstance);
        Assert.Null(screens.SettingsInstance);
        Assert.False(Brevnor.Instance!.IsAny());
        // A reference left over from before the clearing would make this return the dead joystick
        // instead of a new one.
        var fresh = screens.MountSingle<TouchController>(false);
        Assert.NotNull(fresh);
        Assert.NotSame(joystick, fresh);
        Assert.Same(fresh, screens.JoystickInstance);
    }

    /// <summary>
    /// The flag asks for the front. A first mount lands on top even with false, as the fail screen
    /// does here; on a cached screen, true moves it to the front without making another.
    /// </summary>
    [Fact]
    public void Mounting_a_cached_joystick_in_front_returns_it_and_moves_it_above_the_screens_mounted_after_it()
    {
        using var host = RoutedGame.AtMainScreen();
        var screens = UIManager.Instance;
        var joystick = screens.MountSingle<TouchController>(true)!;
        var fail = screens.MountSingle<FailController>(false)!;
        Assert.True(fail.Transform.GetSiblingIndex() > joystick.Transform.GetSiblingIndex());

        Assert.Same(joystick, screens.MountSingle<TouchController>(true));
        // The last child is the front one: with six children, its index is 5.
        Assert.Equal(joystick.Transform.Parent!.ChildCount - 1, joystick.Transform.GetSiblingIndex());
        Assert.Same(fail, screens.MountSingle<FailController>(false));
        Assert.Single(Brevnor.Instance!.FindAll<FailController>());
    }

}
