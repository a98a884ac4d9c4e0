using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>Tells the receiver found on the animated object or its ancestors when this state starts and ends.</summary>
public abstract class BaseStateBehaviour<T> : StateMachineBehaviour where T : class
{
    protected T? animController;
    protected bool isComplete;

    protected virtual void OnStateStart() => throw new NotImplementedException();
    protected virtual void OnStateEnd() => throw new NotImplementedException();
}

public sealed class OpenStateBehaviour : BaseStateBehaviour<IOpenAnimationHooks>
{
}

public sealed class CloseStateBehaviour : BaseStateBehaviour<ICloseAnimationHooks>
{
}
