namespace Aerolune.Platform;

public sealed class ResourceRequest : AsyncOperation
{
    internal ResourceRequest(string path) => Path = path;

    public string Path { get; }

    /// <summary>The loaded asset once done; null when nothing is stored under the path.</summary>
    public object? Asset { get; internal set; }
}
