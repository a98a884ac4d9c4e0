using System.Globalization;
using System.Text;

namespace Aerolune.Managers;

/// <summary>
/// A finished flight as one line of text, so the best one outlives the game: the stretch, the distance
/// and how it ended, then height, speed and motor per sample. Read back only when every part is sound.
/// </summary>
static class FlightProfileText
{
    const char Part = ';';
    const char Field = ',';

    public static string Write(FlightProfile profile)
    {
        var text = new StringBuilder();
        text.Append(Number(profile.Stretch)).Append(Part).Append(Number(profile.Distance)).Append(Part).Append(profile.End);
        for (var i = 0; i < profile.Count; i++)
            text.Append(Part).Append(Number(profile.Heights[i])).Append(Field).Append(Number(profile.Speeds[i])).Append(Field).Append(profile.Motor[i] ? '1' : '0');
        return text.ToString();
    }

    /// <summary>Fills <paramref name="profile"/> from <paramref name="text"/>; false, leaving it empty, when the text is not a flight.</summary>
    public static bool TryRead(string text, FlightProfile profile)
    {
        profile.Clear();
        var parts = text.Split(Part);
        if (parts.Length < 3 || parts.Length - 3 > FlightProfile.Capacity) return false;
        if (!TryNumber(parts[0], out var stretch) || stretch < FlightProfile.FirstStretch || !TryNumber(parts[1], out var distance) || distance < 0f) return false;
        if (!Enum.TryParse<FlightEnd>(parts[2], out var end) || !Enum.IsDefined(end) || end == FlightEnd.None) return false;
        var samples = new (float Height, float Speed, bool Motor)[parts.Length - 3];
        for (var i = 0; i < samples.Length; i++)
        {
            var fields = parts[i + 3].Split(Field);
            if (fields.Length != 3 || !TryNumber(fields[0], out var height) || !TryNumber(fields[1], out var speed) || fields[2] is not ("0" or "1")) return false;
            samples[i] = (height, speed, fields[2] == "1");
        }
        profile.Restore(stretch, distance, end, samples);
        return true;
    }

    static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
