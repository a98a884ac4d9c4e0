namespace Aerolune.Platform;

/// <summary>
/// A picture that a camera draws into in place of the screen (see <see cref="Camera.TargetTexture"/>),
/// shown on a canvas by a <see cref="UI.RawImage"/>: a mini-map, say. Only a host that draws fills it.
/// </summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);

    public bool IsReleased { get; private set; }

    /// <summary>Gives the texture up: the host frees its copy, and a camera still aimed at it draws nothing.</summary>
    public void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        Engine.State.ReleasedTextures.Enqueue(this);
    }
}
