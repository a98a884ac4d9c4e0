using Aerolune.Platform;
using TolvaranGames.CofrelModule;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.KnapselModule;

/// <summary>The encrypted store "knapsel" in the preferences. An unreadable text is kept aside before the store starts empty, so it is never overwritten.</summary>
public class DefaultDataStore : Singleton<DefaultDataStore>, IKnapselDataStore
{
    public const string KnapselCofrelName = "knapsel";
    public const string UnreadableStoreKey = KnapselCofrelName + ".unreadable";

    public Cofrel GetCofrel(CofrelErrorHandler error)
    {
        var text = PlayerPrefs.GetString(KnapselCofrelName);
        return Cofrel.OnPreferenceStore(KnapselCofrelName, reported =>
        {
            if (reported == CofrelError.CorruptedFile)
            {
                PlayerPrefs.SetString(UnreadableStoreKey, text);
                Debug.LogError($"The inventory store is damaged; it is kept under the preference {UnreadableStoreKey} and the inventory starts empty");
            }
            error(reported);
        }, false);
    }
}
