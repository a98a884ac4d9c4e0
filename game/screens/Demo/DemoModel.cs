/*
 * Holds the gold figure, starting at 100, that DemoView subscribes to.
 */
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class DemoModel
{
    public readonly Subject<int> currentGold = new(100);
}
