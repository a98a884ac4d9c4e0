using Aerolune.Platform;

namespace TolvaranGames.Vibrator;

internal static class ConfigMaps
{
    /// <summary>The mapped value; a key the designer left out is logged and plays nothing.</summary>
    public static bool TryFind<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, out TValue value) where TKey : struct, Enum
    {
        if (map.TryGetValue(key, out value!)) return true;
        Debug.LogWarning($"VibratorConfig maps no {typeof(TValue).Name} for {key}: nothing is played");
        return false;
    }
}
