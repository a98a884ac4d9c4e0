/*
 * Arranges the bonus course for the current stage's direction when it starts. SetTerrain derives
 * the direction from the stage type, and SetPosition places the finish flag and switches on one of
 * the two sets of coins and boosters. Unassigned references are skipped.
 */
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>Lays the bonus course out for its direction: the finish at the far end, and the coins and boosters of that direction.</summary>
public sealed class FirstPersonTerrainController : Behaviour
{
    public Transform? finishFlagTransform;
    public Transform? spawnFinishPosition;
    public Transform? spawnReverseFinishPosition;
    public GameObject? spawnReverseCoins;
    public GameObject? spawnReverseBoosters;
    public GameObject? spawnCoins;
    public GameObject? spawnBoosters;

    protected override void Start() => SetTerrain();

    /// <summary>
    /// Only the two reverse stage types count as reversed; any other type gets the normal layout.
    /// </summary>
    public void SetTerrain() =>
        SetPosition(StageManager.Instance.CurrentStage.stageType is not (StageType.CaveReverse or StageType.FieldReverse));

    public void SetPosition(bool isNormal)
    {
        // Moves the finish marker itself onto the reverse pose. This must come before the flag is
        // placed, because the flag copies its pose from that marker.
        if (!isNormal && spawnReverseFinishPosition is not null)
            spawnFinishPosition?.SetPositionAndRotation(spawnReverseFinishPosition.Position, spawnReverseFinishPosition.Rotation);
        if (spawnFinishPosition is not null) finishFlagTransform?.SetPositionAndRotation(spawnFinishPosition.Position, spawnFinishPosition.Rotation);
        spawnCoins?.SetActive(isNormal);
        spawnBoosters?.SetActive(isNormal);
        spawnReverseCoins?.SetActive(!isNormal);
        spawnReverseBoosters?.SetActive(!isNormal);
    }
}
