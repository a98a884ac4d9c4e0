using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace TolvaranGames.CofrelModule.Serialization;

/// <summary>
/// The allow-list of what a store keeps: primitives, text, dates, one-dimensional arrays, lists, maps
/// and registered records, built from one another. The reader turns a type name from the stream into
/// a type only through this list, so a stream can never name a type of its own choosing.
/// </summary>
internal static class StoredTypes
{
    /// <summary>The library name the record stream gives to the runtime's own types.</summary>
    public const string SystemLibrary = "mscorlib";

    static readonly Dictionary<Type, NrbfPrimitive> primitives = new()
    {
        [typeof(bool)] = NrbfPrimitive.Boolean,
        [typeof(byte)] = NrbfPrimitive.Byte,
        [typeof(char)] = NrbfPrimitive.Char,
        [typeof(decimal)] = NrbfPrimitive.Decimal,
        [typeof(double)] = NrbfPrimitive.Double,
        [typeof(short)] = NrbfPrimitive.Int16,
        [typeof(int)] = NrbfPrimitive.Int32,
        [typeof(long)] = NrbfPrimitive.Int64,
        [typeof(sbyte)] = NrbfPrimitive.SByte,
        [typeof(float)] = NrbfPrimitive.Single,
        [typeof(TimeSpan)] = NrbfPrimitive.TimeSpan,
        [typeof(DateTime)] = NrbfPrimitive.DateTime,
        [typeof(ushort)] = NrbfPrimitive.UInt16,
        [typeof(uint)] = NrbfPrimitive.UInt32,
        [typeof(ulong)] = NrbfPrimitive.UInt64,
    };

    static readonly Dictionary<string, Type> systemByName = primitives.Keys
        .Append(typeof(string)).Append(typeof(object))
        .ToDictionary(t => t.FullName!, StringComparer.Ordinal);

    static readonly Dictionary<string, Type> genericByName = new(StringComparer.Ordinal)
    {
        [typeof(List<>).FullName!] = typeof(List<>),
        [typeof(Dictionary<,>).FullName!] = typeof(Dictionary<,>),
    };

    static readonly Dictionary<(string Name, string Library), Type> recordsByName = [];
    static readonly Dictionary<Type, RecordLayout> records = [];

    public static void RegisterRecord(Type type)
    {
        if (records.ContainsKey(type)) return;
        var layout = RecordLayout.Of(type);
        records.Add(type, layout);
        recordsByName.Add((type.FullName!, LibraryOf(type)), type);
    }

    public static bool TryGetPrimitive(Type type, out NrbfPrimitive primitive) => primitives.TryGetValue(type, out primitive);

    public static RecordLayout LayoutOf(Type record) => records[record];

    /// <summary>The layout of a type the store keeps; a <see cref="NotSupportedException"/> for any other.</summary>
    public static StoredShape ShapeOf(Type type)
    {
        if (primitives.ContainsKey(type)) return StoredShape.Primitive;
        if (type == typeof(string)) return StoredShape.Text;
        if (type == typeof(object)) return StoredShape.AnyValue;
        if (type.IsSZArray && ShapeOf(type.GetElementType()!) is not StoredShape.Array) return StoredShape.Array;
        if (records.ContainsKey(type)) return StoredShape.Record;
        if (type.IsConstructedGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            foreach (var argument in type.GetGenericArguments()) ShapeOf(argument);
            if (definition == typeof(List<>)) return StoredShape.List;
            if (definition == typeof(Dictionary<,>)) return StoredShape.Map;
        }
        throw new NotSupportedException($"A store cannot keep a {type}");
    }

    /// <summary>The name written into the stream: the type's full name, generic arguments with their libraries.</summary>
    public static string NameOf(Type type)
    {
        if (type.IsSZArray) return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsConstructedGenericType) return type.FullName!;
        var arguments = type.GetGenericArguments().Select(a => "[" + NameOf(a) + ", " + LibraryOf(a) + "]");
        return type.GetGenericTypeDefinition().FullName + "[" + string.Join(",", arguments) + "]";
    }

    /// <summary>Records are named with their assembly's simple name, so another build's version still reads.</summary>
    public static string LibraryOf(Type type) =>
        type.IsSZArray ? LibraryOf(type.GetElementType()!)
        : records.ContainsKey(type) ? type.Assembly.GetName().Name!
        : SystemLibrary;

    public static bool IsSystem(Type type) => LibraryOf(type) == SystemLibrary;

    /// <summary>The allowed type a stream's type name stands for; a <see cref="SerializationException"/> for anything else.</summary>
    public static Type Resolve(TypeName name)
    {
        if (name.IsSZArray) return Resolve(name.GetElementType()).MakeArrayType();
        if (name.IsConstructedGenericType
            && genericByName.TryGetValue(name.GetGenericTypeDefinition().FullName, out var definition))
            return definition.MakeGenericType([.. name.GetGenericArguments().Select(Resolve)]);
        if (!name.IsArray && !name.IsConstructedGenericType)
        {
            if (systemByName.TryGetValue(name.FullName, out var system)) return system;
            if (recordsByName.TryGetValue((name.FullName, name.AssemblyName?.Name ?? ""), out var record)) return record;
        }
        throw new SerializationException($"'{name.FullName}' is not a type a store keeps");
    }
}
