using Aerolune.Controllers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;
using TolvaranGames.NimbrelModule;
using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Managers;

/// <summary>
/// The game's balance data from the remote settings. Every text is untrusted: one that does not parse
/// is logged and replaced by its built-in copy. Tables are parsed once, on first use, and then kept.
/// </summary>
public sealed partial class RemoteConfigManager : PersistentSingleton<RemoteConfigManager>
{
    const string FaultyLine = "Remote configuration is faulty:\n";
    const string FaultyGliderOrderLine = "Remote configuration is faulty in ExtractGliderOrder\n";
    const string FaultyLeaderBoardLine = "Remote configuration is faulty: Leaderboard \n";
    const float UnlistedGliderProgress = 0.05f;
    const float InitializationTimeoutSeconds = 7;

    Dictionary<AttributeType, List<float>>? levelUpgrades;
    Dictionary<AttributeType, List<float>>? upgradePrices;
    Dictionary<int, GliderType>? gliderOrder;
    Dictionary<GliderType, float>? gliderProgressIncrease;

    public NuvolaRemoteSettings RemoteSettings { get; private set; } = new();
    public LeaderBoardRemoteSettings LeaderBoardSettings { get; private set; } = new();

    /// <summary>Set when the remote-settings hub reported success; until then the ranking uses its built-in copy.</summary>
    public bool IsInitialized { get; private set; }

    public Dictionary<AttributeType, List<float>> LevelUpgrades => levelUpgrades ??= ExtractUpgrades(false);
    public Dictionary<AttributeType, List<float>> UpgradePrices => upgradePrices ??= ExtractUpgradePrices(false);
    public Dictionary<int, GliderType> GliderOrder => gliderOrder ??= ExtractGliderOrder(false);
    public Dictionary<GliderType, float> GliderProgressIncrease => gliderProgressIncrease ??= ExtractGliderProgress(false);

    /// <summary>
    /// Opens the shared start-up time-out, makes fresh holders and starts the remote-settings hub;
    /// <paramref name="callback"/> runs once the hub is ready, whether it succeeded or not.
    /// </summary>
    public void Initialize(Action? callback)
    {
        TimeoutManager.GetOrCreateInstance().CreateContext(TimeoutManager.InitializationContext, InitializationTimeoutSeconds);
        RemoteSettings = new NuvolaRemoteSettings();
        LeaderBoardSettings = new LeaderBoardRemoteSettings();
        var hub = Nimbrel.Instance;
        hub.Initialize();
        hub.WhenReady(result =>
        {
            if (result == InitializationResult.Initialized)
            {
                Debug.Log("Nimbrel has been initialized successfully.");
                IsInitialized = true;
            }
            else
            {
                Debug.Log("Nimbrel has been failed to initialize.");
            }
            callback?.Invoke();
        });
    }

    /// <summary>Calls back once the hub is ready, at once when it already is.</summary>
    public void CallWhenReady(Action? callback) => Nimbrel.Instance.WhenReady(_ => callback?.Invoke());

    public Dictionary<AttributeType, List<float>> ExtractUpgrades(bool useFallBack) =>
        ParseOrFallBack(text => LevelTableText.Parse(text, LevelTableText.UpgradeColumns),
            RemoteSettings.levelUpgrades, FallbackTexts.LevelUpgrades, useFallBack, FaultyLine);

    public Dictionary<AttributeType, List<float>> ExtractUpgradePrices(bool useFallBack) =>
        ParseOrFallBack(text => LevelTableText.Parse(text, LevelTableText.PriceColumns),
            RemoteSettings.levelUpgradePrices, FallbackTexts.LevelUpgradePrices, useFallBack, FaultyLine);

    /// <summary>Order position → glider; a cell that is not a number names <see cref="GliderType.Glider"/>.</summary>
    public Dictionary<int, GliderType> ExtractGliderOrder(bool useFallBack)
    {
        var cells = ParseOrFallBack(FirstRowText.Integers, RemoteSettings.gliderOrder, FallbackTexts.GliderOrder, useFallBack, FaultyGliderOrderLine);
        var order = new Dictionary<int, GliderType>(cells.Length);
        for (var position = 0; position < cells.Length; position++) order.Add(position, (GliderType)cells[position]);
        return order;
    }

    /// <summary>
    /// Cell j is the progress per run toward the glider at order position j + 1. When the order cannot
    /// take a cell, the order itself is taken as faulty: it is replaced by the built-in one and the
    /// entries so far are kept.
    /// </summary>
    public Dictionary<GliderType, float> ExtractGliderProgress(bool useFallBack)
    {
        var cells = ParseOrFallBack(FirstRowText.Floats, RemoteSettings.gliderProgress, FallbackTexts.GliderProgress, useFallBack, FaultyLine);
        var order = GliderOrder;
        var progress = new Dictionary<GliderType, float>();
        for (var j = 0; j + 1 < cells.Length; j++)
        {
            if (!order.TryGetValue(j + 1, out var glider) || !progress.TryAdd(glider, cells[j]))
            {
                var fault = order.ContainsKey(j + 1)
                    ? $"the glider order holds {glider} more than once"
                    : $"the glider order has no position {j + 1} for progress cell {j}";
                Debug.LogWarning(FaultyGliderOrderLine + fault);
                gliderOrder = ExtractGliderOrder(true);
                break;
            }
        }
        return progress;
    }

    /// <summary>The landing-zone rows of terrain part 0 to 5; an empty list for any other index.</summary>
    public List<ZoneSelectionInfo> ExtractZones(int terrainIndex, bool useFallBack)
    {
        if (terrainIndex is < 0 or >= FallbackTexts.TerrainPartCount) return [];
        return ParseOrFallBack(ZoneSelectionText.Parse, RemoteSettings.ZoneSelection(terrainIndex),
            FallbackTexts.ZoneSelection(terrainIndex), useFallBack, FaultyLine);
    }

    public StageType GetZoneType(string zoneString) => ZoneSelectionText.GetZoneType(zoneString);

    /// <summary>The glider at that order position; <see cref="GliderType.None"/> when there is none.</summary>
    public GliderType GetGliderOrder(int gliderIndex) =>
        GliderOrder.TryGetValue(gliderIndex, out var glider) ? glider : GliderType.None;

    /// <summary>The first order position holding the glider; −1 when it is not in the order.</summary>
    public int GetGliderOrder(GliderType gliderType)
    {
        var order = GliderOrder;
        for (var position = 0; order.TryGetValue(position, out var glider); position++)
            if (glider == gliderType) return position;
        return -1;
    }

    public float GetGliderProgressIncrease(GliderType gliderType) =>
        Configuration.AvailableGliders.Contains(gliderType) && GliderProgressIncrease.TryGetValue(gliderType, out var increase)
            ? increase
            : UnlistedGliderProgress;

    /// <summary>The glider after the newest unlocked one, and the progress each run adds toward it.</summary>
    public (GliderType Glider, float Increase) GetNextUnlockGliderType()
    {
        var newest = SaveManager.Instance.GetInt(UserConstants.LastUnlockedGliderIndex, 0);
        var next = GetGliderOrder(newest + 1);
        return (next, GetGliderProgressIncrease(next));
    }

    /// <summary>
    /// The ranking with exactly one entry for the player, placed by the best distance (the run in flight
    /// counts when it is further); <paramref name="rank"/> is its index.
    /// </summary>
    public List<(string Name, int Score)> ExtractLeaderBoard(bool useFallBack, out int rank)
    {
        var saves = SaveManager.Instance;
        var best = (int)saves.GetFloat(UserConstants.HighScore, 0);
        if (EngineObject.FindFirstObjectByType<ITerrainController>() is { } terrain && (int)terrain.DistanceTraveled > best)
            best = (int)terrain.DistanceTraveled;
        var playerName = saves.GetString(UserConstants.PlayerName, "Player");
        var (ranking, playerRank) = ParseOrFallBack(
            text => (LeaderBoardText.Parse(text, playerName, best, out var r), r),
            LeaderBoardSettings.leaderBoard, FallbackTexts.LeaderBoard, useFallBack || !IsInitialized, FaultyLeaderBoardLine);
        rank = playerRank;
        return ranking;
    }

    /// <summary>The holder's text parsed, or the built-in copy when asked for or when the holder's text is faulty.</summary>
    /// <exception cref="FormatException">The built-in copy itself is faulty.</exception>
    static T ParseOrFallBack<T>(Func<string?, T> parse, string? text, string fallback, bool useFallBack, string faultLine)
    {
        if (!useFallBack)
        {
            try
            {
                return parse(text);
            }
            catch (FormatException e)
            {
                Debug.LogWarning(faultLine + e.Message);
            }
        }
        return parse(fallback);
    }
}
