using Raylib_cs;

namespace Aerolune.Desktop.Tests;

/// <summary>What tells one screen's picture from the others: features that must all be seen in it.</summary>
sealed class Look(params Look.Feature[] features)
{
    /// <summary>A thing to see in a picture (or in what the game printed), and what was seen instead when it is missing.</summary>
    public sealed record Feature(Func<Screenshot, string, string?> Miss);

    /// <summary>What of the look is not in the picture; empty when the picture is of this look.</summary>
    public List<string> Misses(Screenshot shot, string output) =>
        [.. features.Select(feature => feature.Miss(shot, output)).OfType<string>()];

    /// <summary>At least <paramref name="least"/> of the rectangle (left, top, right, bottom; y from the top) matches.</summary>
    public static Feature AtLeast(double least, (int Left, int Top, int Right, int Bottom) area, Func<Color, bool> matches, string what) =>
        new((shot, _) => shot.Share(area.Left, area.Top, area.Right, area.Bottom, matches) is var share && share >= least
            ? null : $"only {share:P1} {what}; {least:P0} expected");

    /// <summary>At most <paramref name="most"/> of the rectangle matches: the screen has nothing of the kind there.</summary>
    public static Feature AtMost(double most, (int Left, int Top, int Right, int Bottom) area, Func<Color, bool> matches, string what) =>
        new((shot, _) => shot.Share(area.Left, area.Top, area.Right, area.Bottom, matches) is var share && share <= most
            ? null : $"{share:P1} {what}; at most {most:P0} expected");

    public static Feature Printed(string line) =>
        new((_, output) => output.Contains(line + "\n", StringComparison.Ordinal) ? null : $"the game did not print \"{line}\"");
}
