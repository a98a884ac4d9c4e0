using TolvaranGames.CofrelModule.Serialization;

namespace TolvaranGames.CofrelModule;

/// <summary>The store's plaintext: an MS-NRBF record stream of the stored types.</summary>
public static class CofrelUtils
{
    public static byte[] Serialize<T>(T value) => NrbfWriter.Write(value);

    /// <summary>Reads a stream of <see cref="Serialize{T}"/>; bytes after its end are ignored.</summary>
    public static T Deserialize<T>(byte[] bytes) => NrbfValueReader.Read<T>(bytes);

    /// <summary>Whether a store can keep values of <paramref name="type"/>.</summary>
    public static bool CanStore(Type type)
    {
        try
        {
            StoredTypes.ShapeOf(type);
            return true;
        }
        catch (NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// Lets a store keep <typeparamref name="T"/>: a plain class or struct whose fields are stored
    /// types. Stores read back only the types registered in the running program.
    /// </summary>
    public static void RegisterRecord<T>() => StoredTypes.RegisterRecord(typeof(T));
}
