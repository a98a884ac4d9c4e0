/*
 * Checks that clip curves reach the right properties on the animated object and its descendants.
 * Glider builds a small hierarchy, Playing puts an animator with a single "Fly" state on its root,
 * and PoseAt jumps to a chosen time without running a frame. Curve paths are relative to the
 * animator's object, with the empty path meaning the object itself. Other tests run real frames to
 * check the order against Update and LateUpdate, and how missing targets are reported.
 */
using System.Numerics;

namespace Aerolune.Platform.Tests.Animation;

public class ClipSamplingTests
{
    /// <summary>
    /// The infinite outgoing slope keeps the value at 0 until 0.5, then it is 1 from there on. As
    /// an Active curve this switches the object off in the first half and on in the second.
    /// </summary>
    static readonly AnimationCurve StepUpAtHalf = new(new Keyframe(0f, 0f, 0f, float.PositiveInfinity), new Keyframe(0.5f, 1f));

    /// <summary>"Glider" with "Body", under it a tinted "Wing" and a "Light".</summary>
    static (GameObject Root, Transform Wing, Tint WingTint, GameObject Light) Glider()
    {
        var root = new GameObject("Glider");
        // The uneven scale shows whether a curve on one axis leaves the others alone: animating
        // ScaleX must keep Y at 2.
        root.Transform.LocalScale = new Vector3(1f, 2f, 1f);
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform);
        var wing = new GameObject("Wing");
        wing.Transform.SetParent(body.Transform);
        var tint = wing.AddComponent<Tint>();
        tint.Color = new Color(0.2f, 0.4f, 0.6f);
        var light = new GameObject("Light");
        light.Transform.SetParent(body.Transform);
        return (root, wing.Transform, tint, light);
    }

    static Animator Playing(GameObject root, AnimationClip clip)
    {
        var controller = new AnimatorController("Flight");
        controller.BaseLayer.AddState("Fly", clip);
        return Animations.AnimatorOn(root, controller);
    }

    /// <summary>
    /// Play only queues the jump; the Update with zero time applies it and samples the clip at
    /// exactly that time. Without the second call the old pose would remain.
    /// </summary>
    static void PoseAt(Animator animator, float normalizedTime)
    {
        animator.Play("Fly", 0, normalizedTime);
        animator.Update(0f);
    }

    [Fact]
    public void Every_property_kind_follows_its_curve_on_the_object_and_on_descendants()
    {
        using var host = TestEngine.Start();
        var (root, wing, wingTint, light) = Glider();
        var clip = new AnimationClip("Fly", 1f)
            .SetCurve("", AnimatedProperty.PositionY, AnimationCurve.Linear(0f, 0f, 1f, 2f))
            .SetCurve("", AnimatedProperty.RotationY, AnimationCurve.Linear(0f, 0f, 1f, 90f))
            .SetCurve("", AnimatedProperty.ScaleX, AnimationCurve.Linear(0f, 1f, 1f, 3f))
            .SetCurve("Body/Wing", AnimatedProperty.RotationZ, AnimationCurve.Linear(0f, 0f, 1f, 40f))
            .SetCurve("Body/Wing", AnimatedProperty.ColorA, AnimationCurve.Linear(0f, 1f, 1f, 0f))
            .SetCurve("Body/Light", AnimatedProperty.Active, StepUpAtHalf);
        var animator = Playing(root, clip);

        // At 0.25 the linear curves give y = 2 * 0.25 = 0.5, a turn of 90 * 0.25 = 22.5 degrees
        // and x scale 1 + 2 * 0.25 = 1.5. The alpha curve changes only alpha, so the tint's red,
        // green and blue stay as set.
        PoseAt(animator, 0.25f);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), root.Transform.LocalPosition);
        Assert.Equal(22.5f, root.Transform.LocalEulerAngles.Y, 3);
        Assert.Equal(new Vector3(1.5f, 2f, 1f), root.Transform.LocalScale);
        Assert.Equal(10f, wing.LocalEulerAngles.Z, 3);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.75f), wingTint.Color);
        Assert.False(light.ActiveSelf);

        PoseAt(animator, 0.75f);
        Assert.Equal(1.5f, root.Transform.LocalPosition.Y, 5);
        Assert.Equal(30f, wing.LocalEulerAngles.Z, 3);
        Assert.Equal(0.25f, wingTint.Color.A, 5);
        Assert.True(light.ActiveSelf);
    }

    [Fact]
    public void The_clip_plays_through_the_frame_loop_before_late_update()
    {
        using var host = TestEngine.Start(frameTime: Animations.QuarterSecond);
        var (root, _, wingTint, _) = Glider();
        var watcher = root.AddComponent<AlphaWatcher>();
        watcher.Tint = wingTint;
        Playing(root, new AnimationClip("Fly", 1f).SetCurve("Body/Wing", AnimatedProperty.ColorA, AnimationCurve.Linear(0f, 1f, 1f, 0f)));

        host.RunFrames(2);
        // Entries alternate Update and LateUpdate. In the first frame Update still sees the
        // untouched alpha 1, and LateUpdate sees 0.75 after the animator's step. The second frame
        // starts from that 0.75 and ends at 0.5.
        Assert.Equal([1f, 0.75f, 0.75f, 0.5f], watcher.Seen);
    }

    [Fact]
    public void Targets_that_are_missing_are_logged_once_and_the_rest_still_plays()
    {
        using var host = TestEngine.Start();
        var (root, _, _, light) = Glider();
        using var log = new LogCapture();
        var animator = Playing(root, new AnimationClip("Fly", 1f)
            .SetCurve("Body/Tail", AnimatedProperty.PositionX, AnimationCurve.Constant(0f, 1f, 5f))
            .SetCurve("Body/Light", AnimatedProperty.ColorR, AnimationCurve.Constant(0f, 1f, 0f))
            .SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Constant(0f, 1f, 7f)));

        // Three frames sample the clip several times, yet each missing target is reported only
        // once, and the curve on the root still sets x to 7.
        host.RunFrames(3);
        Assert.Equal(7f, root.Transform.LocalPosition.X);
        Assert.Equal(
            ["Animator 'Glider': clip 'Fly' animates 'Body/Tail', which is not under it",
             "Animator 'Glider': clip 'Fly' animates the colour of 'Light', which has no coloured component"],
            log.Lines);

        // Losing a target during play adds no log line and does not stop the state.
        EngineObject.Destroy(light);
        host.RunFrames(2);
        Assert.Equal(2, log.Lines.Count);
        Assert.True(animator.IsIn("Fly"));
    }

    /// <summary>Notes the wing's alpha in Update and in LateUpdate.</summary>
    sealed class AlphaWatcher : Behaviour
    {
        public Tint? Tint { get; set; }
        public List<float> Seen { get; } = [];

        protected override void Update() => Seen.Add(Tint!.Color.A);

        protected override void LateUpdate() => Seen.Add(Tint!.Color.A);
    }
}
