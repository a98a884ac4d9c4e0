using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>A fail volume beside the ramp: reports the player entering it.</summary>
public sealed class PlatformLimitChecker : Behaviour
{
    public Action? onPlayerEnter;

    public void Initialize(Action onPlayerEnterAction) => onPlayerEnter = onPlayerEnterAction;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tag.Player)) onPlayerEnter?.Invoke();
    }
}
