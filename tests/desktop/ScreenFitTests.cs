using static Aerolune.Desktop.Tests.Looks;

namespace Aerolune.Desktop.Tests;

/// <summary>Large amounts as the window draws them: each stays inside the pill it belongs to, at 540 × 960, y from the top.</summary>
public class ScreenFitTests
{
    /// <summary>The centres of the three upgrade cards across the window.</summary>
    static readonly int[] cardCentres = [103, 270, 437];

    [DisplayFact]
    public void Big_money_and_prices_stay_inside_their_pills_on_the_main_screen()
    {
        // Speed 231 and motor 160 cost eight and seven digits; income 98 costs six.
        var (shot, _) = GameProcess.ScreenshotOfProfile(400, new Dictionary<string, object>
        {
            ["Money"] = 123456789f,
            ["SpeedLevel"] = 231f,
            ["MotorPowerLevel"] = 160f,
            ["EarningLevel"] = 98f,
            ["UserLevel"] = 10f,
            ["IsLiftTutorialPassed"] = 1,
            ["IsGamePlayTutorialPassed"] = 1,
        });

        // The header's money pill ends 24 px before the window's right edge.
        AtLeast(shot.Share(400, 15, 510, 60, IsOrange), 0.05, "of the header's money drawn in its pill");
        AtMost(shot.Share(519, 0, 540, 70, IsOrange), 0, "of the money drawn past its pill");
        foreach (var centre in cardCentres)
        {
            // A price pill runs from the coin, 13 px left of the card's centre, to 75 px right of it; the card ends at 79.
            AtLeast(shot.Share(centre - 8, 770, centre + 70, 796, IsOrange), 0.05, $"of the price drawn in the card at {centre}");
            AtMost(shot.Share(centre + 77, 758, centre + 88, 804, IsOrange), 0, $"of the price drawn past its pill at {centre}");
        }
    }

}
