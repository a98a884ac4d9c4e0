/*
 * Checks how an AnimationCurve interpolates between its keys, holds the end values outside them
 * and keeps its key list sorted. Named curves sit in one static dictionary; the Values rows refer
 * to them by name, and the theory looks one up and evaluates it at a single time. The tests of the
 * default polynomial and of key insertion build their own curves, so the shared ones stay
 * unchanged.
 */
namespace Aerolune.Platform.Tests.Animation;

public class AnimationCurveTests
{
    static readonly Dictionary<string, AnimationCurve> curves = new()
    {
        ["default"] = new AnimationCurve(),
        ["linear 0..4 from 2 to 10"] = AnimationCurve.Linear(0f, 2f, 4f, 10f),
        ["ease 1..3 from 10 to 20"] = AnimationCurve.EaseInOut(1f, 10f, 3f, 20f),
        ["constant 7"] = AnimationCurve.Constant(0f, 1f, 7f),
        // Hermite slopes count per second, so a segment two seconds long bends twice as far.
        ["tangents over 1 s"] = new AnimationCurve(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(1f, 0f, -1f, 0f)),
        ["tangents over 2 s"] = new AnimationCurve(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(2f, 0f, -1f, 0f)),
        ["peak of three keys"] = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 10f), new Keyframe(2f, 0f)),
        ["step at 1"] = new AnimationCurve(new Keyframe(0f, 0f, 0f, float.PositiveInfinity), new Keyframe(1f, 1f)),
        ["empty"] = new AnimationCurve([]),
        ["single key"] = new AnimationCurve(new Keyframe(5f, 3f)),
    };

    /// <summary>
    /// A row holds curve name, time and expected value. The ease curve at 1.5 is a quarter of the
    /// way from 1 to 3, where smoothstep gives 0.15625, so the result is 10 + 10 * 0.15625 =
    /// 11.5625. An infinite outgoing slope holds the left value right up to the next key: 0 at
    /// 0.99, 1 at 1.
    /// </summary>
    public static TheoryData<string, float, float> Values => new()
    {
        { "default", 0f, 0f },
        { "default", 0.25f, 0.15625f },
        { "default", 0.5f, 0.5f },
        { "default", 0.75f, 0.84375f },
        { "default", 1f, 1f },
        { "default", -1f, 0f },
        { "default", 2f, 1f },
        { "linear 0..4 from 2 to 10", 1f, 4f },
        { "linear 0..4 from 2 to 10", 3f, 8f },
        { "linear 0..4 from 2 to 10", -5f, 2f },
        { "linear 0..4 from 2 to 10", 9f, 10f },
        { "ease 1..3 from 10 to 20", 1.5f, 11.5625f },
        { "ease 1..3 from 10 to 20", 2f, 15f },
        { "ease 1..3 from 10 to 20", 0f, 10f },
        { "constant 7", 0.3f, 7f },
        { "constant 7", 4f, 7f },
        { "tangents over 1 s", 0.5f, 0.25f },
        { "tangents over 2 s", 1f, 0.5f },
        { "peak of three keys", 1f, 10f },
        { "peak of three keys", 1.5f, 5f },
        { "peak of three keys", 0.5f, 5f },
        { "step at 1", 0.99f, 0f },
        { "step at 1", 1f, 1f },
        { "empty", 0.5f, 0f },
        { "single key", -3f, 3f },
        { "single key", 8f, 3f },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Evaluates_between_and_beyond_its_keys(string curve, float time, float expected) =>
        Assert.Equal(expected, curves[curve].Evaluate(time), 5);

    [Fact]
    public void The_default_curve_is_the_smoothstep_polynomial()
    {
        var curve = new AnimationCurve();
        for (var t = 0f; t <= 1f; t += 0.05f) Assert.Equal(3f * t * t - 2f * t * t * t, curve.Evaluate(t), 5);
    }

    [Fact]
    public void Keys_are_kept_in_time_order_and_one_per_time()
    {
        // AddKey returns the index where the key landed: 0 for time 2 in the empty list, 0 again
        // for time 0, which pushes 2 back, then 1 for the key between them.
        var curve = new AnimationCurve([]);
        Assert.Equal(0, curve.AddKey(2f, 20f));
        Assert.Equal(0, curve.AddKey(0f, 0f));
        Assert.Equal(1, curve.AddKey(new Keyframe(1f, 10f, 1f, 1f)));
        // A second key at time 1 is refused with -1, and the value 10 stays.
        Assert.Equal(-1, curve.AddKey(1f, 99f));

        Assert.Equal(3, curve.Length);
        Assert.Equal([0f, 1f, 2f], curve.Keys.Select(k => k.Time));
        Assert.Equal(10f, curve.Keys[1].Value);
        Assert.Equal(20f, curve.Evaluate(3f));
    }
}
