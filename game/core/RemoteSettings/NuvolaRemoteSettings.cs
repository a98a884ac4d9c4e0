using System.Globalization;

namespace Aerolune.Models;

/// <summary>The game's balance texts and factors, each starting as its built-in fallback.</summary>
public sealed class NuvolaRemoteSettings
{
    const float DefaultFactor = 0.5f;

    public string zoneSelection0 = FallbackTexts.ZoneSelection(0);
    public string zoneSelection1 = FallbackTexts.ZoneSelection(1);
    public string zoneSelection2 = FallbackTexts.ZoneSelection(2);
    public string zoneSelection3 = FallbackTexts.ZoneSelection(3);
    public string zoneSelection4 = FallbackTexts.ZoneSelection(4);
    public string zoneSelection5 = FallbackTexts.ZoneSelection(5);
    public bool isVibrationEnabled = true;
    public string levelUpgrades = FallbackTexts.LevelUpgrades;
    public string levelUpgradePrices = FallbackTexts.LevelUpgradePrices;
    public string gliderProgress = FallbackTexts.GliderProgress;
    public string gliderOrder = FallbackTexts.GliderOrder;
    public int bonusMoneyHeapCount = Configuration.BonusGameMoney;
    public string pullVibrationPeriod = "0.5";
    public string landingMultiplierCap = "0.5";
    public float FailMultiplierCap = 0.25f;

    public float PullVibrationPeriod => ParseFactor(pullVibrationPeriod);

    public float LandingMultiplierCap => ParseFactor(landingMultiplierCap);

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

    static float ParseFactor(string? text) =>
        float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : DefaultFactor;
}
