using System.Globalization;
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Sdk.Tests.Utilities;

public class LogTests
{
    [Theory]
    [InlineData(Logs.Error, "Stored", "Knapsel", new[] { "io" }, null)]
    [InlineData(Logs.Disabled, "Stored", "", new string[0], null)]
    [InlineData(Logs.Error | Logs.Debug, "Stored", "Knapsel", new[] { "io", "Save" }, "Stored [Knapsel] [IOSAVE]")]
    [InlineData(Logs.Debug, "Stored", "", new string[0], "Stored")]
    [InlineData(Logs.Debug, "Stored", "   ", new[] { "io" }, "Stored [IO]")]
    [InlineData(Logs.Debug, "Stored", "Knapsel", new string[0], "Stored [Knapsel]")]
    public void A_debug_line_is_printed_only_when_enabled_with_its_postfix_and_upper_cased_tags(
        Logs enabled, string message, string postfix, string[] tags, string? expected)
    {
        var log = new Log();
        log.SetConfig(() => enabled);
        using var capture = new LogCapture();

        log.Debug(message, postfix, tags);

        Assert.Equal(expected is null ? [] : [(expected, LogType.Log)], capture.Entries);
    }

    [Fact]
    public void Tags_are_upper_cased_the_same_in_every_culture()
    {
        var log = new Log();
        log.SetConfig(() => Logs.Debug);
        using var capture = new LogCapture();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
            log.Debug("Ready", null, "init");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(["Ready [INIT]"], capture.Lines);
    }

    [Fact]
    public void A_log_without_a_configuration_prints_nothing()
    {
        using var capture = new LogCapture();

        new Log().Debug("Stored", "Knapsel");

        Assert.Empty(capture.Lines);
    }

    [Fact]
    public void The_configuration_is_read_at_each_line()
    {
        var enabled = Logs.Disabled;
        var log = new Log();
        log.SetConfig(() => enabled);
        using var capture = new LogCapture();

        log.Debug("first", null);
        enabled = Logs.Debug;
        log.Debug("second", null);

        Assert.Equal(["second"], capture.Lines);
    }
}
