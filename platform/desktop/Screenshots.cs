/*
 * Makes sure a screenshot's folder exists, flushes the queued drawing, reads the screen back and
 * exports it, logging the outcome and returning whether it was saved.
 */
using System.Globalization;
using Raylib_cs;

namespace Aerolune.Platform.Desktop;

/// <summary>Saves the picture being drawn, before it is shown, as a PNG.</summary>
internal static class Screenshots
{
    public static bool Save(string path)
    {
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Cannot save a screenshot to '{path}': {e.Message}");
            return false;
        }
        // Raylib queues shapes in a batch; without this flush, those still waiting would be
        // missing from the pixels read next.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, path);
        // The image's pixels lie in unmanaged memory, so they are released by hand whether or not
        // the export worked.
        Raylib.UnloadImage(image);
        if (saved) Debug.Log($"Screenshot saved to {path}");
        else Debug.LogError($"Cannot save a screenshot to '{path}'");
        return saved;
    }

    /// <summary>A fresh name in the data folder's screenshots folder.</summary>
    public static string NextInDataFolder() => Path.Combine(Application.PersistentDataPath, "screenshots",
        string.Create(CultureInfo.InvariantCulture, $"{Application.ProductName.ToLowerInvariant()}-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png"));
}
