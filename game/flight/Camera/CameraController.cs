using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Controllers;

/// <summary>Places the camera rig at the player's viewpoints, tilts it with the steering and follows a detached player.</summary>
public sealed class CameraController : SingletonBehaviour<CameraController>
{
    public Transform? defaultParent;
    public Transform? cameraPivot;
    public Camera? firstPersonCamera;
    public GliderInsideController? gliderInsideController;
    public CameraPovInfo? cameraPovs;
    public Vector3 currentCameraAngle;

    public PlayerCameraState CurrentCameraState => throw new NotImplementedException();
    public PlayerCameraState TargetCameraState => throw new NotImplementedException();
    public bool IsAttached => throw new NotImplementedException();

    public void SetAttachedToPlayer(PlayerController player, bool setAttached) => throw new NotImplementedException();
    public void SetCameraState(PlayerCameraState newState, bool isImmediate) => throw new NotImplementedException();
    public void ResetCamera() => throw new NotImplementedException();
    public void RefreshCameraAngle() => throw new NotImplementedException();
    public void SteerHorizontal(float amount) => throw new NotImplementedException();
    public void SetCameraRotationToNormal() => throw new NotImplementedException();
    public void TurnWheel(float wheelTurnAmount, float wheelPullAmount) => throw new NotImplementedException();
    public void StartSetCameraStateRoutine(PlayerCameraState fromState, PlayerCameraState toState, float lerp, float duration) => throw new NotImplementedException();
    public void StartSetCameraStateRoutine(PlayerCameraState newState) => throw new NotImplementedException();
}
