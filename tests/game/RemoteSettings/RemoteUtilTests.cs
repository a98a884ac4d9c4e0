/*
 * Pins down how RemoteUtil splits a setting text into rows and cells and converts cells to
 * numbers. Splitting drops empty rows and cells, while a row made of delimiters alone is a format
 * fault. Number conversion is lenient: a cell that cannot be read becomes zero and does not throw.
 */
using Aerolune.Utility;

namespace Aerolune.Game.Tests.RemoteSettings;

public class RemoteUtilTests
{
    [Theory]
    [InlineData("a,b\nc", "a|b/c")]
    [InlineData("a,b\r\n\r\n\nc,,d,\r", "a|b/c|d")]
    [InlineData("", "")]
    [InlineData(" a , b ", " a | b ")]
    public void Rows_break_at_every_line_end_and_empty_rows_and_cells_are_dropped(string text, string expected) =>
        Assert.Equal(expected, string.Join("/", RemoteUtil.ExtractStringValues(text).Select(row => string.Join("|", row))));

    [Fact]
    public void Delimiters_can_be_chosen()
    {
        // Passing delimiters replaces the default set, and a semicolon outside that set stays
        // inside its cell.
        var rows = RemoteUtil.ExtractStringValues("1,2\t3;4", [',', '\t']);
        Assert.Equal(["1", "2", "3;4"], rows.Single());
    }

    /// <summary>
    /// "2,5" is split before parsing, so the first cell is 2. "1e39" exceeds the float range, and
    /// non-finite results count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData(" -10 ", -10f)]
    [InlineData("(3)", -3f)]
    [InlineData("1e2", 100f)]
    [InlineData("¤7", 7f)]
    [InlineData("abc", 0f)]
    [InlineData("2,5", 2f)]
    [InlineData("NaN", 0f)]
    [InlineData("Infinity", 0f)]
    [InlineData("1e39", 0f)]
    public void Number_cells_parse_in_any_style_and_anything_else_reads_as_zero(string cell, float expected) =>
        Assert.Equal(expected, RemoteUtil.ExtractFloatValues(cell)[0][0]);

    [Theory]
    [InlineData("12", 12)]
    [InlineData(" +4 ", 4)]
    [InlineData("3.0", 3)]
    [InlineData("3.5", 0)]
    [InlineData("x", 0)]
    [InlineData("99999999999", 0)]
    public void Integer_cells_that_do_not_parse_read_as_zero(string cell, int expected) =>
        Assert.Equal(expected, RemoteUtil.ExtractIntValues(cell)[0][0]);

    /// <summary>
    /// Blank lines are skipped, but a line holding just commas throws, since dropping it silently
    /// would shift later rows.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(",,\n\n")]
    [InlineData("a,b\n,\nc")]
    [InlineData("a\r\n,,,,\r\n")]
    public void A_missing_text_or_a_row_without_cells_is_a_format_fault(string? text) =>
        Assert.Throws<FormatException>(() => RemoteUtil.ExtractStringValues(text));
}
