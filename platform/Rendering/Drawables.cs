namespace Aerolune.Platform;

/// <summary>The live drawing data of one run, for a host that draws; a host that does not just leaves it be.</summary>
internal sealed class Drawables
{
    public List<MeshRenderer> MeshRenderers { get; } = [];
    public List<StaticBatchRoot> BatchRoots { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<TextMesh> TextMeshes { get; } = [];
    public List<SpriteRenderer> Sprites { get; } = [];
    public List<TrailRenderer> Trails { get; } = [];
    public List<ParticleSystem> ParticleSystems { get; } = [];
    public RenderSettingsState Settings { get; } = new();
}
