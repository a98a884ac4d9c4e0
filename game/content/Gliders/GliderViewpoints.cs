/*
 * Builds the camera's viewpoints as child nodes of the player, so they move with it, and records
 * them by state in a CameraPovInfo. A row of the table gives one state, its place and its downward
 * pitch.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content.Gliders;

/// <summary>The camera's places behind and above the player, looking down the slope; the pull backs it off further.</summary>
static class GliderViewpoints
{
    static readonly (PlayerCameraState State, Vector3 Position, float Pitch)[] Table =
    [
        (PlayerCameraState.Initial, new Vector3(0f, 2.6f, -9f), 12f),
        (PlayerCameraState.ThirdPersonFront, new Vector3(0f, 2.3f, -8f), 10f),
        (PlayerCameraState.ThirdPersonBack, new Vector3(0f, 3.1f, -10.5f), 12f),
        (PlayerCameraState.GameStartLift, new Vector3(0f, 4.1f, -13f), 14f),
        (PlayerCameraState.ThirdPersonFullPull, new Vector3(0f, 5.4f, -16.5f), 16f),
    ];

    public static CameraPovInfo Build(Transform player, float scale)
    {
        var holder = Shapes.Node(player, "Camera viewpoints", Vector3.Zero);
        var info = holder.AddComponent<CameraPovInfo>();
        // The scale stretches the position but leaves the pitch alone: at 1.15 the
        // ThirdPersonFront place becomes (0, 2.645, -9.2), still pitched 10 degrees. A state
        // missing from the table gets no entry here.
        foreach (var (state, position, pitch) in Table)
            info.povData[state] = Shapes.Node(holder.Transform, state.ToString(), position * scale, new Vector3(pitch, 0f, 0f)).Transform;
        return info;
    }
}
