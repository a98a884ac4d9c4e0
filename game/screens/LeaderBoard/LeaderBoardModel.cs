using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class LeaderBoardModel
{
    /// <summary>Shared with the nickname screen, so a new name shows in the player's row at once.</summary>
    public Subject<string> playerName = new("");
}
