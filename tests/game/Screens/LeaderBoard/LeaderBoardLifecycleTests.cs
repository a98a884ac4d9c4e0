/*
 * Checks when the leaderboard closes, what state follows and whether its controller stays mounted,
 * both after a run and from the main screen. After a run, EndRunWithNewBest enters the HighScore
 * state with the state to go on to, and the board closes by timer or by hand and is then
 * unmounted. From the main screen it waits for the close button and is kept for the next opening.
 * The tests read the game state from the GameManager singleton and look the board up afresh
 * through LeaderBoardGame.
 */
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Screens.LeaderBoard;

public class LeaderBoardLifecycleTests
{
    static GameManager Game => GameManager.Instance;

    /// <summary>A run that flew a new best ends through the ranking, which then hands over to the run's end.</summary>
    static void EndRunWithNewBest(GameState end)
    {
        Game.SetGameState(GameState.GamePlayLanding);
        Game.SetGameState(GameState.HighScore, end);
    }

    [Fact]
    public void After_a_run_it_closes_itself_after_three_seconds_moves_to_the_run_end_and_unmounts_after_its_fade()
    {
        using var game = new LeaderBoardGame(99, 20);
        EndRunWithNewBest(GameState.GamePlayLand);
        var board = LeaderBoardGame.Board!;

        // Stops 0.1 s short of the three seconds; the next wait carries the clock to 3.1 s.
        game.Host.RunSeconds(2.9);
        Assert.Equal(GameState.HighScore, Game.CurrentState);
        Assert.True(board.View.IsOpen);
        Assert.NotNull(LeaderBoardGame.Nickname);

        game.Host.RunSeconds(0.2);
        Assert.Equal(GameState.GamePlayLand, Game.CurrentState);
        Assert.Null(LeaderBoardGame.Nickname);

        game.Host.RunSeconds(1);
        Assert.False(board.IsAlive());
        Assert.Null(LeaderBoardGame.Board);
    }

    [Fact]
    public void A_leaderboard_closed_by_hand_in_its_last_moment_does_not_close_itself_again_and_enter_the_run_end_twice()
    {
        using var game = new LeaderBoardGame(99, 20);
        EndRunWithNewBest(GameState.GamePlayLand);
        // Closing at 2.85 s puts the three-second mark inside the fade, when the board is still
        // alive and its timer could fire.
        game.Host.RunSeconds(2.85);
        game.Host.ClickOn(LeaderBoardGame.Board!.View.closeButton);
        Assert.Equal(GameState.GamePlayLand, Game.CurrentState);
        game.Host.RunSeconds(1);
        // Entering GamePlayLand a second time would have made GamePlayLand the previous state as
        // well.
        Assert.Equal(GameState.HighScore, Game.PreviousGameState);
    }

    [Fact]
    public void On_the_main_screen_it_stays_open_until_closed_by_hand_which_reopens_the_main_screen_and_keeps_it_mounted()
    {
        using var game = new LeaderBoardGame(99, 20);
        var main = UIManager.Instance.MainInstance!;
        var board = game.OpenFromMainScreen();
        Assert.False(main.View.IsOpen);

        game.Host.ClickOn(board.View.closeButton);
        game.Host.RunSeconds(1);
        Assert.False(board.View.IsOpen);
        Assert.True(main.View.IsOpen);
        Assert.Same(board, LeaderBoardGame.Board);
        Assert.Null(LeaderBoardGame.Nickname);

        game.OpenFromMainScreen();
        // Ten seconds is far beyond the three that close the board after a run, so no timer runs
        // here.
        game.Host.RunSeconds(10);
        Assert.True(board.View.IsOpen);
        Assert.False(main.View.IsOpen);
        game.Host.ClickOn(board.View.closeButton);
        game.Host.RunSeconds(1);
        Assert.True(main.View.IsOpen);
        Assert.Same(board, LeaderBoardGame.Board);
        Assert.Equal(GameState.MainScreen, Game.CurrentState);
    }

    [Fact]
    public void The_first_leaderboard_ever_opens_the_nickname_at_each_fade_in_and_holds_on_a_run_end_while_a_later_one_does_not()
    {
        using var game = new LeaderBoardGame(99, 20, leaderBoardSeenBefore: false);
        var host = game.Host;
        // The flag is saved before the board has been opened, yet this board still asks for the
        // nickname below, so the prompt goes with the instance and not with the flag's present
        // value.
        Assert.True(SaveManager.Instance.GetBool(UserConstants.IsLeaderBoardDisplayed, false));
        var first = LeaderBoardGame.Board!;

        for (var opening = 0; opening < 2; opening++)
        {
            game.OpenFromMainScreen();
            Assert.True(LeaderBoardGame.Nickname!.View.IsOpen);
            host.ClickOn(LeaderBoardGame.Nickname.View.doneButton);
            host.RunSeconds(0.5);
            host.ClickOn(first.View.closeButton);
            host.RunSeconds(1);
        }

        EndRunWithNewBest(GameState.GamePlayLand);
        // Past the three seconds the state is still HighScore: with the nickname open the board
        // waits for the player.
        host.RunSeconds(4);
        Assert.Equal(GameState.HighScore, Game.CurrentState);
        Assert.True(LeaderBoardGame.Nickname!.View.IsOpen);
        host.ClickOn(LeaderBoardGame.Nickname.View.doneButton);
        host.RunSeconds(0.5);
        host.ClickOn(first.View.closeButton);
        host.RunSeconds(1);
        Assert.Equal(GameState.GamePlayLand, Game.CurrentState);
        Assert.False(first.IsAlive());

        // The run end unmounted the first board, so this opening makes a new one, which finds the
        // flag saved and leaves the nickname closed.
        Game.SetGameState(GameState.MainScreen);
        var later = game.OpenFromMainScreen();
        Assert.NotSame(first, later);
        Assert.False(LeaderBoardGame.Nickname!.View.IsOpen);
    }
}
