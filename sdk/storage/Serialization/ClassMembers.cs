using System.Collections;

namespace TolvaranGames.CofrelModule.Serialization;

/// <summary>The members a class-shaped stored type is written with: lists, maps, their pairs and records.</summary>
internal sealed class ClassMembers
{
    public const string ListItems = "_items", ListSize = "_size", ListVersion = "_version";
    public const string MapPairs = "KeyValuePairs";
    public const string PairKey = "key", PairValue = "value";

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
            StoredShape.Map => MapMembers(typeof(KeyValuePair<,>).MakeGenericType(type.GetGenericArguments())),
            StoredShape.Pair => PairMembers(type),
            StoredShape.Record => RecordMembers(StoredTypes.LayoutOf(type)),
            _ => throw new NotSupportedException($"A {type} is not written as a class"),
        };
        known.Add(type, members);
        return members;
    }

    static ClassMembers ListMembers(Type element) => new(
        [ListItems, ListSize, ListVersion],
        [element.MakeArrayType(), typeof(int), typeof(int)],
        list => [CopyOut((ICollection)list, element), ((ICollection)list).Count, 0]);

    static ClassMembers MapMembers(Type pair) => new(
        [MapPairs],
        [pair.MakeArrayType()],
        map => [CopyOut((ICollection)map, pair)]);

    static ClassMembers PairMembers(Type pair)
    {
        var key = pair.GetProperty(nameof(KeyValuePair<,>.Key))!;
        var value = pair.GetProperty(nameof(KeyValuePair<,>.Value))!;
        return new([PairKey, PairValue], [key.PropertyType, value.PropertyType], p => [key.GetValue(p), value.GetValue(p)]);
    }

    static ClassMembers RecordMembers(RecordLayout layout) => new(
        layout.Names,
        [.. layout.Fields.Select(f => f.FieldType)],
        record => [.. layout.Fields.Select(f => f.GetValue(record))]);

    static Array CopyOut(ICollection collection, Type element)
    {
        var array = Array.CreateInstance(element, collection.Count);
        collection.CopyTo(array, 0);
        return array;
    }
}
