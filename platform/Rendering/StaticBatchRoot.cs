using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// Marks a hierarchy whose meshes do not move against each other (a terrain part, a platform):
/// they are merged once per material into the root's space and drawn with the root's matrix, so the
/// whole hierarchy costs one draw per material and moving the root costs nothing. The merge is made
/// again only when what it was made from differs: a renderer came or went, or changed material,
/// mesh or place under the root. Parking and borrowing the root again keeps it.
/// </summary>
public sealed class StaticBatchRoot : Behaviour
{
    readonly List<MeshBatch> batches = [];
    readonly List<MeshRenderer> renderers = [];
    List<BatchPiece> merged = [];
    List<BatchPiece> current = [];
    bool mustCompare = true;

    /// <summary>Something under the root came, went or changed (a renderer, a material, a mesh, a place); the next draw compares before merging.</summary>
    public void MarkChanged() => mustCompare = true;

    /// <summary>The merged meshes, one per material, in the root's local space.</summary>
    public IReadOnlyList<MeshBatch> GetBatches()
    {
        if (mustCompare)
        {
            CollectPieces();
            if (!SameAsMerged()) Merge();
            mustCompare = false;
        }
        return batches;
    }

    protected internal override void OnEnable()
    {
        Engine.State.Drawables.batchRoots.Add(this);
        mustCompare = true;
    }

    protected internal override void OnDisable() => Engine.State.Drawables.batchRoots.Remove(this);

    void CollectPieces()
    {
        current.Clear();
        GameObject.GetComponentsInChildren(false, renderers);
        foreach (var renderer in renderers)
        {
            if (renderer.BatchRoot != this || !renderer.IsActiveAndEnabled || renderer.Material is not { } material) continue;
            if (renderer.GetComponent<MeshFilter>()?.Mesh is not { } mesh) continue;
            current.Add(new BatchPiece(renderer, material, mesh, mesh.Version, renderer.Transform.ChangeStampUpTo(Transform)));
        }
        renderers.Clear();
    }

    bool SameAsMerged()
    {
        if (current.Count != merged.Count) return false;
        for (var i = 0; i < current.Count; i++)
            if (current[i] != merged[i]) return false;
        return true;
    }

    void Merge()
    {
        (merged, current) = (current, merged);
        batches.Clear();
        Matrix4x4.Invert(Transform.LocalToWorldMatrix, out var worldToRoot);
        var mergers = new Dictionary<Material, MeshMerger>();
        foreach (var piece in merged)
        {
            if (!mergers.TryGetValue(piece.Material, out var merger)) mergers[piece.Material] = merger = new MeshMerger($"{Name} batch ({piece.Material.Name})");
            merger.Add(piece.Mesh, piece.Renderer.Transform.LocalToWorldMatrix * worldToRoot);
        }
        foreach (var (material, merger) in mergers) batches.Add(new MeshBatch(material, merger.ToMesh()));
    }

    /// <summary>One renderer's share of a merge, with what it was made from.</summary>
    readonly record struct BatchPiece(MeshRenderer Renderer, Material Material, Mesh Mesh, int MeshVersion, long PlaceStamp);
}
