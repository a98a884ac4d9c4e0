using Aerolune.Platform;

namespace TolvaranGames.CofrelModule;

/// <summary>A store kept as one Base64 text in the preference store.</summary>
public class CofrelPreferenceStore : Cofrel
{
    internal CofrelPreferenceStore(string id, CofrelErrorHandler? onError) : base(id, onError)
    {
    }

    internal void Load()
    {
        var text = PlayerPrefs.GetString(Id);
        if (string.IsNullOrEmpty(text))
        {
            Debug.Log("Cofrel : No save file found. Creating new one.");
            StoredValues = [];
            return;
        }
        byte[] encrypted;
        try { encrypted = Convert.FromBase64String(text); }
        catch (FormatException e)
        {
            StoredValues = Unreadable<Dictionary<string, object?>>(e);
            return;
        }
        StoredValues = FromDecryptedBytes<Dictionary<string, object?>>(encrypted);
    }

    /// <summary>Writes the whole map and flushes the preferences to disk; a map that cannot be written leaves the previous text.</summary>
    public override void Save()
    {
        var encrypted = ToEncryptedBytes(StoredValues);
        if (encrypted.Length == 0) return;
        PlayerPrefs.SetString(Id, Convert.ToBase64String(encrypted));
        PlayerPrefs.Save();
    }
}
