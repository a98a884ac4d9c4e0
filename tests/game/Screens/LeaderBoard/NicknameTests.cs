/*
 * Follows a rename from the leaderboard: a click on the player's row opens the nickname screen,
 * the pencil focuses the field, and done saves the name and shows it in the row. Rows and the
 * player's row are fetched once at the start, so the later checks are made on those same objects.
 */
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Screens.LeaderBoard;

public class NicknameTests
{
    [Fact]
    public void Only_the_player_row_opens_the_nickname_and_a_name_typed_after_the_pencil_shows_in_that_same_row_on_done()
    {
        using var log = new LogCapture();
        using var game = new LeaderBoardGame(99, 20);
        var host = game.Host;
        var board = game.OpenFromMainScreen();
        var rows = LeaderBoardGame.Rows(board);
        var player = LeaderBoardGame.PlayerRow(board);

        // The top row is rank 17, a rival's, while the player is rank 21.
        host.ClickOn(rows[0].Transform);
        host.RunSeconds(0.5);
        Assert.False(LeaderBoardGame.Nickname!.View.IsOpen);

        host.ClickOn(player);
        host.RunSeconds(0.5);
        var nickname = Assert.IsType<UI.Controllers.ChooseNicknameController>(LeaderBoardGame.Nickname);
        Assert.True(nickname.View.IsOpen);
        Assert.Contains("retrieved nickname " + LeaderBoardGame.PlayerName, log.Lines);
        var field = nickname.View.textEdit;
        Assert.Equal(LeaderBoardGame.PlayerName, field.Text);

        host.ClickOn(nickname.View.editButton);
        Assert.True(field.IsFocused);
        // One backspace for each letter of the old name empties the field, with a frame after each
        // press so that it is handled separately.
        foreach (var _ in LeaderBoardGame.PlayerName)
        {
            host.Keyboard.Press(KeyCode.Backspace);
            host.RunFrame();
        }
        host.Keyboard.Type("Sky!Rider 9_");
        host.RunFrame();
        // The exclamation mark is dropped, while letters, the space, the digit and the underscore
        // stay.
        Assert.Equal("SkyRider 9_", field.Text);

        host.ClickOn(nickname.View.doneButton);

        Assert.Equal("SkyRider 9_", SaveManager.Instance.GetString(UserConstants.PlayerName, ""));
        Assert.Equal("SkyRider 9_", player.name.Content);
        // Equal lists mean the rows were not rebuilt; the name changed inside the existing row.
        Assert.Equal(rows, LeaderBoardGame.Rows(board));
        host.RunSeconds(1);
        Assert.False(nickname.View.IsOpen);
        Assert.True(board.View.IsOpen);
    }
}
