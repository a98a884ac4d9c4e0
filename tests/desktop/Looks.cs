using Raylib_cs;

namespace Aerolune.Desktop.Tests;

/// <summary>The game's colours as a picture shows them, loosely enough for lighting and blending, and the checks on their shares.</summary>
static class Looks
{
    public static bool IsSky(Color p) => p.B > 180 && p.B > p.R + 80;
    public static bool IsOrange(Color p) => p.R > 230 && p.G is > 130 and < 200 && p.B < 80;
    public static bool IsGold(Color p) => p.R > 220 && p.G is > 150 and < 230 && p.B < 90;
    public static bool IsRed(Color p) => p.R > 200 && p.G < 110 && p.B < 110;
    public static bool IsGreen(Color p) => p.G > 170 && p.G > p.R + 60 && p.G > p.B + 60;
    public static bool IsWhite(Color p) => p.R > 235 && p.G > 235 && p.B > 235;
    public static bool IsInk(Color p) => p.R < 70 && p.G < 70 && p.B < 100;

    /// <summary>
    /// The strongest and weakest channels must differ by less than 40: (180, 190, 200) differs by
    /// 20 and passes.
    /// </summary>
    public static bool IsGrey(Color p) =>
        Math.Max(p.R, Math.Max(p.G, p.B)) - Math.Min(p.R, Math.Min(p.G, p.B)) < 40 && p.R is > 120 and < 225;

    /// <summary>White, or the panel's light grey where it lies over a dimmed world.</summary>
    public static bool IsPanel(Color p) => p.R > 225 && p.G > 225 && p.B > 225;

    /// <summary>A share of a picture's region, as <see cref="Screenshot.Share"/> gives it, that must reach <paramref name="least"/>.</summary>
    public static void AtLeast(double share, double least, string what) =>
        Assert.True(share >= least, $"only {share:P1} {what}; {least:P0} expected");

    public static void AtMost(double share, double most, string what) =>
        Assert.True(share <= most, $"{share:P1} {what}; at most {most:P0} expected");
}
