namespace Aerolune.Platform.UI;

/// <summary>How wide a host draws a run of text, in canvas units, for pieces that lay out text themselves.</summary>
public static class TextMetrics
{
    /// <summary>Width of <paramref name="characters"/> at <paramref name="fontSize"/> in the given face.</summary>
    public delegate float Measure(ReadOnlySpan<char> characters, float fontSize, bool bold, bool italic);

    // With no fonts loaded (headless), a DejaVu-like average advance keeps layouts close to the window's.
    static readonly Measure estimate = static (characters, fontSize, bold, _) => characters.Length * fontSize * (bold ? 0.62f : 0.56f);

    static Measure measure = estimate;

    public static float Width(ReadOnlySpan<char> characters, float fontSize, bool bold, bool italic) =>
        measure(characters, fontSize, bold, italic);

    /// <summary>A host that draws text installs its own measure for as long as it runs; null brings back the estimate.</summary>
    internal static void Use(Measure? hostMeasure) => measure = hostMeasure ?? estimate;
}
