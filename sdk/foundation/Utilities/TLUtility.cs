using Aerolune.Platform;

namespace TolvaranGames.Toolwyn.Utilities;

public static class TLUtility
{
    /// <summary>Where a type's designer configuration asset lives: "Config/" plus the type's name.</summary>
    public static string ConfigPath<T>() where T : class => "Config/" + typeof(T).Name;

    /// <summary>The designer configuration asset at <see cref="ConfigPath{T}"/>; null when there is none.</summary>
    public static T? LoadConfig<T>() where T : class => ResourceStore.Load<T>(ConfigPath<T>());
}
