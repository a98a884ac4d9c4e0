/*
 * Holds the crash screen's retry flag, set before the layout is chosen, and its observed numbers.
 */
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class BonusFailModel
{
    public bool isFirstGame;
    public readonly Subject<int> counter = new(5);
    public readonly Subject<int> money = new(0);
}
