using Aerolune.Host.Bonus;
using Aerolune.Types;

namespace Aerolune.Host.Autoplay;

/// <summary>How one played run ended and what the profile held afterwards, a glider unlocked by its result among it, with the bonus visit it led to: the one line the bot prints per run.</summary>
public sealed record RunReport(int Run, GameState EndState, float Distance, int LandedMultiplier, int Payout, int Money,
    int UserLevel, float HighScore, GliderType Glider, bool UnlockedGlider, BonusResult? Bonus = null)
{
    /// <summary><c>{"run":1,"endState":"GamePlayLand","distance":123.4,...}</c>, distances to a tenth of a metre.</summary>
    public string ToJson() => JsonLine.Of(json =>
    {
        json.WriteNumber("run", Run);
        json.WriteString("endState", EndState.ToString());
        json.WriteMetres("distance", Distance);
        json.WriteNumber("landedMultiplier", LandedMultiplier);
        json.WriteNumber("payout", Payout);
        json.WriteNumber("money", Money);
        json.WriteNumber("userLevel", UserLevel);
        json.WriteMetres("highScore", HighScore);
        json.WriteString("glider", Glider.ToString());
        json.WriteBoolean("gliderUnlocked", UnlockedGlider);
        if (Bonus is null) return;
        json.WriteStartObject("bonus");
        Bonus.WriteFields(json);
        json.WriteEndObject();
    });
}
