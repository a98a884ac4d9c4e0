namespace TolvaranGames.NuvolaAnalytics;

/// <summary>The analytics SDK of the remote-config platform, as the adapter uses it.</summary>
public interface INuvolaAnalyticsSdk
{
    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name, IReadOnlyList<NuvolaParameter> parameters);
}

/// <summary>A typed event parameter: an integer (long), a floating-point number (double) or a text.</summary>
public sealed record NuvolaParameter
{
    NuvolaParameter(string name, object value)
    {
        Name = name;
        Value = value;
    }

    public string Name { get; }
    public object Value { get; }

    public static NuvolaParameter Of(string name, long value) => new(name, value);
    public static NuvolaParameter Of(string name, double value) => new(name, value);
    public static NuvolaParameter Of(string name, string value) => new(name, value);
}
