/*
 * Checks an address, builds the platform's opener command for it and starts that command, turning
 * refusal or a failed start into a logged false.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Pellar.Local;

/// <summary>
/// Hands http and https addresses to the desktop's opener, as one argument and with no shell in between.
/// </summary>
internal sealed class SystemBrowser : IBrowser
{
    public bool Open(string address)
    {
        if (Command(address) is not { } command)
        {
            Log.Warning($"Not opened, as it is no http or https address: '{address}'");
            return false;
        }

        try
        {
            using Process? opener = Process.Start(command);
            return true;
        }
        catch (Win32Exception e)
        {
            Log.Warning($"No browser could be started: {e.Message}");
            return false;
        }
    }

    internal static ProcessStartInfo? Command(string address)
    {
        if (!WebRequest.IsWebAddress(address))
            return null;

        // AbsoluteUri gives the escaped form, so a space in the path reaches the opener as %20.
        string escaped = new Uri(address).AbsoluteUri;
        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", escaped])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [escaped]);
    }
}
