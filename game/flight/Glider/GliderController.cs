using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>The glider model: animation parameters, effects, and landing contacts turned into a multiplier.</summary>
public class GliderController : Behaviour, IOpenAnimationHooks, ICloseAnimationHooks
{
    public const string IS_MOTOR_ACTIVE_FLAG = "isMotorActive";
    public string DEPARTURE_BEGIN_FLAG = "";
    public string DEPARTURE_FINAL_FLAG = "";
    public string START_STATE = "";

    public Animator? animator;
    public List<TrailRenderer> wingTrails = [];
    public GameObject? motorTrail;
    public ParticleSystem? windEffect;
    public List<GliderPartChecker> gliderParts = [];

    public int PartCountOnLanding { get; set; }
    public bool IsGladingAnimationActive { get; set; }

    public void SetPlayer(PlayerController player) => throw new NotImplementedException();
    public void StartDeparture() => throw new NotImplementedException();
    public void StartFlying() => throw new NotImplementedException();
    public void OnStartedFlying() => throw new NotImplementedException();
    public virtual void SetMotorActive(bool isActive) => throw new NotImplementedException();
    public void OnLandingStart() => throw new NotImplementedException();
    public void OnLandingAborted() => throw new NotImplementedException();
    public void DeactivateAll(bool resetAnimations) => throw new NotImplementedException();
    public void OnPartTouchedLanding(bool isLanding, Collider other) => throw new NotImplementedException();
    public int GetFinalWeightedMultiplier() => throw new NotImplementedException();

    public void OnOpenStateStart() => throw new NotImplementedException();
    public void OnOpenStateEnd() => throw new NotImplementedException();
    public void OnCloseStateStart() => throw new NotImplementedException();
    public void OnCloseStateEnd() => throw new NotImplementedException();
}
