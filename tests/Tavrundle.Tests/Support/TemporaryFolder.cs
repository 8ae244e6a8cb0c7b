namespace Tavrundle.Tests.Support;

/// <summary>An empty folder that is deleted with all it holds.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tavrundle-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
