using System.Reflection;
using System.Runtime.CompilerServices;

namespace TolvaranGames.CofrelModule.Serialization;

/// <summary>The fields a registered record is written with, in declaration order.</summary>
internal sealed class RecordLayout
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly ConstructorInfo? parameterless;

    RecordLayout(Type type, FieldInfo[] fields)
    {
        Type = type;
        Fields = fields;
        Names = [.. fields.Select(f => f.Name)];
        parameterless = type.GetConstructor(AnyInstance, Type.EmptyTypes);
    }

    public Type Type { get; }
    public FieldInfo[] Fields { get; }
    public string[] Names { get; }

    public static RecordLayout Of(Type type)
    {
        if (type.IsAbstract || type.IsGenericType || type.IsEnum || (type.BaseType != typeof(object) && type.BaseType != typeof(ValueType)))
            throw new NotSupportedException($"{type} cannot be a stored record: records are plain, non-generic classes or structs without a base class");
        var fields = type.GetFields(AnyInstance)
            .OrderBy(f => f.MetadataToken)
            .ToArray();
        return new RecordLayout(type, fields);
    }

    /// <summary>A record to fill: made by its parameterless constructor when it has one, so new fields keep their defaults.</summary>
    public object Create() => parameterless?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Type);
}
