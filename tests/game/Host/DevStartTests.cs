/*
 * Checks the developer start: how --dev NAME=VALUE and --console are read, and what they do to a
 * started game. The parsing tests need no engine; the others pass DevStart.Use to a test game as
 * its content step, or run the program on a temporary data folder. The values must hold in play
 * while the stored preferences keep their own.
 */
using Aerolune.Host;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.DevConsole;
using Aerolune.Game.Tests.Debug;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Host;

public class DevStartTests
{
    [Fact]
    public void Dev_settings_are_read_repeatedly_and_in_invariant_digits()
    {
        var (options, error) = CommandLine.Parse(["--dev", "MaxVolume=40", "--console", "--dev", "GravityRatio=1.25", "--dev", "SpeedDecelerationRatio=-2e1"]);

        Assert.Null(error);
        // The settings keep the order of the command line, with --console between them making no
        // difference, and -2e1 is read as -20.
        Assert.Equal([("MaxVolume", 40.0), ("GravityRatio", 1.25), ("SpeedDecelerationRatio", -20.0)], options!.DevSettings);
        Assert.True(options.Console);
    }

    /// <summary>
    /// A decimal comma, NaN and a name in the wrong case are refused just like an unknown name;
    /// null stands for --dev with nothing after it.
    /// </summary>
    [Theory]
    [InlineData("MaxVolume")]
    [InlineData("MaxVolume=")]
    [InlineData("=40")]
    [InlineData("MaxVolume=forty")]
    [InlineData("MaxVolume=1,5")]
    [InlineData("MaxVolume=NaN")]
    [InlineData("maxvolume=40")]
    [InlineData("LiftVerticalPullStepCount=3")]
    [InlineData(null)]
    public void An_unknown_name_or_a_value_that_is_no_number_is_refused_with_the_list_of_names(string? setting)
    {
        var (options, error) = CommandLine.Parse(setting is null ? ["--dev"] : ["--dev", setting]);

        Assert.Null(options);
        Assert.StartsWith("--dev takes NAME=VALUE", error, StringComparison.Ordinal);
        Assert.All(DeveloperOptionsTests.Options.Select(row => (string)row[0]), name => Assert.Contains(name, error, StringComparison.Ordinal));
    }

    [Fact]
    public void A_dev_value_is_set_after_the_start_up_derives_the_level_values_so_it_is_the_one_that_holds()
    {
        using var host = TestGame.Start(content: () => DevStart.Use([("MaxForwardSpeed", 20.0), ("MaxVolume", 500.0)], console: false));
        using var log = new LogCapture();
        // The values are expected only once start-up has logged its end, so the test waits for
        // that line, for up to 600 frames, and then runs two more.
        Assert.True(host.RunUntil(() => log.Lines.Contains(TestGame.StartUpDone), 600));
        host.RunFrames(2);

        Assert.Equal(20f, Configuration.MaxForwardSpeed);
        // 500 is cut to the upper limit of 100, and the log names the setting by its label, not by
        // the name given to --dev.
        Assert.Equal(100f, Configuration.MaxVolume);
        Assert.Contains("Motor tank: 500 is out of range, set to 100", log.Lines);
    }

    [Fact]
    public void A_dev_run_leaves_the_stored_tuning_as_it_found_it()
    {
        using var data = new TempDataFolder();
        var (exitCode, lines) = GameRun.Run("--headless", "--frames", "300", "--data-dir", data.Path, "--dev", "GravityRatio=2.5", "--dev", "InputRange=90");

        Assert.Equal(0, exitCode);
        Assert.Contains("--dev GravityRatio = 2.5", lines);
        using var prefs = System.Text.Json.JsonDocument.Parse(File.ReadAllText(data.PrefsFile));
        float Stored(string name) => prefs.RootElement.GetProperty("entries").GetProperty(name).GetProperty("float").GetSingle();
        // The run played with 2.5 and 90, yet the file must still hold 1.5 and 35.
        Assert.Equal((1.5f, 35f), (Stored("GravityRatio"), Stored("InputRange")));
    }

    [Fact]
    public void The_console_start_opens_the_console_and_the_log_overlay()
    {
        using var host = TestGame.Start(content: () => DevStart.Use([], console: true));
        host.RunFrame();

        Assert.True(EngineObject.FindFirstObjectByType<ConsolePanel>()!.Console.IsOpen);
        Assert.True(LogController.Instance!.logPanel!.ActiveSelf);
    }
}
