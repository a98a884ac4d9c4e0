/*
 * Holds the money the view shows and the controller pays out.
 */
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class BonusCompletedScreenModel
{
    public readonly Subject<int> money = new(0);
}
