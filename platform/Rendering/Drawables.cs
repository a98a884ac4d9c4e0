namespace Aerolune.Platform;

/// <summary>The live drawing data of one run, for a host that draws; a host that does not just leaves it be.</summary>
public sealed class Drawables
{
    internal readonly List<MeshRenderer> meshRenderers = [];
    internal readonly List<StaticBatchRoot> batchRoots = [];
    internal readonly List<Light> lights = [];
    internal readonly List<TextMesh> textMeshes = [];
    internal readonly List<SpriteRenderer> sprites = [];
    internal readonly List<TrailRenderer> trails = [];
    internal readonly List<ParticleSystem> particleSystems = [];

    public IReadOnlyList<MeshRenderer> MeshRenderers => meshRenderers;
    public IReadOnlyList<StaticBatchRoot> BatchRoots => batchRoots;
    public IReadOnlyList<Light> Lights => lights;
    public IReadOnlyList<TextMesh> TextMeshes => textMeshes;
    public IReadOnlyList<SpriteRenderer> Sprites => sprites;
    public IReadOnlyList<TrailRenderer> Trails => trails;
    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;
    public RenderSettingsState Settings { get; } = new();
}
