namespace Aerolune.Desktop.Tests;

public class SoundDeviceTests
{
    /// <summary>
    /// The window's start with the game's sounds: on a machine with no sound card and no sound server
    /// (CI, these machines) one line says so and the game plays on, silent; with a device, nothing is said.
    /// </summary>
    [DisplayFact]
    public void A_start_without_an_audio_device_logs_one_line_about_sound_plays_on_silent_and_exits_cleanly()
    {
        var folder = Directory.CreateTempSubdirectory("aerolune-sound-").FullName;
        try
        {
            var (exitCode, output) = GameProcess.Run(folder, "--frames", "90", "--data-dir", folder);

            Assert.True(exitCode == 0, $"the game exited with {exitCode}:\n{output}");
            var aboutSound = output.Split('\n').Where(line => line.Contains("audio", StringComparison.OrdinalIgnoreCase) || line.Contains("sound", StringComparison.OrdinalIgnoreCase)).ToList();
            if (HasSoundDevice()) Assert.Empty(aboutSound);
            else Assert.Equal(["Warning: No audio device: the game plays on silent."], aboutSound);
            Assert.DoesNotContain("ALSA", output);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static bool HasSoundDevice()
    {
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return Directory.Exists("/dev/snd") || (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
    }
}
