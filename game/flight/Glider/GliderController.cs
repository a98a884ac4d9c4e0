/*
 * Drives one glider model: departure and motor calls set animator flags, while isOnAir and
 * isGlidingActive together decide which effects show. Contact parts report through
 * OnPartTouchedLanding, and the first touch and last leave go on to the player, provided
 * playerController has been set, as SetPlayer does. The multiplier is worked out on request from
 * the lists the parts hold, so it must be read before DeactivateAll empties them.
 */
using System.Numerics;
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

    /// <summary>A burst of dust thrown up where a run ends in a crash.</summary>
    public ParticleSystem? crashEffect;
    public List<GliderPartChecker> gliderParts = [];

    public bool isGlidingActive;
    public bool isOnAir;
    public PlayerController? playerController;

    readonly WeightedMultiplier weightedMultiplier = new();

    public int PartCountOnLanding { get; set; }
    public bool IsGladingAnimationActive { get; set; }

    protected override void Awake()
    {
        foreach (var part in gliderParts) part.parentGlider = this;
    }

    public void SetPlayer(PlayerController player)
    {
        playerController = player;
        isOnAir = false;
    }

    public void StartDeparture() => SetFlag(DEPARTURE_BEGIN_FLAG, true);

    public void StartFlying() => SetFlag(DEPARTURE_FINAL_FLAG, true);

    public void OnStartedFlying()
    {
        isOnAir = true;
        RefreshEffects();
    }

    public virtual void SetMotorActive(bool isActive)
    {
        // A repeated value stops here, so the animator flag and the effects are touched only on a
        // real change.
        if (isActive == isGlidingActive) return;
        isGlidingActive = isActive;
        animator?.SetBool(IS_MOTOR_ACTIVE_FLAG, isActive);
        RefreshEffects();
    }

    public void OnLandingStart()
    {
        SetMotorActive(false);
        isOnAir = false;
        // Needed besides the refresh in SetMotorActive, which returns early when the motor is
        // already off and otherwise runs while isOnAir is still true; without this one the wing
        // trails would stay on.
        RefreshEffects();
    }

    public void OnLandingAborted()
    {
    }

    /// <summary>Throws the crash's dust up at <paramref name="point"/>, away from the surface whose normal is <paramref name="normal"/>.</summary>
    public void ShowCrash(Vector3 point, Vector3 normal)
    {
        if (crashEffect is null) return;
        crashEffect.Transform.SetPositionAndRotation(point, Quaternion.FromUpTo(normal));
        crashEffect.Play();
    }

    public void DeactivateAll(bool resetAnimations)
    {
        // Parts clear their lists without reporting a leave, so the count is zeroed here too; a
        // leftover count would keep the next first touch from reaching the player.
        foreach (var part in gliderParts) part.ResetAll();
        PartCountOnLanding = 0;
        if (!resetAnimations) return;

        isOnAir = false;
        RefreshEffects();
        SetMotorActive(false);
        SetFlag(DEPARTURE_BEGIN_FLAG, false);
        SetFlag(DEPARTURE_FINAL_FLAG, false);
        motorTrail?.SetActive(false);
        if (START_STATE.Length > 0) animator?.Play(START_STATE, -1, 0f);
    }

    /// <summary>Counts the parts on landing places; the player hears only of the first touching and the last leaving.</summary>
    public void OnPartTouchedLanding(bool isLanding, Collider other)
    {
        if (isLanding)
        {
            // The player is told before the count changes, so during the call PartCountOnLanding
            // still reads 0 on the first touch and 1 on the last leave. Two parts touching and
            // then leaving give 1, 2, 1, 0 and two calls in all.
            if (PartCountOnLanding == 0) TellPlayerOfLanding(true, other);
            PartCountOnLanding++;
        }
        else
        {
            if (PartCountOnLanding == 1) TellPlayerOfLanding(false, other);
            PartCountOnLanding--;
        }
    }

    /// <summary>The multiplier held by the most contacts beyond each one's first; 0 when none has a second.</summary>
    public int GetFinalWeightedMultiplier()
    {
        weightedMultiplier.Clear();
        // Contacts 2, 3, 3 give 2 a count of 0 and 3 a count of 1, so 3 wins. In 2, 2, 3, 3 the
        // counts tie and 2 wins as the first met, so the order of gliderParts settles ties.
        foreach (var part in gliderParts)
            foreach (var multiplier in part.CollectedPoints) weightedMultiplier.Count(multiplier);
        return weightedMultiplier.Pick();
    }

    public void OnOpenStateStart() => motorTrail?.SetActive(true);

    public void OnOpenStateEnd() => IsGladingAnimationActive = true;

    public void OnCloseStateStart() => motorTrail?.SetActive(false);

    public void OnCloseStateEnd() => IsGladingAnimationActive = false;

    void RefreshEffects()
    {
        var windShown = isOnAir && isGlidingActive;
        // Comparing with the object's own active flag keeps a repeated refresh from restarting
        // wind that is already playing.
        if (windEffect is not null && windEffect.GameObject.ActiveSelf != windShown)
        {
            windEffect.GameObject.SetActive(windShown);
            if (windShown) windEffect.Play();
        }
        var trailsShown = isOnAir && !isGlidingActive;
        foreach (var trail in wingTrails) trail.GameObject.SetActive(trailsShown);
    }

    void SetFlag(string name, bool value)
    {
        if (name.Length > 0) animator?.SetBool(name, value);
    }

    void TellPlayerOfLanding(bool isLanding, Collider other)
    {
        // A null player or one of another type is passed over silently.
        if (playerController is ThirdPlayerController player) player.OnGliderLanding(isLanding, other);
    }
}
