/*
 * Sweeps a sphere of radius 0.5 down from y = 10 past a trigger, a floating body and the ground,
 * varying the ignored body, the range and the start to pin down which collider is reported.
 */
using System.Numerics;
using static Aerolune.Platform.Tests.VectorAssert;

namespace Aerolune.Platform.Tests.Physics;

public class SphereCastTests
{
    [Fact]
    public void A_sphere_swept_down_meets_the_first_solid_collider_passing_triggers_and_the_ignored_body()
    {
        using var host = TestEngine.Start();
        Scene.Ground();
        Scene.Box("mist", new Vector3(0f, 3f, 0f), new Vector3(4f, 1f, 4f), trigger: true);
        // Without gravity the glider stays at y = 6 through the step, squarely in the sphere's
        // path.
        var glider = Scene.Body(Scene.Box("glider", new Vector3(0f, 6f, 0f), Vector3.One), gravity: false);
        host.RunSteps(1);

        Assert.True(Platform.Physics.SphereCast(new Vector3(0f, 10f, 0f), 0.5f, -Vector3.UnitY, out var hit, 20f, ignoring: glider));
        Assert.Equal("ground", hit.Collider.Name);
        // The distance is the travel of the sphere's centre, which stops one radius above the
        // ground: 10 - 0.5 = 9.5.
        Assert.Equal(9.5f, hit.Distance, 0.05f);
        // Taking absolute values checks the normal's axis and leaves its sign open.
        Near(Vector3.UnitY, Vector3.Abs(hit.Normal));
        Assert.Equal(0f, hit.Point.Y, 0.05f);

        Assert.True(Platform.Physics.SphereCast(new Vector3(0f, 10f, 0f), 0.5f, -Vector3.UnitY, out hit, 20f));
        Assert.Equal("glider", hit.Collider.Name);
        // A range of 9 ends half a unit short of the 9.5 needed to touch the ground.
        Assert.False(Platform.Physics.SphereCast(new Vector3(0f, 10f, 0f), 0.5f, -Vector3.UnitY, out _, 9f, ignoring: glider));
        Assert.False(Platform.Physics.SphereCast(new Vector3(30f, 10f, 0f), 0.5f, -Vector3.UnitY, out _, 20f));
    }
}
