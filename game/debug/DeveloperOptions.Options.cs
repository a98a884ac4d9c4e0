namespace Aerolune;

/// <summary>The tuning values and a few shortcuts, handed to the developer console.</summary>
public sealed partial class DeveloperOptions
{
    [DisplayName("Steering, main run"), Sort(100), NumberRange(0, 5), Increment(0.05)]
    public float SteerHorizontalSensitivityForThird
    {
        get => Configuration.SteerHorizontalSensitivityForThird;
        set
        {
            Configuration.SteerHorizontalSensitivityForThird = value;
            OnPropertyChanged(nameof(SteerHorizontalSensitivityForThird));
        }
    }

    [DisplayName("Steering, bonus run"), Sort(110), NumberRange(0, 5), Increment(0.05)]
    public float SteerHorizontalSensitivityForFirst
    {
        get => Configuration.SteerHorizontalSensitivityForFirst;
        set
        {
            Configuration.SteerHorizontalSensitivityForFirst = value;
            OnPropertyChanged(nameof(SteerHorizontalSensitivityForFirst));
        }
    }

    [DisplayName("Steering, up and down"), Sort(120), NumberRange(0, 5), Increment(0.05)]
    public float SteerVerticalSensitivity
    {
        get => Configuration.SteerVerticalSensitivity;
        set
        {
            Configuration.SteerVerticalSensitivity = value;
            OnPropertyChanged(nameof(SteerVerticalSensitivity));
        }
    }

    [DisplayName("Largest bank angle"), Sort(130), NumberRange(0, 90), Increment(1)]
    public float MaxPlaneRightTurnAngle
    {
        get => Configuration.MaxPlaneRightTurnAngle;
        set
        {
            Configuration.MaxPlaneRightTurnAngle = value;
            OnPropertyChanged(nameof(MaxPlaneRightTurnAngle));
        }
    }

    [DisplayName("Wheel return, sideways"), Sort(140), NumberRange(0, 50), Increment(0.5)]
    public float PlaneRightTurnSpeed
    {
        get => Configuration.PlaneRightTurnSpeed;
        set
        {
            Configuration.PlaneRightTurnSpeed = value;
            OnPropertyChanged(nameof(PlaneRightTurnSpeed));
        }
    }

    [DisplayName("Wheel return, pull"), Sort(150), NumberRange(0, 50), Increment(0.5)]
    public float PlaneUpTurnSpeed
    {
        get => Configuration.PlaneUpTurnSpeed;
        set
        {
            Configuration.PlaneUpTurnSpeed = value;
            OnPropertyChanged(nameof(PlaneUpTurnSpeed));
        }
    }

    [DisplayName("Level flight after lift (s)"), Sort(160), NumberRange(0, 2), Increment(0.05)]
    public float FreeAirTimeAfterDepart
    {
        get => Configuration.FreeAirTimeAfterDepart;
        set
        {
            Configuration.FreeAirTimeAfterDepart = value;
            OnPropertyChanged(nameof(FreeAirTimeAfterDepart));
        }
    }

    [DisplayName("Largest camera turn"), Sort(170), NumberRange(0, 45), Increment(0.25)]
    public float MaxCameraTurnAngle
    {
        get => Configuration.MaxCameraTurnAngle;
        set
        {
            Configuration.MaxCameraTurnAngle = value;
            OnPropertyChanged(nameof(MaxCameraTurnAngle));
        }
    }

    [DisplayName("Camera turn speed"), Sort(180), NumberRange(0, 50), Increment(0.5)]
    public float CameraRightTurnSpeed
    {
        get => Configuration.CameraRightTurnSpeed;
        set
        {
            Configuration.CameraRightTurnSpeed = value;
            OnPropertyChanged(nameof(CameraRightTurnSpeed));
        }
    }

    [DisplayName("Gravity ratio"), Sort(10), NumberRange(0.05, 5), Increment(0.05)]
    public float GravityRatio
    {
        get => Configuration.GravityRatio;
        set
        {
            Configuration.GravityRatio = value;
            OnPropertyChanged(nameof(GravityRatio));
        }
    }

    [DisplayName("Gravity ratio with motor"), Sort(20), NumberRange(0, 2), Increment(0.01)]
    public float GravityRatioWithMotors
    {
        get => Configuration.GravityRatioWithMotors;
        set
        {
            Configuration.GravityRatioWithMotors = value;
            OnPropertyChanged(nameof(GravityRatioWithMotors));
        }
    }

    [DisplayName("Sink angle (°)"), Sort(30), NumberRange(-90, 90), Increment(1)]
    public float GravityEffectiveAngleInDegree
    {
        get => Configuration.GravityEffectiveAngleInDegree;
        set
        {
            Configuration.GravityEffectiveAngleInDegree = value;
            OnPropertyChanged(nameof(GravityEffectiveAngleInDegree));
        }
    }

    [DisplayName("Bonus run speed"), Sort(200), NumberRange(0.5, 30), Increment(0.5)]
    public float FirstPersonForwardSpeed
    {
        get => Configuration.FirstPersonForwardSpeed;
        set
        {
            Configuration.FirstPersonForwardSpeed = value;
            OnPropertyChanged(nameof(FirstPersonForwardSpeed));
        }
    }

    [DisplayName("Largest pitch angle"), Sort(135), NumberRange(0, 90), Increment(1)]
    public float MaxPlaneUpTurnAngle
    {
        get => Configuration.MaxPlaneUpTurnAngle;
        set
        {
            Configuration.MaxPlaneUpTurnAngle = value;
            OnPropertyChanged(nameof(MaxPlaneUpTurnAngle));
        }
    }

    [DisplayName("Sky height, bonus run"), Sort(210), NumberRange(0.5, 20), Increment(0.1)]
    public float SkyHeight
    {
        get => Configuration.SkyHeight;
        set
        {
            Configuration.SkyHeight = value;
            OnPropertyChanged(nameof(SkyHeight));
        }
    }

    [DisplayName("Sky height, main run"), Sort(90), NumberRange(0.5, 30), Increment(0.1)]
    public float ThirdPersonSkyHeight
    {
        get => Configuration.ThirdPersonSkyHeight;
        set
        {
            Configuration.ThirdPersonSkyHeight = value;
            OnPropertyChanged(nameof(ThirdPersonSkyHeight));
        }
    }

    [DisplayName("Joystick radius"), Sort(190), NumberRange(5, 200), Increment(1)]
    public float InputRange
    {
        get => Configuration.InputRange;
        set
        {
            Configuration.InputRange = value;
            OnPropertyChanged(nameof(InputRange));
        }
    }

    [DisplayName("Lift aim, largest"), Sort(300), NumberRange(0, 90), Increment(1)]
    public float LiftMaxHorizontalAngle
    {
        get => Configuration.MaxLiftHorizontalAngle;
        set
        {
            Configuration.MaxLiftHorizontalAngle = value;
            OnPropertyChanged(nameof(LiftMaxHorizontalAngle));
        }
    }

    [DisplayName("Lift pull, longest"), Sort(310), NumberRange(0.05, 5), Increment(0.05)]
    public float MaxLiftVerticalPull
    {
        get => Configuration.MaxLiftVerticalPull;
        set
        {
            Configuration.MaxLiftVerticalPull = value;
            OnPropertyChanged(nameof(MaxLiftVerticalPull));
        }
    }

    [DisplayName("Lift pull speed"), Sort(320), NumberRange(0.05, 5), Increment(0.05)]
    public float PlanePullSpeed
    {
        get => Configuration.PlanePullSpeed;
        set
        {
            Configuration.PlanePullSpeed = value;
            OnPropertyChanged(nameof(PlanePullSpeed));
        }
    }

    [DisplayName("Lift aim speed"), Sort(330), NumberRange(0.5, 90), Increment(0.5)]
    public float PlanePullTurnSpeed
    {
        get => Configuration.PlanePullTurnSpeed;
        set
        {
            Configuration.PlanePullTurnSpeed = value;
            OnPropertyChanged(nameof(PlanePullTurnSpeed));
        }
    }

    [DisplayName("Motor start threshold"), Sort(80), NumberRange(0, 10), Increment(0.05)]
    public float MinAllowedConsumption
    {
        get => Configuration.MinAllowedConsumption;
        set
        {
            Configuration.MinAllowedConsumption = value;
            OnPropertyChanged(nameof(MinAllowedConsumption));
        }
    }

    [DisplayName("Slow-down time (s)"), Sort(60), NumberRange(0.1, 20), Increment(0.1)]
    public float SpeedDecelerationRatio
    {
        get => Configuration.SpeedDecelerationRate;
        set
        {
            Configuration.SpeedDecelerationRate = value;
            OnPropertyChanged(nameof(SpeedDecelerationRatio));
        }
    }

    [DisplayName("Launch speed"), Sort(40), NumberRange(0.5, 60), Increment(0.5)]
    public float MaxForwardSpeed
    {
        get => Configuration.MaxForwardSpeed;
        set
        {
            Configuration.MaxForwardSpeed = value;
            OnPropertyChanged(nameof(MaxForwardSpeed));
        }
    }

    [DisplayName("Cruise speed"), Sort(50), NumberRange(0, 60), Increment(0.5)]
    public float EffectiveForwardSpeed
    {
        get => Configuration.EffectiveForwardSpeed;
        set
        {
            Configuration.EffectiveForwardSpeed = value;
            OnPropertyChanged(nameof(EffectiveForwardSpeed));
        }
    }

    [DisplayName("Motor tank"), Sort(70), NumberRange(1, 100), Increment(1)]
    public float MaxVolume
    {
        get => Configuration.MaxVolume;
        set
        {
            Configuration.MaxVolume = value;
            OnPropertyChanged(nameof(MaxVolume));
        }
    }

    [DisplayName("Motor glide angle (°)"), Sort(35), NumberRange(-90, 90), Increment(1)]
    public float GravityGlideAngleInDegree
    {
        get => Configuration.GravityGlideAngleInDegree;
        set
        {
            Configuration.GravityGlideAngleInDegree = value;
            OnPropertyChanged(nameof(GravityGlideAngleInDegree));
        }
    }
}
