namespace Aerolune.Platform;

/// <summary>
/// Draws its object's <see cref="MeshFilter"/> mesh with a material. Under a <see cref="StaticBatchRoot"/>
/// it is drawn as part of the root's merged meshes instead of on its own.
/// </summary>
public sealed class MeshRenderer : Behaviour, IColored
{
    Material? material;
    bool ownsMaterial;

    /// <summary>The shared material; changing its colour changes every renderer that uses it.</summary>
    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            ownsMaterial = false;
            BatchRoot?.MarkChanged();
        }
    }

    /// <summary>This renderer's own colour: the first change gives it a copy of the shared material.</summary>
    public Color Color
    {
        get => material?.Color ?? Color.White;
        set
        {
            if (!ownsMaterial)
            {
                material = material?.Clone() ?? new Material(value);
                ownsMaterial = true;
                BatchRoot?.MarkChanged();
            }
            material!.Color = value;
        }
    }

    /// <summary>The batch root above this renderer when it went live, if any.</summary>
    internal StaticBatchRoot? BatchRoot { get; private set; }

    /// <summary>True while a live batch root draws this renderer's mesh.</summary>
    public bool IsBatched => BatchRoot is { IsActiveAndEnabled: true };

    protected internal override void OnEnable()
    {
        Engine.State.Drawables.meshRenderers.Add(this);
        BatchRoot = GetComponentInParent<StaticBatchRoot>();
        BatchRoot?.MarkChanged();
    }

    protected internal override void OnDisable()
    {
        Engine.State.Drawables.meshRenderers.Remove(this);
        BatchRoot?.MarkChanged();
    }
}
