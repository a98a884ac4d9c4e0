using System.Text.Json;
using Aerolune.Types;

namespace Aerolune.Host.Flight;

/// <summary>How a flown run ended, as the one line the autopilot prints.</summary>
public sealed record FlightResult(GameState EndState, bool IsOver, float Distance, int LandedMultiplier)
{
    /// <summary><c>{"endState":"GamePlayLand","distance":37.2,"landedMultiplier":3}</c>, the distance to a tenth of a metre.</summary>
    public string ToJson()
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            json.WriteString("endState", EndState.ToString());
            json.WriteNumber("distance", Math.Round((double)Distance, 1));
            json.WriteNumber("landedMultiplier", LandedMultiplier);
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(text.ToArray());
    }
}
