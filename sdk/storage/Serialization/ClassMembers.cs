/*
 * Describes how lists, maps and records are laid out as named, typed members, so that NrbfWriter
 * can write them all the same way. Of picks the layout from the type's shape and caches it; Values
 * then pulls the member values out of an instance, in the order of Names and Types.
 */
using System.Collections;

namespace TolvaranGames.CofrelModule.Serialization;

/// <summary>The members a class-shaped stored type is written with: lists, maps and records.</summary>
internal sealed class ClassMembers
{
    /// <summary>
    /// These names go into the stream, and NrbfValueReader looks up items, size, keys and values by
    /// them, so renaming those breaks reading of existing stores.
    /// </summary>
    public const string ListItems = "_items", ListSize = "_size", ListVersion = "_version";
    public const string MapKeys = "Keys", MapValues = "Values";

    /// <summary>
    /// Filled on first use of a type; the layout holds no instance data, so one entry serves every
    /// value of that type.
    /// </summary>
    static readonly Dictionary<Type, ClassMembers> known = [];

    readonly Func<object, object?[]> values;

    ClassMembers(string[] names, Type[] types, Func<object, object?[]> values)
    {
        Names = names;
        Types = types;
        this.values = values;
    }

    public string[] Names { get; }
    public Type[] Types { get; }

    public object?[] Values(object instance) => values(instance);

    public static ClassMembers Of(Type type)
    {
        if (known.TryGetValue(type, out var members)) return members;
        members = StoredTypes.ShapeOf(type) switch
        {
            StoredShape.List => ListMembers(type.GetGenericArguments()[0]),
            StoredShape.Map => MapMembers(type.GetGenericArguments()[0], type.GetGenericArguments()[1]),
            StoredShape.Record => RecordMembers(StoredTypes.LayoutOf(type)),
            _ => throw new NotSupportedException($"A {type} is not written as a class"),
        };
        known.Add(type, members);
        return members;
    }

    /// <summary>
    /// The item array is cut to Count, so spare capacity is not stored, and the version is written
    /// as 0.
    /// </summary>
    static ClassMembers ListMembers(Type element) => new(
        [ListItems, ListSize, ListVersion],
        [element.MakeArrayType(), typeof(int), typeof(int)],
        list => [CopyOut((ICollection)list, element), ((ICollection)list).Count, 0]);

    // Keys and values side by side, as the runtime's own hash table is written: no record per entry.
    static ClassMembers MapMembers(Type key, Type value) => new(
        [MapKeys, MapValues],
        [key.MakeArrayType(), value.MakeArrayType()],
        map => [CopyOut(((IDictionary)map).Keys, key), CopyOut(((IDictionary)map).Values, value)]);

    static ClassMembers RecordMembers(RecordLayout layout) => new(
        layout.Names,
        [.. layout.Fields.Select(f => f.FieldType)],
        record => [.. layout.Fields.Select(f => f.GetValue(record))]);

    /// <summary>
    /// The array gets the declared element type, matching the member type in the metadata.
    /// </summary>
    static Array CopyOut(ICollection collection, Type element)
    {
        var array = Array.CreateInstance(element, collection.Count);
        collection.CopyTo(array, 0);
        return array;
    }
}
