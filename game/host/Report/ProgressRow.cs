using System.Globalization;
using Aerolune.Host.Autoplay;
using Aerolune.Types;

namespace Aerolune.Host.Report;

/// <summary>One run of the bot as the progression report shows it.</summary>
public sealed record ProgressRow(RunReport Run)
{
    public const string CsvHeader = "run,endState,distance,payout,money,userLevel,highScore,glider,gliderUnlocked,bonusVisit";

    /// <summary>A landing on a bonus platform takes the player to the bonus world.</summary>
    public bool VisitedBonus => Run.EndState == GameState.GamePlayBonusLanding;

    /// <summary>The figures in the order of <see cref="CsvHeader"/>, in the invariant culture.</summary>
    public string ToCsv() => string.Join(',',
        Run.Run.ToString(CultureInfo.InvariantCulture),
        Run.EndState.ToString(),
        Metres(Run.Distance),
        Run.Payout.ToString(CultureInfo.InvariantCulture),
        Run.Money.ToString(CultureInfo.InvariantCulture),
        Run.UserLevel.ToString(CultureInfo.InvariantCulture),
        Metres(Run.HighScore),
        Run.Glider.ToString(),
        Run.UnlockedGlider ? "1" : "0",
        VisitedBonus ? "1" : "0");

    /// <summary>To a tenth of a metre; a distance that is not a number leaves its cell empty.</summary>
    static string Metres(float metres) => float.IsFinite(metres) ? Math.Round((double)metres, 1).ToString(CultureInfo.InvariantCulture) : "";
}
