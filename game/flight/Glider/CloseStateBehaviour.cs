/*
 * Passes the closing state's start and end to the receiver that the base class found.
 */
namespace Aerolune.Controllers;

public sealed class CloseStateBehaviour : BaseStateBehaviour<ICloseAnimationHooks>
{
    protected override void OnStateStart() => animController!.OnCloseStateStart();

    protected override void OnStateEnd() => animController!.OnCloseStateEnd();
}
