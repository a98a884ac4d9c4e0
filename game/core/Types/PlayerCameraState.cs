namespace Aerolune.Types;

/// <summary>Camera set-ups; the gaps before <see cref="ManualCamera"/> and <see cref="Disabled"/> are intended.</summary>
public enum PlayerCameraState
{
    None = -1,
    Initial = 0,
    ThirdPersonFront = 1,
    ThirdPersonBack = 2,
    FirstPerson = 3,
    FirstPersonPreCockPit = 4,
    GameStartLift = 5,
    ThirdPersonFullPull = 6,
    ManualCamera = 10,
    Disabled = 400,
}
