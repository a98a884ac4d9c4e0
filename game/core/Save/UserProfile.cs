/*
 * Holds the values that both save helpers work on, split into four maps by type, and builds the
 * starting state of a new or reset profile. WithDefaults makes an empty profile and SetDefaults
 * fills it. The choice of keys matters as well as their values: BasicSaveLoadHelper loads up front
 * only the keys listed here.
 */
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Models;

/// <summary>The player's progress and settings, one map per value type.</summary>
public sealed class UserProfile
{
    public Dictionary<string, bool> boolData = [];
    public Dictionary<string, float> floatData = [];
    public Dictionary<string, string> stringData = [];
    public Dictionary<string, DateTime> dateData = [];

    /// <summary>A fresh install's profile.</summary>
    public static UserProfile WithDefaults()
    {
        var profile = new UserProfile();
        profile.SetDefaults();
        return profile;
    }

    /// <summary>
    /// Replaces all four maps, so keys added since are dropped and a reference to an old map no
    /// longer follows the profile.
    /// </summary>
    public void SetDefaults()
    {
        boolData = new()
        {
            [UserConstants.IsLiftTutorialPassed] = false,
            [UserConstants.IsGamePlayTutorialPassed] = false,
            [UserConstants.IsBonusGamePlayTutorialPassed] = false,
            [UserConstants.IsSoundOn] = true,
            [UserConstants.IsMusicOn] = false,
            [UserConstants.IsVibrationOn] = true,
            [UserConstants.IsLeaderBoardDisplayed] = false,
        };
        // Whole numbers are floats here too, exact up to 16,777,216. UserLevel alone starts at 1.
        floatData = new()
        {
            [UserConstants.HighScore] = 0,
            [UserConstants.SpeedLevel] = 0,
            [UserConstants.MotorPowerLevel] = 0,
            [UserConstants.EarningLevel] = 0,
            [UserConstants.UserLevel] = 1,
            [UserConstants.NextUnlockGliderProgress] = 0,
            [UserConstants.LastUnlockedGliderIndex] = 0,
            [UserConstants.Money] = 0,
        };
        // Drawn anew on each call, so two default profiles can differ in name; the login date is
        // likewise the time of the call.
        stringData = new() { [UserConstants.PlayerName] = DefaultPlayerName() };
        dateData = new() { [UserConstants.LoginDateTime] = DateTime.Now };
    }

    /// <summary>"Player 100" to "Player 998".</summary>
    static string DefaultPlayerName() => "Player " + GameRandom.Range(100, 999);
}
