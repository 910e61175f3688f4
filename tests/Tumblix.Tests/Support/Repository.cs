namespace Tumblix.Tests;

/// <summary>The repository's files, found by walking up from the tests to the folder of the solution.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);

    /// <summary>The names of the folders directly inside a folder of the repository.</summary>
    public static string[] FoldersIn(params string[] parts) =>
        [.. Directory.GetDirectories(PathOf(parts)).Select(Path.GetFileName).OfType<string>().Order()];

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Tumblix.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException($"No Tumblix.slnx above {AppContext.BaseDirectory}.");
    }
}
