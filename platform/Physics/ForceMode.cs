namespace Aerolune.Platform;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, spread over the next physics step: the velocity changes by force / mass × step.</summary>
    Force,

    /// <summary>An acceleration, spread over the next physics step regardless of mass.</summary>
    Acceleration,

    /// <summary>An impulse: the velocity changes by impulse / mass at once.</summary>
    Impulse,

    /// <summary>A velocity change applied at once, regardless of mass.</summary>
    VelocityChange,
}
