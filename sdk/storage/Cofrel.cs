using Aerolune.Platform;

namespace TolvaranGames.CofrelModule;

/// <summary>
/// An encrypted map from text keys to values, read once when it is opened and written as a whole
/// only when its owner calls <see cref="Save"/>. Data that cannot be read gives an empty map and a
/// <see cref="CofrelError.CorruptedFile"/> report, never an exception.
/// </summary>
public abstract class Cofrel
{
    readonly CofrelErrorHandler? ErrorCallback;

    protected Cofrel(string id, CofrelErrorHandler? onError)
    {
        Id = id;
        ErrorCallback = onError;
    }

    /// <summary>The store's content; values may be null.</summary>
    public Dictionary<string, object?> StoredValues { get; protected set; } = [];

    /// <summary>The preference key the store is kept under.</summary>
    public string Id { get; }

    /// <summary>Opens the store kept in the preference <paramref name="id"/>. <paramref name="autosave"/> is accepted and not acted on: owners save.</summary>
    public static Cofrel OnPreferenceStore(string id, CofrelErrorHandler? onError, bool autosave)
    {
        var store = new CofrelPreferenceStore(id, onError);
        store.Load();
        return store;
    }

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>; nothing is written until <see cref="Save"/>.</summary>
    public void Set<T>(string key, T value) => StoredValues[key] = value;

    /// <summary>
    /// The value under <paramref name="key"/>, or <paramref name="defaultValue"/> (not stored) when there is none.
    /// A stored value of another type is a programming fault and throws <see cref="InvalidCastException"/>.
    /// </summary>
    public virtual T Get<T>(string key, T defaultValue)
    {
        if (!StoredValues.TryGetValue(key, out var stored)) return defaultValue;
        return stored switch
        {
            null => default!,
            T value => value,
            _ => throw new InvalidCastException($"The value stored under '{key}' is a {stored.GetType()}, not a {typeof(T)}"),
        };
    }

    public virtual T Get<T>(string key) => Get(key, default(T)!);

    public abstract void Save();

    protected T FromDecryptedBytes<T>(byte[] bytes) where T : new()
    {
        try
        {
            return CofrelUtils.Deserialize<T>(Encryptor.Decrypt(bytes));
        }
        catch (Exception e)
        {
            return Unreadable<T>(e);
        }
    }

    private protected T Unreadable<T>(Exception failure) where T : new()
    {
        Debug.Log($"Error raised at deserialization process {failure.Message}");
        ErrorCallback?.Invoke(CofrelError.CorruptedFile);
        return new T();
    }

    protected byte[] ToEncryptedBytes<T>(T value)
    {
        try
        {
            return Encryptor.Encrypt(CofrelUtils.Serialize(value));
        }
        catch (Exception e)
        {
            Debug.Log($"Error raised at serialization process {e.Message}");
            ErrorCallback?.Invoke(CofrelError.CorruptedFile);
            return [];
        }
    }
}
