using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Trevalo.Platform.Serialization;

/// <summary>
/// Reads an MS-NRBF stream into records (see <see cref="RecordShape"/>). The walk follows the fields of the class
/// that the caller asks for, so the stream decides neither which types are created nor how deep the walk goes.
/// </summary>
public static class NrbfReader
{
    // Five bytes can claim two billion empty slots.
    private const int MaxSlots = 1 << 20;

    // Also makes the decoder lenient about the library's name.
    private static readonly PayloadOptions Options = new() { UndoTruncatedTypeNames = true };

    /// <summary>Reads up to the end record. Absent texts, lists and rows are left null.</summary>
    /// <exception cref="SerializationException">The stream is cut short or malformed.</exception>
    /// <exception cref="InvalidCastException">The stream is sound, but its root is not a <typeparamref name="T"/>.</exception>
    public static T Deserialize<T>(Stream stream)
        where T : class
    {
        var root = Decode(() => NrbfDecoder.Decode(stream, Options, leaveOpen: true));
        return root is ClassRecord record && IsOf(record, typeof(T))
            ? (T)ReadRecord(record, typeof(T))
            : throw new InvalidCastException($"The stream holds a {root.TypeName.FullName}, not a {typeof(T).FullName}.");
    }

    private static object? ReadMember(ClassRecord owner, string name, Type type) => Read(Decode(() => owner.GetRawValue(name)), type);

    private static object? Read(object? value, Type type) => value switch
    {
        null when !type.IsValueType => null,
        ClassRecord list when RecordShape.IsList(type) => ReadList(list, type),
        ClassRecord record when IsOf(record, type) => ReadRecord(record, type),
        _ when value?.GetType() == type => value,
        _ => throw new SerializationException($"A value is not the {type.Name} it should be."),
    };

    private static object ReadRecord(ClassRecord source, Type type)
    {
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in RecordShape.FieldsOf(type))
            field.SetValue(record, ReadMember(source, field.Name, field.FieldType));

        return record;
    }

    private static IList ReadList(ClassRecord source, Type type)
    {
        var size = Decode(() => source.GetInt32(RecordShape.ListSize));
        if (Decode(() => source.GetArrayRecord(RecordShape.ListItems)) is not SZArrayRecord<SerializationRecord> items
            || size < 0 || size > items.Length || items.Length > MaxSlots)
        {
            throw new SerializationException("A list does not fit its item array.");
        }

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var row in Decode(() => items.GetArray()).Take(size))
            list.Add(Read(row, RecordShape.RowTypeOf(type)));

        return list;
    }

    private static bool IsOf(ClassRecord record, Type type) => record.TypeName.FullName == type.FullName;

    // The decoder resolves references lazily and reports bad input through many exception types; callers get one.
    private static TResult Decode<TResult>(Func<TResult> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is not SerializationException)
        {
            throw new SerializationException(error.Message, error);
        }
    }
}
