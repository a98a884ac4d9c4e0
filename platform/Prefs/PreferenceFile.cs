/*
 * Turns the store's values into JSON on disk and back, one single-member object per entry, whose
 * member name carries the type. Reading has two levels of failure: a bad document throws, while a
 * bad entry is only listed as dropped, so the rest survive. PreferenceStore moves the file aside
 * in both cases. The kind constants are shared by both directions, so renaming one makes entries
 * already on disk unreadable.
 */
using System.Text.Json;

namespace Aerolune.Platform;

/// <summary>
/// The preference file: <c>{"entries":{"name":{"int":1},"other":{"float":0.5},"third":{"text":"x"}}}</c>.
/// Writes replace the file atomically (<see cref="AtomicFile"/>).
/// </summary>
internal static class PreferenceFile
{
    const string Entries = "entries";
    const string IntKind = "int", FloatKind = "float", TextKind = "text";

    /// <summary>
    /// The entries that read, and the names of those that do not; throws <see cref="InvalidDataException"/>
    /// when the file is no preference file at all, and <see cref="IOException"/> when it cannot be read.
    /// </summary>
    public static (Dictionary<string, PreferenceValue> Values, List<string> Dropped) Read(string path, int maxBytes)
    {
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        var dropped = new List<string>();
        JsonDocument document;
        // Only a syntax error is translated here; an IOException from the read passes through to
        // the caller.
        try { document = JsonDocument.Parse(RegularFile.ReadAllBytes(path, maxBytes)); }
        catch (JsonException e) { throw new InvalidDataException($"not JSON ({e.Message})", e); }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty(Entries, out var entries)
                || entries.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"no \"{Entries}\" object");

            foreach (var entry in entries.EnumerateObject())
            {
                var name = TextOf(() => entry.Name);
                // A repeated name keeps its last readable value; if a later duplicate is
                // unreadable, the earlier value stays and the name is also reported as dropped.
                if (name is not null && ReadValue(entry.Value) is { } value) values[name] = value;
                else dropped.Add(name is null ? "(a name that is not valid text)" : $"\"{name}\"");
            }
        }
        return (values, dropped);
    }

    /// <summary>
    /// Returns null unless the entry is an object with exactly one member of a known kind, so {}
    /// and {"int":1,"text":"x"} are both dropped.
    /// </summary>
    static PreferenceValue? ReadValue(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object) return null;
        using var members = entry.EnumerateObject();
        if (!members.MoveNext()) return null;
        var member = members.Current;
        if (members.MoveNext()) return null;
        var value = member.Value;
        // The member name decides the type, with no conversion between kinds: {"int":1.5} fails
        // TryGetInt32 and is dropped, while {"float":1} reads as 1f. A number too large for a
        // float can parse as infinity, hence the finite check.
        return TextOf(() => member.Name) switch
        {
            IntKind when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) => PreferenceValue.Of(i),
            FloatKind when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f) => PreferenceValue.Of(f),
            TextKind when value.ValueKind == JsonValueKind.String && TextOf(value.GetString) is { } text => PreferenceValue.Of(text),
            _ => null,
        };
    }

    /// <summary>A JSON text as .NET text; null when it is not valid UTF-8 or holds a lone surrogate.</summary>
    static string? TextOf(Func<string?> read)
    {
        try { return read(); }
        catch (InvalidOperationException) { return null; }
    }

    /// <summary>
    /// Floats must be finite, since the JSON writer throws on NaN and infinity;
    /// PreferenceStore.SetFloat turns those away beforehand.
    /// </summary>
    public static void Write(string path, IReadOnlyDictionary<string, PreferenceValue> values) =>
        AtomicFile.Write(path, stream =>
        {
            // Disposed when the lambda ends, which flushes the buffered JSON into the stream
            // before AtomicFile regains control.
            using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            writer.WriteStartObject();
            writer.WriteStartObject(Entries);
            // Ordinal order makes the output depend on the contents alone, not on insertion order.
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(key);
                switch (value.Kind)
                {
                    case PreferenceKind.Int: writer.WriteNumber(IntKind, value.Int); break;
                    case PreferenceKind.Float: writer.WriteNumber(FloatKind, value.Float); break;
                    default: writer.WriteString(TextKind, value.Text); break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        });
}
