using TolvaranGames.NimbrelModule;

namespace Aerolune.Models;

/// <summary>The ranking text, starting as its built-in fallback.</summary>
public sealed class LeaderBoardRemoteSettings
{
    [RemoteSetting("leaderBoard")]
    public string leaderBoard = FallbackTexts.LeaderBoard;
}
