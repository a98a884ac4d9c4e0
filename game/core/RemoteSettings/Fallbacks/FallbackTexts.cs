/*
 * Supplies default texts both as the starting values of the settings holders and as the second try
 * in RemoteConfigManager. The two short rows are constants, while the larger tables are embedded
 * resources, each read on first use and then kept. A table that fails to load throws, as there is
 * nothing further to fall back on.
 */
namespace Aerolune.Models;

/// <summary>The built-in copies of the balance texts, used whenever a remote text does not parse.</summary>
public static class FallbackTexts
{
    public const int TerrainPartCount = 6;
    public const string GliderProgress = "0.34,0.25,0.1667,0.10,0.05";
    public const string GliderOrder = "0,1,2,3,4";

    /// <summary>
    /// Each Lazy keeps its text, or the exception its read threw, so a failed read is not retried.
    /// </summary>
    static readonly Lazy<string>[] zoneSelections =
        [.. Enumerable.Range(0, TerrainPartCount).Select(i => new Lazy<string>(() => Read($"ZoneSelection{i}")))];
    static readonly Lazy<string> levelUpgrades = new(() => Read("LevelUpgrades"));
    static readonly Lazy<string> levelUpgradePrices = new(() => Read("UpgradePrices"));
    static readonly Lazy<string> leaderBoard = new(() => Read("LeaderBoard"));

    public static string LevelUpgrades => levelUpgrades.Value;
    public static string LevelUpgradePrices => levelUpgradePrices.Value;
    public static string LeaderBoard => leaderBoard.Value;

    /// <summary>The zone table of terrain part 0 to 5.</summary>
    public static string ZoneSelection(int terrainIndex) => zoneSelections[terrainIndex].Value;

    static string Read(string name)
    {
        // The resource name must match exactly, for example "Fallbacks.ZoneSelection0.txt".
        using var stream = typeof(FallbackTexts).Assembly.GetManifestResourceStream($"Fallbacks.{name}.txt")
            ?? throw new InvalidOperationException($"The built-in table {name} is missing from the game");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
