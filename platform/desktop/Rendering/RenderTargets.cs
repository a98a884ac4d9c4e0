using Raylib_cs;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>The GPU pictures behind the engine's render textures: made on first use, freed when the texture is released or the window closes.</summary>
internal sealed class RenderTargets : IDisposable
{
    readonly Dictionary<RenderTexture, RenderTexture2D> targets = [];

    public RenderTexture2D For(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var target))
        {
            target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            targets[texture] = target;
        }
        return target;
    }

    /// <summary>The picture of a texture some camera has drawn into; false before any has.</summary>
    public bool TryGet(RenderTexture texture, out RenderTexture2D target) => targets.TryGetValue(texture, out target);

    public void Free(RenderTexture texture)
    {
        if (targets.Remove(texture, out var target)) Raylib.UnloadRenderTexture(target);
    }

    public void Dispose()
    {
        foreach (var target in targets.Values) Raylib.UnloadRenderTexture(target);
        targets.Clear();
    }
}
