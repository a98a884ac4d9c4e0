/*
 * Checks how frame time turns into game time, fixed steps and real time, by running a known number
 * of frames and comparing the clocks.
 */
namespace Aerolune.Platform.Tests;

public class TimeTests
{
    sealed class StepCounter : Behaviour
    {
        public int FixedSteps { get; private set; }
        public float FixedDelta { get; private set; }
        protected override void FixedUpdate()
        {
            FixedSteps++;
            // Sampled inside the fixed step, where DeltaTime is the step's length and not the
            // frame's.
            FixedDelta = Time.DeltaTime;
        }
    }

    [Fact]
    public void Fixed_steps_keep_pace_with_game_time()
    {
        using var host = TestEngine.Start();
        var counter = new GameObject("counter").AddComponent<StepCounter>();
        host.RunFrames(60);
        // Sixty frames of 1/60 s make one second, which holds 50 steps of 0.02 s.
        Assert.Equal(50, counter.FixedSteps);
        Assert.Equal(0.02f, counter.FixedDelta);
        Assert.Equal(1f, Time.GameTime, 3);
        Assert.Equal(1f / 60f, Time.DeltaTime, 5);

        // A scale of zero freezes game time and fixed steps, while the unscaled clocks go on to
        // two seconds.
        Time.TimeScale = 0f;
        host.RunFrames(60);
        Assert.Equal(50, counter.FixedSteps);
        Assert.Equal(1f, Time.GameTime, 3);
        Assert.Equal(2f, Time.RealtimeSinceStartup, 3);
        Assert.Equal(2f, Time.UnscaledTime, 3);
    }

    [Fact]
    public void A_long_frame_is_capped_in_game_time_only()
    {
        using var host = TestEngine.Start(frameTime: 1.0);
        host.RunFrame();
        Assert.Equal(1f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(1f / 3f, Time.DeltaTime, 5);
    }

    [Fact]
    public void Paced_headless_time_keeps_up_with_the_wall_clock()
    {
        using var host = Hosting.HeadlessHost.Start(new EngineOptions { WithoutDataFolder = true, Seed = 1 }, realtime: true);
        var wall = System.Diagnostics.Stopwatch.StartNew();
        host.RunFrames(15);
        // Fifteen frames at 1/60 s last 0.25 s; the bound is slightly lower to allow for timer
        // inaccuracy.
        Assert.True(wall.Elapsed.TotalSeconds >= 0.24, $"15 paced frames took only {wall.Elapsed.TotalSeconds} s");
        Assert.Equal(0.25f, Time.RealtimeSinceStartup, 4);
    }
}
