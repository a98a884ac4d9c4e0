using Aerolune.Platform;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Utility;

public class UtilTests
{
    [Theory]
    [InlineData(19.9f, 20f, 5f, 20f)]      // clamped at the limit
    [InlineData(25f, 20f, 5f, 25f)]        // beyond the limit: not pulled back
    [InlineData(0f, 20f, 5f, 0.5f)]
    [InlineData(0f, 20f, -5f, -0.5f)]
    [InlineData(-19.9f, 20f, -5f, -20f)]
    [InlineData(-25f, 20f, -5f, -25f)]
    [InlineData(-25f, 20f, 5f, -24.5f)]    // turning back from beyond the far limit
    [InlineData(7f, 20f, 0f, 7f)]
    public void Turning_steps_by_frame_time_up_to_the_limit(float angle, float max, float speed, float expected)
    {
        using var host = TestEngine.Start(frameTime: 0.1);
        host.RunFrame();

        Assert.Equal(expected, Util.TurnWithSteer(angle, max, speed), 4);
    }

    sealed class FixedStepTurner : Behaviour
    {
        public List<float> Angles { get; } = [];

        protected override void FixedUpdate() => Angles.Add(Util.TurnWithSteer(0f, 20f, 10f));
    }

    [Fact]
    public void Turning_inside_a_physics_step_uses_the_fixed_step()
    {
        using var host = TestEngine.Start(frameTime: 0.1);
        var turner = new GameObject("turner").AddComponent<FixedStepTurner>();
        host.RunFrame();

        Assert.NotEmpty(turner.Angles);
        Assert.All(turner.Angles, angle => Assert.Equal(0.2f, angle, 4));
    }

    [Theory]
    [InlineData(10f, 350f, -10f)]
    [InlineData(350f, 10f, 370f)]
    [InlineData(0f, 720f, 0f)]
    [InlineData(0f, 180f, 180f)]      // exactly half a turn ahead stays
    [InlineData(0f, -180f, 180f)]     // exactly half a turn behind goes the other way
    [InlineData(0f, -370f, -10f)]     // the remainder keeps its sign
    [InlineData(-10f, 190f, -170f)]
    public void Angles_are_shifted_by_whole_turns_to_the_near_side(float from, float to, float expected)
    {
        Assert.Equal(expected, Util.SetAngleToNearest(from, to), 4);
    }
}
