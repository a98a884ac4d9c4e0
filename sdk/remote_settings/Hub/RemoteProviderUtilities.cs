using Aerolune.Platform;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.NimbrelModule;

public static class RemoteProviderUtilities
{
    static NimbrelConfig? config;

    static RemoteProviderUtilities() => Engine.RegisterReset(() => config = null);

    /// <summary>Points the setting <paramref name="variable"/> at <paramref name="provider"/>. Without an asset, one is made and registered for the hub to find.</summary>
    public static void UpdateRemoteVariable(string variable, string provider)
    {
        config ??= TLUtility.LoadConfig<NimbrelConfig>() ?? RegisterNew();
        config.SettingProviderMap[variable] = provider;
    }

    static NimbrelConfig RegisterNew()
    {
        var created = new NimbrelConfig();
        ResourceStore.Register(Nimbrel.ConfigPath, created);
        return created;
    }
}
