using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>The main run: rests on the lift, launches along its nodes, glides, lands or crashes.</summary>
public sealed class ThirdPlayerController : PlayerController, IGliderPlayer
{
    public Transform? glovePosition;
    public bool keepRotatingPartInGlove = true;

    public override void PrepareStartGame(bool resetAnimations) => throw new NotImplementedException();
    public override void StartGame() => throw new NotImplementedException();
    public override void OnInput(Vector2 newDirection) => throw new NotImplementedException();
    public override void ResetGame() => throw new NotImplementedException();
    public override void SetPlayerState(GameState previousState, GameState state) => throw new NotImplementedException();
    public override void OnPlaneCrash() => throw new NotImplementedException();

    public void ReturnGlove() => throw new NotImplementedException();
    public void OnGliderLanding(bool isLanding, Collider landingPlatformCollider) => throw new NotImplementedException();
}
