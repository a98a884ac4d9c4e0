/*
 * Checks the encrypted save back-end across launches: what survives, what stays unreadable on
 * disk, and what becomes of a profile that can no longer be read. A launch is a host started on a
 * temporary data folder, and disposing it ends the run so that the next one loads from disk.
 * Damage is done between launches through the bare engine or directly on the files. An unreadable
 * profile must be copied to a numbered key before a new one takes its place. The last test covers
 * how the environment setting picks the back-end.
 */
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using TolvaranGames.CofrelModule;

namespace Aerolune.Game.Tests.Save;

public class CofrelSaveLoadHelperTests
{
    /// <summary>
    /// The helper has to be set before Initialize, which loads the profile through it. Setting it
    /// directly makes these tests independent of the environment setting.
    /// </summary>
    static SaveManager StartWithEncryptedProfile()
    {
        var saves = SaveManager.Instance;
        saves.SaveLoadHelper = new CofrelSaveLoadHelper();
        saves.Initialize();
        return saves;
    }

    [Fact]
    public void The_encrypted_profile_survives_a_restart_and_keeps_nothing_readable_on_disk()
    {
        using var folder = new TempDataFolder();
        var bonusDate = new DateTime(2026, 5, 4, 3, 2, 1, DateTimeKind.Utc);
        string name;
        // SaveNow is not called in this run, so the values must have reached the file by the time
        // the host is disposed.
        using (folder.Start())
        {
            var saves = StartWithEncryptedProfile();
            Assert.Equal(1, saves.GetInt(UserConstants.UserLevel, 0));
            // The name is drawn at random on first start, so it is remembered here to show that
            // the next launch loads it and does not draw another.
            name = saves.GetString(UserConstants.PlayerName, "");
            saves.SetBool(UserConstants.IsLiftTutorialPassed, true);
            saves.SetBool(UserConstants.IsTerrainBonusAcquired(2, 1, 4), true);
            saves.AddMoney(1250);
            saves.SetString("Nickname", "Zephyrine the Swift");
            saves.SetDateTime("LastBonusDate", bonusDate);
        }
        var file = File.ReadAllText(folder.PrefsFile);
        // The store's own key stays in plain text, while the values and the key names inside the
        // store must not appear.
        Assert.Contains($"\"{CofrelSaveLoadHelper.StoreId}\"", file);
        Assert.DoesNotContain("Zephyrine", file);
        Assert.DoesNotContain("IsLiftTutorialPassed", file);

        using (folder.Start())
        {
            var saves = StartWithEncryptedProfile();
            Assert.True(saves.GetBool(UserConstants.IsLiftTutorialPassed, false));
            Assert.True(saves.GetBool(UserConstants.IsTerrainBonusAcquired(2, 1, 4), false));
            Assert.False(saves.GetBool(UserConstants.IsTerrainBonusAcquired(2, 1, 5), false));
            Assert.Equal(1250, saves.GetMoney());
            Assert.Equal("Zephyrine the Swift", saves.GetString("Nickname", ""));
            Assert.Equal(name, saves.GetString(UserConstants.PlayerName, ""));
            Assert.Equal(bonusDate, saves.GetDateTime("LastBonusDate", default));
            // This key was not written in the first run, so the caller's default must come back
            // from the encrypted store too.
            Assert.Equal(-1, saves.GetInt(UserConstants.LastSetGliderIndex, -1));
        }
    }

    /// <summary>What can happen to a saved profile between two runs, done while the game is closed.</summary>
    public static TheoryData<string, Action<string>> Damages => new()
    {
        { "a damaged text", folder => EditPreferences(folder, () => PlayerPrefs.SetString(CofrelSaveLoadHelper.StoreId, PlayerPrefs.GetString(CofrelSaveLoadHelper.StoreId)[..^4] + "AAA=")) },
        { "another pass phrase", folder => File.WriteAllText(Path.Combine(folder, StorePassPhrase.FileName), "AnotherPhrase0123456789") },
        { "a missing pass phrase", folder => File.Delete(Path.Combine(folder, StorePassPhrase.FileName)) },
        {
            "no profile record", folder => EditPreferences(folder, () =>
            {
                // The store itself remains readable but no longer holds a profile, which must
                // count as damage just like a failed decryption. Autosave is off, so the change
                // needs the explicit Save.
                var store = Cofrel.OnPreferenceStore(CofrelSaveLoadHelper.StoreId, null, autosave: false);
                store.StoredValues.Clear();
                store.Set("SomethingElse", 1);
                store.Save();
            })
        },
    };

    /// <summary>Changes the preferences of the data folder <paramref name="folder"/> in a run of the bare engine.</summary>
    static void EditPreferences(string folder, Action edit)
    {
        // PlayerPrefs needs a running engine. The bare host leaves the game's save code out, so
        // the edit is not mixed with a profile load.
        using (HeadlessHost.Start(new EngineOptions { DataDirectory = folder, Seed = 1 })) edit();
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_profile_that_cannot_be_read_is_kept_aside_and_a_new_one_started(string _, Action<string> damage)
    {
        using var folder = new TempDataFolder();
        using (folder.Start()) StartWithEncryptedProfile().AddMoney(500);
        damage(folder.Path);
        string unreadable;
        using (folder.Start())
        {
            // The damaged text must be read before the profile is loaded, since loading stores a
            // new profile under the same key.
            unreadable = PlayerPrefs.GetString(CofrelSaveLoadHelper.StoreId);
            using var log = new LogCapture();

            var saves = StartWithEncryptedProfile();

            Assert.Equal(0, saves.GetMoney());
            Assert.Equal(1, saves.GetInt(UserConstants.UserLevel, 0));
            // Copies are numbered from 1, and the error message must name the key so that a user
            // can find the copy.
            var copy = CofrelSaveLoadHelper.DamagedCopyKey(1);
            Assert.Equal(unreadable, PlayerPrefs.GetString(copy));
            var error = Assert.Single(log.Entries, e => e.Type == LogType.Error && e.Message.Contains("saved profile"));
            Assert.Contains(copy, error.Message);
            Assert.Contains("To recover it", error.Message);
            // Spending a change on the new profile lets the next launch prove that it is saved and
            // loaded normally, and that the kept copy is left alone.
            saves.AddMoney(7);
        }
        using (folder.Start())
        {
            Assert.Equal(7, StartWithEncryptedProfile().GetMoney());
            Assert.Equal(unreadable, PlayerPrefs.GetString(CofrelSaveLoadHelper.DamagedCopyKey(1)));
        }
    }

    [Fact]
    public void Each_damage_is_kept_under_its_own_name_and_only_the_newest_few_are_kept()
    {
        using var folder = new TempDataFolder();
        var damaged = new List<string>();
        // Two runs more than the limit are made, so the two oldest copies must have been removed
        // at the end.
        for (var run = 1; run <= CofrelSaveLoadHelper.KeptDamagedCopies + 2; run++)
        {
            // The first start of a round loads the new profile left by the round before and gives
            // it a balance of its own.
            using (folder.Start()) StartWithEncryptedProfile().AddMoney(run);
            EditPreferences(folder.Path, () =>
            {
                damaged.Add(PlayerPrefs.GetString(CofrelSaveLoadHelper.StoreId)[..^4] + "AAA=");
                PlayerPrefs.SetString(CofrelSaveLoadHelper.StoreId, damaged[^1]);
            });
            // This start meets the damage and files it under the next number.
            using (folder.Start()) StartWithEncryptedProfile();
        }
        using (folder.Start())
        {
            for (var copy = 1; copy <= damaged.Count; copy++)
            {
                // With a limit of K there are K + 2 copies in all, so numbers 1 and 2 read as
                // empty and 3 onwards must match the damaged texts in order.
                var kept = copy > damaged.Count - CofrelSaveLoadHelper.KeptDamagedCopies;
                Assert.Equal(kept ? damaged[copy - 1] : "", PlayerPrefs.GetString(CofrelSaveLoadHelper.DamagedCopyKey(copy)));
            }
        }
    }

    /// <summary>
    /// The setting is matched without regard to case or surrounding spaces. An unknown name falls
    /// back to the basic back-end with a warning, while an unset one does so silently.
    /// </summary>
    [Theory]
    [InlineData(null, typeof(BasicSaveLoadHelper), false)]
    [InlineData("basic", typeof(BasicSaveLoadHelper), false)]
    [InlineData(" Cofrel ", typeof(CofrelSaveLoadHelper), false)]
    [InlineData("sqlite", typeof(BasicSaveLoadHelper), true)]
    public void The_back_end_is_chosen_by_the_environment_setting(string? setting, Type helper, bool warned)
    {
        var before = Environment.GetEnvironmentVariable(SaveBackendSetting.VariableName);
        Environment.SetEnvironmentVariable(SaveBackendSetting.VariableName, setting);
        try
        {
            // The variable is set before the host starts, because the back-end is already chosen
            // when SaveManager is first used.
            using var host = TestEngine.Start();
            using var log = new LogCapture();
            Assert.IsType(helper, SaveManager.Instance.SaveLoadHelper);
            Assert.Equal(warned, log.Entries.Any(e => e.Type == LogType.Warning));
        }
        finally
        {
            Environment.SetEnvironmentVariable(SaveBackendSetting.VariableName, before);
        }
    }
}
