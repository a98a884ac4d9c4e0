using System.Text.Json;
using Aerolune.Platform;

namespace TolvaranGames.TessaryModule;

/// <summary>Reads and writes the level timings as JSON in one preference entry.</summary>
internal static class TimeStatsStore
{
    public const string DataKey = "timeStatsData";

    static readonly JsonSerializerOptions json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>The stored stats; none when nothing is stored or the text cannot be read, which is logged.</summary>
    public static List<TimeStat> Read()
    {
        var text = PlayerPrefs.GetString(DataKey);
        if (string.IsNullOrWhiteSpace(text)) return [];
        try
        {
            var payload = JsonSerializer.Deserialize<TimeStatsPayload>(text, json);
            return payload?.List?.OfType<TimeStat>().ToList() ?? [];
        }
        // A lone surrogate cannot become JSON text: that fails as an argument error, not a JSON one.
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            Debug.LogWarning($"Cannot read the stored level timings, starting without them: {e.Message}");
            return [];
        }
    }

    public static void Write(IEnumerable<TimeStat> stats)
    {
        PlayerPrefs.SetString(DataKey, JsonSerializer.Serialize(new TimeStatsPayload { List = [.. stats] }, json));
        PlayerPrefs.Save();
    }
}
