using System.Diagnostics;

namespace Engine.Testing;

/// <summary>
/// What may stand where the game looks for a small file of its own: a pipe, which a read waits on forever; a link to
/// a device, which a read never reaches the end of; a folder; and a file larger than any array can hold, which costs
/// no disk, since it is all holes.
/// </summary>
public static class ForeignEntry
{
    public const string Pipe = "pipe";
    public const string Device = "device";
    public const string Folder = "folder";
    public const string Huge = "huge";

    /// <summary>Each of them, as the rows of a theory.</summary>
    public static TheoryData<string> Every => new() { Pipe, Device, Folder, Huge };

    /// <summary>Those that are no file at all, as the rows of a theory; the huge file is one.</summary>
    public static TheoryData<string> NoFiles => new() { Pipe, Device, Folder };

    /// <summary>The huge file's size: past 2 GiB.</summary>
    public const long HugeBytes = 2200L << 20;

    public static void Put(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Pipe:
                Run("mkfifo", path);
                break;
            case Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Huge:
                Run("truncate", "--size", $"{HugeBytes}", path);
                break;
            default:
                throw new ArgumentException($"No entry is called {kind}.", nameof(kind));
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
