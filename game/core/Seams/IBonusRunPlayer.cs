using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>The bonus-run player, whose stage and retry flag name the bonus events.</summary>
public interface IBonusRunPlayer
{
    StageType StageType { get; }

    bool AfterFailRetry { get; }
}
