/*
 * Exposes the tuning values in Configuration as editable console options. The properties hold no
 * state of their own: a getter reads Configuration at that moment, and a setter stores the value
 * there and hands the result of the assignment to Changed, whose name argument the compiler fills
 * with the property's own name. Listeners therefore receive the option's name, which for two
 * options differs from the name of the Configuration member. The attributes only describe an
 * option by label, place, range and step; the setters pass on a number as given, even one outside
 * that range.
 */
namespace Aerolune;

/// <summary>The tuning values and a few shortcuts, handed to the developer console.</summary>
public sealed partial class DeveloperOptions
{
    /// <summary>
    /// The assignment is the argument, so the write is done before Changed runs and a listener that
    /// reads the option back gets the new value. Setting 1.25 assigns 1.25 and then reports
    /// "SteerHorizontalSensitivityForThird".
    /// </summary>
    [DisplayName("Steering, main run"), Sort(100), NumberRange(0, 5), Increment(0.05)]
    public float SteerHorizontalSensitivityForThird { get => Configuration.SteerHorizontalSensitivityForThird; set => Changed(Configuration.SteerHorizontalSensitivityForThird = value); }

    /// <summary>
    /// In the labels, ForFirst goes with the bonus run and ForThird with the main run.
    /// </summary>
    [DisplayName("Steering, bonus run"), Sort(110), NumberRange(0, 5), Increment(0.05)]
    public float SteerHorizontalSensitivityForFirst { get => Configuration.SteerHorizontalSensitivityForFirst; set => Changed(Configuration.SteerHorizontalSensitivityForFirst = value); }

    [DisplayName("Steering, up and down"), Sort(120), NumberRange(0, 5), Increment(0.05)]
    public float SteerVerticalSensitivity { get => Configuration.SteerVerticalSensitivity; set => Changed(Configuration.SteerVerticalSensitivity = value); }

    [DisplayName("Largest bank angle"), Sort(130), NumberRange(0, 90), Increment(1)]
    public float MaxPlaneRightTurnAngle { get => Configuration.MaxPlaneRightTurnAngle; set => Changed(Configuration.MaxPlaneRightTurnAngle = value); }

    [DisplayName("Wheel return, sideways"), Sort(140), NumberRange(0, 50), Increment(0.5)]
    public float PlaneRightTurnSpeed { get => Configuration.PlaneRightTurnSpeed; set => Changed(Configuration.PlaneRightTurnSpeed = value); }

    [DisplayName("Wheel return, pull"), Sort(150), NumberRange(0, 50), Increment(0.5)]
    public float PlaneUpTurnSpeed { get => Configuration.PlaneUpTurnSpeed; set => Changed(Configuration.PlaneUpTurnSpeed = value); }

    [DisplayName("Level flight after lift (s)"), Sort(160), NumberRange(0, 2), Increment(0.05)]
    public float FreeAirTimeAfterDepart { get => Configuration.FreeAirTimeAfterDepart; set => Changed(Configuration.FreeAirTimeAfterDepart = value); }

    [DisplayName("Largest camera turn"), Sort(170), NumberRange(0, 45), Increment(0.25)]
    public float MaxCameraTurnAngle { get => Configuration.MaxCameraTurnAngle; set => Changed(Configuration.MaxCameraTurnAngle = value); }

    [DisplayName("Camera turn speed"), Sort(180), NumberRange(0, 50), Increment(0.5)]
    public float CameraRightTurnSpeed { get => Configuration.CameraRightTurnSpeed; set => Changed(Configuration.CameraRightTurnSpeed = value); }

    /// <summary>
    /// The range starts at one step, 0.05, and not at zero as the ratio with motor does.
    /// </summary>
    [DisplayName("Gravity ratio"), Sort(10), NumberRange(0.05, 5), Increment(0.05)]
    public float GravityRatio { get => Configuration.GravityRatio; set => Changed(Configuration.GravityRatio = value); }

    /// <summary>
    /// The finer step gives 200 steps between 0 and 2, against 99 between 0.05 and 5 for the plain
    /// ratio.
    /// </summary>
    [DisplayName("Gravity ratio with motor"), Sort(20), NumberRange(0, 2), Increment(0.01)]
    public float GravityRatioWithMotors { get => Configuration.GravityRatioWithMotors; set => Changed(Configuration.GravityRatioWithMotors = value); }

    /// <summary>
    /// Degrees, with the range running through zero, so either sign can be entered.
    /// </summary>
    [DisplayName("Sink angle (°)"), Sort(30), NumberRange(-90, 90), Increment(1)]
    public float GravityEffectiveAngleInDegree { get => Configuration.GravityEffectiveAngleInDegree; set => Changed(Configuration.GravityEffectiveAngleInDegree = value); }

    [DisplayName("Bonus run speed"), Sort(200), NumberRange(0.5, 30), Increment(0.5)]
    public float FirstPersonForwardSpeed { get => Configuration.FirstPersonForwardSpeed; set => Changed(Configuration.FirstPersonForwardSpeed = value); }

    /// <summary>
    /// Sort value 135 falls between the bank angle's 130 and the wheel return's 140, so the place
    /// comes from this number and not from the order of declaration.
    /// </summary>
    [DisplayName("Largest pitch angle"), Sort(135), NumberRange(0, 90), Increment(1)]
    public float MaxPlaneUpTurnAngle { get => Configuration.MaxPlaneUpTurnAngle; set => Changed(Configuration.MaxPlaneUpTurnAngle = value); }

    /// <summary>
    /// The name without a prefix belongs to the bonus run; the main run has its own value in
    /// ThirdPersonSkyHeight.
    /// </summary>
    [DisplayName("Sky height, bonus run"), Sort(210), NumberRange(0.5, 20), Increment(0.1)]
    public float SkyHeight { get => Configuration.SkyHeight; set => Changed(Configuration.SkyHeight = value); }

    [DisplayName("Sky height, main run"), Sort(90), NumberRange(0.5, 30), Increment(0.1)]
    public float ThirdPersonSkyHeight { get => Configuration.ThirdPersonSkyHeight; set => Changed(Configuration.ThirdPersonSkyHeight = value); }

    [DisplayName("Joystick radius"), Sort(190), NumberRange(5, 200), Increment(1)]
    public float InputRange { get => Configuration.InputRange; set => Changed(Configuration.InputRange = value); }

    /// <summary>
    /// Events carry LiftMaxHorizontalAngle, although the value lives in
    /// Configuration.MaxLiftHorizontalAngle. DeveloperShortcuts looks the option up by the reported
    /// name and uses it as the log topic, so renaming this property changes both.
    /// </summary>
    [DisplayName("Lift aim, largest"), Sort(300), NumberRange(0, 90), Increment(1)]
    public float LiftMaxHorizontalAngle { get => Configuration.MaxLiftHorizontalAngle; set => Changed(Configuration.MaxLiftHorizontalAngle = value); }

    [DisplayName("Lift pull, longest"), Sort(310), NumberRange(0.05, 5), Increment(0.05)]
    public float MaxLiftVerticalPull { get => Configuration.MaxLiftVerticalPull; set => Changed(Configuration.MaxLiftVerticalPull = value); }

    [DisplayName("Lift pull speed"), Sort(320), NumberRange(0.05, 5), Increment(0.05)]
    public float PlanePullSpeed { get => Configuration.PlanePullSpeed; set => Changed(Configuration.PlanePullSpeed = value); }

    [DisplayName("Lift aim speed"), Sort(330), NumberRange(0.5, 90), Increment(0.5)]
    public float PlanePullTurnSpeed { get => Configuration.PlanePullTurnSpeed; set => Changed(Configuration.PlanePullTurnSpeed = value); }

    [DisplayName("Motor start threshold"), Sort(80), NumberRange(0, 10), Increment(0.05)]
    public float MinAllowedConsumption { get => Configuration.MinAllowedConsumption; set => Changed(Configuration.MinAllowedConsumption = value); }

    /// <summary>
    /// The label gives the value as a time in seconds, while the names say ratio here and rate in
    /// Configuration. The lower bound of 0.1 leaves zero out of the range.
    /// </summary>
    [DisplayName("Slow-down time (s)"), Sort(60), NumberRange(0.1, 20), Increment(0.1)]
    public float SpeedDecelerationRatio { get => Configuration.SpeedDecelerationRate; set => Changed(Configuration.SpeedDecelerationRate = value); }

    [DisplayName("Launch speed"), Sort(40), NumberRange(0.5, 60), Increment(0.5)]
    public float MaxForwardSpeed { get => Configuration.MaxForwardSpeed; set => Changed(Configuration.MaxForwardSpeed = value); }

    /// <summary>
    /// Cruise speed may be zero, while launch speed starts at 0.5. The two are stored
    /// independently: neither setter looks at the other.
    /// </summary>
    [DisplayName("Cruise speed"), Sort(50), NumberRange(0, 60), Increment(0.5)]
    public float EffectiveForwardSpeed { get => Configuration.EffectiveForwardSpeed; set => Changed(Configuration.EffectiveForwardSpeed = value); }

    [DisplayName("Motor tank"), Sort(70), NumberRange(1, 100), Increment(1)]
    public float MaxVolume { get => Configuration.MaxVolume; set => Changed(Configuration.MaxVolume = value); }

    /// <summary>
    /// Has the same range and step as the sink angle, and its sort value 35 places it between that
    /// option's 30 and the launch speed's 40.
    /// </summary>
    [DisplayName("Motor glide angle (°)"), Sort(35), NumberRange(-90, 90), Increment(1)]
    public float GravityGlideAngleInDegree { get => Configuration.GravityGlideAngleInDegree; set => Changed(Configuration.GravityGlideAngleInDegree = value); }
}
