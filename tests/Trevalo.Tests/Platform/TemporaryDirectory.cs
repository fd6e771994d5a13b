/*
 * Creates a uniquely named directory when constructed and deletes it with its contents on
 * disposal.
 */
namespace Trevalo.Tests.Platform;

public sealed class TemporaryDirectory : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("trevalo-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
