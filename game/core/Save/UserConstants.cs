using System.Globalization;

namespace Aerolune.Types;

/// <summary>The save keys. Each text is stored as it stands, so none may change.</summary>
public static class UserConstants
{
    public const string IsLiftTutorialPassed = "IsLiftTutorialPassed";
    public const string IsGamePlayTutorialPassed = "IsGamePlayTutorialPassed";
    public const string IsMusicOn = "IsMusicOn";
    public const string IsSoundOn = "IsSoundOn";
    public const string IsVibrationOn = "IsVibrationOn";
    public const string IsBonusGamePlayTutorialPassed = "IsBonusGamePlayTutorialPassed";
    public const string IsLeaderBoardDisplayed = "IsLeaderBoardDisplayed";
    /// <summary>
    /// UserProfile keeps this in its float map, like Money and the level keys, so it is read with
    /// GetFloat or GetInt; GetBool would search another map.
    /// </summary>
    public const string HighScore = "HighScore";
    public const string UserLevel = "UserLevel";
    public const string SpeedLevel = "SpeedLevel";
    public const string MotorPowerLevel = "MotorPowerLevel";
    public const string EarningLevel = "EarningLevel";
    public const string NextUnlockGliderProgress = "NextUnlockGliderProgress";
    public const string LastUnlockedGliderIndex = "LastUnlockedGliderIndex";
    /// <summary>
    /// UserProfile gives this key no starting value, so until it is first set a read returns the
    /// caller's default.
    /// </summary>
    public const string LastSetGliderIndex = "LastSetGliderIndex";
    public const string Money = "Money";
    public const string PlayerName = "PlayerName";

    public static readonly string LoginDateTime = "LoginDateTime";

    /// <summary>Room for <see cref="IsTerrainBonusAcquired(Span{char}, int, int, int)"/> with any three whole numbers.</summary>
    public const int TerrainBonusKeyLength = 64;

    /// <summary>"IsTerrainBonusAcquired_2_1_4" for terrain 2, pass 1, platform 4.</summary>
    public static string IsTerrainBonusAcquired(int terrainIndex, int repetitionNo, int landingNo) =>
        new(IsTerrainBonusAcquired(stackalloc char[TerrainBonusKeyLength], terrainIndex, repetitionNo, landingNo));

    /// <summary>The same key written into <paramref name="buffer"/>, for the look-ups of a flight, which may make no string.</summary>
    public static ReadOnlySpan<char> IsTerrainBonusAcquired(Span<char> buffer, int terrainIndex, int repetitionNo, int landingNo)
    {
        buffer.TryWrite(CultureInfo.InvariantCulture, $"IsTerrainBonusAcquired_{terrainIndex}_{repetitionNo}_{landingNo}", out var written);
        return buffer[..written];
    }
}
