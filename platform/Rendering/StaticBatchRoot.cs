using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// Marks a hierarchy whose meshes do not move against each other (a terrain part, a platform):
/// they are merged once per material into the root's space and drawn with the root's matrix, so the
/// whole hierarchy costs one draw per material and moving the root costs nothing. The merge is
/// made again after the root is re-activated or a renderer under it comes, goes or changes material.
/// </summary>
public sealed class StaticBatchRoot : Behaviour
{
    readonly List<MeshBatch> batches = [];
    bool changed = true;

    /// <summary>Asks for a fresh merge before the next draw, after meshes under the root were edited.</summary>
    public void MarkChanged() => changed = true;

    /// <summary>The merged meshes, one per material, in the root's local space.</summary>
    public IReadOnlyList<MeshBatch> GetBatches()
    {
        if (changed) Merge();
        return batches;
    }

    protected internal override void OnEnable()
    {
        Engine.World.Drawables.BatchRoots.Add(this);
        changed = true;
    }

    protected internal override void OnDisable() => Engine.World.Drawables.BatchRoots.Remove(this);

    void Merge()
    {
        changed = false;
        batches.Clear();
        Matrix4x4.Invert(Transform.LocalToWorldMatrix, out var worldToRoot);
        var merged = new Dictionary<Material, MeshMerger>();
        foreach (var renderer in GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.BatchRoot != this || !renderer.IsActiveAndEnabled || renderer.Material is not { } material) continue;
            if (renderer.GetComponent<MeshFilter>()?.Mesh is not { } mesh) continue;
            if (!merged.TryGetValue(material, out var merger)) merged[material] = merger = new MeshMerger($"{Name} batch ({material.Name})");
            merger.Add(mesh, renderer.Transform.LocalToWorldMatrix * worldToRoot);
        }
        foreach (var (material, merger) in merged) batches.Add(new MeshBatch(material, merger.ToMesh()));
    }
}
