/*
 * Gives the limits that GetFloat and GetInt check, through IsSane, on each read. SetFloat and
 * SetInt store without checking, so a bad value is only caught, logged and overwritten at the next
 * read.
 */
namespace Aerolune;

// The sane range of each stored tuning value, bounds included. A stored value outside it is put
// back to its default: the store is shared with anything that can edit prefs.json.
public static partial class Configuration
{
    /// <summary>
    /// Upper bounds shared by several entries, not all of the kind the name suggests: MaxSpeed also
    /// caps FreebieDistance, and MaxRate both sky heights.
    /// </summary>
    const float MaxSpeed = 10_000f, MaxRate = 1_000f, MaxAmount = 1_000_000f;

    /// <summary>
    /// Looked up by the preference key, so an entry works only while its property name equals that
    /// key; a key without an entry passes unchecked. NaN fails both comparisons and counts as
    /// outside. A minimum above zero rejects 0: a stored MaxVolume of 0 is below 0.01 and gives way
    /// to the default.
    /// </summary>
    static readonly Dictionary<string, (float Min, float Max)> SaneRanges = new()
    {
        [nameof(GravityRatio)] = (0.01f, 10f),
        [nameof(GravityRatioWithMotors)] = (0f, 10f),
        [nameof(GravityEffectiveAngleInDegree)] = (-90f, 90f),
        [nameof(GravityGlideAngleInDegree)] = (-90f, 90f),
        [nameof(EffectiveForwardSpeed)] = (0f, MaxSpeed),
        [nameof(SpeedDecelerationRate)] = (0.01f, MaxRate),
        [nameof(MaxForwardSpeed)] = (0.1f, MaxSpeed),
        [nameof(FreebieDistance)] = (0f, MaxSpeed),
        [nameof(FirstPersonForwardSpeed)] = (0.1f, MaxSpeed),
        [nameof(SteerHorizontalSensitivityForThird)] = (0f, 100f),
        [nameof(SteerHorizontalSensitivityForFirst)] = (0f, 100f),
        [nameof(SteerVerticalSensitivity)] = (0f, 100f),
        [nameof(MaxPlaneRightTurnAngle)] = (0f, 180f),
        [nameof(MaxPlaneUpTurnAngle)] = (0f, 180f),
        [nameof(PlaneRightTurnSpeed)] = (0f, MaxRate),
        [nameof(PlaneUpTurnSpeed)] = (0f, MaxRate),
        [nameof(FreeAirTimeAfterDepart)] = (0f, 10f),
        [nameof(MaxCameraTurnAngle)] = (0f, 180f),
        [nameof(CameraRightTurnSpeed)] = (0f, MaxRate),
        [nameof(SkyHeight)] = (0.1f, MaxRate),
        [nameof(ThirdPersonSkyHeight)] = (0.1f, MaxRate),
        [nameof(MaxLiftHorizontalAngle)] = (0f, 90f),
        [nameof(MaxLiftHorizontalSafeAngle)] = (0f, 90f),
        [nameof(InputRange)] = (1f, 1080f),
        [nameof(MaxLiftVerticalPull)] = (0.01f, 100f),
        [nameof(LiftVerticalPullStepCount)] = (1f, 1000f),
        [nameof(PlanePullSpeed)] = (0.01f, 100f),
        [nameof(PlanePullTurnSpeed)] = (0.1f, MaxRate),
        [nameof(MinAllowedConsumption)] = (0f, MaxAmount),
        [nameof(MaxVolume)] = (0.01f, MaxAmount),
        [nameof(IncomePerMeter)] = (0f, MaxAmount),
    };
}
