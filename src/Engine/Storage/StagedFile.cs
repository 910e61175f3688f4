namespace Engine;

/// <summary>New content that is on the disk but has not yet replaced its file. Disposing discards it.</summary>
public sealed class StagedFile : IDisposable
{
    private readonly string _path;

    internal StagedFile(string stagingPath, string path) => (StagingPath, _path) = (stagingPath, path);

    internal string StagingPath { get; }

    public void Commit() => SafeFile.Replace(StagingPath, _path);

    public void Dispose()
    {
        if (File.Exists(StagingPath))
            File.Delete(StagingPath);
    }
}
