/*
 * Checks SaveManager with its profile of known keys and the preference store behind it:
 * first-start defaults, money rules, persistence, and when values get written. Keys in the profile
 * answer with profile defaults, while other keys go to the store and use the caller's default.
 * Initialize has to run before values are read, and entries planted in PlayerPrefs must be there
 * before it. Tests about a restart start a second host on the same folder, whereas the others need
 * a single host.
 */
using System.Globalization;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Save;

public class SaveManagerTests
{
    [Fact]
    public void A_fresh_install_reads_the_profile_defaults_over_the_callers_defaults()
    {
        using var host = TestEngine.Start();
        var saves = SaveManager.Instance;
        saves.Initialize();

        // The opposite of the expected value is passed as the default, so a key missing from the
        // profile would fail the check.
        foreach (var (key, expected) in new[]
        {
            (UserConstants.IsLiftTutorialPassed, false), (UserConstants.IsGamePlayTutorialPassed, false),
            (UserConstants.IsBonusGamePlayTutorialPassed, false), (UserConstants.IsSoundOn, true),
            (UserConstants.IsMusicOn, false), (UserConstants.IsVibrationOn, true), (UserConstants.IsLeaderBoardDisplayed, false),
        })
            Assert.True(expected == saves.GetBool(key, !expected), key);
        // 77 matches none of the expected values, so getting it back would show that the caller's
        // default was used.
        foreach (var (key, expected) in new[]
        {
            (UserConstants.HighScore, 0), (UserConstants.SpeedLevel, 0), (UserConstants.MotorPowerLevel, 0),
            (UserConstants.EarningLevel, 0), (UserConstants.UserLevel, 1), (UserConstants.NextUnlockGliderProgress, 0),
            (UserConstants.LastUnlockedGliderIndex, 0), (UserConstants.Money, 0),
        })
            Assert.True(expected == saves.GetInt(key, 77), key);
        Assert.Matches(@"^Player [1-9]\d\d$", saves.GetString(UserConstants.PlayerName, ""));
        Assert.InRange(saves.GetDateTime(UserConstants.LoginDateTime, default), DateTime.Now.AddMinutes(-1), DateTime.Now);

        // Keys outside the profile fall through to the store, so the caller's default applies.
        Assert.Equal(-1, saves.GetInt(UserConstants.LastSetGliderIndex, -1));
        Assert.False(saves.GetBool(UserConstants.IsTerrainBonusAcquired(0, 1, 3), false));
    }

    [Fact]
    public void A_fresh_start_writes_only_the_login_time_and_the_drawn_player_name()
    {
        using var host = TestEngine.Start();
        SaveManager.Instance.Initialize();

        Assert.True(PlayerPrefs.HasKey(UserConstants.LoginDateTime));
        Assert.Equal(SaveManager.Instance.GetString(UserConstants.PlayerName, ""), PlayerPrefs.GetString(UserConstants.PlayerName));
        // Untouched defaults stay out of the store until a full save or a reset writes them.
        foreach (var key in new[] { UserConstants.Money, UserConstants.UserLevel, UserConstants.IsSoundOn, UserConstants.HighScore })
            Assert.False(PlayerPrefs.HasKey(key), key);
    }

    [Fact]
    public void The_drawn_player_name_spans_100_to_998_and_stays_the_same_from_launch_to_launch()
    {
        using (var host = TestEngine.Start())
        {
            // If the 899 possible numbers are equally likely, 20000 draws hit each about 22 times,
            // so missing either end is practically impossible.
            var numbers = Enumerable.Range(0, 20000)
                .Select(_ => int.Parse(Models.UserProfile.WithDefaults().stringData[UserConstants.PlayerName]["Player ".Length..], CultureInfo.InvariantCulture))
                .ToList();
            Assert.Equal(100, numbers.Min());
            Assert.Equal(998, numbers.Max());
        }

        using var folder = new TempDataFolder();
        string first;
        // Different seeds would draw different names, so equal names show that the second launch
        // read the stored one.
        using (folder.Start(seed: 1))
        {
            SaveManager.Instance.Initialize();
            first = SaveManager.Instance.GetString(UserConstants.PlayerName, "");
        }
        using (folder.Start(seed: 2))
        {
            SaveManager.Instance.Initialize();
            Assert.Equal(first, SaveManager.Instance.GetString(UserConstants.PlayerName, ""));
        }
    }

    /// <summary>
    /// The balance is truncated before it is compared: 12.7 covers 12 and leaves 0, not 0.7, but
    /// does not cover 13. A refused purchase leaves the balance alone, and a price equal to the
    /// balance is accepted.
    /// </summary>
    [Theory]
    [InlineData(50f, 50, true, 0)]
    [InlineData(49f, 50, false, 49)]
    [InlineData(12.7f, 12, true, 0)]
    [InlineData(12.7f, 13, false, 12)]
    [InlineData(0f, 0, true, 0)]
    public void Money_is_spent_only_when_the_truncated_balance_covers_it(float stored, int amount, bool spent, int left)
    {
        using var host = TestEngine.Start();
        var saves = SaveManager.Instance;
        saves.Initialize();
        saves.SetFloat(UserConstants.Money, stored);

        Assert.Equal(spent, saves.ConsumeMoney(amount));
        Assert.Equal(left, saves.GetMoney());
    }

    [Fact]
    public void Adding_money_adds_to_the_truncated_balance_and_a_negative_amount_takes_away()
    {
        using var host = TestEngine.Start();
        var saves = SaveManager.Instance;
        saves.Initialize();
        saves.SetFloat(UserConstants.Money, 12.7f);

        // 12.7 counts as 12, so the sum is 42 and the fraction is gone from the stored value as
        // well.
        saves.AddMoney(30);
        Assert.Equal(42f, saves.GetFloat(UserConstants.Money, 0));
        // Unlike ConsumeMoney, this does not check the balance, so 42 - 50 gives -8.
        saves.AddMoney(-50);
        Assert.Equal(-8, saves.GetMoney());
    }

    [Fact]
    public void Progress_survives_a_restart_through_the_prefs_file_on_disk()
    {
        using var folder = new TempDataFolder();
        var login = new DateTime(2026, 3, 14, 15, 9, 26, DateTimeKind.Local);
        var bonusKey = UserConstants.IsTerrainBonusAcquired(0, 1, 3);
        using (folder.Start())
        {
            var saves = SaveManager.Instance;
            saves.Initialize();
            saves.SetBool(UserConstants.IsLiftTutorialPassed, true);
            saves.SetBool(UserConstants.IsSoundOn, false);
            saves.SetBool(bonusKey, true);
            saves.SetInt(UserConstants.SpeedLevel, 7);
            saves.SetFloat(UserConstants.HighScore, 1234.5f);
            saves.SetInt(UserConstants.LastSetGliderIndex, 2);
            // The comma, quotes and non-ASCII sign check that the file format escapes and encodes
            // text without loss.
            saves.SetString(UserConstants.PlayerName, "Ada, \"the pilot\" ✈");
            saves.SetDateTime("LastBonusDate", login);
        }
        // The file is read after the host is disposed, and this back-end writes keys as plain
        // text.
        Assert.Contains("\"IsTerrainBonusAcquired_0_1_3\"", File.ReadAllText(folder.PrefsFile));

        using (folder.Start())
        {
            var saves = SaveManager.Instance;
            saves.Initialize();
            Assert.True(saves.GetBool(UserConstants.IsLiftTutorialPassed, false));
            Assert.False(saves.GetBool(UserConstants.IsSoundOn, true));
            Assert.True(saves.GetBool(bonusKey, false));
            Assert.Equal(7, saves.GetInt(UserConstants.SpeedLevel, 0));
            Assert.Equal(1234.5f, saves.GetFloat(UserConstants.HighScore, 0));
            Assert.Equal(2, saves.GetInt(UserConstants.LastSetGliderIndex, 0));
            Assert.Equal("Ada, \"the pilot\" ✈", saves.GetString(UserConstants.PlayerName, ""));
            Assert.Equal(login, saves.GetDateTime("LastBonusDate", default));
            // DateTime equality compares ticks and ignores the kind, so the kind needs its own
            // check.
            Assert.Equal(DateTimeKind.Local, saves.GetDateTime("LastBonusDate", default).Kind);
        }
    }

    [Fact]
    public void Stored_entries_are_read_by_the_back_ends_rules()
    {
        using var host = TestEngine.Start();
        // The entries are planted before Initialize, because that is when the profile picks up
        // stored values.
        PlayerPrefs.SetInt(UserConstants.IsSoundOn, 2);
        PlayerPrefs.SetInt(UserConstants.IsMusicOn, 1);
        PlayerPrefs.SetString(UserConstants.Money, "a hundred");
        PlayerPrefs.SetString(UserConstants.LoginDateTime, "yesterday");
        var saves = SaveManager.Instance;
        saves.Initialize();

        // Just a stored 1 means true. The 2 reads as false even though both the profile default
        // and the caller's default are true.
        Assert.False(saves.GetBool(UserConstants.IsSoundOn, true));
        Assert.True(saves.GetBool(UserConstants.IsMusicOn, false));
        // Text stored where a number is expected reads as 0, and the unreadable login date below
        // gives way to a local time.
        Assert.Equal(0, saves.GetMoney());
        Assert.Equal(DateTimeKind.Local, saves.GetDateTime(UserConstants.LoginDateTime, default).Kind);
    }

    [Fact]
    public void Resetting_the_profile_writes_every_default_to_the_store()
    {
        using var host = TestEngine.Start();
        var saves = SaveManager.Instance;
        saves.Initialize();
        saves.SetInt(UserConstants.Money, 500);
        saves.SetBool(UserConstants.IsLiftTutorialPassed, true);

        saves.ResetProfile();

        Assert.Equal(0, saves.GetMoney());
        // The -1 defaults tell a written 0 from a missing entry. Flags are stored as integers 0
        // and 1, while numbers such as money and level are stored as floats.
        Assert.Equal(0f, PlayerPrefs.GetFloat(UserConstants.Money, -1));
        Assert.Equal(0, PlayerPrefs.GetInt(UserConstants.IsLiftTutorialPassed, -1));
        Assert.Equal(1, PlayerPrefs.GetInt(UserConstants.IsSoundOn, -1));
        Assert.Equal(1f, PlayerPrefs.GetFloat(UserConstants.UserLevel, -1));
    }

    [Fact]
    public void A_marked_save_is_written_when_the_save_timer_runs_out()
    {
        using var host = TestEngine.Start();
        var saves = SaveManager.Instance;
        saves.Initialize();
        // Passing false marks the save as due without writing it at once; the timer does the
        // writing.
        saves.SaveGame(false);
        // Money is absent from the store after a fresh start, so its key shows whether the full
        // save has run. The checks at 29 and 31 seconds enclose the moment the timer runs out.
        host.RunSeconds(29);
        Assert.False(PlayerPrefs.HasKey(UserConstants.Money));

        host.RunSeconds(2);
        Assert.Equal(0f, PlayerPrefs.GetFloat(UserConstants.Money, -1));
    }
}
