using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>The scene's touch input, which the state machine switches on and off with the game state.</summary>
public interface ITouchInput
{
    void SetInputStatus(GameState state);

    /// <summary>Back to single touch, as at the main screen.</summary>
    void ResetAll();
}
