/*
 * Adds a score and a multiplier to the inherited money; the multiplier starts at 1, which leaves
 * money unchanged.
 */
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class OutOfMapModel : ResultScreenModel
{
    public readonly Subject<int> score = new(0);
    public readonly Subject<int> incomeMultiplier = new(1);
}
