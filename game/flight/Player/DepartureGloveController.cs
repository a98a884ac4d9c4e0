using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>The glove on the lift platform that shows the pull.</summary>
public sealed class DepartureGloveController : Behaviour
{
    public Transform? arrowPart;
    public Transform? springPart;
    public GameObject? rotatingPlate;
    public float minAngle;
    public float maxAngle;
    public Vector3 initalArrowScale = new(1f, 1f, 0f);
    public Vector3 initialSpringScale = Vector3.One;

    public void Pull(float pullAmount) => throw new NotImplementedException();
    public void ResetAll(bool rotatingPlateEnabled) => throw new NotImplementedException();
}
