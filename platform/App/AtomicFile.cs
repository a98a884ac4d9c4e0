namespace Aerolune.Platform;

/// <summary>
/// Replaces a file in one rename after the new content is on disk, so a crash leaves either the old
/// file or the new one, never half of it.
/// </summary>
public static class AtomicFile
{
    /// <param name="ownerOnly">Creates the file readable and writable by the user only (on Unix).</param>
    public static void Write(string path, Action<Stream> write, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        ClearStale(temporary);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>A crash can leave the temporary behind, and anyone a folder in its place; either would block every write.</summary>
    static void ClearStale(string temporary)
    {
        if (Directory.Exists(temporary) && new DirectoryInfo(temporary).LinkTarget is null)
        {
            Directory.Delete(temporary, recursive: true);
            Debug.LogWarning($"Removed the folder {temporary}, which stood where a temporary file is written");
        }
        else
        {
            File.Delete(temporary);
        }
    }
}
