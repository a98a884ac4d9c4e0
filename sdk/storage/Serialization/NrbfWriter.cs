/*
 * Writes a value as a flat run of records, working through a queue instead of recursing. Write
 * queues the root; writing an array or class puts its texts and primitives in place and, for each
 * nested array or class, emits a reference and queues the value under a newly reserved id. The
 * message ends when the queue is empty. Library records and class metadata are written once and
 * later referred to by id, so one writer instance, with its id counter and tables, serves exactly
 * one stream.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;
using System.Text;

namespace TolvaranGames.CofrelModule.Serialization;

/// <summary>
/// Writes a value of the stored types as one MS-NRBF record stream. Texts and primitives are written
/// in place; arrays and classes are referenced from where they appear and written after their parent,
/// each once (values form trees, so nothing is shared). Classes after the first of their type reuse
/// its member metadata.
/// </summary>
internal sealed class NrbfWriter
{
    const int RootId = 1;
    const int MaxDepth = 64;

    readonly MemoryStream buffer = new();
    readonly BinaryWriter output;
    /// <summary>
    /// Maps a library name to the id of its record.
    /// </summary>
    readonly Dictionary<string, int> libraryIds = new(StringComparer.Ordinal);
    /// <summary>
    /// Maps a type to the id of its first written instance, whose record carries the metadata that
    /// later instances point to.
    /// </summary>
    readonly Dictionary<Type, int> metadataIds = [];
    /// <summary>
    /// Depth travels with each value because a queue, unlike a call stack, does not show how deeply
    /// the value was nested.
    /// </summary>
    readonly Queue<(object Value, int Id, int Depth)> referenced = new();
    /// <summary>
    /// Objects, texts and libraries draw from this one sequence, so no two share an id; the root
    /// has 1 and the next gets 2.
    /// </summary>
    int nextId = RootId + 1;
    /// <summary>
    /// Nesting depth of the value now being written, set by the loop in Write and read by
    /// WriteObject.
    /// </summary>
    int depth;

    NrbfWriter() => output = new BinaryWriter(buffer, Encoding.UTF8);

    public static byte[] Write(object? root)
    {
        // The loop below can write only arrays and classes, so anything else is refused before a
        // byte is produced.
        if (root is null || StoredTypes.ShapeOf(root.GetType()) is StoredShape.Primitive or StoredShape.Text)
            throw new NotSupportedException("A stream's root must be an array or a class");
        var writer = new NrbfWriter();
        writer.WriteHeader();
        writer.referenced.Enqueue((root, RootId, 0));
        while (writer.referenced.TryDequeue(out var next))
        {
            writer.depth = next.Depth;
            if (next.Value is Array array) writer.WriteArray(array, next.Id);
            else writer.WriteClass(next.Value, next.Value.GetType(), next.Id);
        }
        writer.output.Write((byte)SerializationRecordType.MessageEnd);
        writer.output.Flush();
        return writer.buffer.ToArray();
    }

    void WriteHeader()
    {
        output.Write((byte)SerializationRecordType.SerializedStreamHeader);
        // After the root id come the header id, fixed at -1 here, and the format version, major 1
        // and minor 0.
        output.Write(RootId);
        output.Write(-1);
        output.Write(1);
        output.Write(0);
    }

    /// <summary>A member or element held as an object: null, a boxed primitive, a text, or a reference.</summary>
    void WriteObject(object? value)
    {
        if (value is null)
        {
            output.Write((byte)SerializationRecordType.ObjectNull);
            return;
        }
        var type = value.GetType();
        switch (StoredTypes.ShapeOf(type))
        {
            case StoredShape.Primitive:
                StoredTypes.TryGetPrimitive(type, out var primitive);
                output.Write((byte)SerializationRecordType.MemberPrimitiveTyped);
                // The type code is needed because a slot declared as object says nothing about its
                // content.
                output.Write((byte)primitive);
                WritePrimitive(value, primitive);
                break;
            case StoredShape.Text:
                output.Write((byte)SerializationRecordType.BinaryObjectString);
                output.Write(nextId++);
                output.Write((string)value);
                break;
            default:
                if (depth + 1 > MaxDepth) throw new NotSupportedException($"Values nested deeper than {MaxDepth} levels cannot be stored");
                // The id is reserved now and the record follows later. For a root map with no
                // library records, the key array gets 2 and the value array 3, and the key texts
                // start at 4 once the key array is written.
                var id = nextId++;
                output.Write((byte)SerializationRecordType.MemberReference);
                output.Write(id);
                referenced.Enqueue((value, id, depth + 1));
                break;
        }
    }

    void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        // Primitive elements are packed one after another under a single type code, with no record
        // of their own.
        if (StoredTypes.TryGetPrimitive(element, out var primitive))
        {
            output.Write((byte)SerializationRecordType.ArraySinglePrimitive);
            WriteArrayInfo(id, array.Length);
            output.Write((byte)primitive);
            foreach (var item in array) WritePrimitive(item, primitive);
            return;
        }
        var kind = StoredTypes.ShapeOf(element);
        if (kind is StoredShape.Text or StoredShape.AnyValue)
        {
            output.Write((byte)(kind == StoredShape.Text ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySingleObject));
            WriteArrayInfo(id, array.Length);
        }
        else
        {
            // Must come before the array's first byte, because EnsureLibrary may write a whole
            // record, which cannot sit inside another.
            var library = EnsureLibrary(element);
            output.Write((byte)SerializationRecordType.BinaryArray);
            output.Write(id);
            output.Write((byte)NrbfArrayType.Single);
            // The rank: stored arrays have one dimension.
            output.Write(1);
            output.Write(array.Length);
            WriteTypeInfo(element, library);
        }
        foreach (var item in array) WriteObject(item);
    }

    void WriteArrayInfo(int id, int length)
    {
        output.Write(id);
        output.Write(length);
    }

    void WriteClass(object value, Type type, int id)
    {
        var members = ClassMembers.Of(type);
        // A repeated type needs only the new id and the id of the instance holding the metadata;
        // the values follow directly.
        if (metadataIds.TryGetValue(type, out var metadataId))
        {
            output.Write((byte)SerializationRecordType.ClassWithId);
            output.Write(id);
            output.Write(metadataId);
        }
        else
        {
            // Library records have to precede the class record that names them. ToArray forces the
            // calls now; a lazy sequence would write the libraries into the middle of the class
            // record.
            var memberLibraries = members.Types.Select(EnsureLibrary).ToArray();
            var library = StoredTypes.IsSystem(type) ? 0 : EnsureLibrary(type);
            // Registers this instance as the metadata holder, so its id must be the one written
            // just below.
            metadataIds.Add(type, id);
            output.Write((byte)(library == 0 ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes));
            output.Write(id);
            output.Write(StoredTypes.NameOf(type));
            output.Write(members.Names.Length);
            foreach (var name in members.Names) output.Write(name);
            // The format wants the type codes of all members first and their details after, so
            // these two loops cannot be merged.
            foreach (var memberType in members.Types) output.Write((byte)BinaryTypeOf(memberType));
            for (var i = 0; i < members.Types.Length; i++) WriteAdditionalInfo(members.Types[i], memberLibraries[i]);
            if (library != 0) output.Write(library);
        }
        var values = members.Values(value);
        // Values carry no names here, so their order must match the metadata.
        for (var i = 0; i < values.Length; i++) WriteMember(members.Types[i], values[i]);
    }

    void WriteMember(Type declared, object? value)
    {
        // The metadata already gives a primitive member's type, so only the raw value is written.
        // An int takes four bytes here, but six in an object member, which adds a record code and
        // a type code.
        if (StoredTypes.TryGetPrimitive(declared, out var primitive)) WritePrimitive(value!, primitive);
        else WriteObject(value);
    }

    /// <summary>Writes the library record the type's metadata will point at, once; 0 for the runtime's own types.</summary>
    int EnsureLibrary(Type type)
    {
        // Zero can mean "no library" because handed-out ids start at 2.
        if (StoredTypes.IsSystem(type)) return 0;
        var name = StoredTypes.LibraryOf(type);
        if (libraryIds.TryGetValue(name, out var id)) return id;
        id = nextId++;
        libraryIds.Add(name, id);
        output.Write((byte)SerializationRecordType.BinaryLibrary);
        output.Write(id);
        output.Write(name);
        return id;
    }

    /// <summary>
    /// The three special array forms are tested before the general arm, which takes lists, maps,
    /// records and the remaining arrays and tells them apart only by whether the type is a system
    /// one.
    /// </summary>
    static NrbfBinaryType BinaryTypeOf(Type type) => StoredTypes.ShapeOf(type) switch
    {
        StoredShape.Primitive => NrbfBinaryType.Primitive,
        StoredShape.Text => NrbfBinaryType.String,
        StoredShape.AnyValue => NrbfBinaryType.Object,
        StoredShape.Array when type == typeof(string[]) => NrbfBinaryType.StringArray,
        StoredShape.Array when type == typeof(object[]) => NrbfBinaryType.ObjectArray,
        StoredShape.Array when StoredTypes.TryGetPrimitive(type.GetElementType()!, out _) => NrbfBinaryType.PrimitiveArray,
        _ => StoredTypes.IsSystem(type) ? NrbfBinaryType.SystemClass : NrbfBinaryType.Class,
    };

    void WriteTypeInfo(Type type, int library)
    {
        // An array has one element type, so its code and details stand together, unlike a class's
        // member lists.
        output.Write((byte)BinaryTypeOf(type));
        WriteAdditionalInfo(type, library);
    }

    void WriteAdditionalInfo(Type type, int library)
    {
        // Strings, objects and arrays of either are fully described by their code and add nothing.
        // An int and an int[] both add the code for Int32, as the binary type already tells them
        // apart.
        switch (BinaryTypeOf(type))
        {
            case NrbfBinaryType.Primitive:
            case NrbfBinaryType.PrimitiveArray:
                StoredTypes.TryGetPrimitive(type.IsSZArray ? type.GetElementType()! : type, out var primitive);
                output.Write((byte)primitive);
                break;
            case NrbfBinaryType.SystemClass:
                output.Write(StoredTypes.NameOf(type));
                break;
            case NrbfBinaryType.Class:
                output.Write(StoredTypes.NameOf(type));
                output.Write(library);
                break;
        }
    }

    void WritePrimitive(object value, NrbfPrimitive primitive)
    {
        switch (primitive)
        {
            case NrbfPrimitive.Boolean: output.Write((bool)value); break;
            case NrbfPrimitive.Byte: output.Write((byte)value); break;
            // Encoded as UTF-8, so it takes one to three bytes. A lone surrogate makes
            // BinaryWriter throw, and the store then keeps its previous text.
            case NrbfPrimitive.Char: output.Write((char)value); break;
            // The format holds decimals as length-prefixed text; the invariant culture keeps the
            // decimal point the same on every device.
            case NrbfPrimitive.Decimal: output.Write(((decimal)value).ToString(CultureInfo.InvariantCulture)); break;
            case NrbfPrimitive.Double: output.Write((double)value); break;
            case NrbfPrimitive.Int16: output.Write((short)value); break;
            case NrbfPrimitive.Int32: output.Write((int)value); break;
            case NrbfPrimitive.Int64: output.Write((long)value); break;
            case NrbfPrimitive.SByte: output.Write((sbyte)value); break;
            case NrbfPrimitive.Single: output.Write((float)value); break;
            case NrbfPrimitive.TimeSpan: output.Write(((TimeSpan)value).Ticks); break;
            // The clock reading is kept as it is, with no conversion of local times to UTC. A UTC
            // date sets bit 62 and a local one bit 63; the largest tick count stays below both.
            case NrbfPrimitive.DateTime: output.Write(DateTimeData((DateTime)value)); break;
            case NrbfPrimitive.UInt16: output.Write((ushort)value); break;
            case NrbfPrimitive.UInt32: output.Write((uint)value); break;
            case NrbfPrimitive.UInt64: output.Write((ulong)value); break;
        }
    }

    // The ticks in the low 62 bits, the kind in the top two.
    static ulong DateTimeData(DateTime date) => (ulong)date.Ticks | ((ulong)date.Kind << 62);
}
