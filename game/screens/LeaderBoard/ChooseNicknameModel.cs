using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class ChooseNicknameModel
{
    /// <summary>Handed over by the leaderboard before it opens this screen; this model never makes its own.</summary>
    public Subject<string>? playerName;
}
