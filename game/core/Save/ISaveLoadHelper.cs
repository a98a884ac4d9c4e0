namespace Aerolune.Managers;

/// <summary>A save back-end: an in-memory profile kept in step with a persistent store.</summary>
public interface ISaveLoadHelper
{
    void Initialize();
    void Reset();
    void Save();
    void Load(Action? onLoad);
    bool GetBool(string key, bool defaultVal);
    /// <summary>The same read for a key written into a buffer, for keys made up during flight.</summary>
    bool GetBool(ReadOnlySpan<char> key, bool defaultVal);
    float GetFloat(string key, float defaultVal);
    string GetString(string key, string defaultVal);
    DateTime GetDateTime(string key, DateTime defaultVal);
    void SetBool(string key, bool val);
    void SetFloat(string key, float val);
    void SetString(string key, string val);
    void SetDateTime(string key, DateTime val);
}
