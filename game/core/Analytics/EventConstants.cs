/*
 * Fixed strings for level and upgrade analytics, with no logic of their own. TessaryUtil builds
 * its upgrade, level number and level type keys from the constants here. The level type values
 * differ between the two classes: "bonus_level_type_1" here is "level_type_1" there.
 */
namespace Aerolune.Types.GamePlay;

public static class EventConstants
{
    public const string MountainRegular = "bonus_level_type_1";
    public const string MountainReverse = "bonus_level_type_2";
    public const string CaveRegular = "bonus_level_type_3";
    public const string CaveReverse = "bonus_level_type_4";

    public const string LevelStartSuffix = "start";
    public const string LevelCompleteSuffix = "complete";
    public const string LevelFailSuffix = "fail";
    public const string LevelPlatformFailSuffix = "platform_fail";
    public const string LevelCancelSuffix = "cancel";
    public const string LevelRetrySuffix = "retry";

    public const string UpgradeSpeedUsage = "upgrade_speed_usage";
    public const string UpgradeFuelUsage = "upgrade_fuel_usage";
    public const string UpgradeMoneyUsage = "upgrade_money_usage";
    public const string UpgradeLevel = "upgrade_level";

    public const string LevelNumber = "level_no";
    public const string LevelType = "level_type";
    public const string Money = "money";
    /// <summary>
    /// Being readonly rather than const, this and Score cannot feed another const, an attribute
    /// argument or a case label.
    /// </summary>
    public static readonly string Distance = "distance";
    public static readonly string Score = "score";
}
