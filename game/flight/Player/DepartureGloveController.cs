using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>The glove on the lift platform that shows the pull: a spring that shortens and an arrow that grows.</summary>
public sealed class DepartureGloveController : Behaviour
{
    const float SpringShortening = 0.8f;
    const float ArrowLengthPerPull = 2f;

    public Transform? arrowPart;
    public Transform? springPart;
    public GameObject? rotatingPlate;
    public float minAngle;
    public float maxAngle;
    public Vector3 initalArrowScale = new(1f, 1f, 0f);
    public Vector3 initialSpringScale = Vector3.One;

    protected override void Awake()
    {
        if (arrowPart is not null) initalArrowScale = arrowPart.LocalScale;
        Pull(0f);
    }

    /// <summary>Shows a pull from 0 (none) to 1 (full): the spring at 20 % of its length at full pull, the arrow hidden at none.</summary>
    public void Pull(float pullAmount)
    {
        if (springPart is not null)
            springPart.LocalScale = initialSpringScale with { Z = (1f - SpringShortening * pullAmount) * initialSpringScale.Z };
        if (arrowPart is null) return;
        arrowPart.LocalScale = pullAmount != 0f
            ? initalArrowScale with { Y = ArrowLengthPerPull * pullAmount }
            : new Vector3(initalArrowScale.X, 0f, 0f);
    }

    public void ResetAll(bool rotatingPlateEnabled)
    {
        Pull(0f);
        rotatingPlate?.SetActive(rotatingPlateEnabled);
    }
}
