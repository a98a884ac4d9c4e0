/*
 * Holds the header's distance and money, to which HeaderView subscribes.
 */
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class HeaderModel
{
    public readonly Subject<float> distance = new(0f);
    public readonly Subject<int> gameMoney = new(0);
}
