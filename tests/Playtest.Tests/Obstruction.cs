using System.Diagnostics;

namespace Playtest.Tests;

/// <summary>
/// Commands under which another command finds a folder unwritable. They need no privileges, and survive having them.
/// </summary>
internal static class Obstruction
{
    private static readonly string[] OwnMounts = ["unshare", "--map-root-user", "--mount"];

    public static bool CanFillDisk { get; } =
        OperatingSystem.IsLinux() && Succeeds([.. OwnMounts, "mount", "-t", "tmpfs", "tmpfs", Path.GetTempPath()]);

    /// <summary>
    /// Puts the folder's files on a tiny disk of their own, fills it, and copies back what is there afterwards.
    /// </summary>
    public static string[] FullDisk(string folder) =>
        [
            .. OwnMounts,
            .. Shell(
                folder,
                // The working directory stays the real folder, beneath the mount.
                """
                cd "$0" && mount -t tmpfs -o size=256k tmpfs "$0" && cp ./* "$0" || exit 99
                cat /dev/zero >"$0/filler" 2>/dev/null
                "$@"; status=$?
                rm "$0/filler" ./* && cp "$0"/* . && exit $status
                """
            ),
        ];

    public static string[] ReadOnlyFolder(string folder) =>
        [
            .. Shell(folder, """chmod -R a-w "$0"; "$@"; status=$?; chmod -R u+w "$0"; exit $status"""),
            // Root ignores permissions for as long as it has this capability.
            .. Environment.IsPrivilegedProcess
                ? (string[])["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override"]
                : [],
        ];

    private static string[] Shell(string folder, string script) => ["sh", "-c", script, folder];

    private static bool Succeeds(string[] command)
    {
        using var process = Process.Start("sh", ["-c", "\"$@\" 2>/dev/null", "sh", .. command]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
