using System.Text;

namespace Aerolune.Platform.Tests;

public class PreferenceTests
{
    static string PrefsFile(TempDataFolder folder) => Path.Combine(folder.Path, PreferenceStore.FileName);

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        using var folder = new TempDataFolder();
        using (TestEngine.Start(folder.Path))
        {
            PlayerPrefs.SetInt("Money", 1250);
            PlayerPrefs.SetFloat("MaxVolume", 0.75f);
            PlayerPrefs.SetString("Nickname", "Ada \"the pilot\" ✈");
            PlayerPrefs.SetInt("Gone", 1);
            PlayerPrefs.DeleteKey("Gone");
        }
        using var host = TestEngine.Start(folder.Path);
        Assert.Equal(1250, PlayerPrefs.GetInt("Money"));
        Assert.Equal(0.75f, PlayerPrefs.GetFloat("MaxVolume"));
        Assert.Equal("Ada \"the pilot\" ✈", PlayerPrefs.GetString("Nickname"));
        Assert.False(PlayerPrefs.HasKey("Gone"));
        // A value read as another type gives the default, as it would on a phone.
        Assert.Equal(7f, PlayerPrefs.GetFloat("Money", 7f));
        Assert.Equal("none", PlayerPrefs.GetString("Money", "none"));
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_without_a_quit()
    {
        using var folder = new TempDataFolder();
        using var host = TestEngine.Start(folder.Path);
        PlayerPrefs.SetInt("Money", 5);
        host.RunFrame();
        Assert.False(File.Exists(PrefsFile(folder)));
        host.RunSeconds(1.0);
        Assert.Contains("\"Money\"", File.ReadAllText(PrefsFile(folder)));
        Assert.False(File.Exists(PrefsFile(folder) + ".tmp"));

        // The process dies here: a fresh store reads what was flushed.
        var survivor = new PreferenceStore(folder.Path, () => 0);
        Assert.Equal(5, survivor.GetInt("Money"));
    }

    [Theory]
    [InlineData("truncated", "{\"entries\":{\"Money\":{\"int\":5")]
    [InlineData("garbage", "\u0001\u00ff not json at all")]
    [InlineData("empty", "")]
    [InlineData("wrong root", "[1,2,3]")]
    [InlineData("no entries", "{\"values\":{}}")]
    [InlineData("int as text", "{\"entries\":{\"Money\":{\"int\":\"five\"}}}")]
    [InlineData("fraction as int", "{\"entries\":{\"Money\":{\"int\":5.5}}}")]
    [InlineData("unknown kind", "{\"entries\":{\"Money\":{\"long\":5}}}")]
    [InlineData("bare value", "{\"entries\":{\"Money\":5}}")]
    public void An_unreadable_file_is_moved_aside_and_the_game_starts_clean(string _, string content)
    {
        using var folder = new TempDataFolder();
        File.WriteAllBytes(PrefsFile(folder), Encoding.Latin1.GetBytes(content));
        using var log = new LogCapture();
        using var host = TestEngine.Start(folder.Path);

        Assert.False(PlayerPrefs.HasKey("Money"));
        var aside = Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".unreadable-*");
        Assert.Single(aside);
        Assert.Equal(Encoding.Latin1.GetBytes(content), File.ReadAllBytes(aside[0]));
        Assert.Single(log.Entries, e => e.Type == LogType.Error && e.Message.Contains("unreadable"));

        PlayerPrefs.SetInt("Money", 9);
        host.RunFrames(3);
        PlayerPrefs.Save();
        Assert.Equal(9, new PreferenceStore(folder.Path, () => 0).GetInt("Money"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_the_game_goes_on()
    {
        using var folder = new TempDataFolder();
        // A file where the data folder should be blocks writing even for a privileged user.
        var blocked = Path.Combine(folder.Path, "blocked");
        File.WriteAllText(blocked, "");
        using var log = new LogCapture();
        using var host = TestEngine.Start(blocked);

        PlayerPrefs.SetInt("Money", 1);
        host.RunSeconds(1.0);
        PlayerPrefs.SetInt("Money", 2);
        host.RunSeconds(1.0);
        Assert.Equal(2, PlayerPrefs.GetInt("Money"));
        Assert.Single(log.Entries, e => e.Type == LogType.Error && e.Message.Contains("Cannot save preferences"));
    }

    [Fact]
    public void Delete_all_and_unsupported_floats()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        PlayerPrefs.SetFloat("Speed", 2f);
        PlayerPrefs.SetFloat("Speed", float.NaN);
        Assert.Equal(2f, PlayerPrefs.GetFloat("Speed"));
        Assert.Contains(log.Entries, e => e.Type == LogType.Warning);
        PlayerPrefs.DeleteAll();
        Assert.False(PlayerPrefs.HasKey("Speed"));
    }
}
