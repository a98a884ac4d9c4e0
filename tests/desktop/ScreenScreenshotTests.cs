using Raylib_cs;
using static Aerolune.Desktop.Tests.Looks;

namespace Aerolune.Desktop.Tests;

/// <summary>
/// Each main-world screen as the window draws it, brought up by the bot on a fresh profile
/// (<c>--autoplay --screenshot --at-screen</c>). The pictures are kept in the review folder; each is
/// checked for its screen's look in the regions where the screen lies at 540 × 960, y from the top.
/// </summary>
public class ScreenScreenshotTests
{
    public static TheoryData<string, string> Screens => new()
    {
        { "Splash", "splash" },
        { "LiftTutorial", "card at the top" },
        { "MainScreen", "play button" },
        { "MotorBar,Touch", "flight" },
        { "Settings", "panel" },
        { "LeaderBoard", "panel below the header" },
        { "ChooseNickname", "panel with its main action" },
        { "CompletedScreen", "opaque panel with its main action" },
        { "Fail", "opaque panel with its main action" },
        { "OutOfMap", "opaque panel with its main action" },
        { "GliderUnlockedScreen", "opaque panel with its main action" },
    };

    [DisplayTheory]
    [MemberData(nameof(Screens))]
    public void The_bot_brings_up_the_screen_and_the_window_draws_it(string screens, string look)
    {
        var (shot, output) = GameProcess.ScreenshotOfScreens(screens, seed: 7, keepAs: screens.Replace(',', '-') + ".png");
        Assert.Equal((540, 960), (shot.Width, shot.Height));

        switch (look)
        {
            case "splash":
                AtLeast(shot.Share(0, 0, 540, 960, IsSplashBlue), 0.5, "of the window in the splash's blue");
                AtLeast(shot.Share(90, 640, 450, 680, IsOrange), 0.05, "of the loading bar filled in orange");
                break;
            case "card at the top":
                AtLeast(shot.Share(40, 100, 500, 300, IsWhite), 0.6, "of the top card white");
                break;
            case "play button":
                AtLeast(shot.Share(100, 830, 440, 910, IsOrange), 0.5, "of the play button orange");
                break;
            case "flight":
                Assert.Contains("currentState GamePlay\n", output);
                AtLeast(shot.Share(0, 120, 540, 200, IsSky), 0.5, "of the sky band blue");
                AtLeast(shot.Share(450, 250, 520, 560, IsOrange), 0.05, "of the motor bar's column filled in orange");
                break;
            case "panel":
                AtLeast(shot.Share(80, 380, 460, 580, IsWhite), 0.4, "of the middle panel white");
                break;
            case "panel below the header":
                AtLeast(shot.Share(80, 380, 460, 580, IsWhite), 0.4, "of the middle panel white");
                // The header's distance pill, where the trophy on the panel's top must not reach.
                AtMost(shot.Share(200, 52, 340, 98, IsGold), 0.01, "of the header's distance covered by gold");
                break;
            case "panel with its main action":
                AtLeast(shot.Share(80, 380, 460, 580, IsPanel), 0.2, "of the middle panel white");
                AtLeast(shot.Share(0, 480, 540, 960, IsOrange), 0.02, "of the lower half in the main action's orange");
                break;
            case "opaque panel with its main action":
                AtLeast(shot.Share(80, 380, 460, 580, IsPanel), 0.2, "of the middle panel white");
                AtLeast(shot.Share(0, 480, 540, 960, IsOrange), 0.02, "of the lower half in the main action's orange");
                // The panel's empty left margin: nothing of the world behind may show through.
                AtLeast(shot.Share(32, 300, 44, 700, IsPureWhite), 0.98, "of the panel's margin pure white");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(look), look, "no such look");
        }
    }

    static bool IsSplashBlue(Color p) => p.B > 220 && p.R < 130 && p.G is > 130 and < 190;

    static bool IsPureWhite(Color p) => p.R >= 250 && p.G >= 250 && p.B >= 250;

}
