using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility.Singleton;

namespace Aerolune.Controllers;

/// <summary>The steering shared by the main-run and bonus-run players.</summary>
public abstract class PlayerController : InjSingletonBehaviour<PlayerController>
{
    public static bool IsReady { get; set; }

    public CameraPovInfo? povInfo;
    public GliderType gliderType;
    public GliderController? gliderController;
    public Rigidbody? rBodyComponent;

    public Vector3 mainPlaneAngle;
    public Vector3 currentPlaneAngle;

    public float TotalSpeed { get; set; }

    public virtual void OnInputEnd() => throw new NotImplementedException();
    public virtual void SteerRight(float steerAmount) => throw new NotImplementedException();
    public virtual void SteerUp(float steerAmount) => throw new NotImplementedException();
    public virtual void AttachGlove() => throw new NotImplementedException();

    public abstract void PrepareStartGame(bool resetAnimations);
    public abstract void StartGame();
    public abstract void OnInput(Vector2 newDirection);
    public abstract void ResetGame();
    public abstract void SetPlayerState(GameState previousState, GameState state);
    public abstract void OnPlaneCrash();

    public void OnInputStart() => throw new NotImplementedException();
    public void SetMotorsActive(bool isActive) => throw new NotImplementedException();
    public void GoForward(float forwardSpeed) => throw new NotImplementedException();
    public void EndSteering() => throw new NotImplementedException();
}
