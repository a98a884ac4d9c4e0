using Aerolune.Types;

namespace Aerolune.Host.Flight;

/// <summary>How a flown run ended, as the one line the autopilot prints.</summary>
public sealed record FlightResult(GameState EndState, bool IsOver, float Distance, int LandedMultiplier)
{
    /// <summary><c>{"endState":"GamePlayLand","distance":37.2,"landedMultiplier":3}</c>, the distance to a tenth of a metre.</summary>
    public string ToJson() => JsonLine.Of(json =>
    {
        json.WriteString("endState", EndState.ToString());
        json.WriteMetres("distance", Distance);
        json.WriteNumber("landedMultiplier", LandedMultiplier);
    });
}
