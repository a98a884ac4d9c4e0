using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>The component that shows the screens of each game state; the state machine tells it first.</summary>
public interface IScreenRouter
{
    void PrepareGui(GameState state);
    void SetGuiStatus(GameState state);
}
