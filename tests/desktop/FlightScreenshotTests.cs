namespace Aerolune.Desktop.Tests;

public class FlightScreenshotTests
{
    /// <summary>
    /// Frame 215 of the development mode's screenshot run: the glider has left the lift platform and
    /// glides low over the slope toward the first landing platforms.
    /// </summary>
    [DisplayFact]
    public void In_flight_the_window_shows_the_sky_over_a_green_slope_with_coloured_landing_platforms()
    {
        var (shot, output) = GameProcess.Screenshot(215, "--flight", "--seed", "1");
        Assert.Contains("currentState GamePlay\n", output);

        var skyTop = shot[270, 2];
        Assert.True(Looks.IsSky(skyTop), $"sky top {skyTop} is not deep blue");

        var (width, height) = (shot.Width, shot.Height);
        var grass = shot.Share(0, height * 3 / 4, width, height, p => p.G > p.R + 30 && p.G > p.B + 30);
        Assert.True(grass > 0.6, $"only {grass:P0} of the lowest quarter is slope green");

        // Every set of platform tops has a purple or a cyan place.
        var tops = shot.Share(0, height / 3, width, height, p => IsPurple(p) || IsCyan(p));
        Assert.True(tops > 0.01, $"only {tops:P1} of the lower two thirds shows a platform's purple or cyan top");
    }

    static bool IsPurple(Raylib_cs.Color p) => p.R > 130 && p.B > 170 && p.G < 90;

    static bool IsCyan(Raylib_cs.Color p) => p.R < 80 && p.G > 170 && p.B > 170;
}
