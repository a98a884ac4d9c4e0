/*
 * Checks the text form in which dates are saved: a 64-bit number with the ticks in the low 62 bits
 * and the DateTimeKind in the top two. Packing and unpacking must preserve both, and unsuitable
 * text is refused without an exception.
 */
using System.Globalization;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Save;

public class PackedDateTests
{
    /// <summary>
    /// The 1234 extra ticks would be lost by a format of whole seconds or milliseconds, and
    /// MinValue covers zero ticks.
    /// </summary>
    public static TheoryData<DateTime> Dates => new()
    {
        new DateTime(2026, 12, 23, 8, 30, 15, DateTimeKind.Utc).AddTicks(1234),
        new DateTime(2026, 7, 1, 23, 59, 59, DateTimeKind.Local),
        new DateTime(1999, 1, 1, 0, 0, 0, DateTimeKind.Unspecified),
        DateTime.MinValue,
    };

    [Theory]
    [MemberData(nameof(Dates))]
    public void A_date_comes_back_with_its_ticks_and_kind(DateTime date)
    {
        Assert.True(PackedDate.TryUnpack(PackedDate.Pack(date), out var back));
        Assert.Equal(date.Ticks, back.Ticks);
        Assert.Equal(date.Kind, back.Kind);
    }

    [Fact]
    public void The_kind_sits_in_the_top_two_bits_and_local_times_are_packed_as_universal_time()
    {
        var utc = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        Assert.Equal((utc.Ticks | (1L << 62)).ToString(CultureInfo.InvariantCulture), PackedDate.Pack(utc));

        var unspecified = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Unspecified);
        Assert.Equal(unspecified.Ticks.ToString(CultureInfo.InvariantCulture), PackedDate.Pack(unspecified));

        var local = utc.ToLocalTime();
        var packed = long.Parse(PackedDate.Pack(local), CultureInfo.InvariantCulture);
        // Local has the value 2, which sets the sign bit and makes the number negative. The shift
        // copies the sign and gives -2, and the mask with 3 brings back 2.
        Assert.Equal(2L, (packed >> 62) & 3);
        Assert.Equal(utc.Ticks, packed & ((1L << 62) - 1));
    }

    /// <summary>
    /// The 20-digit number overflows a long. The last one fits, but all its 62 tick bits are set,
    /// which is beyond DateTime.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    public void A_text_that_is_not_a_packed_date_is_refused(string? text) =>
        Assert.False(PackedDate.TryUnpack(text, out _));
}
