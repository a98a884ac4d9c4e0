/*
 * Converts between a dictionary of named preferences and a JSON file in which each entry is an
 * object whose single member name tells the value's type. Read checks the outer structure and
 * hands each entry to ReadValue, which accepts only the forms Write produces. One bad entry fails
 * the whole read, so callers get a full dictionary or an exception. The three kind names are
 * shared by both directions and must stay the same for existing files to load.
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

    /// <summary>Reads the file; throws <see cref="InvalidDataException"/> when it is not a preference file.</summary>
    public static Dictionary<string, PreferenceValue> Read(string path)
    {
        // Names compare by exact characters, so "Volume" and "volume" are two preferences.
        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        JsonDocument document;
        // Only malformed JSON becomes InvalidDataException; a missing or unreadable file surfaces
        // as its own I/O exception.
        try { document = JsonDocument.Parse(File.ReadAllBytes(path)); }
        catch (JsonException e) { throw new InvalidDataException($"not JSON ({e.Message})", e); }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty(Entries, out var entries)
                || entries.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"no \"{Entries}\" object");

            // When a name appears twice, the later entry replaces the earlier one.
            foreach (var entry in entries.EnumerateObject())
                values[entry.Name] = ReadValue(entry);
        }
        return values;
    }

    static PreferenceValue ReadValue(JsonProperty entry)
    {
        if (entry.Value.ValueKind == JsonValueKind.Object)
        {
            using var members = entry.Value.EnumerateObject();
            if (members.MoveNext())
            {
                var member = members.Current;
                // A second member makes the type ambiguous, so {"int":1,"float":2} is rejected, as
                // is an empty object.
                if (!members.MoveNext())
                {
                    var value = member.Value;
                    // A member whose guard fails matches no case and drops through to the throw
                    // below.
                    switch (member.Name)
                    {
                        // TryGetInt32 refuses fractions and overflow, so 1.5 and 3000000000 are
                        // errors, not rounded.
                        case IntKind when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i):
                            return PreferenceValue.Of(i);
                        // A number too large for a float can parse as infinity, which the finite
                        // check turns away.
                        case FloatKind when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f):
                            return PreferenceValue.Of(f);
                        case TextKind when value.ValueKind == JsonValueKind.String:
                            return PreferenceValue.Of(value.GetString()!);
                    }
                }
            }
        }
        throw new InvalidDataException($"entry \"{entry.Name}\" is not an int, float or text value");
    }

    public static void Write(string path, IReadOnlyDictionary<string, PreferenceValue> values) =>
        AtomicFile.Write(path, stream =>
        {
            using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            writer.WriteStartObject();
            writer.WriteStartObject(Entries);
            // Sorting by name makes equal contents give the same file, whatever order the
            // dictionary yields.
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
