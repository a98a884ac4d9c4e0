using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>The active player controller, told of every state change once it is ready for them.</summary>
public interface IStatePlayer
{
    bool AcceptsGameStates { get; }

    void SetPlayerState(GameState previousState, GameState state);
}
