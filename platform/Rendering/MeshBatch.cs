namespace Aerolune.Platform;

/// <summary>The meshes of one material under a batch root, merged into the root's space.</summary>
public readonly record struct MeshBatch(Material Material, Mesh Mesh);
