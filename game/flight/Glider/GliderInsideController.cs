using System.Collections;
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>The cockpit of the bonus run: a wheel that turns with the input and eases back.</summary>
public sealed class GliderInsideController : Behaviour
{
    const float EasingSpeedFactor = 10f;

    public Transform? wheel;
    public float maxTurnAngle = 50f;
    public float maxUpTurnAngle = 10f;
    public GameObject? gliderGlass;

    public float currentWheelAngle;
    public float currentPullAngle;
    public Vector3 idleAngle;

    Routine? easing;

    protected override void Awake()
    {
        if (wheel is not null) idleAngle = wheel.LocalEulerAngles;
    }

    /// <summary>Both amounts in −1 … 1; a centred stick lets the wheel ease back.</summary>
    public void TurnWheel(float turnAmount, float pullAmount)
    {
        if (turnAmount == 0f && pullAmount == 0f)
        {
            TurnWheelToZero();
            return;
        }
        currentWheelAngle = turnAmount * maxTurnAngle;
        currentPullAngle = pullAmount * maxUpTurnAngle;
        wheel?.LocalEulerAngles = new Vector3(idleAngle.X - currentPullAngle, idleAngle.Y, idleAngle.Z + currentWheelAngle);
    }

    public void ResetWheel()
    {
        currentWheelAngle = 0f;
        currentPullAngle = 0f;
        wheel?.LocalEulerAngles = idleAngle;
    }

    /// <summary>Eases the wheel back to its idle angles; a new start replaces an easing still running.</summary>
    public void TurnWheelToZero()
    {
        if (wheel is null) return;
        var turned = wheel.LocalEulerAngles - idleAngle;
        var offset = new Vector3(Easing.ShortWay(turned.X), Easing.ShortWay(turned.Y), Easing.ShortWay(turned.Z));
        // A wheel already at rest, or a finger already down, would end the easing at its first step.
        if (IsEasingOver(offset)) return;
        StopCoroutine(easing);
        easing = StartCoroutine(EaseToIdle(wheel, offset));
    }

    IEnumerator EaseToIdle(Transform turned, Vector3 offset)
    {
        var zStep = EasingSpeedFactor * Configuration.PlaneRightTurnSpeed;
        var xStep = EasingSpeedFactor * Configuration.PlaneUpTurnSpeed;
        while (!IsEasingOver(offset))
        {
            offset.Z = Easing.TowardZero(offset.Z, zStep * Time.DeltaTime);
            offset.X = Easing.TowardZero(offset.X, xStep * Time.DeltaTime);
            turned.LocalEulerAngles = idleAngle + offset;
            yield return null;
        }
    }

    static bool IsEasingOver(Vector3 offset) =>
        (offset.Z == 0f && offset.X == 0f) || InputManager.Instance is { CurrentInputState: InputState.Active };
}
