using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>A glider's named camera viewpoints, each an object placed relative to the player.</summary>
public sealed class CameraPovInfo : Behaviour
{
    public Dictionary<PlayerCameraState, Transform> povData = [];
}
