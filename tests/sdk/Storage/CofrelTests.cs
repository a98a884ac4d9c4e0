/*
 * Checks that a Cofrel store survives being saved to PlayerPrefs as text and reopened, and what it
 * reports when the text or its pass phrase is wrong. A test starts a headless run, sets values in
 * a store, saves, then opens another store over the same preferences. Runs begun with StartRun
 * share one data folder, so a later run reads what a disposed host left there. Stores add to the
 * inherited Errors list, which no test empties, so an assertion on it covers the stores opened so
 * far.
 */
using System.Runtime.Versioning;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.CofrelModule;

namespace TolvaranGames.Sdk.Tests.Storage;

public class CofrelTests : StoreTestBase
{
    protected override string StoreId => "knapsel";

    /// <summary>
    /// The variable belongs to the whole process, so a phrase left behind by a test that failed
    /// midway would reach the stores of later tests.
    /// </summary>
    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(StorePassPhrase.EnvironmentVariable, null);
        base.Dispose();
    }

    /// <summary>
    /// Builds a new map on each call, so the one compared in the second run shares no list, array
    /// or record with the one that was stored.
    /// </summary>
    static Dictionary<string, object?> EveryKindOfValue() => new()
    {
        ["int"] = 7,
        ["long"] = -9_000_000_000L,
        ["float"] = 0.25f,
        ["double"] = Math.PI,
        ["bool"] = true,
        ["text"] = "Grüße, \"quoted\"\n",
        ["empty"] = "",
        ["null"] = null,
        ["utc"] = new DateTime(2024, 5, 17, 8, 30, 0, DateTimeKind.Utc),
        ["local"] = new DateTime(2023, 12, 31, 23, 59, 59, DateTimeKind.Local),
        ["span"] = TimeSpan.FromMinutes(90),
        ["decimal"] = 12.5m,
        ["char"] = 'ß',
        ["bytes"] = new byte[] { 0, 1, 255 },
        ["ints"] = new List<int> { 3, 1, 2 },
        ["names"] = new List<string?> { "a", null, "c" },
        ["levels"] = new Dictionary<string, float> { ["SpeedLevel"] = 2f, ["Money"] = 150f },
        ["nested"] = new Dictionary<string, object?> { ["list"] = new List<object?> { 1, "two", null, new List<int> { 3 } } },
        ["record"] = new InventoryLine { itemId = "Coin", quantity = 40 },
        ["records"] = new List<InventoryLine> { new() { itemId = "NoAds", quantity = 1 }, new() { itemId = "Coin", quantity = 0 } },
    };

    [Fact]
    public void A_saved_store_reads_back_equal_in_the_next_run_and_a_new_one_starts_empty()
    {
        using (var host = StartRun())
        using (var log = new LogCapture())
        {
            var store = Open();
            Assert.Empty(store.StoredValues);
            Assert.Contains("Cofrel : No save file found. Creating new one.", log.Lines);
            // Open turns autosave off, so these values reach the preferences only through the Save
            // that follows.
            foreach (var (key, value) in EveryKindOfValue()) store.Set(key, value);
            store.Save();
        }

        using (var host = StartRun())
        {
            var store = Open();
            Assert.Equal(EveryKindOfValue(), store.StoredValues);
            // DateTime equality ignores Kind, so the map comparison above would pass even if a
            // local time came back as UTC with the same ticks.
            Assert.Equal(DateTimeKind.Local, store.Get<DateTime>("local").Kind);
            Assert.Equal(-9_000_000_000L, store.Get<long>("long"));
            Assert.Equal(40, store.Get<InventoryLine>("record").quantity);
        }
        Assert.Empty(Errors);
    }

    [Fact]
    public void Saving_the_same_map_twice_gives_two_texts_that_both_read_back()
    {
        using var host = StartRun();
        var store = SaveLevelThree();
        var first = PlayerPrefs.GetString(StoreId);
        store.Save();
        var second = PlayerPrefs.GetString(StoreId);

        Assert.NotEqual(first, second);
        foreach (var text in new[] { first, second })
        {
            // Puts either text back under the same id and opens a new store over it, so the older
            // text must still decode although a later save replaced it.
            PlayerPrefs.SetString(StoreId, text);
            Assert.Equal(3, Open().Get<int>("level"));
        }
        Assert.Empty(Errors);
    }

    [Fact]
    public void Get_answers_defaults_for_missing_keys_nulls_for_null_values_and_refuses_another_type()
    {
        using var host = StartRun();
        var store = Open();
        store.Set<string?>("nothing", null);
        store.Set("level", 3);

        // The fallback 5 is returned but not added to the map.
        Assert.Equal(5, store.Get("missing", 5));
        Assert.False(store.StoredValues.ContainsKey("missing"));
        // A key that holds null counts as present, so null wins over the fallback.
        Assert.Null(store.Get("nothing", "fallback"));
        Assert.Equal(0, store.Get<int>("absent"));
        Assert.Throws<InvalidCastException>(() => store.Get<string>("level"));
    }

    /// <summary>
    /// Pairs a label with a function that spoils the saved text. The first one swaps the character
    /// before the last and keeps the last, so the length and a closing '=' stay as they were. The
    /// cut drops 5 decoded bytes and encodes the rest again, which leaves valid Base64, while the
    /// sentence with spaces and '!' is not Base64 at all.
    /// </summary>
    public static TheoryData<string, Func<string, string>> DamagedTexts => new()
    {
        { "last character changed", text => text[..^2] + (text[^2] == 'A' ? 'B' : 'A') + text[^1] },
        { "not Base64", _ => "this is not base64!" },
        { "shorter than salt and IV", _ => Convert.ToBase64String(new byte[40]) },
        { "ciphertext cut", text => Convert.ToBase64String(Convert.FromBase64String(text)[..^5]) },
        { "a stream of other data", _ => Convert.ToBase64String(Encryptor.Encrypt("{\"level\":3}"u8.ToArray())) },
    };

    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void Damaged_text_reports_CorruptedFile_gives_an_empty_map_and_stays_until_the_next_save(string damage, Func<string, string> spoil)
    {
        using var host = StartRun();
        SaveLevelThree();
        var damaged = spoil(PlayerPrefs.GetString(StoreId));
        PlayerPrefs.SetString(StoreId, damaged);

        using var log = new LogCapture();
        var reopened = Open();

        // The list pattern demands exactly one error, and Assert.True lets a failure name the kind
        // of damage.
        Assert.True(Errors is [CofrelError.CorruptedFile], damage);
        Assert.Empty(reopened.StoredValues);
        Assert.Contains(log.Lines, l => l.StartsWith("Error raised at deserialization process ", StringComparison.Ordinal));
        // Opening must not write: the unreadable text stays in the preferences until the explicit
        // Save replaces it.
        Assert.Equal(damaged, PlayerPrefs.GetString(StoreId));
        reopened.Save();
        Assert.NotEqual(damaged, PlayerPrefs.GetString(StoreId));
    }

    [Fact]
    public void A_store_written_under_another_pass_phrase_is_reported_corrupted_and_no_phrase_is_ever_logged()
    {
        const string phrase = "EnvironmentPhrase0123456789";
        string? keptPhrase;
        // Spans both runs, so the last check looks at the log lines of either one.
        using var log = new LogCapture();
        using (var host = StartRun())
        {
            Environment.SetEnvironmentVariable(StorePassPhrase.EnvironmentVariable, phrase);
            SaveLevelThree();
        }
        Environment.SetEnvironmentVariable(StorePassPhrase.EnvironmentVariable, null);

        using (var host = StartRun())
        {
            Assert.Empty(Open().StoredValues);
            Assert.Equal([CofrelError.CorruptedFile], Errors);
            keptPhrase = File.ReadAllText(Path.Combine(DataFolder, StorePassPhrase.FileName));
        }

        Assert.Matches("^[A-Za-z0-9]{100}$", keptPhrase);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(DataFolder, StorePassPhrase.FileName)));
        Assert.DoesNotContain(log.Lines, l => l.Contains(phrase, StringComparison.Ordinal) || l.Contains(keptPhrase, StringComparison.Ordinal));
    }

    [Fact]
    public void The_pass_phrase_made_for_a_data_folder_is_kept_for_later_runs()
    {
        using (var host = StartRun())
        {
            SaveLevelThree();
        }
        using (var host = StartRun())
            Assert.Equal(3, Open().Get<int>("level"));
        Assert.Empty(Errors);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_pass_phrase_file_others_can_read_is_set_back_to_the_owner_alone()
    {
        var file = Path.Combine(DataFolder, StorePassPhrase.FileName);
        using (var host = StartRun()) SaveLevelThree();
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        // Capturing starts after the first run, so the single warning that names the file comes
        // from the run that met the widened mode.
        using var log = new LogCapture();
        using (var host = StartRun())
            Assert.Equal(3, Open().Get<int>("level"));

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.Single(log.Entries, e => e.Type == LogType.Warning && e.Message.Contains(file));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_run_without_a_data_folder_keeps_its_pass_phrase_in_memory()
    {
        var absent = Path.Combine(DataFolder, "never-made");
        // One run serves both the save and the reopening, since a phrase held only in memory
        // leaves no file for a later run.
        using var host = HeadlessHost.Start(new EngineOptions { WithoutDataFolder = true, DataDirectory = absent, Seed = 1 });
        SaveLevelThree();

        Assert.Equal(3, Open().Get<int>("level"));
        Assert.False(Directory.Exists(absent));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_value_the_store_cannot_keep_fails_the_save_and_leaves_the_previous_text()
    {
        using var host = StartRun();
        var store = SaveLevelThree();
        var saved = PlayerPrefs.GetString(StoreId);

        // Set accepts the value. The failure comes at Save, which reports it through Errors and
        // the log instead of throwing.
        store.Set("window", new Uri("https://example.invalid/"));
        using var log = new LogCapture();
        store.Save();

        Assert.Equal([CofrelError.CorruptedFile], Errors);
        Assert.Contains(log.Lines, l => l.StartsWith("Error raised at serialization process ", StringComparison.Ordinal));
        Assert.Equal(saved, PlayerPrefs.GetString(StoreId));
    }
}
