using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.UI.Views;

/// <summary>
/// Lays its children out in the units of the input's pointer point, which measures heights against the
/// reference resolution rather than the canvas: on a window of another shape the two differ, and the
/// joystick would leave the finger. The space is squeezed by the difference; <see cref="upright"/>, the
/// joystick's base, is stretched back so it stays round.
/// </summary>
public sealed class PointerSpace : Behaviour
{
    public Transform? upright;

    Canvas? canvas;
    float heightRatio = 1f;

    protected override void Awake() => canvas = GetComponentInParent<Canvas>();

    protected override void LateUpdate() => Follow();

    protected override void OnEnable() => Follow();

    void Follow()
    {
        if (!canvas.IsAlive() && (canvas = GetComponentInParent<Canvas>()) is null) return;
        var ratio = canvas.SizeInUnits.Y / canvas.ReferenceResolution.Y;
        if (ratio == heightRatio) return;
        heightRatio = ratio;
        Transform.LocalScale = new Vector3(1f, ratio, 1f);
        if (upright is not null) upright.LocalScale = new Vector3(1f, 1f / ratio, 1f);
    }
}
