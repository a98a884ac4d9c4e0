using Aerolune.Platform;

namespace TolvaranGames.Toolwyn.Utilities;

public static class TLUtility
{
    /// <summary>The designer configuration asset at "Config/" plus the type's name; null when there is none.</summary>
    public static T? LoadConfig<T>() where T : class => ResourceStore.Load<T>("Config/" + typeof(T).Name);
}
