using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Aerolune.Platform;

/// <summary>
/// The assemblies shipped beside the application that build on the engine. A package whose types the
/// game never names (an adapter that only registers itself) is not among the game's references, so
/// its load-time hooks are found by looking in the folder, as a player build would include it.
/// </summary>
internal static class ApplicationAssemblies
{
    public static List<Assembly> InFolder(string folder)
    {
        var engineName = typeof(Engine).Assembly.GetName().Name!;
        var found = new List<Assembly>();
        foreach (var path in Directory.EnumerateFiles(folder, "*.dll").Order(StringComparer.Ordinal))
            if (References(path, engineName) && TryLoad(path) is { } assembly) found.Add(assembly);
        return found;
    }

    // A stray file (left by an older install, or not among the program's dependencies) costs its own hooks, not the start.
    static Assembly? TryLoad(string path)
    {
        try
        {
            return Assembly.Load(AssemblyName.GetAssemblyName(path));
        }
        catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            Debug.LogWarning($"Skipped {Path.GetFileName(path)}: it cannot be loaded beside the application ({e.GetType().Name})");
            return null;
        }
    }

    /// <summary>Reads the references from the file's metadata without loading it.</summary>
    static bool References(string path, string assemblyName)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var image = new PEReader(stream);
            if (!image.HasMetadata) return false;
            var metadata = image.GetMetadataReader();
            foreach (var handle in metadata.AssemblyReferences)
                if (metadata.StringComparer.Equals(metadata.GetAssemblyReference(handle).Name, assemblyName)) return true;
            return false;
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }
}
