/*
 * Turns stored bytes back into typed values. Read decodes the stream into records, then a fresh
 * Builder walks them from the root, recursing through Item and Member into nested records. At each
 * step the type named in the stream is resolved through StoredTypes and must fit the type expected
 * there, so the stream cannot choose what gets created beyond that. Failures leave as exceptions,
 * which Cofrel turns into an empty map and an error report.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace TolvaranGames.CofrelModule.Serialization;

/// <summary>
/// Reads a record stream with the safe decoder and builds the value from it, admitting only the
/// stored types. Anything else in the stream — another type, a shape that does not fit, a loop —
/// fails with an exception the store reports as damage.
/// </summary>
internal static class NrbfValueReader
{
    /// <summary>
    /// Bounds the recursion of Build, since a stack overflow could not be caught and reported like
    /// other damage.
    /// </summary>
    const int MaxDepth = 64;

    public static T Read<T>(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        // Decoding stops at the end-of-message record, so the zero bytes that Encryptor.Decrypt
        // leaves after the plaintext do no harm.
        var root = NrbfDecoder.Decode(stream, leaveOpen: true);
        return (T)new Builder().Build(root, typeof(T), 0)!;
    }

    /// <summary>
    /// Builds one stream's value. Our streams are trees, so a record met twice means a loop or a
    /// shared branch: both are refused, which also keeps a small crafted stream from unfolding into
    /// an enormous value.
    /// </summary>
    sealed class Builder
    {
        /// <summary>
        /// Ids are unique only within one stream, which is why each Read uses a new Builder.
        /// </summary>
        readonly HashSet<SerializationRecordId> built = [];

        public object? Build(SerializationRecord? record, Type expected, int depth)
        {
            if (++depth > MaxDepth) throw new SerializationException($"Values are nested deeper than {MaxDepth} levels");
            switch (record)
            {
                // A null is refused for a value type instead of becoming its default.
                case null or { RecordType: SerializationRecordType.ObjectNull }:
                    return expected.IsValueType ? throw Mismatch("nothing", expected) : null;
                case PrimitiveTypeRecord primitive:
                    return Checked(primitive.Value, expected);
            }
            // The id is noted before the children are built, so a loop back to a record still
            // under construction is caught too.
            if (!built.Add(record.Id)) throw new SerializationException("A record is used twice");
            var type = StoredTypes.Resolve(record.TypeName);
            // Where object is expected, as for the values of a store's map, any stored type
            // passes; elsewhere the named type must be assignable to the declared one.
            if (!expected.IsAssignableFrom(type)) throw Mismatch(type.ToString(), expected);
            // The casts rely on the record kind matching the shape of the named type; if it does
            // not, the cast throws and the data counts as damaged.
            return StoredTypes.ShapeOf(type) switch
            {
                StoredShape.Array => BuildArray((ArrayRecord)record, type, depth),
                StoredShape.List => BuildList((ClassRecord)record, type, depth),
                StoredShape.Map => BuildMap((ClassRecord)record, type, depth),
                StoredShape.Record => BuildRecord((ClassRecord)record, type, depth),
                _ => throw Mismatch(record.RecordType.ToString(), expected),
            };
        }

        object? Member(ClassRecord record, string name, Type expected, int depth) => Item(record.GetRawValue(name), expected, depth);

        /// <summary>A member or element as the decoder hands it over: a plain value, or a record to build.</summary>
        object? Item(object? raw, Type expected, int depth) =>
            raw is SerializationRecord nested ? Build(nested, expected, depth) : Checked(raw, expected);

        static object? Checked(object? value, Type expected)
        {
            // Lets through only stored primitives and texts, without converting: an int found
            // where a long belongs is a mismatch.
            if (value is null) return expected.IsValueType ? throw Mismatch("nothing", expected) : null;
            if (!StoredTypes.TryGetPrimitive(value.GetType(), out _) && value is not string) throw Mismatch(value.GetType().ToString(), expected);
            return expected.IsInstanceOfType(value) ? value : throw Mismatch(value.GetType().ToString(), expected);
        }

        Array BuildArray(ArrayRecord record, Type type, int depth)
        {
            var element = type.GetElementType()!;
            // The decoder can produce these arrays directly, as their elements need no building.
            if (StoredTypes.TryGetPrimitive(element, out _) || element == typeof(string)) return record.GetArray(type);
            // Arrays of a class type arrive as records, while object arrays may mix records with
            // plain values; Item handles both.
            var items = record switch
            {
                SZArrayRecord<SerializationRecord> records => records.GetArray().Cast<object?>().ToArray(),
                SZArrayRecord<object> objects => objects.GetArray(),
                _ => throw Mismatch(record.RecordType.ToString(), type),
            };
            var array = Array.CreateInstance(element, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(Item(items[i], element, depth), i);
            return array;
        }

        object BuildList(ClassRecord record, Type type, int depth)
        {
            var items = (Array)Member(record, ClassMembers.ListItems, type.GetGenericArguments()[0].MakeArrayType(), depth)!;
            var size = record.GetInt32(ClassMembers.ListSize);
            // Checked before the list is allocated, so a false size cannot reserve memory for
            // absent items. Items past the size are dropped: four items with size 3 give a list of
            // three.
            if (size < 0 || size > items.Length) throw new SerializationException($"A list of {size} items holds only {items.Length}");
            var list = (IList)Activator.CreateInstance(type, size)!;
            for (var i = 0; i < size; i++) list.Add(items.GetValue(i));
            return list;
        }

        object BuildMap(ClassRecord record, Type type, int depth)
        {
            var arguments = type.GetGenericArguments();
            var keys = (Array)Member(record, ClassMembers.MapKeys, arguments[0].MakeArrayType(), depth)!;
            var values = (Array)Member(record, ClassMembers.MapValues, arguments[1].MakeArrayType(), depth)!;
            // Keys and values pair up by index, so unequal lengths leave no valid reading.
            if (keys.Length != values.Length) throw new SerializationException($"A map of {keys.Length} keys holds {values.Length} values");
            var map = (IDictionary)Activator.CreateInstance(type, keys.Length)!;
            // Add, unlike the indexer, throws on a repeated key, so duplicates count as damage
            // instead of the last one winning.
            for (var i = 0; i < keys.Length; i++) map.Add(keys.GetValue(i)!, values.GetValue(i));
            return map;
        }

        object BuildRecord(ClassRecord record, Type type, int depth)
        {
            var layout = StoredTypes.LayoutOf(type);
            var instance = layout.Create();
            // Goes by the fields of the running program's type: a field absent from the stream
            // keeps what Create gave it, and a stream member without a field is ignored. Fields
            // can thus be added or removed without losing old data.
            foreach (var field in layout.Fields)
                if (record.HasMember(field.Name)) field.SetValue(instance, Member(record, field.Name, field.FieldType, depth));
            return instance;
        }
    }

    static SerializationException Mismatch(string found, Type expected) => new($"Found {found} where a {expected} belongs");
}
