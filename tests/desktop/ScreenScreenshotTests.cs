using Raylib_cs;
using static Aerolune.Desktop.Tests.Look;
using static Aerolune.Desktop.Tests.Looks;

namespace Aerolune.Desktop.Tests;

/// <summary>
/// Each main-world screen as the window draws it, brought up by the bot on a fresh profile
/// (<c>--autoplay --screenshot --at-screen</c>). The games all start together on the run's display; the
/// pictures are kept in the review folder. Each screen has a look of its own, in the regions where its
/// parts lie at 540 × 960 (y from the top), that its picture shows and no other screen's does.
/// </summary>
public class ScreenScreenshotTests
{
    const int Seed = 7;

    static readonly (int, int, int, int) Middle = (80, 380, 460, 580);
    static readonly (int, int, int, int) LowerHalf = (0, 480, 540, 960);
    static readonly (int, int, int, int) Trophy = (245, 135, 295, 200);

    /// <summary>The result panel's empty left margin: nothing of the world behind may show through.</summary>
    static readonly Feature OpaquePanel = AtLeast(0.98, (32, 300, 44, 700), IsPureWhite, "of the panel's margin pure white");

    /// <summary>A result screen's chart of the flight, its card <paramref name="top"/> pixels down: the pale card, the height filled in blue, the speed's orange line and a dot where the flight ended.</summary>
    static Feature[] FlightChart(int top)
    {
        var chart = (60, top, 480, top + 95);
        return
        [
            AtLeast(0.2, chart, IsChartCard, "of the chart's card pale blue"),
            AtLeast(0.05, chart, IsHeightFill, "of the chart filled with the flight's height"),
            AtLeast(0.005, chart, IsOrange, "of the chart on the speed's line"),
            AtLeast(0.001, chart, p => IsGreen(p) || IsRed(p) || IsEndBlue(p), "of the chart on the end's dot"),
        ];
    }

    static bool IsChartCard(Color p) => p.B >= 248 && p.G is >= 236 and <= 246 && p.R is >= 222 and <= 236;

    static bool IsHeightFill(Color p) => p.B > 235 && p.R is > 110 and < 170 && p.G is > 170 and < 215;

    static bool IsEndBlue(Color p) => p.B > 220 && p.R < 80 && p.G is > 120 and < 160;

    static readonly Dictionary<string, Look> ScreenLooks = new()
    {
        ["Splash"] = new(
            AtLeast(0.5, (0, 0, 540, 960), IsSplashBlue, "of the window in the splash's blue"),
            AtLeast(0.05, (90, 640, 450, 680), IsOrange, "of the loading bar filled in orange")),
        ["LiftTutorial"] = new(
            AtLeast(0.6, (60, 110, 480, 290), IsWhite, "of the top card white"),
            AtLeast(0.04, (100, 135, 440, 175), IsInk, "of the card's title line in ink"),
            AtMost(0.1, Middle, IsWhite, "of the slope below the card white")),
        ["MainScreen"] = new(
            AtLeast(0.5, (100, 830, 440, 910), IsOrange, "of the play button orange"),
            AtLeast(0.1, (40, 750, 100, 810), IsGold, "of the first upgrade card's coin gold"),
            AtLeast(0.3, (30, 100, 100, 170), IsWhite, "of the settings button white")),
        ["MotorBar,Touch"] = new(
            Printed("currentState GamePlay"),
            AtLeast(0.5, (0, 120, 540, 200), IsSky, "of the sky band blue"),
            AtLeast(0.05, (450, 250, 520, 560), IsOrange, "of the motor bar's column filled in orange"),
            AtLeast(0.6, (446, 260, 460, 540), IsWhite, "of the gauge's card white beside the bar")),
        ["Settings"] = new(
            AtLeast(0.4, Middle, IsWhite, "of the middle panel white"),
            AtLeast(0.04, (170, 215, 370, 255), IsInk, "of the title line in ink"),
            AtMost(0.02, Trophy, IsGold, "of the top gold, where the ranking's trophy would be"),
            AtMost(0.005, LowerHalf, IsOrange, "of the lower half orange, where a main action would be")),
        ["LeaderBoard"] = new(
            AtLeast(0.2, Trophy, IsGold, "of the trophy gold"),
            AtLeast(0.4, Middle, IsWhite, "of the rows white"),
            // The header's distance pill, where the trophy on the panel's top must not reach.
            AtMost(0.01, (200, 52, 340, 98), IsGold, "of the header's distance covered by gold"),
            AtMost(0.005, LowerHalf, IsOrange, "of the lower half orange, where a main action would be")),
        ["ChooseNickname"] = new(
            AtLeast(0.04, (140, 280, 400, 315), IsInk, "of the card's title line in ink"),
            AtMost(0.1, (40, 620, 500, 900), IsWhite, "of the ranking below the card white, where it lies dimmed behind the card"),
            AtLeast(0.6, (100, 490, 440, 560), IsOrange, "of the done button orange")),
        ["CompletedScreen"] = new(
            [
                OpaquePanel,
                AtLeast(0.5, (245, 412, 295, 450), IsGreen, "of the dial's middle zone green"),
                AtLeast(0.3, (140, 505, 195, 530), IsRed, "of the dial's left end red"),
                AtLeast(0.5, (100, 740, 440, 810), IsOrange, "of the claim button orange"),
                .. FlightChart(top: 290),
            ]),
        ["Fail"] = new(
            [
                OpaquePanel,
                AtLeast(0.08, (50, 220, 490, 260), IsRed, "of the title line red"),
                AtLeast(0.5, (100, 645, 440, 715), IsOrange, "of the claim button orange"),
                .. FlightChart(top: 390),
            ]),
        ["OutOfMap"] = new(
            [
                OpaquePanel,
                AtLeast(0.08, (90, 220, 450, 260), IsTitleBlue, "of the title line blue"),
                AtLeast(0.5, (100, 645, 440, 715), IsOrange, "of the claim button orange"),
                .. FlightChart(top: 408),
            ]),
        ["GliderUnlockedScreen"] = new(
            OpaquePanel,
            AtLeast(0.08, (105, 225, 435, 265), IsOrange, "of the title line orange"),
            AtLeast(0.5, (100, 620, 440, 690), IsOrange, "of the fly-it button orange"),
            AtMost(0.05, (100, 585, 440, 605), IsOrange, "of the band over the button orange, where the others' claim button lies")),
    };

    public static TheoryData<string> Screens => [.. ScreenLooks.Keys];

    /// <summary>Every screen's game, all started on first use; each case waits for its own.</summary>
    static readonly Lazy<Dictionary<string, Task<(Screenshot Shot, string Output)>>> Shots = new(() => ScreenLooks.Keys.ToDictionary(
        screens => screens,
        screens => Task.Factory.StartNew(() => GameProcess.ScreenshotOfScreens(screens, Seed, keepAs: screens.Replace(',', '-') + ".png"),
            TaskCreationOptions.LongRunning)));

    [DisplayTheory]
    [MemberData(nameof(Screens))]
    public async Task The_bot_brings_up_the_screen_and_the_window_draws_it(string screens)
    {
        var (shot, output) = await Shots.Value[screens];
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        var misses = ScreenLooks[screens].Misses(shot, output);
        Assert.True(misses.Count == 0, $"the picture of {screens} misses its look: {string.Join("; ", misses)}");
    }

    [DisplayFact]
    public async Task No_other_screens_picture_has_a_screens_look()
    {
        var shots = new Dictionary<string, (Screenshot Shot, string Output)>();
        foreach (var (screens, shot) in Shots.Value) shots[screens] = await shot;
        var confused = from look in ScreenLooks
                       from other in shots
                       where other.Key != look.Key && look.Value.Misses(other.Value.Shot, other.Value.Output).Count == 0
                       select $"the picture of {other.Key} has the look of {look.Key}";
        Assert.Empty(confused);
    }

    static bool IsSplashBlue(Color p) => p.B > 220 && p.R < 130 && p.G is > 130 and < 190;

    static bool IsPureWhite(Color p) => p.R >= 250 && p.G >= 250 && p.B >= 250;

    static bool IsTitleBlue(Color p) => p.B > 200 && p.R < 100 && p.G is > 110 and < 180;
}
