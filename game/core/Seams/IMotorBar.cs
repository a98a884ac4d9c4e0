namespace Aerolune.Controllers;

/// <summary>The motor's fuel gauge of the main run, as the input and the player see it.</summary>
public interface IMotorBar
{
    /// <summary>True only while the run is in free flight.</summary>
    bool IsActive { get; }

    bool IsConsuming { get; set; }

    /// <summary>The gauge holds more than the smallest amount the motor may run on.</summary>
    bool IsConsumptionAllowed { get; }

    /// <summary>Called on every drag frame: starts burning, and the motor, when it may.</summary>
    void OnInputDrag();
}
