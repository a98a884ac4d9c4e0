/*
 * Checks that RotationCorrector adjusts its own angles as the player turns, and does so only in
 * the XZ plane. Build makes the corrector from a template with its plane and player already set.
 * The tests then turn the player, run a frame and compare orientations, or give no player and
 * expect a warning.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Utility;

public class RotationCorrectorTests
{
    /// <summary>Built the way scene content is, so the corrector wakes with its fields set.</summary>
    static RotationCorrector Build(RotationCorrector.PlaneType plane, Transform? player, Vector3 ownAngles)
    {
        var template = new Template("corrected", () =>
        {
            var root = new GameObject("corrected");
            // Set before the corrector is added, because these angles are the base that the
            // corrections are applied to.
            root.Transform.EulerAngles = ownAngles;
            var corrector = root.AddComponent<RotationCorrector>();
            corrector.Plane = plane;
            corrector.PlayerTransform = player;
            return root;
        });
        return template.Instantiate().GetComponent<RotationCorrector>()!;
    }

    static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        // Compares rotations instead of angles, since different angles can describe the same
        // rotation. The absolute value is needed because a quaternion and its negative are equal
        // rotations, and the limit of 0.99999 allows about half a degree.
        var rotationGap = Quaternion.Dot(Quaternion.Euler(expected), Quaternion.Euler(actual));
        Assert.True(MathF.Abs(rotationGap) > 0.99999f, $"expected {expected}, was {actual}");
    }

    [Fact]
    public void In_the_XZ_plane_it_counters_the_pitch_and_turns_the_heading_change_into_roll()
    {
        using var host = TestEngine.Start();
        var player = new GameObject("player");
        // The player must have this heading before Build, since the roll counts the change from
        // it.
        player.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        var corrector = Build(RotationCorrector.PlaneType.XZ, player.Transform, new Vector3(20f, 45f, 0f));

        player.Transform.EulerAngles = new Vector3(15f, 50f, 0f);
        host.RunFrame();

        // The player's pitch is subtracted, 20 - 15 = 5, the corrector's own heading stays at 45,
        // and the turn from 30 to 50 becomes a roll of 20.
        AssertAngles(new Vector3(20f - 15f, 45f, 50f - 30f), corrector.Transform.EulerAngles);
    }

    [Theory]
    [InlineData(RotationCorrector.PlaneType.XY)]
    [InlineData(RotationCorrector.PlaneType.YZ)]
    public void Other_planes_leave_the_orientation_alone(RotationCorrector.PlaneType plane)
    {
        using var host = TestEngine.Start();
        var player = new GameObject("player");
        var corrector = Build(plane, player.Transform, new Vector3(20f, 45f, 0f));

        // The player turns in pitch and heading, both of which would change the result in the XZ
        // plane.
        player.Transform.EulerAngles = new Vector3(15f, 50f, 0f);
        host.RunFrame();

        AssertAngles(new Vector3(20f, 45f, 0f), corrector.Transform.EulerAngles);
    }

    [Fact]
    public void Without_a_player_to_follow_it_says_so_and_keeps_still()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var corrector = Build(RotationCorrector.PlaneType.XZ, null, new Vector3(20f, 45f, 0f));
        // Runs more than one frame, so that an update without a player would show up as a logged
        // exception.
        host.RunFrames(2);

        Assert.Contains(log.Entries, e => e.Type == LogType.Warning && e.Message.Contains("no player transform"));
        AssertAngles(new Vector3(20f, 45f, 0f), corrector.Transform.EulerAngles);
        Assert.DoesNotContain(log.Entries, e => e.Type == LogType.Exception);
    }
}
