/*
 * SceneRenderer calls Draw once per camera and EndFrame once per frame, after the cameras. Draw
 * passes batches and then unbatched renderers to Submit, which culls them, draws opaque meshes at
 * once and queues transparent ones for sorting. Both routes end in DrawMesh, which takes the GPU
 * copy from GpuMeshes and shares one Raylib material whose colour is set before each draw.
 */
using System.Numerics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>
/// Draws a camera's meshes with the lit shader: batches one draw per material, single renderers
/// one draw each, opaque first, then the see-through ones farthest first with depth writes off.
/// </summary>
internal sealed class MeshPass : IDisposable
{
    readonly GpuMeshes gpuMeshes = new();
    readonly LitShader shader = new();
    readonly List<TransparentDraw> transparent = [];
    readonly FarthestFirst farthestFirst = new();
    Raylib_cs.Material material;
    /// <summary>
    /// The lighting mode last sent to the shader; null at the start of each Draw, so the first mesh
    /// always sends its own.
    /// </summary>
    bool? unlit;

    public MeshPass()
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    public void Draw(Drawables drawables, Vector3 viewPosition, in ViewFrustum frustum)
    {
        shader.SetScene(drawables.Settings, RenderSettings.Sun, viewPosition);
        unlit = null;
        transparent.Clear();

        // Indexed, as the lists come as read-only interfaces whose enumerators would be boxed every frame.
        var roots = drawables.BatchRoots;
        for (var r = 0; r < roots.Count; r++)
        {
            var root = roots[r];
            var model = root.Transform.LocalToWorldMatrix;
            var batches = root.GetBatches();
            for (var i = 0; i < batches.Count; i++) Submit(batches[i].Material, batches[i].Mesh, model, viewPosition, frustum);
        }
        var renderers = drawables.MeshRenderers;
        for (var r = 0; r < renderers.Count; r++)
        {
            var renderer = renderers[r];
            // Batched renderers are skipped because their root's batches stand for them; drawing
            // both would double the geometry.
            if (renderer.IsBatched || renderer.Material is not { } surface) continue;
            if (renderer.GetComponent<MeshFilter>()?.Mesh is not { } mesh) continue;
            Submit(surface, mesh, renderer.Transform.LocalToWorldMatrix, viewPosition, frustum);
        }

        if (transparent.Count == 0) return;
        transparent.Sort(farthestFirst);
        // Transparent surfaces still test against opaque depth but write none, so they cannot hide
        // one another. The mask must come back on for later opaque drawing.
        Rlgl.DisableDepthMask();
        foreach (var draw in transparent) DrawMesh(draw.Material, draw.Mesh, draw.Model);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Ends the frame for the GPU copies, so unused ones can go.</summary>
    public void EndFrame() => gpuMeshes.EndFrame();

    /// <summary>
    /// Must run while the window is open, as freeing meshes needs its graphics context; DesktopHost
    /// disposes the renderer before CloseWindow.
    /// </summary>
    public void Dispose()
    {
        gpuMeshes.Dispose();
        shader.Dispose();
    }

    void Submit(Platform.Material surface, Platform.Mesh mesh, Matrix4x4 model, Vector3 viewPosition, in ViewFrustum frustum)
    {
        var (centre, radius) = ViewFrustum.Sphere(mesh.Bounds, model);
        // A culled mesh never reaches GpuMeshes.TryGet, so a long spell out of every camera's view
        // lets its GPU copy be freed; it is uploaded again when next drawn.
        if (!frustum.Touches(centre, radius)) return;
        // Squared distance sorts the same as true distance without a square root. It is measured
        // to the bounding sphere's centre, not the nearest surface.
        if (surface.Transparent) transparent.Add(new TransparentDraw(surface, mesh, model, Vector3.DistanceSquared(centre, viewPosition)));
        else DrawMesh(surface, mesh, model);
    }

    unsafe void DrawMesh(Platform.Material surface, Platform.Mesh mesh, Matrix4x4 model)
    {
        if (!gpuMeshes.TryGet(mesh, out var gpu)) return;
        if (unlit != surface.Unlit)
        {
            unlit = surface.Unlit;
            shader.SetUnlit(surface.Unlit);
        }
        material.Maps[(int)MaterialMapIndex.Albedo].Color = surface.Color.ToRaylib();
        Raylib.DrawMesh(gpu, material, GlSpace.ToRaylib(model));
    }

    readonly record struct TransparentDraw(Platform.Material Material, Platform.Mesh Mesh, Matrix4x4 Model, float DistanceSquared);

    sealed class FarthestFirst : IComparer<TransparentDraw>
    {
        /// <summary>
        /// Operands are swapped for descending order: squared distance 25 comes before 4.
        /// </summary>
        public int Compare(TransparentDraw a, TransparentDraw b) => b.DistanceSquared.CompareTo(a.DistanceSquared);
    }
}
