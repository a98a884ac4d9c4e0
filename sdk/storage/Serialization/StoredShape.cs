namespace TolvaranGames.CofrelModule.Serialization;

/// <summary>How a stored type is laid out in the record stream.</summary>
internal enum StoredShape
{
    Primitive,
    Text,
    AnyValue,
    Array,
    List,
    Map,
    Record,
}
