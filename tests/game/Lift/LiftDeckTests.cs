using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Lift;

/// <summary>The deck through the real physics: what the glider rests on and grazes must be the lift platform, never ground it could crash into.</summary>
public class LiftDeckTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_body_dropped_on_the_path_lands_on_the_tagged_deck_half_a_metre_below_it(int node)
    {
        using var host = LiftFixture.Start();
        var platform = LiftFixture.Platform();
        platform.CurrentPull = 1f;
        var point = node < 0 ? platform.CurrentNodePosition : platform.nodes[node].Position;
        var body = new GameObject("dropped");
        body.Transform.Position = point + Vector3.UnitY;
        // Straight down only, so it cannot slide off along the ramp's slope.
        body.AddComponent<Rigidbody>().Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        body.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.2f, 0.3f);
        var touched = body.AddComponent<TouchedTags>();

        host.RunSeconds(2.0);

        Assert.Equal([Tag.LiftingPlatform], touched.Tags.Distinct());
        // The deck's top is half a metre below the path; the body's centre rests 0.1 m above it.
        Assert.InRange(point.Y - body.Transform.Position.Y, 0.35f, 0.45f);
    }

    sealed class TouchedTags : Behaviour
    {
        public List<string> Tags { get; } = [];

        protected override void OnCollisionEnter(Collision collision) => Tags.Add(collision.GameObject.Tag);
    }
}
