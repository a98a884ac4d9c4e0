using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.UI.Views;

/// <summary>The divider row under the last row of a rank group, showing that group's title.</summary>
public sealed class LeaderboardPromotionZoneView : Behaviour
{
    public Text promotionName = null!;
}
