using Aerolune.Models;
using Aerolune.Platform;
using TolvaranGames.CofrelModule;

namespace Aerolune.Managers;

/// <summary>
/// The whole profile as one record in the encrypted store "Aerolune", written back and saved on every
/// set. Reads come from the record only, so a key it does not hold gives the caller's default.
/// </summary>
public sealed class CofrelSaveLoadHelper : ISaveLoadHelper
{
    public const string StoreId = "Aerolune";
    public const string ProfileId = "ProfileId";

    /// <summary>Where an unreadable store text is kept, so a damaged save is set aside rather than overwritten.</summary>
    public const string UnreadableStoreKey = StoreId + ".unreadable";

    static CofrelSaveLoadHelper() => CofrelUtils.RegisterRecord<UserProfile>();

    Cofrel? store;
    UserProfile profile = UserProfile.WithDefaults();

    Cofrel Store => store ??= OpenStore();

    public void Initialize()
    {
        store = OpenStore();
        Load(null);
    }

    public void Load(Action? onLoad)
    {
        try
        {
            if (Store.Get<UserProfile?>(ProfileId, null) is { } stored) profile = stored;
            else Reset();
        }
        catch (InvalidCastException e)
        {
            Debug.LogError($"The saved profile cannot be read ({e.Message}); starting a new one");
            Reset();
        }
        onLoad?.Invoke();
    }

    public void Save()
    {
        Store.Set(ProfileId, profile);
        Store.Save();
    }

    public void Reset()
    {
        profile = UserProfile.WithDefaults();
        Save();
    }

    public bool GetBool(string key, bool defaultVal) => profile.boolData.GetValueOrDefault(key, defaultVal);
    public bool GetBool(ReadOnlySpan<char> key, bool defaultVal) =>
        profile.boolData.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var value) ? value : defaultVal;
    public float GetFloat(string key, float defaultVal) => profile.floatData.GetValueOrDefault(key, defaultVal);
    public string GetString(string key, string defaultVal) => profile.stringData.GetValueOrDefault(key, defaultVal);
    public DateTime GetDateTime(string key, DateTime defaultVal) => profile.dateData.GetValueOrDefault(key, defaultVal);

    public void SetBool(string key, bool val)
    {
        if (profile.boolData.TryGetValue(key, out var old) && old == val) return;
        profile.boolData[key] = val;
        Save();
    }

    public void SetFloat(string key, float val)
    {
        profile.floatData[key] = val;
        Save();
    }

    public void SetString(string key, string val)
    {
        profile.stringData[key] = val;
        Save();
    }

    public void SetDateTime(string key, DateTime val)
    {
        profile.dateData[key] = val;
        Save();
    }

    static Cofrel OpenStore()
    {
        var text = PlayerPrefs.GetString(StoreId);
        return Cofrel.OnPreferenceStore(StoreId, error =>
        {
            if (error != CofrelError.CorruptedFile) return;
            PlayerPrefs.SetString(UnreadableStoreKey, text);
            Debug.LogError($"The saved profile is damaged; it is kept under the preference {UnreadableStoreKey} and a new one is started");
        }, autosave: true);
    }
}
