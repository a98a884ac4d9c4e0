namespace Aerolune.Platform;

/// <summary>
/// Integer, float and text preferences kept in memory and written to one file: on <see cref="Flush"/>,
/// on quit, and within a second of any change. A file that cannot be read is moved aside and the
/// store starts clean; a folder that cannot be written is logged once and retried on later changes.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    /// <summary>How long a change may stay in memory only.</summary>
    public const double FlushDelaySeconds = 0.5;

    readonly Dictionary<string, PreferenceValue> values;
    readonly Func<double> now;
    double? dirtySince;
    bool lastWriteFailed;

    /// <summary>A store backed by the file in <paramref name="directory"/>, or memory only when null.</summary>
    public PreferenceStore(string? directory, Func<double> now)
    {
        this.now = now;
        FilePath = directory is null ? null : Path.Combine(directory, FileName);
        values = FilePath is null ? new(StringComparer.Ordinal) : LoadOrStartClean(FilePath);
    }

    public string? FilePath { get; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    /// <summary>The same read for a key written into a buffer, so a key made up on the fly costs no string.</summary>
    public int GetInt(ReadOnlySpan<char> key, int defaultValue = 0) =>
        values.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Text ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Debug.LogWarning($"Preference '{key}' was not changed: {value} cannot be stored");
            return;
        }
        Set(key, PreferenceValue.Of(value));
    }

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? ""));

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) MarkDirty();
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        MarkDirty();
    }

    /// <summary>Writes every change to disk now; false when the file could not be written.</summary>
    public bool Flush()
    {
        if (FilePath is null || dirtySince is null) return true;
        try
        {
            PreferenceFile.Write(FilePath, values);
            dirtySince = null;
            if (lastWriteFailed) Debug.Log($"Preferences are saved to {FilePath} again");
            lastWriteFailed = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!lastWriteFailed) Debug.LogError($"Cannot save preferences to {FilePath}: {e.Message}; they are kept in memory and retried");
            lastWriteFailed = true;
            dirtySince = now();
            return false;
        }
    }

    /// <summary>Called every frame: writes once a change has waited <see cref="FlushDelaySeconds"/>.</summary>
    internal void FlushIfDue()
    {
        if (dirtySince is { } since && now() - since >= FlushDelaySeconds) Flush();
    }

    void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        MarkDirty();
    }

    void MarkDirty() => dirtySince ??= now();

    static Dictionary<string, PreferenceValue> LoadOrStartClean(string path)
    {
        if (!File.Exists(path)) return new(StringComparer.Ordinal);
        try { return PreferenceFile.Read(path); }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            var aside = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
            try
            {
                File.Move(path, aside, overwrite: true);
                Debug.LogError($"Preferences file {path} is unreadable ({e.Message}); moved it to {aside} and started clean");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Preferences file {path} is unreadable ({e.Message}) and cannot be moved aside ({moveError.Message}); starting clean");
            }
            return new(StringComparer.Ordinal);
        }
    }
}
