/*
 * Passes the opening state's start and end to the receiver that the base class found.
 */
namespace Aerolune.Controllers;

public sealed class OpenStateBehaviour : BaseStateBehaviour<IOpenAnimationHooks>
{
    protected override void OnStateStart() => animController!.OnOpenStateStart();

    protected override void OnStateEnd() => animController!.OnOpenStateEnd();
}
