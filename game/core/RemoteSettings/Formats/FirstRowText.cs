namespace Aerolune.Utility;

/// <summary>The one-row texts (glider order, glider progress): only their first row counts.</summary>
public static class FirstRowText
{
    /// <exception cref="FormatException">The text has no row.</exception>
    public static int[] Integers(string? text) => First(RemoteUtil.ExtractIntValues(text));

    /// <exception cref="FormatException">The text has no row.</exception>
    public static float[] Floats(string? text) => First(RemoteUtil.ExtractFloatValues(text));

    static T[] First<T>(List<T[]> rows) => rows.Count > 0 ? rows[0] : throw new FormatException("the text has no values");
}
