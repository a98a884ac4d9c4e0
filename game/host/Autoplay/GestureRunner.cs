using System.Collections;

namespace Aerolune.Host.Autoplay;

/// <summary>Steps a gesture, an iterator that yields once per frame and may yield a nested gesture to play first.</summary>
sealed class GestureRunner
{
    readonly Stack<IEnumerator> playing = new();

    public bool IsPlaying => playing.Count > 0;

    public void Play(IEnumerator gesture)
    {
        playing.Clear();
        playing.Push(gesture);
    }

    public void Stop() => playing.Clear();

    /// <summary>Runs the gesture up to its next frame boundary; false once it has ended.</summary>
    public bool Step()
    {
        while (playing.TryPeek(out var top))
        {
            if (!top.MoveNext())
            {
                playing.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested) playing.Push(nested);
            else return true;
        }
        return false;
    }
}
