using System.Text;
using System.Text.Json;

namespace Aerolune.Host;

/// <summary>One JSON object on one line, as the host's players print their results.</summary>
static class JsonLine
{
    public static string Of(Action<Utf8JsonWriter> writeFields)
    {
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text))
        {
            json.WriteStartObject();
            writeFields(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(text.ToArray());
    }

    /// <summary>A distance to a tenth of a metre; null for one that is not a number, which JSON cannot hold.</summary>
    public static void WriteMetres(this Utf8JsonWriter json, string name, float metres)
    {
        if (float.IsFinite(metres)) json.WriteNumber(name, Math.Round((double)metres, 1));
        else json.WriteNull(name);
    }
}
