using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>The field's ceiling, drawn a little above the sky limit; it flashes when the glider reaches the limit.</summary>
public sealed class SkyBorderController : Behaviour
{
    public const string OutofZoneTrigger = "OutofZone";
    const float AboveSkyLimit = 3f;

    Animator? animator;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        var position = Transform.Position;
        Transform.Position = new Vector3(position.X, Configuration.SkyHeight + AboveSkyLimit, position.Z);
    }

    public void OutofZoneAnimator() => animator?.SetTrigger(OutofZoneTrigger);
}
