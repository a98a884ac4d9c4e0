using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>
/// The bonus-run player, whose stage and retry flag name the bonus events, whose flight the
/// tap-to-start screen begins, and whose coins and crashes the bonus result screens read.
/// </summary>
public interface IBonusRunPlayer
{
    StageType StageType { get; }

    /// <summary>Set by the bonus fail screen when the player retries the stage.</summary>
    bool AfterFailRetry { get; set; }

    /// <summary>Coins collected in this visit.</summary>
    int CollectMoney { get; }

    /// <summary>Crashes in this visit, the one just made included.</summary>
    int BonusGameCounter { get; }

    void StartGame();
}
