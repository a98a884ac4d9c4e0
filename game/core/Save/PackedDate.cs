using System.Globalization;

namespace Aerolune.Utility;

/// <summary>
/// Dates as one signed 64-bit number in decimal text: bits 0-61 count 100 ns ticks since 1 January of
/// year 1, bits 62-63 hold the kind; a local time is packed from its universal time and unpacked back
/// to local time. This is the .NET binary form of a date, so stored saves read on any build.
/// </summary>
public static class PackedDate
{
    public static string Pack(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>False for a text that is not a packed date (not a number, or ticks out of range).</summary>
    public static bool TryUnpack(string? text, out DateTime date)
    {
        date = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed)) return false;
        try
        {
            date = DateTime.FromBinary(packed);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
