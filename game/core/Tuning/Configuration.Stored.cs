/*
 * Keeps each tuning value in the preference store through the helpers GetFloat, SetFloat, GetInt
 * and SetInt. A first read writes the default to the store, so changing a default here has no
 * effect where the key already exists. Renaming a property changes its key, so the old value is
 * left behind and the default returns. Setting either gravity ratio also refreshes the derived
 * gravity values, which live in memory only and are first computed by Initialize.
 */
namespace Aerolune;

// The stored tuning values: key = property name, default as written.
public static partial class Configuration
{
    /// <summary>
    /// Scales the world's gravity for unpowered flight and, through Gravity, for powered flight
    /// too, so the setter recomputes both. With a world gravity of -10, the defaults 1.5 and 0.37
    /// give a Gravity of -15 and a GlideGravity of -5.55.
    /// </summary>
    public static float GravityRatio
    {
        get => GetFloat(nameof(GravityRatio), 1.5f);
        set
        {
            // Stored first, because the next line reads the ratio back through the getter; the
            // other way round, Gravity would be built from the old ratio.
            SetFloat(nameof(GravityRatio), value);
            Gravity = GravityRatio * WorldGravity;
            GlideGravity = Gravity * GravityRatioWithMotors;
        }
    }

    public static float GravityRatioWithMotors
    {
        get => GetFloat(nameof(GravityRatioWithMotors), 0.37f);
        set
        {
            SetFloat(nameof(GravityRatioWithMotors), value);
            // Gravity does not depend on this ratio and stays as it is. Before Initialize it is 0,
            // so this product is 0 too, until Initialize derives it from the stored ratio.
            GlideGravity = Gravity * value;
        }
    }

    public static float GravityEffectiveAngleInDegree { get => GetFloat(nameof(GravityEffectiveAngleInDegree), 40f); set => SetFloat(nameof(GravityEffectiveAngleInDegree), value); }
    /// <summary>
    /// Rewritten from the level table by SetMotorPowerDependentValues, together with MaxVolume, so
    /// a value set elsewhere holds only until that runs.
    /// </summary>
    public static float GravityGlideAngleInDegree { get => GetFloat(nameof(GravityGlideAngleInDegree), -10f); set => SetFloat(nameof(GravityGlideAngleInDegree), value); }
    /// <summary>
    /// SetSpeedDependentValues overwrites this, SpeedDecelerationRate and MaxForwardSpeed together,
    /// so the three stay on the same upgrade level.
    /// </summary>
    public static float EffectiveForwardSpeed { get => GetFloat(nameof(EffectiveForwardSpeed), 10f); set => SetFloat(nameof(EffectiveForwardSpeed), value); }
    public static float SpeedDecelerationRate { get => GetFloat(nameof(SpeedDecelerationRate), 2.5f); set => SetFloat(nameof(SpeedDecelerationRate), value); }
    public static float MaxForwardSpeed { get => GetFloat(nameof(MaxForwardSpeed), 13f); set => SetFloat(nameof(MaxForwardSpeed), value); }
    public static float FreebieDistance { get => GetFloat(nameof(FreebieDistance), 0f); set => SetFloat(nameof(FreebieDistance), value); }
    public static float FirstPersonForwardSpeed { get => GetFloat(nameof(FirstPersonForwardSpeed), 5f); set => SetFloat(nameof(FirstPersonForwardSpeed), value); }
    public static float SteerHorizontalSensitivityForThird { get => GetFloat(nameof(SteerHorizontalSensitivityForThird), 0.7f); set => SetFloat(nameof(SteerHorizontalSensitivityForThird), value); }
    public static float SteerHorizontalSensitivityForFirst { get => GetFloat(nameof(SteerHorizontalSensitivityForFirst), 1.7f); set => SetFloat(nameof(SteerHorizontalSensitivityForFirst), value); }
    public static float SteerVerticalSensitivity { get => GetFloat(nameof(SteerVerticalSensitivity), 0.4f); set => SetFloat(nameof(SteerVerticalSensitivity), value); }
    public static float MaxPlaneRightTurnAngle { get => GetFloat(nameof(MaxPlaneRightTurnAngle), 20f); set => SetFloat(nameof(MaxPlaneRightTurnAngle), value); }
    public static float MaxPlaneUpTurnAngle { get => GetFloat(nameof(MaxPlaneUpTurnAngle), 20f); set => SetFloat(nameof(MaxPlaneUpTurnAngle), value); }
    public static float PlaneRightTurnSpeed { get => GetFloat(nameof(PlaneRightTurnSpeed), 5f); set => SetFloat(nameof(PlaneRightTurnSpeed), value); }
    public static float PlaneUpTurnSpeed { get => GetFloat(nameof(PlaneUpTurnSpeed), 5f); set => SetFloat(nameof(PlaneUpTurnSpeed), value); }
    public static float FreeAirTimeAfterDepart { get => GetFloat(nameof(FreeAirTimeAfterDepart), 0.1f); set => SetFloat(nameof(FreeAirTimeAfterDepart), value); }
    public static float MaxCameraTurnAngle { get => GetFloat(nameof(MaxCameraTurnAngle), 3.757f); set => SetFloat(nameof(MaxCameraTurnAngle), value); }
    public static float CameraRightTurnSpeed { get => GetFloat(nameof(CameraRightTurnSpeed), 10f); set => SetFloat(nameof(CameraRightTurnSpeed), value); }
    /// <summary>
    /// Falls back to the shared constant, 3.5. ThirdPersonSkyHeight has its own key, so setting one
    /// leaves the other alone.
    /// </summary>
    public static float SkyHeight { get => GetFloat(nameof(SkyHeight), FirstPersonSkyHeightDefault); set => SetFloat(nameof(SkyHeight), value); }
    public static float ThirdPersonSkyHeight { get => GetFloat(nameof(ThirdPersonSkyHeight), 5f); set => SetFloat(nameof(ThirdPersonSkyHeight), value); }
    public static float MaxLiftHorizontalAngle { get => GetFloat(nameof(MaxLiftHorizontalAngle), 30f); set => SetFloat(nameof(MaxLiftHorizontalAngle), value); }
    public static float MaxLiftHorizontalSafeAngle { get => GetFloat(nameof(MaxLiftHorizontalSafeAngle), 10f); set => SetFloat(nameof(MaxLiftHorizontalSafeAngle), value); }
    public static float InputRange { get => GetFloat(nameof(InputRange), 35f); set => SetFloat(nameof(InputRange), value); }
    public static float MaxLiftVerticalPull { get => GetFloat(nameof(MaxLiftVerticalPull), 1.5f); set => SetFloat(nameof(MaxLiftVerticalPull), value); }
    public static int LiftVerticalPullStepCount { get => GetInt(nameof(LiftVerticalPullStepCount), 10); set => SetInt(nameof(LiftVerticalPullStepCount), value); }
    public static float PlanePullSpeed { get => GetFloat(nameof(PlanePullSpeed), 0.75f); set => SetFloat(nameof(PlanePullSpeed), value); }
    public static float PlanePullTurnSpeed { get => GetFloat(nameof(PlanePullTurnSpeed), 22.5f); set => SetFloat(nameof(PlanePullTurnSpeed), value); }
    public static float MinAllowedConsumption { get => GetFloat(nameof(MinAllowedConsumption), 0.1f); set => SetFloat(nameof(MinAllowedConsumption), value); }
    public static float MaxVolume { get => GetFloat(nameof(MaxVolume), 10f); set => SetFloat(nameof(MaxVolume), value); }
    /// <summary>
    /// GameManager replaces this with the table value for the saved earning level once the remote
    /// settings are in; until then the stored copy serves, or 1 when there is none.
    /// </summary>
    public static float IncomePerMeter { get => GetFloat(nameof(IncomePerMeter), 1f); set => SetFloat(nameof(IncomePerMeter), value); }
}
