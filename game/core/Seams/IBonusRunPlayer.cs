using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>The bonus-run player, whose stage and retry flag name the bonus events, and whose flight the tap-to-start screen begins.</summary>
public interface IBonusRunPlayer
{
    StageType StageType { get; }

    bool AfterFailRetry { get; }

    void StartGame();
}
