/*
 * Holds the raw settings that RemoteConfigManager parses into tables. The field initializers run
 * on construction, so a new holder already pulls the zone, upgrade and price texts from
 * FallbackTexts. The manager creates a fresh holder before it starts the hub. Its upgrade, price,
 * order and progress properties keep their first parse, so changing those texts afterwards does
 * not alter them, whereas ExtractZones parses its text on each call.
 */
using Aerolune.Utility;
using TolvaranGames.NimbrelModule;

namespace Aerolune.Models;

/// <summary>
/// The game's balance texts and factors, each starting as its built-in fallback. The marks name each
/// setting's remote-config key.
/// </summary>
public sealed class NuvolaRemoteSettings
{
    /// <summary>
    /// Matches the "0.5" both text factors start with; change them together.
    /// </summary>
    const float DefaultFactor = 0.5f;

    [RemoteSetting("zoneSelection0")]
    public string zoneSelection0 = FallbackTexts.ZoneSelection(0);
    [RemoteSetting("zoneSelection1")]
    public string zoneSelection1 = FallbackTexts.ZoneSelection(1);
    [RemoteSetting("zoneSelection2")]
    public string zoneSelection2 = FallbackTexts.ZoneSelection(2);
    [RemoteSetting("zoneSelection3")]
    public string zoneSelection3 = FallbackTexts.ZoneSelection(3);
    [RemoteSetting("zoneSelection4")]
    public string zoneSelection4 = FallbackTexts.ZoneSelection(4);
    [RemoteSetting("zoneSelection5")]
    public string zoneSelection5 = FallbackTexts.ZoneSelection(5);
    [RemoteSetting("isVibrationEnabled")]
    public bool isVibrationEnabled = true;
    [RemoteSetting("levelUpgrades")]
    public string levelUpgrades = FallbackTexts.LevelUpgrades;
    [RemoteSetting("levelUpgradePrices")]
    public string levelUpgradePrices = FallbackTexts.LevelUpgradePrices;
    /// <summary>
    /// Cell j belongs to the glider at order position j + 1: the built-in row gives 0.34 to
    /// position 1 and 0.10 to position 4.
    /// </summary>
    [RemoteSetting("gliderProgress")]
    public string gliderProgress = FallbackTexts.GliderProgress;
    [RemoteSetting("gliderOrder")]
    public string gliderOrder = FallbackTexts.GliderOrder;
    [RemoteSetting("bonusMoneyHeapCount")]
    public int bonusMoneyHeapCount = Configuration.BonusGameMoney;
    [RemoteSetting("pullVibrationPeriod")]
    public string pullVibrationPeriod = "0.5";
    [RemoteSetting("landingMultiplierCap")]
    public string landingMultiplierCap = "0.5";
    [RemoteSetting("FailMultiplierCap")]
    public float FailMultiplierCap = 0.25f;

    /// <summary>
    /// Parsed anew on each read, so it follows the current text.
    /// </summary>
    public float PullVibrationPeriod => RemoteUtil.ParseFloat(pullVibrationPeriod, DefaultFactor);

    public float LandingMultiplierCap => RemoteUtil.ParseFloat(landingMultiplierCap, DefaultFactor);

    /// <summary>The zone text of terrain part 0 to 5; null for any other index.</summary>
    public string? ZoneSelection(int terrainIndex) => terrainIndex switch
    {
        0 => zoneSelection0,
        1 => zoneSelection1,
        2 => zoneSelection2,
        3 => zoneSelection3,
        4 => zoneSelection4,
        5 => zoneSelection5,
        _ => null,
    };
}
