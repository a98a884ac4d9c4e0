using Raylib_cs;
using static Aerolune.Desktop.Tests.Looks;

namespace Aerolune.Desktop.Tests;

/// <summary>The developer console as a start with <c>--console</c> draws it, over the game, at 540 × 960, y from the top.</summary>
public class ConsoleScreenshotTests
{
    static bool IsConsoleBackdrop(Color p) => p.R < 60 && p.G < 70 && p.B is > 25 and < 110 && p.B >= p.R;
    static bool IsSliderFill(Color p) => p.B > 200 && p.B > p.R + 100 && p.G is > 120 and < 200;
    static bool IsLightText(Color p) => p.R > 180 && p.G > 180 && p.B > 180;

    [DisplayFact]
    public void The_console_shows_its_options_and_actions_with_the_log_overlay_under_it()
    {
        var (shot, output) = GameProcess.Screenshot(200, "--console", "--dev", "MaxVolume=40");
        Assert.Contains("--dev MaxVolume = 40", output);

        AtLeast(shot.Share(20, 20, 520, 780, IsConsoleBackdrop), 0.5, "of the console's panel in its dark backdrop");
        AtLeast(shot.Share(20, 80, 190, 510, IsLightText), 0.03, "of the option names' column in light text");
        AtLeast(shot.Share(20, 585, 520, 770, IsLightText), 0.01, "of the action buttons in light captions");

        // The motor tank's row, the eighth: 40 of 0 to 100 fills the first two fifths of its slider.
        AtLeast(shot.Share(230, 348, 276, 356, IsSliderFill), 0.9, "of the motor tank's slider filled up to 40");
        AtMost(shot.Share(290, 348, 355, 356, IsSliderFill), 0.05, "of the motor tank's slider filled past 40");

        AtLeast(shot.Share(20, 830, 520, 945, IsConsoleBackdrop), 0.6, "of the log overlay's panel");
        AtLeast(shot.Share(30, 828, 150, 846, IsLightText), 0.05, "of the log's first line, the edit --dev made");
        // By this frame the splash may have given way to the slope on a loaded machine: either way the game shows here.
        AtLeast(shot.Share(0, 790, 540, 815, p => !IsConsoleBackdrop(p)), 0.9, "of the band between the console and the log showing the game");
    }
}
