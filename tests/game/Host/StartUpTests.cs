/*
 * Runs the real start-up for 600 headless frames and checks it from what it leaves on disk. Each
 * test calls RunGame, which returns the log's lines, and then compares their order with
 * startUpLines; most also reopen the data folder through WithSavedPreferences to read the saved
 * tuning. The tests differ in where the settings come from: the default, a local server, a faulty
 * file, or offline.
 */
using System.Globalization;
using Aerolune.Content;
using Aerolune.Host;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Game.Tests.Host;

/// <summary>The game's own start from a fresh data folder, as <c>--headless --frames 600 --data-dir D</c> runs it.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// The order matters, because the tests pass this to AssertInOrder; the offline test takes the
    /// first entry apart from the rest by index.
    /// </summary>
    static readonly string[] startUpLines =
        ["currentState SplashScreen", "Nimbrel has been initialized successfully.", "Remote configurations are initialized."];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts from an empty folder,
    /// and Dispose removes the need to clean up inside the tests.
    /// </summary>
    readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The log is read after Run has returned, and a non-zero exit code fails the test before any
    /// line is looked at.
    /// </summary>
    string[] RunGame(string? remoteConfig = null, bool offline = false)
    {
        var options = new CommandLine { Headless = true, Frames = 600, Seed = 5, DataDirectory = folder.Path, RemoteConfig = remoteConfig, Offline = offline };
        Assert.Equal(0, GameHost.Run(options));
        return File.ReadAllLines(Path.Combine(folder.Path, "aerolune.log"));
    }

    /// <summary>Opens the data folder again through the engine, so the file is read as the next start reads it.</summary>
    void WithSavedPreferences(Action check)
    {
        using var host = TestEngine.Start(folder.Path);
        check();
    }

    [Fact]
    public void A_fresh_install_starts_in_order_and_keeps_the_tuning_of_level_zero()
    {
        var lines = RunGame();

        GameRun.AssertInOrder(startUpLines, lines);
        // AssertInOrder tolerates repeats, so this adds that the settings are announced exactly
        // once.
        Assert.Single(lines, "Remote configurations are initialized.");
        WithSavedPreferences(() =>
        {
            // The -1 defaults show up a key that was never saved, since none of the expected
            // values is -1. The speeds, deceleration, volume, glide angle and income equal row 0
            // of the built-in level table: 17, 10, 2.5, 4, -10 and 1.
            Assert.Equal(1.5f, PlayerPrefs.GetFloat("GravityRatio", -1));
            Assert.Equal(0.37f, PlayerPrefs.GetFloat("GravityRatioWithMotors", -1));
            Assert.Equal(17f, PlayerPrefs.GetFloat("MaxForwardSpeed", -1));
            Assert.Equal(10f, PlayerPrefs.GetFloat("EffectiveForwardSpeed", -1));
            Assert.Equal(2.5f, PlayerPrefs.GetFloat("SpeedDecelerationRate", -1));
            Assert.Equal(4f, PlayerPrefs.GetFloat("MaxVolume", -1));
            Assert.Equal(-10f, PlayerPrefs.GetFloat("GravityGlideAngleInDegree", -1));
            Assert.Equal(1f, PlayerPrefs.GetFloat("IncomePerMeter", -1));
            var login = DateTime.FromBinary(long.Parse(PlayerPrefs.GetString("LoginDateTime"), CultureInfo.InvariantCulture));
            // The lower bound of zero also rejects a login time in the future.
            Assert.InRange(DateTime.Now - login, TimeSpan.Zero, TimeSpan.FromMinutes(5));
        });
    }

    [Fact]
    public void The_settings_come_from_a_server_named_on_the_command_line()
    {
        using var server = new LocalHttpServer(body: File.ReadAllText(DefaultRemoteConfig.FilePath));

        var lines = RunGame(remoteConfig: server.Url("/remote-config.json"));

        GameRun.AssertInOrder(startUpLines, lines);
        // Without this the test could pass on the built-in settings alone, as the server's body is
        // read from the default file.
        Assert.True(server.Requests >= 1);
    }

    [Fact]
    public void A_faulty_document_still_ends_the_start_up_with_the_built_in_settings()
    {
        var faulty = Path.Combine(folder.Path, "faulty.json");
        // Well-formed JSON, but its root is an array with mixed elements.
        File.WriteAllText(faulty, "[1, 2, {\"nested\": true}]");

        var lines = RunGame(remoteConfig: faulty);

        GameRun.AssertInOrder(startUpLines, lines);
        WithSavedPreferences(() => Assert.Equal(17f, PlayerPrefs.GetFloat("MaxForwardSpeed", -1)));
    }

    [Fact]
    public void Offline_the_settings_are_ready_at_once_and_the_tuning_is_still_derived()
    {
        var lines = RunGame(offline: true);

        // Offline the hub answers while the start-up is still running, so the callback comes before the splash state.
        GameRun.AssertInOrder(startUpLines[1..], lines);
        // The splash state must still be reached; only its place among the other lines is left
        // open.
        Assert.Contains(startUpLines[0], lines);
        WithSavedPreferences(() => Assert.Equal(17f, PlayerPrefs.GetFloat("MaxForwardSpeed", -1)));
    }
}
