using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>A fail volume beside the ramp: reports the player entering it.</summary>
public sealed class PlatformLimitChecker : Behaviour
{
    public Action? onPlayerEnter;

    public void Initialize(Action onPlayerEnterAction) => throw new NotImplementedException();
}
