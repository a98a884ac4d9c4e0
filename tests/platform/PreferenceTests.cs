/*
 * Checks that preferences survive restarts, and that damaged or odd files at their path cost as
 * little as possible. Most tests prepare a temporary folder, start an engine on it, work through
 * PlayerPrefs, and then read the folder with a separate PreferenceStore to see what truly reached
 * the disk. Where a file is refused, the tests look for its renamed copy and for the logged error.
 * The file has to be in place and the log capture open before the engine starts, because loading
 * happens during the start.
 */
using System.Text;

namespace Aerolune.Platform.Tests;

public class PreferenceTests
{
    static string PrefsFile(TempFolder folder) => Path.Combine(folder.Path, PreferenceStore.FileName);

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        using var folder = new TempFolder();
        // Nothing calls Save here: disposing this host is what must write the values before the
        // second host reads the same folder.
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
        // The stored int is not converted to text; the caller's default comes back instead.
        Assert.Equal("none", PlayerPrefs.GetString("Money", "none"));
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_without_a_quit()
    {
        using var folder = new TempFolder();
        using var host = TestEngine.Start(folder.Path);
        PlayerPrefs.SetInt("Money", 5);
        host.RunFrame();
        // Changes are not written in the frame that makes them, so there is no file yet after one
        // frame.
        Assert.False(File.Exists(PrefsFile(folder)));
        host.RunSeconds(1.0);
        Assert.Contains("\"Money\"", File.ReadAllText(PrefsFile(folder)));
        // A leftover temporary file would mean that the save had not been completed.
        Assert.False(File.Exists(PrefsFile(folder) + ".tmp"));

        // The process dies here: a fresh store reads what was flushed.
        var survivor = new PreferenceStore(folder.Path, () => 0);
        Assert.Equal(5, survivor.GetInt("Money"));
    }

    /// <summary>
    /// Each case makes the file as a whole unreadable, either in its JSON, its structure or its
    /// UTF-8. The first argument only labels the case. Even an intact Money entry is given up when
    /// a stray byte follows the closing brace.
    /// </summary>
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
    [InlineData("invalid UTF-8 byte", "{\"entries\":{\"Money\":{\"text\":\"\u00ff\"}}}")]
    [InlineData("overlong UTF-8", "{\"entries\":{\"Money\":{\"text\":\"\u00c0\u00af\"}}}")]
    [InlineData("UTF-8 of a lone surrogate", "{\"entries\":{\"Money\":{\"text\":\"\u00ed\u00a0\u0080\"}}}")]
    [InlineData("escaped lone surrogate", "{\"entries\":{\"Money\":{\"text\":\"\\ud800\"}}}")]
    [InlineData("invalid UTF-8 in a name", "{\"entries\":{\"Mo\u00ffney\":{\"int\":5}}}")]
    [InlineData("invalid UTF-8 outside texts", "{\"entries\":{\"Money\":{\"int\":5}}}\u00ff")]
    public void An_unreadable_file_is_moved_aside_and_the_game_starts_clean(string _, string content)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(PrefsFile(folder), Encoding.Latin1.GetBytes(content));
        using var log = new LogCapture();
        using var host = TestEngine.Start(folder.Path);

        Assert.False(PlayerPrefs.HasKey("Money"));
        var aside = Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".unreadable-*");
        Assert.Single(aside);
        // The renamed copy must hold the very same bytes, so that the player's data can still be
        // examined or recovered.
        Assert.Equal(Encoding.Latin1.GetBytes(content), File.ReadAllBytes(aside[0]));
        Assert.Single(log.Entries, e => e.Type == LogType.Error && e.Message.Contains("unreadable"));

        // Refusing the old file must not stop later saves: a new value goes to the usual path and
        // reads back.
        PlayerPrefs.SetInt("Money", 9);
        host.RunFrames(3);
        PlayerPrefs.Save();
        Assert.Equal(9, new PreferenceStore(folder.Path, () => 0).GetInt("Money"));
    }

    /// <summary>
    /// Here the document itself is well formed and only one entry is bad, so its neighbours are
    /// kept. The number 1e39 is valid JSON but exceeds the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("int as text", "{\"int\":\"five\"}")]
    [InlineData("float beyond a float", "{\"float\":1e39}")]
    [InlineData("invalid UTF-8 in a text", "{\"text\":\"\u00ff\u00fe\"}")]
    [InlineData("escaped lone surrogate", "{\"text\":\"a\\udc00\"}")]
    [InlineData("two kinds", "{\"int\":1,\"text\":\"1\"}")]
    public void One_bad_entry_costs_only_itself_and_the_file_is_set_aside(string _, string badEntry)
    {
        using var folder = new TempFolder();
        // The bad entry sits between two good ones, which shows that reading carries on after it
        // as well as keeping what came before.
        var content = "{\"entries\":{\"Money\":{\"int\":1250},\"Broken\":" + badEntry + ",\"Nickname\":{\"text\":\"Ada\"}}}";
        File.WriteAllBytes(PrefsFile(folder), Encoding.Latin1.GetBytes(content));
        using var log = new LogCapture();
        using (TestEngine.Start(folder.Path))
        {
            Assert.Equal(1250, PlayerPrefs.GetInt("Money"));
            Assert.Equal("Ada", PlayerPrefs.GetString("Nickname"));
            Assert.False(PlayerPrefs.HasKey("Broken"));
        }
        var aside = Assert.Single(Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".unreadable-*"));
        Assert.Equal(Encoding.Latin1.GetBytes(content), File.ReadAllBytes(aside));
        var error = Assert.Single(log.Entries, e => e.Type == LogType.Error);
        // The error has to name both the lost entry and the path of the copy, so that a reader of
        // the log can find the data.
        Assert.Contains("\"Broken\"", error.Message);
        Assert.Contains(aside, error.Message);

        // What was kept is on disk again at once, so a kill right after the start loses nothing.
        var survivor = new PreferenceStore(folder.Path, () => 0);
        Assert.Equal(1250, survivor.GetInt("Money"));
        Assert.Equal("Ada", survivor.GetString("Nickname"));
    }

    [Fact]
    public void A_file_set_aside_never_replaces_one_set_aside_before()
    {
        using var folder = new TempFolder();
        // Files already set aside under every name the next few seconds could give.
        var earlier = Enumerable.Range(0, 3)
            .Select(second => $"{PrefsFile(folder)}.unreadable-{DateTime.UtcNow.AddSeconds(second):yyyyMMdd-HHmmss}")
            .ToList();
        // With these names taken, a plain rename to the current second would collide, so the store
        // has to find another name.
        foreach (var path in earlier) File.WriteAllText(path, "set aside before");
        File.WriteAllText(PrefsFile(folder), "not json");

        using var host = TestEngine.Start(folder.Path);

        Assert.All(earlier, path => Assert.Equal("set aside before", File.ReadAllText(path)));
        // Leaving out the prepared names isolates the copy made by this start.
        var aside = Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".unreadable-*").Except(earlier);
        Assert.Equal("not json", File.ReadAllText(Assert.Single(aside)));
    }

    /// <summary>
    /// Opening a fifo for reading normally blocks until a writer appears, so a start that opened it
    /// could hang.
    /// </summary>
    [Fact]
    public void A_fifo_in_place_of_the_file_is_refused_without_opening_it()
    {
        using var folder = new TempFolder();
        // The fifo offers a valid document, so a Money key after the start would betray that it
        // had been read.
        using var fifo = new WaitingFifo(PrefsFile(folder), "{\"entries\":{\"Money\":{\"int\":5}}}");
        using var log = new LogCapture();
        using (var host = TestEngine.Start(folder.Path))
        {
            Assert.False(PlayerPrefs.HasKey("Money"));
            Assert.Single(log.Entries, e => e.Type == LogType.Error && e.Message.Contains("not a regular file"));
            PlayerPrefs.SetInt("Money", 9);
        }
        // Checked after the host is gone, so neither loading nor the save on quitting may have
        // opened it.
        Assert.False(fifo.WasOpened);
        Assert.Equal(9, new PreferenceStore(folder.Path, () => 0).GetInt("Money"));
        Assert.Single(Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".unreadable-*"));
    }

    /// <summary>
    /// Reading /dev/zero never reaches an end, so the link's target has to be examined before any
    /// read. The 9 read back afterwards shows that the path holds an ordinary file again.
    /// </summary>
    [Fact]
    public void A_link_to_a_device_is_refused_unread()
    {
        using var folder = new TempFolder();
        File.CreateSymbolicLink(PrefsFile(folder), "/dev/zero");
        using var log = new LogCapture();
        using (TestEngine.Start(folder.Path))
        {
            Assert.Single(log.Entries, e => e.Type == LogType.Error && e.Message.Contains("not a regular file"));
            PlayerPrefs.SetInt("Money", 9);
        }
        Assert.Equal(9, new PreferenceStore(folder.Path, () => 0).GetInt("Money"));
    }

    [Fact]
    public void A_file_beyond_the_size_bound_is_set_aside_unread()
    {
        using var folder = new TempFolder();
        // Setting the length gives a file one byte over the bound without writing its content, and
        // closing it here releases it before the engine starts.
        using (var huge = File.Create(PrefsFile(folder))) huge.SetLength(PreferenceStore.MaxFileBytes + 1);
        using var log = new LogCapture();
        using var host = TestEngine.Start(folder.Path);
        Assert.Single(log.Entries, e => e.Type == LogType.Error && e.Message.Contains($"larger than {PreferenceStore.MaxFileBytes} bytes"));
        Assert.Single(Directory.GetFiles(folder.Path, PreferenceStore.FileName + ".unreadable-*"));
    }

    [Fact]
    public void A_stale_temporary_folder_does_not_block_saving()
    {
        using var folder = new TempFolder();
        var stale = Directory.CreateDirectory(PrefsFile(folder) + ".tmp");
        // A file inside keeps the folder from being removed by a plain, non-recursive delete.
        File.WriteAllText(Path.Combine(stale.FullName, "left over"), "");
        using var log = new LogCapture();
        using var host = TestEngine.Start(folder.Path);
        PlayerPrefs.SetInt("Money", 3);
        PlayerPrefs.Save();
        Assert.Equal(3, new PreferenceStore(folder.Path, () => 0).GetInt("Money"));
        // Since the save succeeds, the obstacle counts only as a warning.
        Assert.DoesNotContain(log.Entries, e => e.Type == LogType.Error);
        Assert.Contains(log.Entries, e => e.Type == LogType.Warning && e.Message.Contains(".tmp"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_the_game_goes_on()
    {
        using var folder = new TempFolder();
        // A file where the data folder should be blocks writing even for a privileged user.
        var blocked = Path.Combine(folder.Path, "blocked");
        File.WriteAllText(blocked, "");
        using var log = new LogCapture();
        using var host = TestEngine.Start(blocked);

        // Two changes, each followed by a second of running, give saving two occasions to fail,
        // yet only one error may be logged. The values stay usable in memory.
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
        // NaN is refused with a warning and leaves the earlier value of 2 in place.
        PlayerPrefs.SetFloat("Speed", float.NaN);
        Assert.Equal(2f, PlayerPrefs.GetFloat("Speed"));
        Assert.Contains(log.Entries, e => e.Type == LogType.Warning);
        PlayerPrefs.DeleteAll();
        Assert.False(PlayerPrefs.HasKey("Speed"));
    }
}
