/*
 * Formats numbers with the invariant culture, so the texts do not change with the device's
 * language.
 */
using System.Globalization;

namespace Aerolune.UI.Views;

/// <summary>How the result screens write their numbers.</summary>
public static class ResultTexts
{
    /// <summary>"124M".</summary>
    public static string Metres(int metres) => string.Create(CultureInfo.InvariantCulture, $"{metres}M");

    /// <summary>
    /// Adds no group separators: 1250 is written "1250".
    /// </summary>
    public static string Amount(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>"40%".</summary>
    public static string Percent(int percent) => string.Create(CultureInfo.InvariantCulture, $"{percent}%");
}
