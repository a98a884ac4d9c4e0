using System.Globalization;
using Aerolune.Models;
using Aerolune.Platform;
using TolvaranGames.CofrelModule;

namespace Aerolune.Managers;

/// <summary>
/// The whole profile as one record in the encrypted store "Aerolune", written back and saved on every
/// set. Reads come from the record only, so a key it does not hold gives the caller's default. A saved
/// store that cannot be read, or holds no profile record, is kept under a numbered preference of its
/// own (the newest <see cref="KeptDamagedCopies"/>) before a new profile is started.
/// </summary>
public sealed class CofrelSaveLoadHelper : ISaveLoadHelper
{
    public const string StoreId = "Aerolune";
    public const string ProfileId = "ProfileId";
    public const int KeptDamagedCopies = 3;

    /// <summary>Holds the number of the newest damaged copy.</summary>
    public const string NewestDamagedCopyKey = StoreId + ".unreadable-newest";

    /// <summary>
    /// Runs before the first instance exists, so UserProfile is registered before a store is opened
    /// here.
    /// </summary>
    static CofrelSaveLoadHelper() => CofrelUtils.RegisterRecord<UserProfile>();

    Cofrel? store;
    bool storeUnreadable;
    UserProfile profile = UserProfile.WithDefaults();

    /// <summary>
    /// Opens the store on first use, so Load and Save also work when Initialize has not run.
    /// </summary>
    Cofrel Store => store ??= OpenStore();

    /// <summary>"Aerolune.unreadable-2" for the second damaged store this data folder has seen.</summary>
    public static string DamagedCopyKey(int number) => string.Create(CultureInfo.InvariantCulture, $"{StoreId}.unreadable-{number}");

    public void Initialize()
    {
        store = OpenStore();
        Load(null);
    }

    public void Load(Action? onLoad)
    {
        var text = PlayerPrefs.GetString(StoreId);
        if (ReadProfile(text, out var damage) is { } stored)
        {
            profile = stored;
        }
        else
        {
            if (damage is not null) KeepDamagedCopy(text, damage);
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
    public float GetFloat(string key, float defaultVal) => profile.floatData.GetValueOrDefault(key, defaultVal);
    public string GetString(string key, string defaultVal) => profile.stringData.GetValueOrDefault(key, defaultVal);
    public DateTime GetDateTime(string key, DateTime defaultVal) => profile.dateData.GetValueOrDefault(key, defaultVal);

    public void SetBool(string key, bool val)
    {
        // An equal value already in the map skips the write; a key not yet in the map is stored
        // even when val is false.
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

    Cofrel OpenStore()
    {
        storeUnreadable = false;
        return Cofrel.OnPreferenceStore(StoreId, error => storeUnreadable |= error == CofrelError.CorruptedFile, autosave: true);
    }

    /// <summary>The saved profile; null with what is wrong when a saved store holds none that can be used.</summary>
    UserProfile? ReadProfile(string text, out string? damage)
    {
        damage = null;
        var opened = Store;
        if (storeUnreadable)
        {
            storeUnreadable = false;
            damage = "it cannot be decrypted: it was written under another store pass phrase, or it is damaged";
            return null;
        }
        try
        {
            var stored = opened.Get<UserProfile?>(ProfileId, null);
            if (stored is null && text.Length > 0) damage = "the store holds no profile record";
            return stored;
        }
        catch (InvalidCastException e)
        {
            damage = $"its profile record is not a profile ({e.Message})";
            return null;
        }
    }

    static void KeepDamagedCopy(string text, string damage)
    {
        var number = PlayerPrefs.GetInt(NewestDamagedCopyKey, 0) + 1;
        var copy = DamagedCopyKey(number);
        PlayerPrefs.SetString(copy, text);
        PlayerPrefs.SetInt(NewestDamagedCopyKey, number);
        PlayerPrefs.DeleteKey(DamagedCopyKey(number - KeptDamagedCopies));
        Debug.LogError($"The saved profile cannot be used: {damage}. It is kept under the preference {copy} (the newest {KeptDamagedCopies} such copies are kept) "
            + $"and a new profile is started. To recover it, close the game, bring back the store pass phrase it was written with (the file "
            + $"{StorePassPhrase.FileName} in the data folder, or {StorePassPhrase.EnvironmentVariable}) and put the text of {copy} back under {StoreId} in {PreferenceStore.FileName}.");
    }
}
