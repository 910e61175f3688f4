using System.Diagnostics;

namespace Tumblix.Desktop.Tests;

/// <summary>Finds and works windows on the display, as a window manager or a user would.</summary>
internal static class Xdotool
{
    /// <returns>The lines it printed.</returns>
    public static string[] Run(params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
        )!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The process's windows, once it has one.</summary>
    public static ulong[] WindowsOf(int processId) =>
        [.. Run("search", "--sync", "--pid", $"{processId}").Select(ulong.Parse)];
}
