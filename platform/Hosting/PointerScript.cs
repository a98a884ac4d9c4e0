using System.Numerics;

namespace Aerolune.Platform.Hosting;

/// <summary>
/// Timed pointer steps for a headless run: each step takes effect on the frame with its number
/// (<see cref="Time.FrameCount"/> of the frame that sees it). Steps on one frame apply in the order written.
/// </summary>
public sealed class PointerScript
{
    enum Kind { Press, Move, Release }

    readonly record struct Step(int Frame, Kind Kind, Vector2 Position);

    readonly List<Step> steps = [];
    int next;

    public PointerScript PressAt(int frame, float x, float y) => Add(new Step(frame, Kind.Press, new Vector2(x, y)));

    public PointerScript MoveAt(int frame, float x, float y) => Add(new Step(frame, Kind.Move, new Vector2(x, y)));

    public PointerScript ReleaseAt(int frame) => Add(new Step(frame, Kind.Release, default));

    /// <summary>Down at <paramref name="from"/> on <paramref name="frame"/>, at <paramref name="to"/> <paramref name="frames"/> frames later, up the frame after.</summary>
    public PointerScript DragAt(int frame, Vector2 from, Vector2 to, int frames)
    {
        PressAt(frame, from.X, from.Y);
        for (var i = 1; i <= frames; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)frames);
            MoveAt(frame + i, at.X, at.Y);
        }
        return ReleaseAt(frame + frames + 1);
    }

    public bool IsFinished => next == steps.Count;

    PointerScript Add(Step step)
    {
        if (next > 0) throw new InvalidOperationException("a script that has started playing takes no more steps");
        var index = steps.FindLastIndex(s => s.Frame <= step.Frame) + 1;
        steps.Insert(index, step);
        return this;
    }

    /// <summary>Feeds the steps due by <paramref name="frame"/>; a step whose frame has passed is fed late rather than lost.</summary>
    internal void Feed(int frame, InputFeed feed)
    {
        for (; next < steps.Count && steps[next].Frame <= frame; next++)
        {
            var step = steps[next];
            switch (step.Kind)
            {
                case Kind.Press:
                    feed.MovePointer(step.Position);
                    feed.PressPointer();
                    break;
                case Kind.Move:
                    feed.MovePointer(step.Position);
                    break;
                case Kind.Release:
                    feed.ReleasePointer();
                    break;
            }
        }
    }
}
