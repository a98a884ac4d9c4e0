using Aerolune.Platform;
using TolvaranGames.NimbrelModule;
using TolvaranGames.NimbrelNuvolaService;
using TolvaranGames.TessaryModule;
using TolvaranGames.Toolwyn.Utilities;
using TolvaranGames.Vibrator;

namespace Aerolune.Content.Config;

/// <summary>
/// The designer assets of the maker's packages as this game sets them. No remote setting is bound by
/// the game itself, so the hub's provider map stays empty; events go out under their own names.
/// </summary>
public static class PackageConfigs
{
    public static void Register()
    {
        Register(new NimbrelConfig());
        Register(new TLNuvolaRemoteConfigServiceConfig());
        Register(new TessaryConfig { Enabled = true });
        Register(new VibratorConfig());
    }

    static void Register<T>(T asset) where T : class => ResourceStore.Register(TLUtility.ConfigPath<T>(), asset);
}
