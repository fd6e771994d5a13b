using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Trevalo.Platform.Storage;

/// <summary>Small JSON files of a data folder. A failure is one line in the log, never an exception.</summary>
internal static class JsonFiles
{
    public static T ReadJsonOrNew<T>(this IDataFolder folder, string name, JsonTypeInfo<T> shape)
        where T : class, new() =>
        folder.TryReadJson(name, shape, out var content) && content != null ? content : new T();

    /// <param name="content">Null when there is no such file, which is not a failure.</param>
    public static bool TryReadJson<T>(this IDataFolder folder, string name, JsonTypeInfo<T> shape, out T? content)
        where T : class
    {
        content = null;
        try
        {
            using var file = folder.Exists(name) ? folder.OpenRead(name) : null;
            if (file != null)
                content = JsonSerializer.Deserialize(file, shape);
            return true;
        }
        catch (Exception error) when (error is JsonException || error.IsStorageFailure())
        {
            Log.Warning($"{name} cannot be read and is not used: {error.Message.ReplaceLineEndings(" ")}");
            return false;
        }
    }

    public static bool TryWriteJson<T>(this IDataFolder folder, string name, JsonTypeInfo<T> shape, T content)
    {
        try
        {
            folder.WriteAtomic(name, JsonSerializer.SerializeToUtf8Bytes(content, shape));
            return true;
        }
        catch (Exception error) when (error.IsStorageFailure())
        {
            Log.Warning($"{name} cannot be written: {error.Message}");
            return false;
        }
    }
}
