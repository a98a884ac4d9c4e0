/*
 * Holds whether a retry is offered and the countdown number shown.
 */
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class BonusFailModel : ResultScreenModel
{
    public bool isFirstGame;
    public readonly Subject<int> counter = new(5);
}
