namespace Aerolune.Platform;

/// <summary>The enabled cameras, kept in depth order for drawing.</summary>
internal sealed class CameraSet
{
    readonly List<Camera> cameras = [];
    bool sorted = true;

    public IReadOnlyList<Camera> InDepthOrder
    {
        get
        {
            if (!sorted)
            {
                // Stable, so cameras of equal depth draw in the order they were enabled.
                var ordered = cameras.OrderBy(c => c.Depth).ToArray();
                cameras.Clear();
                cameras.AddRange(ordered);
                sorted = true;
            }
            return cameras;
        }
    }

    public Camera? Main
    {
        get
        {
            foreach (var camera in cameras)
                if (camera.GameObject.CompareTag(Camera.MainCameraTag)) return camera;
            return null;
        }
    }

    public void Add(Camera camera)
    {
        cameras.Add(camera);
        sorted = false;
    }

    public void Remove(Camera camera) => cameras.Remove(camera);

    /// <summary>Asks for a re-sort before the next draw; depth may change at any time.</summary>
    public void MarkDepthChanged() => sorted = false;
}
