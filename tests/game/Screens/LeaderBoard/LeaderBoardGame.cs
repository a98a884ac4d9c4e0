using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Game.Tests.Screens.LeaderBoard;

/// <summary>
/// The game on the main screen with a ranking of its own as the remote settings' ranking text: row i
/// (from 0) is "Pilot i+1" scoring 10 × (rows − i), so a best of 10 × (rows − p) puts the player at index p.
/// </summary>
sealed class LeaderBoardGame : IDisposable
{
    public const string PlayerName = "Ada";

    public LeaderBoardGame(int rankingRows, int playerIndex, bool leaderBoardSeenBefore = true)
    {
        Host = TestGame.Start();
        var save = SaveManager.Instance;
        TestGame.PassAllTutorials();
        save.SetString(UserConstants.PlayerName, PlayerName);
        save.SetFloat(UserConstants.HighScore, 10 * (rankingRows - playerIndex));
        // The main screen shows its leaderboard button from this level on.
        save.SetInt(UserConstants.UserLevel, 4);
        if (leaderBoardSeenBefore) save.SetBool(UserConstants.IsLeaderBoardDisplayed, true);
        // Where the splash would hand over after its loading bar.
        GameManager.Instance.ResetAll(true);
        Assert.True(Host.RunUntil(() => GameManager.Instance.CurrentState == GameState.MainScreen && RemoteConfigManager.Instance.IsInitialized, 600));
        // Fetched settings take effect at the next start; this start's ranking text is set as the hub would have left it.
        RemoteConfigManager.Instance.LeaderBoardSettings.leaderBoard =
            string.Join('\n', Enumerable.Range(0, rankingRows).Select(i => $"Pilot {i + 1},{10 * (rankingRows - i)}"));
    }

    public HeadlessHost Host { get; }

    public static LeaderBoardController? Board => UIManager.Instance.TryGetCached<LeaderBoardController>(out var board) ? board : null;

    public static ChooseNicknameController? Nickname => UIManager.Instance.TryGetCached<ChooseNicknameController>(out var nickname) ? nickname : null;

    /// <summary>Presses the main screen's leaderboard button once the main screen is up, and waits for the fade-in and the panel.</summary>
    public LeaderBoardController OpenFromMainScreen()
    {
        var main = UIManager.Instance.MainInstance!;
        Assert.True(Host.RunUntil(() => main.View.IsOpen && main.View.leagueButton.GetComponent<View>()!.IsOpen, 120));
        Host.ClickOn(main.View.leagueButton);
        var board = Assert.IsType<LeaderBoardController>(UIManager.Instance.LeaderBoardInstance);
        Host.RunSeconds(1);
        Assert.True(board.View.IsOpen);
        return board;
    }

    /// <summary>The rows in view from the top: ranks, "*" after the player's highlighted row, dividers in brackets.</summary>
    public static string Window(LeaderBoardController board)
    {
        var shown = new List<string>();
        foreach (var child in Rows(board))
        {
            if (child.GetComponent<LeaderboardPromotionZoneView>() is { } divider)
            {
                shown.Add("[" + divider.promotionName.Content + "]");
                continue;
            }
            var row = child.GetComponent<LeaderboardListItemView>()!;
            var highlighted = row.isPlayer && row.background.Sprite == row.playerBG && row.playerBG != row.defaultUserBG;
            shown.Add(row.rank.Content + (highlighted ? "*" : ""));
        }
        return string.Join(' ', shown);
    }

    /// <summary>Rows replaced by a refresh are gone once the frame that refreshed has ended.</summary>
    public static List<GameObject> Rows(LeaderBoardController board)
    {
        var rows = new List<GameObject>();
        var list = board.View.leaderboard;
        for (var i = 0; i < list.ChildCount; i++)
            rows.Add(list.GetChild(i).GameObject);
        return rows;
    }

    public static LeaderboardListItemView PlayerRow(LeaderBoardController board) =>
        Assert.Single(Rows(board), row => row.GetComponent<LeaderboardListItemView>() is { isPlayer: true }).GetComponent<LeaderboardListItemView>()!;

    public void Dispose() => Host.Dispose();
}
