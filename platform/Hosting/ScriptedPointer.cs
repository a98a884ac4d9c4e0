using System.Numerics;

namespace Aerolune.Platform.Hosting;

/// <summary>A host's scripted finger. Each call takes effect on the next frame the host runs.</summary>
public sealed class ScriptedPointer : ScriptedFinger
{
    readonly EngineHost host;
    PointerScript? script;

    internal ScriptedPointer(EngineHost host) => this.host = host;

    /// <summary>Runs the frames of a press and release at one point: down on the first, up on the second.</summary>
    public void Click(float x, float y)
    {
        Press(x, y);
        host.RunFrame();
        Release();
        host.RunFrame();
    }

    /// <summary>
    /// Runs <paramref name="frames"/> + 2 frames: down at <paramref name="from"/>, then evenly on to
    /// <paramref name="to"/>, reached on the last of <paramref name="frames"/> moving frames, then up.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Play(new PointerScript().DragAt(Time.FrameCount + 1, from, to, frames));
        host.RunFrames(frames + 2);
    }

    /// <summary>Plays a script from now on, in place of any earlier one.</summary>
    public void Play(PointerScript pointerScript) => script = pointerScript;

    internal void FeedScript(int frame)
    {
        if (script is null) return;
        script.Feed(frame, Engine.State.Input.Feed);
        if (script.IsFinished) script = null;
    }
}
