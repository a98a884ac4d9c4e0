/*
 * Checks how finger input queued on the host reaches scripts as mouse state and touch zero. A
 * PointerProbe in the scene writes one line per Update, so a test queues input, runs frames and
 * compares the whole log. The log starts at frame 1, and input queued between two frames shows in
 * the later one.
 */
using System.Numerics;
using Aerolune.Platform.Hosting;

namespace Aerolune.Platform.Tests.Input;

using Input = Aerolune.Platform.Input;

public class PointerInputTests
{
    /// <summary>What Update saw of the finger, frame by frame.</summary>
    sealed class PointerProbe : Behaviour
    {
        public List<string> Seen { get; } = [];

        protected override void Update()
        {
            // GetTouch(0) throws when there is no touch, so the count is asked first and the line
            // ends after x.
            var touch = Input.TouchCount > 0 ? $" {Input.GetTouch(0).Phase} d={Input.GetTouch(0).DeltaPosition.X}" : "";
            // On the frame of a press both down and held are true, which reads as "downheld"; on
            // release only up is.
            Seen.Add($"{Time.FrameCount}: {(Input.GetMouseButtonDown(0) ? "down" : "")}{(Input.GetMouseButton(0) ? "held" : "")}{(Input.GetMouseButtonUp(0) ? "up" : "")}"
                + $" x={Input.MousePosition.X}{touch}");
        }
    }

    /// <summary>
    /// The caller owns the host and must dispose it, which is why each test puts it in a using
    /// variable.
    /// </summary>
    static (HeadlessHost Host, PointerProbe Probe) Start()
    {
        var host = TestEngine.Start();
        return (host, new GameObject("probe").AddComponent<PointerProbe>());
    }

    [Fact]
    public void Press_hold_move_and_release_show_on_the_frames_they_happen()
    {
        var (host, probe) = Start();
        using var _ = host;
        host.RunFrame();
        host.Pointer.Press(10, 20);
        host.RunFrame();
        host.RunFrame();
        host.Pointer.MoveTo(15, 20);
        host.RunFrame();
        host.Pointer.Release();
        host.RunFrame();
        host.RunFrame();

        // The move from 10 to 15 gives d=5 on frame 4 only; the release frame keeps the position
        // and reports no movement.
        Assert.Equal([
            "1:  x=0",
            "2: downheld x=10 Began d=0",
            "3: held x=10 Stationary d=0",
            "4: held x=15 Moved d=5",
            "5: up x=15 Ended d=0",
            "6:  x=15",
        ], probe.Seen);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_still_goes_down_and_comes_up()
    {
        var (host, probe) = Start();
        using var _ = host;
        host.Pointer.Press(5, 5);
        host.Pointer.Release();
        host.Pointer.Press(6, 5);
        host.Pointer.Release();
        host.RunFrames(5);

        // Four button changes were queued before the first frame and come out one per frame, so
        // neither click is lost. The position is not spread out like that: x is already 6, the
        // last one queued, on frame 1.
        Assert.Equal(["1: downheld x=6 Began d=0", "2: up x=6 Ended d=0", "3: downheld x=6 Began d=0", "4: up x=6 Ended d=0", "5:  x=6"], probe.Seen);
    }

    [Fact]
    public void A_script_feeds_its_steps_on_their_frames_and_a_drag_moves_evenly()
    {
        var (host, probe) = Start();
        using var _ = host;
        // The drag presses on frame 6, covers 30 units in 3 equal moves on frames 7 to 9 and
        // releases on frame 10. The jump from x=100 to x=0 is not reported as movement, since it
        // falls between two touches.
        host.Pointer.Play(new PointerScript().PressAt(3, 100, 0).ReleaseAt(4).DragAt(6, new Vector2(0, 0), new Vector2(30, 0), 3));
        host.RunFrames(10);

        Assert.Equal([
            "1:  x=0",
            "2:  x=0",
            "3: downheld x=100 Began d=0",
            "4: up x=100 Ended d=0",
            "5:  x=100",
            "6: downheld x=0 Began d=0",
            "7: held x=10 Moved d=10",
            "8: held x=20 Moved d=10",
            "9: held x=30 Moved d=10",
            "10: up x=30 Ended d=0",
        ], probe.Seen);
    }

    [Fact]
    public void Drag_runs_its_own_frames_and_touch_zero_exists_only_while_a_finger_is_seen()
    {
        var (host, probe) = Start();
        using var _ = host;
        host.RunFrame();
        Assert.Equal(0, Input.TouchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(0));

        // No RunFrame follows: Drag itself runs four frames, one for the press, two for the moves
        // and one for the release.
        host.Pointer.Drag(new Vector2(0, 0), new Vector2(20, 0), 2);

        Assert.Equal(["1:  x=0", "2: downheld x=0 Began d=0", "3: held x=10 Moved d=10", "4: held x=20 Moved d=10", "5: up x=20 Ended d=0"], probe.Seen);
    }

    [Fact]
    public void A_new_run_starts_with_the_finger_up()
    {
        using (var host = TestEngine.Start())
        {
            // The press is left without a release, so the first run ends with the finger down.
            host.Pointer.Press(1, 1);
            host.RunFrame();
            Assert.True(Input.GetMouseButton(0));
        }

        using var fresh = TestEngine.Start();
        fresh.RunFrame();
        Assert.False(Input.GetMouseButton(0));
        // The finger is simply up in the new run; the old press must not surface as a release.
        Assert.False(Input.GetMouseButtonUp(0));
    }
}
