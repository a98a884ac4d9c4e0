using System.Numerics;
using Aerolune.Content.Config;
using Aerolune.Content.World.Lift;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Game.Tests.Lift;

/// <summary>The engine with the lift platform template registered, and ways to make platforms from it or by hand.</summary>
static class LiftFixture
{
    public static HeadlessHost Start() => TestEngine.Start(content: () =>
    {
        PackageConfigs.Register();
        LiftPlatformContent.Register();
    });

    /// <summary>A copy of the game's lift platform, made ready for a run.</summary>
    public static PlatformController Platform()
    {
        var template = ResourceStore.Load<Template>(LiftPlatformContent.Path)!;
        var platform = template.Instantiate().GetComponentInChildren<PlatformController>()!;
        platform.ResetPlatform();
        return platform;
    }

    /// <summary>A bare platform with two nodes two metres apart along +z, the last turned as given.</summary>
    public static PlatformController TwoNodePlatform(Quaternion lastNodeRotation)
    {
        var platform = new GameObject("two-node platform").AddComponent<PlatformController>();
        platform.nodes.Add(Node(platform, Vector3.Zero, Quaternion.Identity));
        platform.nodes.Add(Node(platform, new Vector3(0f, 0f, 2f), lastNodeRotation));
        platform.ResetPlatform();
        return platform;
    }

    /// <summary>Holds the steer for <paramref name="seconds"/>, one call a frame as a drag would.</summary>
    public static void Drag(this HeadlessHost host, Action<float> steer, float amount, double seconds)
    {
        var frames = (int)Math.Round(seconds / host.FrameTime);
        for (var i = 0; i < frames; i++)
        {
            steer(amount);
            host.RunFrame();
        }
    }

    static Transform Node(Component platform, Vector3 position, Quaternion rotation)
    {
        var node = new GameObject("node");
        node.Transform.SetParent(platform.Transform);
        node.Transform.SetPositionAndRotation(position, rotation);
        return node.Transform;
    }
}
