/*
 * Turns a graph of objects into a byte array in the MS-NRBF format. Serialize makes a new writer
 * for each call, and WriteGraph frames the stream: header, library, root, whatever the root leads
 * to, end mark. Values pass through WriteValue, which writes numbers and new strings in place and
 * leaves a reference for other objects, whose own records follow from the queue. Ids, described
 * types and queue belong to that one run, so an instance serves a single graph.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Text;

namespace Trevalo.Platform.Serialization;

/// <summary>Writes a graph of records (see <see cref="RecordShape"/>), all of one library, as an MS-NRBF stream.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    // BinaryTypeEnumeration and PrimitiveTypeEnumeration of MS-NRBF, as far as they are used.
    private const byte PrimitiveKind = 0;
    private const byte StringKind = 1;
    private const byte SystemClassKind = 3;
    private const byte ClassKind = 4;
    private const byte Int32Type = 8;
    private const byte Int64Type = 9;

    private readonly BinaryWriter output;
    /// <summary>
    /// Keyed by instance, not by value: a string met twice becomes a reference, while two equal
    /// strings in separate instances are written twice under different ids.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> describedBy = [];

    // Referenced objects wait their turn, so the stream runs breadth first: root, lists, item arrays, rows.
    private readonly Queue<(object Value, int Id)> pending = new();
    /// <summary>
    /// The root and the library hold 1 and 2, so the first object numbered gets 3.
    /// </summary>
    private int lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    public static byte[] Serialize(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new NrbfWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    private void WriteGraph(object root)
    {
        const int headerId = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, headerId, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(root.GetType().Assembly.FullName!);

        WriteRecord(root, RootId);
        // A root whose only reference is a list of two rows without references gives list 3, item
        // array 4, rows 5 and 6. An object already in the ids is not queued again, so cycles end
        // too.
        while (pending.TryDequeue(out var next))
        {
            switch (next.Value)
            {
                case ItemArray items:
                    WriteItems(items.List, next.Id);
                    break;
                case IList list:
                    WriteList(list, next.Id);
                    break;
                default:
                    WriteRecord(next.Value, next.Id);
                    break;
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteRecord(object record, int id)
    {
        var type = record.GetType();
        // Only the first record of a type carries names and types. If that one has id 5, a later
        // one with id 6 is written as ClassWithId 6, 5, and its values follow at once.
        if (describedBy.TryAdd(type, id))
        {
            Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
            WriteMembers(type, [.. RecordShape.FieldsOf(type).Select(field => (field.Name, field.FieldType))]);
            output.Write(LibraryId);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id, describedBy[type]);
        }

        // Values carry no names, so they must come in the order in which the members were
        // described.
        foreach (var field in RecordShape.FieldsOf(type))
            WriteValue(field.GetValue(record));
    }

    private void WriteList(IList list, int id)
    {
        var type = list.GetType();
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        WriteMembers(
            type,
            (RecordShape.ListItems, RecordShape.RowTypeOf(type).MakeArrayType()),
            (RecordShape.ListSize, typeof(int)),
            (RecordShape.ListVersion, typeof(int)));
        // The wrapper gives the item array an id apart from the list's and leads WriteGraph to
        // WriteItems. The rows are walked only then, so the list must not change meanwhile, or the
        // size written below would differ from the array's.
        WriteValue(new ItemArray(list));
        WriteValue(list.Count);
        WriteValue(0);
    }

    // The array is cut to the rows: a list's spare capacity would only be read back as nothing.
    private void WriteItems(IList list, int id)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        var rowType = RecordShape.RowTypeOf(list.GetType());
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(singleDimension);
        output.Write(rank);
        output.Write(list.Count);
        output.Write(KindOf(rowType));
        WriteTypeDetail(rowType);
        foreach (var row in list)
            WriteValue(row);
    }

    private void WriteMembers(Type owner, params List<(string Name, Type Type)> members)
    {
        output.Write(owner.FullName!);
        output.Write(members.Count);
        // The format wants three runs, not one entry per member: a list gives its three names,
        // then the kinds 4, 0, 0, then the array's class name with the library id, and 8 twice.
        members.ForEach(member => output.Write(member.Name));
        members.ForEach(member => output.Write(KindOf(member.Type)));
        members.ForEach(member => WriteTypeDetail(member.Type));
    }

    /// <summary>
    /// The array type of a list's items is an object type but no generic list, so it counts as
    /// ClassKind.
    /// </summary>
    private static byte KindOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 or TypeCode.Int64 => PrimitiveKind,
        TypeCode.String => StringKind,
        TypeCode.Object => RecordShape.IsList(type) ? SystemClassKind : ClassKind,
        _ => throw new NotSupportedException($"A record cannot hold a {type.Name}."),
    };

    private void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case PrimitiveKind:
                output.Write(type == typeof(int) ? Int32Type : Int64Type);
                break;
            case SystemClassKind:
                output.Write(type.FullName!);
                break;
            case ClassKind:
                output.Write(type.FullName!);
                output.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            // Null goes first, because looking up a null key in the ids would throw.
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case var known when ids.TryGetValue(known, out var id):
                Begin(SerializationRecordType.MemberReference, id);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, Number(text));
                output.Write(text);
                break;
            default:
                pending.Enqueue((value, Number(value)));
                Begin(SerializationRecordType.MemberReference, ids[value]);
                break;
        }
    }

    private int Number(object value) => ids[value] = ++lastId;

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    private sealed record ItemArray(IList List);
}
