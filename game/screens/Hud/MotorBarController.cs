using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>The motor's fuel: dragging burns it while the bar is active, and it refills while the finger does not drag.</summary>
public sealed class MotorBarController : Controller<MotorBarView, MotorBarModel>, IMotorBar
{
    public float fillSpeed;
    public float consumeSpeed = 1f;

    /// <summary>Set by the router: true exactly while the run is in free flight.</summary>
    public bool IsActive { get; set; }

    public bool IsConsuming { get; set; }

    public bool IsConsumptionAllowed => model.currentAmount.Value > Configuration.MinAllowedConsumption;

    /// <summary>
    /// Opens with a full tank and no burn, however the last run left them: a finger held as a run ends is
    /// never lifted in the input's eyes, and a burn left on would drain the next tank with the motor off.
    /// </summary>
    public override void Open()
    {
        ScreenPattern.Activate(this);
        base.Open();
        IsConsuming = false;
        model.currentAmount.Value = Configuration.MaxVolume;
    }

    public override void AddHandlers() { }

    public void OnInputStart()
    {
        if (IsActive && IsConsumptionAllowed) IsConsuming = true;
    }

    /// <summary>A drag starts burning, and the motor, once there is enough fuel; a burn once started goes on until the finger lifts or the tank is dry.</summary>
    public void OnInputDrag()
    {
        if (!IsActive || IsConsuming || !IsConsumptionAllowed) return;
        IsConsuming = true;
        PlayerController.Instance?.SetMotorsActive(true);
    }

    public void OnInputEnd()
    {
        if (IsActive && IsConsuming) IsConsuming = false;
    }

    public void Fill(float amount) => model.currentAmount.Value = MathF.Min(Configuration.MaxVolume, model.currentAmount.Value + amount);

    /// <summary>Burns fuel; an empty tank stops the motor at once.</summary>
    public void Consume(float amount)
    {
        model.currentAmount.Value = MathF.Max(0f, model.currentAmount.Value - amount);
        if (model.currentAmount.Value > 0f) return;
        IsConsuming = false;
        PlayerController.Instance?.SetMotorsActive(false);
    }

    protected override void Update()
    {
        if (!IsActive) return;
        if (IsConsuming) Consume(consumeSpeed * Time.DeltaTime);
        else Fill(fillSpeed * Time.DeltaTime);
    }
}
