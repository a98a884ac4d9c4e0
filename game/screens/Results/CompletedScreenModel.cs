/*
 * Holds the landing's results as subjects; CompletedScreenController sets them in Initialize, and
 * incomeMultiplier changes again with each gacha prize.
 */
using Aerolune.Types;
using TolvaranGames.Toolwyn.Utilities;

namespace Aerolune.UI.Models;

public sealed class CompletedScreenModel : ResultScreenModel
{
    public readonly Subject<int> meter = new(0);
    public readonly Subject<int> score = new(0);
    public readonly Subject<float> gliderPercent = new(0f);
    public readonly Subject<int> incomeMultiplier = new(1);
    public readonly Subject<GliderType> gliderType = new(GliderType.None);
}
