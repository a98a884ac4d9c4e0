/*
 * Runs a swinging needle that picks a prize zone. StartSpinning turns weights into border angles
 * and activates the needle, Update moves it while it is active, and Stop halts it and returns the
 * current prize index. Each step compares the angles before and after the move with the borders,
 * and a crossing updates the index, cues a sound and notifies the onPrizeChange callback.
 */
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;

namespace Aerolune.UI.Controllers;

public delegate void OnPrizeChangeDelegate(int prizeIndex);

/// <summary>
/// A needle that sweeps to and fro between two angles, reflected at the ends; the weights divide the
/// sweep into zones, and each border the needle crosses reports the zone it entered.
/// </summary>
public sealed class GachaController : Behaviour
{
    public Transform? picker;
    public float period = 1f;
    public float minAngle = 270f;
    public float maxAngle = 450f;
    public float currentAngle;
    public bool isForwardDirected;
    public bool isActive;
    public float speed;
    public float[] weights = [];
    public float[] thresholds = [];
    public OnPrizeChangeDelegate? onPrizeChange;
    public int currentPrizeIndex;

    protected override void Awake()
    {
        currentAngle = GameRandom.Range(minAngle, maxAngle);
        isForwardDirected = GameRandom.Value < 0.5f;
        // Worked out once here, so later changes to the period or the angles do not alter the
        // speed. The defaults give (450 - 270) / 1 = 180 degrees per second.
        speed = (maxAngle - minAngle) / period;
    }

    public void StartSpinning(float[] prizeWeights)
    {
        weights = prizeWeights;
        isActive = true;
        // The last zone ends at maxAngle and needs no border, so there is one fewer border than
        // weights. At least one weight is required, since an empty array would ask for a negative
        // length.
        thresholds = new float[weights.Length - 1];
        // Degrees per unit of weight, so the weights need not add up to 1. Weights 1, 2, 1 over
        // 270 to 450 give 45, with borders at 315 and 405.
        var unit = (maxAngle - minAngle) / weights.Sum();
        var border = minAngle;
        for (var i = 0; i < thresholds.Length; i++)
        {
            border += unit * weights[i];
            thresholds[i] = border;
        }
    }

    public int Stop()
    {
        isActive = false;
        return currentPrizeIndex;
    }

    protected override void Update()
    {
        if (isActive) Sweep(Time.DeltaTime);
    }

    void Sweep(float deltaTime)
    {
        var previous = currentAngle;
        var next = isForwardDirected ? previous + speed * deltaTime : previous - speed * deltaTime;
        if (isForwardDirected && next >= maxAngle)
        {
            // Folds the overshoot back inside: with a maximum of 450, a step to 453 becomes 447.
            next = 2f * maxAngle - next;
            isForwardDirected = false;
        }
        else if (!isForwardDirected && next <= minAngle)
        {
            next = 2f * minAngle - next;
            isForwardDirected = true;
        }
        if (isForwardDirected) ReportForwardCrossing(previous, next);
        else ReportBackwardCrossing(previous, next);
        currentAngle = next;
        picker?.LocalRotation = Quaternion.Euler(0f, 0f, next);
    }

    void ReportForwardCrossing(float previous, float next)
    {
        // Border k lies between zones k and k + 1, so moving up enters k + 1 and moving down
        // enters k. The old angle is excluded and the new one included, so landing exactly on a
        // border is not reported again by the next step in that direction.
        for (var k = 0; k < thresholds.Length; k++)
            if (previous < thresholds[k] && thresholds[k] <= next)
            {
                ChangePrize(k + 1);
                return;
            }
    }

    void ReportBackwardCrossing(float previous, float next)
    {
        for (var k = thresholds.Length - 1; k >= 0; k--)
            if (previous > thresholds[k] && thresholds[k] >= next)
            {
                ChangePrize(k);
                return;
            }
    }

    void ChangePrize(int prizeIndex)
    {
        currentPrizeIndex = prizeIndex;
        SoundMixer.Instance?.Cue(SoundCue.GachaTick);
        onPrizeChange?.Invoke(prizeIndex);
    }
}
