using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;
using static Aerolune.Content.World.Lift.LiftPlatformLayout;

namespace Aerolune.Content.World.Lift;

/// <summary>
/// The lift platform template: the static frame, the controller with its node path and fail volumes,
/// and the glove. The glove is the root's child, so the controller hands it back to the root.
/// </summary>
public static class LiftPlatformContent
{
    public const string Path = "World/LiftPlatform";

    public static void Register() => ResourceStore.Register(Path, new Template("LiftPlatform", Build));

    static GameObject Build()
    {
        var root = new GameObject("LiftPlatform") { Tag = Tag.LiftingPlatform };
        LiftPlatformFrame.Build(root.Transform);

        var platform = Parts.Child(root.Transform, "Platform", Vector3.Zero);
        var controller = platform.AddComponent<PlatformController>();
        for (var i = 0; i < Nodes.Length; i++)
            controller.nodes.Add(Parts.Child(platform.Transform, "Node " + i, Nodes[i].Position, Quaternion.Euler(Nodes[i].Pitch, 0f, 0f)).Transform);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f]) controller.checkers.Add(LimitVolume(platform.Transform, side));
        controller.glovePart = DepartureGloveModel.Build(root.Transform, Nodes[0].Position);
        return root;
    }

    static PlatformLimitChecker LimitVolume(Transform platform, float side)
    {
        var volume = Parts.Child(platform, side < 0f ? "Left limit" : "Right limit", new Vector3(side * (LimitInnerX + LimitSize.X / 2f), LimitCentreY, LimitCentreZ));
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.Size = LimitSize;
        trigger.IsTrigger = true;
        return volume.AddComponent<PlatformLimitChecker>();
    }
}
