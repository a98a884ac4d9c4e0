/*
 * Holds the glider being unlocked, set by the controller and observed by the view.
 */
using Aerolune.Types;
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class GliderUnlockedScreenModel
{
    public readonly Subject<GliderType> gliderType = new(GliderType.None);
}
