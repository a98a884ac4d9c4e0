using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Managers;

/// <summary>
/// The profile mirrored into the preference store, one entry per key: bools as 1/0 integers, floats as
/// floats, texts as texts, dates as packed-date texts. Every set writes its entry at once.
/// </summary>
public sealed class BasicSaveLoadHelper : ISaveLoadHelper
{
    UserProfile profile = UserProfile.WithDefaults();

    public void Initialize()
    {
        // The defaults come first because Load looks up only keys already in the maps. The name
        // step comes last, so a stored name wins over the one just drawn.
        profile = UserProfile.WithDefaults();
        Load(null);
        KeepDefaultPlayerName();
    }

    public void Load(Action? onLoad)
    {
        // The keys are copied first, so the loop does not walk the map it is writing to. The
        // current value is passed as the fallback, so a key without an entry keeps it.
        foreach (var key in profile.boolData.Keys.ToArray())
            profile.boolData[key] = ReadBool(key, profile.boolData[key]);
        foreach (var key in profile.floatData.Keys.ToArray())
            profile.floatData[key] = PlayerPrefs.GetFloat(key, profile.floatData[key]);
        foreach (var key in profile.stringData.Keys.ToArray())
            profile.stringData[key] = PlayerPrefs.GetString(key, profile.stringData[key]);
        // A text that does not unpack leaves the date already in the profile.
        foreach (var key in profile.dateData.Keys.ToArray())
            if (TryReadDate(key, out var date)) profile.dateData[key] = date;
        onLoad?.Invoke();
    }

    public void Save()
    {
        foreach (var (key, value) in profile.boolData) WriteBool(key, value);
        foreach (var (key, value) in profile.floatData) PlayerPrefs.SetFloat(key, value);
        foreach (var (key, value) in profile.stringData) PlayerPrefs.SetString(key, value);
        foreach (var (key, value) in profile.dateData) WriteDate(key, value);
    }

    public void Reset()
    {
        profile = UserProfile.WithDefaults();
        Save();
    }

    public bool GetBool(string key, bool defaultVal) =>
        profile.boolData.TryGetValue(key, out var value) ? value : ReadBool(key, defaultVal);

    public bool GetBool(ReadOnlySpan<char> key, bool defaultVal) =>
        profile.boolData.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var value)
            ? value
            : ReadBool(key, defaultVal);

    /// <summary>
    /// A key such as LastSetGliderIndex has no default, so Load passes it over; after a restart its
    /// value comes from PlayerPrefs here and is not copied into the profile.
    /// </summary>
    public float GetFloat(string key, float defaultVal) =>
        profile.floatData.TryGetValue(key, out var value) ? value : PlayerPrefs.GetFloat(key, defaultVal);

    public string GetString(string key, string defaultVal) =>
        profile.stringData.TryGetValue(key, out var value) ? value : PlayerPrefs.GetString(key, defaultVal);

    public DateTime GetDateTime(string key, DateTime defaultVal)
    {
        if (profile.dateData.TryGetValue(key, out var value)) return value;
        return TryReadDate(key, out var date) ? date : defaultVal;
    }

    public void SetBool(string key, bool val)
    {
        profile.boolData[key] = val;
        WriteBool(key, val);
    }

    public void SetFloat(string key, float val)
    {
        profile.floatData[key] = val;
        PlayerPrefs.SetFloat(key, val);
    }

    public void SetString(string key, string val)
    {
        profile.stringData[key] = val;
        PlayerPrefs.SetString(key, val);
    }

    public void SetDateTime(string key, DateTime val)
    {
        profile.dateData[key] = val;
        WriteDate(key, val);
    }

    static bool ReadBool(ReadOnlySpan<char> key, bool defaultVal) => PlayerPrefs.GetInt(key, defaultVal ? 1 : 0) == 1;

    static void WriteBool(string key, bool val) => PlayerPrefs.SetInt(key, val ? 1 : 0);

    static bool TryReadDate(string key, out DateTime date) => PackedDate.TryUnpack(PlayerPrefs.GetString(key), out date);

    static void WriteDate(string key, DateTime val) => PlayerPrefs.SetString(key, PackedDate.Pack(val));

    // The default name is drawn at random; kept from the first start on, so it does not change at every launch.
    void KeepDefaultPlayerName()
    {
        if (!PlayerPrefs.HasKey(UserConstants.PlayerName))
            PlayerPrefs.SetString(UserConstants.PlayerName, profile.stringData[UserConstants.PlayerName]);
    }
}
