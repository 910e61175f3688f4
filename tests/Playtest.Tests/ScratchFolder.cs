namespace Playtest.Tests;

/// <summary>An empty data folder that lasts as long as a test.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tumblix-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
