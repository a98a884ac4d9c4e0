using System.Numerics;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>
/// The GPU copies of the engine's meshes: uploaded on first draw and again whenever the mesh's
/// version moves on; copies not drawn for a while are freed (parked scenery, replaced batches).
/// </summary>
internal sealed class GpuMeshes : IDisposable
{
    const int UnusedFramesBeforeRelease = 600;

    readonly Dictionary<Mesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<Mesh> released = [];
    int frame;

    /// <summary>The GPU copy of <paramref name="mesh"/>; false for a mesh with nothing to draw.</summary>
    public bool TryGet(Mesh mesh, out Raylib_cs.Mesh gpu)
    {
        if (!entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry();
            entries[mesh] = entry;
        }
        if (entry.Version != mesh.Version)
        {
            entry.Release();
            entry.Upload(mesh);
        }
        entry.LastUsedFrame = frame;
        gpu = entry.Gpu;
        return entry.Uploaded;
    }

    /// <summary>Called once a frame: frees the copies nobody has drawn lately.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % UnusedFramesBeforeRelease != 0) return;
        foreach (var (mesh, entry) in entries)
            if (frame - entry.LastUsedFrame > UnusedFramesBeforeRelease) released.Add(mesh);
        foreach (var mesh in released)
        {
            entries[mesh].Release();
            entries.Remove(mesh);
        }
        released.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Release();
        entries.Clear();
    }

    sealed class Entry
    {
        public Raylib_cs.Mesh Gpu;
        public int Version = -1;
        public int LastUsedFrame;
        public bool Uploaded;

        public void Upload(Mesh mesh)
        {
            Version = mesh.Version;
            if (mesh.Vertices.Length == 0 || mesh.Triangles.Length < 3) return;
            mesh.EnsureNormals();
            Version = mesh.Version;
            Gpu = MeshUpload.ToGpu(mesh);
            Uploaded = true;
        }

        public void Release()
        {
            if (Uploaded) Raylib_cs.Raylib.UnloadMesh(Gpu);
            Uploaded = false;
        }
    }
}
