/*
 * Checks which slice of the ranking the leaderboard shows around the player and what its rows say.
 * LeaderBoardGame sets up a ranking and a best score that give the wanted place, the board is
 * opened from the main screen, and Window turns its rows into one string to compare.
 */
using Aerolune.Managers;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Screens.LeaderBoard;

public class LeaderBoardWindowTests
{
    /// <summary>
    /// A divider uses up one of the twelve places. With 25 rows and index 19 the window starts at
    /// 15 and the divider pushes out rank 26; with 55 and 55 it pushes out rank 45 instead, which
    /// keeps the player's last row in view.
    /// </summary>
    [Theory]
    [InlineData(99, 3, "1 2 3 4* 5 [Master of Air] 6 7 8 9 10 11")]
    [InlineData(99, 12, "9 10 11 12 13* 14 15 [Super Pilot] 16 17 18 19")]
    [InlineData(99, 8, "5 [Master of Air] 6 7 8 9* 10 11 12 13 14 15")]
    [InlineData(99, 20, "17 18 19 20 21* 22 23 24 25 26 27 28")]
    [InlineData(99, 99, "89 90 91 92 93 94 95 96 97 98 99 100*")]
    [InlineData(55, 55, "46 47 48 49 50 51 52 53 54 55 [Master] 56*")]
    [InlineData(99, 0, "1* 2 3 4 5 [Master of Air] 6 7 8 9 10 11")]
    [InlineData(5, 5, "1 2 3 4 5 [Master of Air] 6*")]
    [InlineData(25, 19, "15 [Super Pilot] 16 17 18 19 20* 21 22 23 24 25")]
    [InlineData(11, 7, "1 2 3 4 5 [Master of Air] 6 7 8* 9 10 11")]
    [InlineData(99, 19, "[Super Pilot] 16 17 18 19 20* 21 22 23 24 25 26")]
    [InlineData(99, 34, "[Pilot] 31 32 33 34 35* 36 37 38 39 40 41")]
    public void Twelve_rows_around_the_player_with_a_divider_under_the_first_group_border_in_view(int rankingRows, int playerIndex, string window)
    {
        using var game = new LeaderBoardGame(rankingRows, playerIndex);

        var board = game.OpenFromMainScreen();

        Assert.Equal(window, LeaderBoardGame.Window(board));
        var player = LeaderBoardGame.PlayerRow(board);
        Assert.Equal(LeaderBoardGame.PlayerName, player.name.Content);
        Assert.Equal((10 * (rankingRows - playerIndex)).ToString(), player.score.Content);
        Assert.Same(player.name, board.View.playerNameText);
    }

    [Fact]
    public void Rows_show_the_ranking_names_and_scores_and_a_reopening_rebuilds_the_window_from_the_new_best()
    {
        using var game = new LeaderBoardGame(99, 20);
        var board = game.OpenFromMainScreen();
        var first = LeaderBoardGame.Rows(board)[0].GetComponent<UI.Views.LeaderboardListItemView>()!;
        // Rank 17 is row 16, which scores 10 × (99 − 16) = 830.
        Assert.Equal(("Pilot 17", "830", "17"), (first.name.Content, first.score.Content, first.rank.Content));

        game.Host.ClickOn(board.View.closeButton);
        game.Host.RunSeconds(1);
        // 965.7 falls between 970 at rank 3 and 960, so the player becomes fourth; the score is
        // cut to 965, not rounded.
        SaveManager.Instance.SetFloat(UserConstants.HighScore, 965.7f);
        Assert.Same(board, game.OpenFromMainScreen());

        Assert.Equal("1 2 3 4* 5 [Master of Air] 6 7 8 9 10 11", LeaderBoardGame.Window(board));
        Assert.Equal("965", LeaderBoardGame.PlayerRow(board).score.Content);
    }
}
