using System.Collections.Concurrent;
using System.Reflection;

namespace Trevalo.Platform.Serialization;

/// <summary>What the serializer stores of a class: its public fields, each an int, a long, a string or a list of such classes.</summary>
internal static class RecordShape
{
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    /// <summary>The fields in declaration order, which reflection alone does not promise.</summary>
    public static FieldInfo[] FieldsOf(Type record) => Fields.GetOrAdd(
        record,
        type => [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static Type RowTypeOf(Type list) => list.GenericTypeArguments[0];
}
