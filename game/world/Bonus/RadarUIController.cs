using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>The mini-map on screen, turned a quarter for the reverse courses so that the way ahead points up.</summary>
public sealed class RadarUIController : Behaviour
{
    protected override void Start()
    {
        var turn = TurnFor(StageManager.Instance.CurrentStage.stageType);
        if (turn != 0f) Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(turn));
    }

    public static float TurnFor(StageType stageType) => stageType switch
    {
        StageType.FieldReverse => -90f,
        StageType.CaveReverse => 90f,
        _ => 0f,
    };
}
