using System.Globalization;

namespace TolvaranGames.NuvolaPlatform;

/// <summary>
/// One remote-config value read as the type the caller wants. The value is a text, a boolean or a
/// number from a document, or any default; what does not convert reads as false, "", or 0.
/// </summary>
public readonly struct ConfigValue(object? value)
{
    public bool BooleanValue => value switch
    {
        bool b => b,
        string s => bool.TryParse(s, out var parsed) ? parsed : s.Trim() == "1",
        null => false,
        _ => DoubleValue != 0,
    };

    public string StringValue => value switch
    {
        null => "",
        string s => s,
        bool b => b ? "true" : "false",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public long LongValue => value switch
    {
        bool b => b ? 1 : 0,
        string s => long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : Truncated(ParseDouble(s)),
        double or float or decimal => Truncated(DoubleValue),
        ulong big => big > long.MaxValue ? 0 : (long)big,
        long or int or short or sbyte or byte or ushort or uint or Enum => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        _ => 0,
    };

    public double DoubleValue => value switch
    {
        bool b => b ? 1 : 0,
        string s => ParseDouble(s),
        double or float or decimal or long or ulong or int or short or sbyte or byte or ushort or uint => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        Enum => LongValue,
        _ => 0,
    };

    static double ParseDouble(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;

    static long Truncated(double number) =>
        double.IsFinite(number) && number >= long.MinValue && number <= long.MaxValue ? (long)number : 0;
}
