using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class TapToStartModel
{
    /// <summary>The countdown's number; 0 while none is shown.</summary>
    public readonly Subject<int> counter = new(0);
}
