/*
 * Strings for level and upgrade events, plus one method that forwards a level number and event
 * type to TessaryUtility. The upgrade and level keys are taken from EventConstants, so a change
 * there carries over. The level type values and event suffixes are separate literals, so a change
 * in one class leaves the other as it was.
 */
using Aerolune.Types.GamePlay;
using TolvaranGames.TessaryModule;

namespace Aerolune.Utility;

/// <summary>The event vocabulary as the attribution service names it.</summary>
public static class TessaryUtil
{
    public const string MountainRegular = "level_type_1";
    public const string MountainReverse = "level_type_2";
    public const string CaveRegular = "level_type_3";
    public const string CaveReverse = "level_type_4";

    public const string LevelStart = "level_start";
    public const string LevelComplete = "level_complete";
    public const string LevelFail = "level_fail";
    public const string LevelCancel = "level_cancel";
    public const string LevelRetry = "level_retry";

    public const string StartEventSuffix = "start";
    public const string CompleteEventSuffix = "complete";
    public const string FailEventSuffix = "fail";

    /// <summary>
    /// The {0} is a composite format slot: filled with 12, the text becomes "level12_start".
    /// </summary>
    public const string NuvolaLevelStart = "level{0}_start";
    public const string TrackwellLevelStart = "level{0}_start";
    public const string NuvolaLevelEnd = "level{0}_complete";
    public const string TrackwellLevelEnd = "level{0}_complete";
    public const string NuvolaLevelFail = "level{0}_fail";
    public const string TrackwellLevelFail = "level{0}_fail";

    /// <summary>
    /// A const can only be built from another const, so the EventConstants members used here must
    /// stay const.
    /// </summary>
    public const string UpgradeSpeedUsage = EventConstants.UpgradeSpeedUsage;
    public const string UpgradeFuelUsage = EventConstants.UpgradeFuelUsage;
    public const string UpgradeMoneyUsage = EventConstants.UpgradeMoneyUsage;
    public const string UpgradeLevel = EventConstants.UpgradeLevel;
    public const string LevelNumber = EventConstants.LevelNumber;
    public const string LevelType = EventConstants.LevelType;

    public static string GetEventNameForTrackwell(int levelNo, string eventType) => TessaryUtility.GetLevelEventName(levelNo, eventType);
}
