using Aerolune.Types;

namespace Aerolune.Host.Bonus;

/// <summary>How a bonus visit ended: the stage kind, the end state, the coins collected and the crashes.</summary>
public sealed record BonusResult(StageType Stage, GameState EndState, int Coins, int Crashes)
{
    /// <summary><c>{"stage":"CaveNormal","endState":"GamePlayFinish","coins":45,"crashes":0}</c>.</summary>
    public string ToJson() => JsonLine.Of(WriteFields);

    public void WriteFields(System.Text.Json.Utf8JsonWriter json)
    {
        json.WriteString("stage", Stage.ToString());
        json.WriteString("endState", EndState.ToString());
        json.WriteNumber("coins", Coins);
        json.WriteNumber("crashes", Crashes);
    }
}
