/*
 * Exercises saving through CofrelSaveLoadHelper, which keeps the profile encrypted in a single
 * PlayerPrefs entry. Each test starts the engine several times on one temporary data folder, so
 * that a later start has only the file on disk to read from. Covered are a normal restart, a
 * damaged store and the environment setting that selects the helper.
 */
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Save;

public class CofrelSaveLoadHelperTests
{
    /// <summary>
    /// The helper has to be set before Initialize, because Initialize loads the profile through it.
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
        // Disposing the engine at the end of this block closes the first session; the file is
        // inspected and read again only after that.
        using (folder.Start())
        {
            var saves = StartWithEncryptedProfile();
            Assert.Equal(1, saves.GetInt(UserConstants.UserLevel, 0));
            // The player name is drawn at random on a new profile, so it is remembered here for
            // comparison after the restart.
            name = saves.GetString(UserConstants.PlayerName, "");
            saves.SetBool(UserConstants.IsLiftTutorialPassed, true);
            saves.SetBool(UserConstants.IsTerrainBonusAcquired(2, 1, 4), true);
            saves.AddMoney(1250);
            saves.SetString("Nickname", "Zephyrine the Swift");
            saves.SetDateTime("LastBonusDate", bonusDate);
        }
        var file = File.ReadAllText(folder.PrefsFile);
        // The entry's own name is stored in plain text, which shows that the right file was read.
        // Neither the values nor the keys inside the entry may appear.
        Assert.Contains($"\"{CofrelSaveLoadHelper.StoreId}\"", file);
        Assert.DoesNotContain("Zephyrine", file);
        Assert.DoesNotContain("IsLiftTutorialPassed", file);

        using (folder.Start())
        {
            var saves = StartWithEncryptedProfile();
            Assert.True(saves.GetBool(UserConstants.IsLiftTutorialPassed, false));
            Assert.True(saves.GetBool(UserConstants.IsTerrainBonusAcquired(2, 1, 4), false));
            // Differs from the saved key only in the last number, so the flag must not leak to a
            // neighbouring bonus.
            Assert.False(saves.GetBool(UserConstants.IsTerrainBonusAcquired(2, 1, 5), false));
            Assert.Equal(1250, saves.GetMoney());
            Assert.Equal("Zephyrine the Swift", saves.GetString("Nickname", ""));
            Assert.Equal(name, saves.GetString(UserConstants.PlayerName, ""));
            Assert.Equal(bonusDate, saves.GetDateTime("LastBonusDate", default));
            // This key was not saved, so the caller's default comes back.
            Assert.Equal(-1, saves.GetInt(UserConstants.LastSetGliderIndex, -1));
        }
    }

    [Fact]
    public void A_damaged_store_is_set_aside_and_a_new_profile_started()
    {
        using var folder = new TempDataFolder();
        using (folder.Start())
        {
            var saves = StartWithEncryptedProfile();
            saves.AddMoney(500);
        }
        string damaged;
        using (folder.Start())
        {
            // Replacing the last four characters keeps the length, so the store is wrong in
            // content and not in size. It must be written before the helper loads it.
            damaged = PlayerPrefs.GetString(CofrelSaveLoadHelper.StoreId)[..^4] + "AAA=";
            PlayerPrefs.SetString(CofrelSaveLoadHelper.StoreId, damaged);
            using var log = new LogCapture();

            var saves = StartWithEncryptedProfile();

            Assert.Equal(0, saves.GetMoney());
            Assert.Equal(1, saves.GetInt(UserConstants.UserLevel, 0));
            // The unreadable text is kept unchanged under another key, while the game carries on
            // with a new profile: no money and level 1.
            Assert.Equal(damaged, PlayerPrefs.GetString(CofrelSaveLoadHelper.UnreadableStoreKey));
            Assert.Contains(log.Entries, e => e.Type == LogType.Error && e.Message.Contains(CofrelSaveLoadHelper.UnreadableStoreKey));
            saves.AddMoney(7);
        }
        // A third start shows that the new profile replaced the damaged one on disk: the balance
        // is 7, without the earlier 500.
        using (folder.Start())
            Assert.Equal(7, StartWithEncryptedProfile().GetMoney());
    }

    /// <summary>
    /// Spaces around the name are ignored. An unset variable selects the basic helper silently, and
    /// an unknown name selects it with a warning.
    /// </summary>
    [Theory]
    [InlineData(null, typeof(BasicSaveLoadHelper), false)]
    [InlineData("basic", typeof(BasicSaveLoadHelper), false)]
    [InlineData(" Cofrel ", typeof(CofrelSaveLoadHelper), false)]
    [InlineData("sqlite", typeof(BasicSaveLoadHelper), true)]
    public void The_back_end_is_chosen_by_the_environment_setting(string? setting, Type helper, bool warned)
    {
        // Environment variables belong to the whole process, so the old value is put back in the
        // finally block even when an assertion fails. An old value of null removes the variable
        // again.
        var before = Environment.GetEnvironmentVariable(SaveBackendSetting.VariableName);
        Environment.SetEnvironmentVariable(SaveBackendSetting.VariableName, setting);
        try
        {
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
