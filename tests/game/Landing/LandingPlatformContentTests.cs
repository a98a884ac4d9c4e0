/*
 * Drops a small physics body onto a landing platform and checks which landing place notices it.
 * Lander records what its solid box hits and what its trigger skid enters; the test sets a pooled
 * platform on a point, drops the body over one lane and compares the records after two seconds.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Game.Tests.Terrain;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Landing;

public class LandingPlatformContentTests
{
    /// <summary>A small solid block with a trigger skid under it, like a glider's contact part, noting what it meets.</summary>
    sealed class Lander : Behaviour
    {
        public List<string> Touched { get; } = [];
        /// <summary>
        /// Entering the same place twice adds it twice, so readers have to drop repeats.
        /// </summary>
        public List<LandingPlaceChecker> Places { get; } = [];

        protected override void OnCollisionEnter(Collision collision) => Touched.Add(collision.GameObject.Tag);

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.CompareTag(Tag.LandingPlatformPart) && other.GetComponent<LandingPlaceChecker>() is { } place) Places.Add(place);
        }

        public static Lander DropAt(Vector3 position)
        {
            var body = new GameObject("Lander");
            body.Transform.Position = position;
            body.AddComponent<Rigidbody>();
            body.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.3f, 0.6f);
            var skid = new GameObject("Skid");
            skid.Transform.SetParent(body.Transform, worldPositionStays: false);
            skid.Transform.LocalPosition = new Vector3(0f, -0.1f, 0f);
            // The trigger reaches 0.1 + 0.2 = 0.3 below the body's centre and the box only 0.15,
            // so the skid can sink into a place while the box rests on the deck.
            var trigger = skid.AddComponent<SphereCollider>();
            trigger.Radius = 0.2f;
            trigger.IsTrigger = true;
            return body.AddComponent<Lander>();
        }
    }

    /// <summary>
    /// The last number is an index into Places(): 0 is the middle lane, 1 the negative side and 2
    /// the positive side. A normal use widens a point of scale 1.5 to 2, which moves the side lanes
    /// from 3 to 6.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0)]
    [InlineData(1f, -3f, 1)]
    [InlineData(1f, 3f, 2)]
    [InlineData(1.5f, -6f, 1)]
    [InlineData(1.5f, 6f, 2)]
    public void A_body_dropped_on_a_lane_rests_on_the_tagged_deck_inside_that_lanes_place(float pointScale, float x, int place)
    {
        using var world = TerrainWorld.Open(new TerrainSetup { PreloadedTerrainCount = 0 });
        var point = new GameObject("Point").Transform;
        point.Position = new Vector3(0f, -20f, 50f);
        point.LocalScale = new Vector3(pointScale);
        var platform = world.Terrain.GetFromPool(PoolKey.LandingPlatform, point)!.GetComponent<LandingPlatformController>()!;
        // Resets the platform's own scale so that the point alone decides its size.
        platform.Transform.LocalScale = Vector3.One;
        platform.Initialize(0, 1, 0, StageType.Norm, 2, 3, 5);
        world.Host.RunFrame();

        var lander = Lander.DropAt(point.Position + new Vector3(x, 1.5f, 1f));
        world.Host.RunSeconds(2);

        Assert.Contains(Tag.LandingPlatform, lander.Touched);
        // A body that missed the deck would be far below this range after two seconds.
        Assert.InRange(lander.Transform.Position.Y, point.Position.Y, point.Position.Y + 0.4f);
        // The whole list is compared, so touching a neighbouring place as well fails.
        Assert.Equal([platform.Places()[place]], lander.Places.Distinct());
    }

}
