using Raylib_cs;
using static Aerolune.Desktop.Tests.Looks;

namespace Aerolune.Desktop.Tests;

/// <summary>
/// The bonus stages as the window draws them (<c>--bonus KIND --screenshot</c>): the cockpit in flight over
/// each course, and the stage's screens brought up by its pilot. Regions are at 540 × 960, y from the top.
/// </summary>
public class BonusScreenshotTests
{
    [DisplayTheory]
    [InlineData("FieldNormal")]
    [InlineData("CaveReverse")]
    public void In_flight_the_cockpit_s_dashboard_and_wheel_sit_low_under_the_course_ahead(string stage)
    {
        var (shot, output) = GameProcess.Screenshot(420, "--bonus", stage, "--seed", "1");
        Assert.Contains("currentState GamePlay\n", output);

        // The dashboard's dark band with its orange rim across the lower part, the course above it.
        AtLeast(shot.Share(0, 760, 540, 800, IsDark), 0.5, "of the dashboard's band dark");
        AtLeast(shot.Share(0, 700, 540, 760, IsOrange), 0.05, "of the dashboard's rim orange");
        if (stage.StartsWith("Field", StringComparison.Ordinal))
        {
            AtLeast(shot.Share(0, 120, 540, 200, IsSky), 0.5, "of the sky band blue");
            AtLeast(shot.Share(0, 450, 540, 620, p => p.G > p.R + 20 && p.G > p.B + 20), 0.5, "of the valley green");
        }
        else
        {
            AtLeast(shot.Share(0, 100, 540, 600, p => p.R < 110 && p.R >= p.B), 0.6, "of the cave's rock dark and warm");
            Assert.Contains(shot.Pixels(0, 100, 540, 600), IsGold);
        }
    }

    /// <summary>Each screen's look where it lies: its main button, its card, or its result panel over the main action.</summary>
    static readonly Dictionary<string, Action<Screenshot>> looks = new()
    {
        ["BonusScreen"] = ResultPanel,
        ["TapToStart"] = shot => AtLeast(shot.Share(100, 640, 440, 720, IsOrange), 0.5, "of the play button orange"),
        ["BonusGamePlayTutorial"] = shot => AtLeast(shot.Share(60, 110, 480, 290, IsWhite), 0.6, "of the top card white"),
        ["BonusCompletedScreen"] = ResultPanel,
        ["BonusFail"] = ResultPanel,
    };

    public static TheoryData<string> Screens => [.. looks.Keys];

    [DisplayTheory]
    [MemberData(nameof(Screens))]
    public void The_pilot_brings_up_the_visit_s_screen_and_the_window_draws_it(string screen)
    {
        var (shot, _) = GameProcess.ScreenshotOfBonusScreens("FieldReverse", screen, keepAs: screen + ".png");
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        looks[screen](shot);
    }

    static void ResultPanel(Screenshot shot)
    {
        AtLeast(shot.Share(80, 380, 460, 580, IsPanel), 0.2, "of the middle panel white");
        AtLeast(shot.Share(0, 480, 540, 960, IsOrange), 0.02, "of the lower half in the main action's orange");
    }

    static bool IsDark(Color p) => p.R < 70 && p.G < 70 && p.B < 80;
}
