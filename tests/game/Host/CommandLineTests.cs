/*
 * Checks CommandLine.Parse, which returns either options with a null error or null options with an
 * error text. Accepted lines are compared whole with an expected CommandLine, so an option that
 * changes without being asked for fails too. Refused lines come from a table that pairs the
 * arguments with words the error must contain. The last test reads the usage text instead of
 * parsing.
 */
using Aerolune.Host;

namespace Aerolune.Game.Tests.Host;

public class CommandLineTests
{
    [Fact]
    public void Options_are_read_in_any_order()
    {
        var (options, error) = CommandLine.Parse(["--seed", "-7", "--headless", "--frames", "600", "--offline", "--data-dir", "rel/dir", "--realtime", "--remote-config", "conf/remote.json"]);
        Assert.Null(error);
        // Whatever is not named here must keep its default. The relative paths come back as full
        // ones, resolved against the current directory, and -7 shows that a leading minus does not
        // turn a value into an option.
        Assert.Equal(new CommandLine
        {
            Headless = true,
            Frames = 600,
            Seed = -7,
            Offline = true,
            Realtime = true,
            DataDirectory = Path.GetFullPath("rel/dir"),
            RemoteConfig = Path.GetFullPath("conf/remote.json"),
        }, options);
        // A web address stays as written, unlike the file path above, which is made absolute.
        Assert.Equal("https://example.test/config.json", CommandLine.Parse(["--remote-config", "https://example.test/config.json"]).Options!.RemoteConfig);

        // --at-frame stands before the --screenshot it depends on, so the rule that they go
        // together can't rest on their order.
        Assert.Equal(new CommandLine { Demo = true, ScreenshotPath = Path.GetFullPath("shot.png"), ScreenshotAtFrame = 90 },
            CommandLine.Parse(["--demo", "--at-frame", "90", "--screenshot", "shot.png"]).Options);
        Assert.Equal(new CommandLine { Flight = true, Headless = true, Seed = 4 }, CommandLine.Parse(["--flight", "--headless", "--seed", "4"]).Options);
        Assert.Equal(new CommandLine { Autoplay = 20, Headless = true, Seed = 7 }, CommandLine.Parse(["--headless", "--autoplay", "20", "--seed", "7"]).Options);
        // The screen names are kept as one string with its commas, not as a list.
        Assert.Equal(new CommandLine { Autoplay = 4, ScreenshotPath = Path.GetFullPath("a.png"), ScreenshotAtScreens = "MotorBar,Touch" },
            CommandLine.Parse(["--autoplay", "4", "--screenshot", "a.png", "--at-screen", "MotorBar,Touch"]).Options);
        // No arguments at all is a valid line and gives the defaults.
        Assert.Equal(new CommandLine(), CommandLine.Parse([]).Options);
        Assert.True(CommandLine.Parse(["--help"]).Options!.Help);
    }

    /// <summary>
    /// The rows cover values that are missing or unreadable, an unknown option, and options that do
    /// not go together. Where several rules could refuse a line, a longer fragment tells which one
    /// did: --at-frame 0 is a bad value, while --at-frame 5 alone lacks its --screenshot. In
    /// "--autoplay --seed" the next option must not be taken as the number, and "--bonus 1" shows
    /// that a digit does not pass for the name of a stage kind.
    /// </summary>
    [Theory]
    [InlineData("--frames", "--frames")]
    [InlineData("--frames -1", "--frames")]
    [InlineData("--frames ten", "--frames")]
    [InlineData("--seed 1.5", "--seed")]
    [InlineData("--seed", "--seed")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--remote-config", "--remote-config")]
    [InlineData("--fly", "'--fly'")]
    [InlineData("--screenshot", "--screenshot")]
    [InlineData("--screenshot a.png --at-frame 0", "--at-frame")]
    [InlineData("--at-frame 5", "--at-frame goes with --screenshot")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs the window")]
    [InlineData("--flight --demo", "leave out --demo")]
    [InlineData("--headless --flight --frames 60", "the autopilot flies one run")]
    [InlineData("--autoplay", "--autoplay takes a number of runs")]
    [InlineData("--autoplay 0", "--autoplay takes a number of runs")]
    [InlineData("--autoplay --seed", "--autoplay takes a number of runs")]
    [InlineData("--autoplay 3 --flight", "leave out --flight, --bonus, --demo and --gallery")]
    [InlineData("--autoplay 3 --gallery icons", "leave out --flight, --bonus, --demo and --gallery")]
    [InlineData("--autoplay 3 --bonus CaveNormal", "leave out --flight, --bonus, --demo and --gallery")]
    [InlineData("--bonus", "--bonus takes a stage kind")]
    [InlineData("--bonus Norm", "--bonus takes a stage kind")]
    [InlineData("--bonus 1", "--bonus takes a stage kind")]
    [InlineData("--bonus FieldNormal --flight", "--bonus plays its own stage")]
    [InlineData("--headless --bonus CaveReverse --frames 10", "--frames does not go with --headless --bonus")]
    [InlineData("--headless --autoplay 3 --frames 60", "the bot plays whole runs")]
    [InlineData("--autoplay 3 --screenshot a.png --at-screen Shop", "--at-screen takes screen names")]
    [InlineData("--autoplay 3 --screenshot a.png --at-screen ,", "--at-screen takes screen names")]
    [InlineData("--autoplay 3 --at-screen Settings", "--at-screen goes with --screenshot and --autoplay")]
    [InlineData("--screenshot a.png --at-screen Settings", "--at-screen goes with --screenshot and --autoplay")]
    [InlineData("--autoplay 3 --screenshot a.png --at-frame 9 --at-screen Settings", "in place of --at-frame")]
    [InlineData("--gallery", "--gallery takes a page")]
    [InlineData("--gallery buttons", "--gallery takes a page")]
    [InlineData("--gallery icons --demo", "leave out --flight and --demo")]
    [InlineData("--report", "--report takes a .png file")]
    [InlineData("--autoplay 3 --report r.csv", "--report takes a .png file")]
    [InlineData("--headless --report r.png", "--report goes with --autoplay")]
    public void A_wrong_option_is_named_in_the_error(string line, string named)
    {
        // The row is split at each space, so no argument in the table can contain one.
        var (options, error) = CommandLine.Parse(line.Split(' '));
        Assert.Null(options);
        Assert.Contains(named, error);
    }

    /// <summary>The game's settings holders are not bound to the remote-settings hub, so the help must not promise more.</summary>
    [Fact]
    public void The_help_says_a_remote_config_source_leaves_the_game_settings_at_their_built_in_values()
    {
        // Trimming removes the indent, so that an option's line is known by its leading dashes and
        // wrapped text can be joined.
        var lines = CommandLine.Usage.Split('\n').Select(line => line.Trim()).ToList();
        var start = lines.FindIndex(line => line.StartsWith("--remote-config", StringComparison.Ordinal));
        // Collects the option's own line and those after it up to the next option. The i == 0 case
        // is needed because the entry's first line starts with dashes itself and would end the
        // collection at once. Joining with spaces lets a phrase that wraps over two lines be
        // found.
        var entry = string.Join(' ', lines.Skip(start).TakeWhile((line, i) => i == 0 || !line.StartsWith("--", StringComparison.Ordinal)));

        Assert.Contains("remote-settings provider", entry);
        Assert.Contains("keep their built-in values", entry);
        Assert.DoesNotContain("take the remote game settings", entry);
    }
}
