/*
 * Lists the byte codes NrbfWriter puts in the stream for primitives, member types and array kinds.
 * The numbers are part of the stored data, so they must keep the values the format assigns.
 */
namespace TolvaranGames.CofrelModule.Serialization;

// The format's code tables that the decoder keeps to itself.

internal enum NrbfPrimitive : byte
{
    Boolean = 1,
    Byte = 2,
    Char = 3,
    Decimal = 5,
    Double = 6,
    Int16 = 7,
    Int32 = 8,
    Int64 = 9,
    SByte = 10,
    Single = 11,
    TimeSpan = 12,
    DateTime = 13,
    UInt16 = 14,
    UInt32 = 15,
    UInt64 = 16,
}

internal enum NrbfBinaryType : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}

internal enum NrbfArrayType : byte
{
    Single = 0,
}
