using System.Runtime.CompilerServices;

namespace Pellar;

/// <summary>The device's clock and the application's version code.</summary>
public static class AppUtils
{
    private static readonly WorldLocal<StrongBox<int>> AppVersion = new(() => new(-1));

    public static long CurrentTimeMiliseconds() =>
        (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static long CurrentTimeSeconds() => CurrentTimeMiliseconds() / 1000;

    /// <summary>
    /// The version code as first determined; 1, with an error line, while the version has the wrong form.
    /// </summary>
    public static int GetAppVersion()
    {
        var known = AppVersion.Value;
        if (known.Value < 0 && TryGetVersionCode() is { } code)
            return known.Value = code;
        return known.Value < 0 ? 1 : known.Value;
    }

    internal static int? TryGetVersionCode()
    {
        try
        {
            return VersionCode(App.Version);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>N for the version 1.N, with the A/B group in three further digits when there is one.</summary>
    internal static int VersionCode(string version)
    {
        if (version.Split('.') is not [var major, var minor] || int.Parse(major) != 1)
            throw new FormatException("Version Code format invalid. You murst use format: 1.1, 1.2, 1.3, ...");

        int code = int.Parse(minor);
        return PellarSdk.abTestId >= 0 ? code * 1000 + PellarSdk.abTestId : code;
    }
}
