using Aerolune.UI.Controllers;

namespace Aerolune.Content.Screens;

/// <summary>The three screens around a bonus stage: the offer, the finish's payout and the crash with its retry.</summary>
public static class BonusScreens
{
    public static void Register()
    {
        ScreenTemplates.Register<BonusScreenController>(BonusScreenTemplate.Build);
        ScreenTemplates.Register<BonusCompletedScreenController>(BonusCompletedScreenTemplate.Build);
        ScreenTemplates.Register<BonusFailController>(BonusFailTemplate.Build);
    }
}
