using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

/// <summary>What every result screen shows: the money its result pays.</summary>
public abstract class ResultScreenModel
{
    public readonly Subject<int> money = new(0);
}
