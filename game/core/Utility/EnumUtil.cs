using System.Reflection;

namespace Aerolune.Utility;

public static class EnumUtil
{
    /// <summary>
    /// Every declared value in declaration order. Enum.GetValues sorts by unsigned value, which would put
    /// negative members such as StageType.None last.
    /// </summary>
    public static T[] GetValues<T>() where T : struct, Enum =>
        [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (T)field.GetValue(null)!)];
}
