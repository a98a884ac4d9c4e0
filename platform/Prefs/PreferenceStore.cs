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

    /// <summary>A file larger than this is no preference file of ours and is not read.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    readonly Dictionary<string, PreferenceValue> values;
    readonly Func<double> now;
    double? dirtySince;
    bool lastWriteFailed;

    /// <summary>A store backed by the file in <paramref name="directory"/>, or memory only when null.</summary>
    public PreferenceStore(string? directory, Func<double> now)
    {
        this.now = now;
        FilePath = directory is null ? null : Path.Combine(directory, FileName);
        var setAside = false;
        values = FilePath is null ? new(StringComparer.Ordinal) : Load(FilePath, out setAside);
        if (setAside && values.Count > 0)
        {
            MarkDirty();
            Flush();
        }
    }

    public string? FilePath { get; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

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

    /// <summary>What the file holds. A file that is not all readable is set aside, keeping the entries that did read.</summary>
    static Dictionary<string, PreferenceValue> Load(string path, out bool setAside)
    {
        setAside = false;
        if (!File.Exists(path)) return new(StringComparer.Ordinal);
        try
        {
            var (kept, dropped) = PreferenceFile.Read(path, MaxFileBytes);
            if (dropped.Count == 0) return kept;
            setAside = true;
            Debug.LogError($"Preferences file {path} has unreadable entries {string.Join(", ", dropped)}; {MoveAside(path)} and kept the {kept.Count} others");
            return kept;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            setAside = true;
            Debug.LogError($"Preferences file {path} is unreadable ({e.Message}); {MoveAside(path)} and started clean");
            return new(StringComparer.Ordinal);
        }
    }

    /// <summary>Moves the file out of the way, under a name no earlier one has; says what became of it.</summary>
    static string MoveAside(string path)
    {
        var stamped = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        var aside = stamped;
        for (var copy = 2; File.Exists(aside) || Directory.Exists(aside); copy++) aside = $"{stamped}-{copy}";
        try
        {
            File.Move(path, aside);
            return $"moved it to {aside}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"it cannot be moved aside ({e.Message})";
        }
    }
}
