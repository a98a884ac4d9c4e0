using System.Globalization;
using System.Reflection;
using Aerolune.Platform;
using TolvaranGames.CofrelModule;

namespace TolvaranGames.NimbrelModule;

/// <summary>One marked field of a bound asset, and how its value moves between the field, the cache and a provider.</summary>
internal sealed class BoundSetting
{
    readonly object asset;
    readonly FieldInfo member;

    BoundSetting(object asset, FieldInfo field, RemoteSettingAttribute mark)
    {
        this.asset = asset;
        member = field;
        Name = mark.Name;
        UseAsDefault = field.IsDefined(typeof(UseAsDefaultValueAttribute));
        CacheId = string.IsNullOrWhiteSpace(mark.Name) ? asset.GetType().Name + "_" + field.Name : mark.Name;
    }

    /// <summary>The provider's key.</summary>
    public string Name { get; }
    public string CacheId { get; }
    public bool UseAsDefault { get; }
    public Type Type => member.FieldType;

    /// <summary>The field's value as the cache and the providers see it: enumerations as their 32-bit number.</summary>
    public object? Value => AsStored(member.GetValue(asset));

    /// <summary>The public fields of <paramref name="asset"/> marked as remote settings that a cache can keep.</summary>
    public static IEnumerable<BoundSetting> Of(object asset)
    {
        foreach (var field in asset.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.GetCustomAttribute<RemoteSettingAttribute>() is not { } mark) continue;
            if (!field.FieldType.IsEnum && !CofrelUtils.CanStore(field.FieldType))
            {
                Debug.LogWarning($"Remote setting {asset.GetType().Name}.{field.Name} is left out: its type {field.FieldType} cannot be cached");
                continue;
            }
            yield return new BoundSetting(asset, field, mark);
        }
    }

    /// <summary>
    /// Puts the cached value into the field, or caches the field's value when there is none that fits.
    /// An entry another asset made during this same start gives way to a field marked as the default.
    /// </summary>
    public void LoadOrCreateCacheEntry(Cofrel cache, ISet<string> madeThisStart)
    {
        if (!cache.StoredValues.TryGetValue(CacheId, out var cached) || (UseAsDefault && madeThisStart.Contains(CacheId)))
        {
            cache.Set(CacheId, Value);
            madeThisStart.Add(CacheId);
            return;
        }
        if (Type.IsEnum)
        {
            if (cached is not int) cache.Set(CacheId, cached = Value);
            member.SetValue(asset, Enum.ToObject(Type, (int)cached!));
        }
        else if (cached is null ? !Type.IsValueType : Type.IsInstanceOfType(cached))
        {
            member.SetValue(asset, cached);
        }
        else
        {
            Debug.LogWarning($"The cached remote setting {CacheId} is a {cached?.GetType().ToString() ?? "null"}, not a {Type}; the asset's value is kept");
            cache.Set(CacheId, Value);
        }
    }

    /// <summary>Caches the provider's value for the next start; a provider without one leaves the cache as it is.</summary>
    public void Refresh(Cofrel cache, IRemoteSettingsService provider)
    {
        var value = provider.GetValue(Type, Name);
        if (value is null) return;
        if (Type.IsEnum && value is long number && (number < int.MinValue || number > int.MaxValue))
        {
            Debug.LogWarning($"Remote setting {Name} = {number} is out of range for {Type}; the cached value is kept");
            return;
        }
        cache.Set(CacheId, Type.IsEnum ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : value);
    }

    static object? AsStored(object? value) => value is Enum ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : value;
}
