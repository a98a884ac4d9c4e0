using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Host.Flight;

/// <summary>
/// For a window's screenshot run, where no hand is on the mouse: once the glider waits on the
/// platform, pulls it fully back and lets go, through the same player calls a finger makes.
/// </summary>
public sealed class LaunchPilot : Behaviour
{
    static readonly Vector2 straightBack = new(0f, -1f);

    float pulledFor = -1f;

    protected override void Update()
    {
        if (pulledFor >= FlightAutopilot.FullPullSeconds || PlayerController.Instance is not { } player) return;
        if (pulledFor < 0f)
        {
            if (GameManager.Instance.CurrentState != GameState.GamePlayStart || TerrainController.Instance is not { LoadLock: false }) return;
            pulledFor = 0f;
        }
        pulledFor += Time.DeltaTime;
        if (pulledFor < FlightAutopilot.FullPullSeconds) player.OnInput(straightBack);
        else player.OnInputEnd();
    }
}
