/*
 * Turns a call name and its fields into the single line of JSON that CallLog queues. Of opens the
 * object and passes non-null fields to Write, which puts down the name and lets WriteValue choose
 * the JSON form by runtime type. Map entries go back through Write, so maps can nest. The writer
 * escapes line breaks inside strings, so the newline CallLog appends is the only one Delivery
 * meets per call.
 */
using System.Text;
using System.Text.Json;

namespace TolvaranGames.TessaryModule.Desktop;

/// <summary>One SDK call as one line of JSON: the call's name first, then its fields in the order given; absent (null) fields are left out.</summary>
public static class CallLine
{
    public static KeyValuePair<string, object?> Field(string name, object? value) => new(name, value);

    public static string Of(string call, IEnumerable<KeyValuePair<string, object?>> fields)
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes its last bytes, so this block must end before the buffer is
        // read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("call", call);
            foreach (var (name, value) in fields)
                if (value is not null) Write(json, name, value);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static void Write(Utf8JsonWriter json, string name, object? value)
    {
        json.WritePropertyName(name);
        WriteValue(json, value);
    }

    static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case string text: json.WriteStringValue(text); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;
            // WriteNumberValue throws on NaN and infinities; the guard sends them to the default
            // case, which writes text such as "NaN".
            case float number when float.IsFinite(number): json.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): json.WriteNumberValue(number); break;
            case decimal number: json.WriteNumberValue(number); break;
            case Enum member: json.WriteStringValue(member.ToString()); break;
            // A null inside a map is written as null, while Of drops a null top-level field.
            case IEnumerable<KeyValuePair<string, object>> map:
                json.WriteStartObject();
                foreach (var (key, item) in map) Write(json, key, item);
                json.WriteEndObject();
                break;
            case IEnumerable<string> list:
                json.WriteStartArray();
                foreach (var item in list) json.WriteStringValue(item);
                json.WriteEndArray();
                break;
            default: json.WriteStringValue(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }
}
