using System.Text.Json;

namespace TolvaranGames.NuvolaPlatform;

/// <summary>A remote-config document: one JSON object whose values are texts, numbers or booleans.</summary>
internal static class RemoteConfigDocument
{
    /// <summary>The document's values (texts, booleans, whole numbers as 64-bit integers, others as doubles); a <see cref="FormatException"/> for anything else.</summary>
    public static Dictionary<string, object> Parse(string text)
    {
        JsonDocument document;
        try { document = JsonDocument.Parse(text); }
        catch (JsonException e) { throw new FormatException($"the document is not JSON ({e.Message})", e); }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException($"the document is a JSON {document.RootElement.ValueKind}, not an object of settings");
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var setting in document.RootElement.EnumerateObject())
                values[NameOf(setting)] = Scalar(setting);
            return values;
        }
    }

    // JSON may hold what .NET text cannot: invalid UTF-8 or an escaped lone surrogate.
    static string NameOf(JsonProperty setting)
    {
        try { return setting.Name; }
        catch (InvalidOperationException) { throw new FormatException("a setting's name is not valid Unicode"); }
    }

    static string TextOf(JsonProperty setting)
    {
        try { return setting.Value.GetString()!; }
        catch (InvalidOperationException) { throw new FormatException($"setting '{setting.Name}' holds a text that is not valid Unicode"); }
    }

    static object Scalar(JsonProperty setting) => setting.Value.ValueKind switch
    {
        JsonValueKind.String => TextOf(setting),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number when setting.Value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => setting.Value.GetDouble(),
        _ => throw new FormatException($"setting '{setting.Name}' holds a JSON {setting.Value.ValueKind}, not a text, number or boolean"),
    };
}
