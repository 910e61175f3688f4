/*
 * Holds the local settings with their defaults and loads them from the data folder. Load has
 * SettingsFile read and deserialize the file, with Check run on the result before it is accepted.
 * A missing or rejected file gives a fresh object with the defaults, so settings are not half
 * applied. The ads switch is worked in last, over whatever unit ids the file gave.
 */
using System.Net.Sockets;
using System.Text.Json.Serialization;
using Orvane;
using IPAddress = System.Net.IPAddress;

namespace Pellar.Local;

/// <summary>
/// The contents of <c>settings.json</c>, which need name only what differs from these defaults. They hold no address,
/// so nothing leaves the machine.
/// </summary>
public sealed class LocalSettings
{
    public const string FileName = "settings.json";

    /// <summary>False switches every advertisement off, the banner included, and grants rewards without one.</summary>
    public bool ads = true;

    /// <summary>
    /// Populate writes the file's values into this existing object. A file that names just
    /// mediationBanner therefore keeps "house-interstitial" and the others; without it, a new
    /// PellarConfig lacking these ids would take its place.
    /// </summary>
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public PellarConfig pellarConfig = new()
    {
        mediationInterstitial = "house-interstitial",
        mediationRewarded = "house-rewarded",
        mediationAppOpen = "house-app-open",
        mediationBanner = "house-banner",
        mediationMREC = "house-rectangle",
        attributionAppToken = "local",
    };

    public PellarSettings pellar = new();
    public OrvaneSettings orvane = new();

    internal static LocalSettings Load(string dataFolder)
    {
        LocalSettings settings = SettingsFile.Read<LocalSettings>(Path.Combine(dataFolder, FileName), Check) ?? new();
        if (!settings.ads)
            SwitchAdsOff(settings.pellarConfig);
        return settings;
    }

    // The free-ads switch alone would leave the banner and the app-open card.
    private static void SwitchAdsOff(PellarConfig config)
    {
        // AdRules consults freeAds for interstitials, rewarded ads and the medium rectangle, but
        // not in ShowBanner or ShowAppOpen, so the unit ids are cleared too.
        config.freeAds = true;
        config.mediationInterstitial = config.mediationRewarded = config.mediationAppOpen = "";
        config.mediationBanner = config.mediationMREC = "";
    }

    private static void Check(LocalSettings settings)
    {
        (PellarSettings pellar, OrvaneSettings orvane) = (settings.pellar, settings.orvane);
        Require(settings.pellarConfig.attributionAppToken != "", "pellarConfig.attributionAppToken", "a token");
        // The first failed requirement throws and ends the check, so one error is reported per
        // read. A revision of 5 gives "pellar.socketRevision must be 3 or 4."
        Require(pellar.socketRevision is 3 or 4, "pellar.socketRevision", "3 or 4");
        RequireAddress(pellar.logServer, "pellar.logServer");
        RequireAddress(pellar.leaderboardServer, "pellar.leaderboardServer");
        RequireAddress(pellar.storeAddress, "pellar.storeAddress");
        RequireAddress(orvane.timeHost, "orvane.timeHost");
        RequireAddress(orvane.locationHost, "orvane.locationHost");
        Require(orvane.key.Length == 32, "orvane.key", "32 bytes in Base64");
        Require(orvane.vector.Length == 16, "orvane.vector", "16 bytes in Base64");
        Require(orvane.allowedPeers.All(OrvaneSettings.IsPeer), "orvane.allowedPeers", "IP addresses or networks");
        Require(IsProbe(orvane.probeAddress), "orvane.probeAddress", "an IPv4 address, or empty");
    }

    /// <summary>
    /// The &amp;&amp; binds tighter than the ||, so a non-empty text must both parse and be IPv4:
    /// "::1" parses but is refused for its address family.
    /// </summary>
    private static bool IsProbe(string address) =>
        address == ""
        || IPAddress.TryParse(address, out IPAddress? ip) && ip.AddressFamily == AddressFamily.InterNetwork;

    private static void RequireAddress(string address, string name) =>
        Require(address == "" || WebRequest.IsWebAddress(address), name, "an http or https address, or empty");

    private static void Require(bool condition, string name, string expected)
    {
        // SettingsFile.Read catches this exception type, logs the message and returns null, which
        // makes Load use the defaults.
        if (!condition)
            throw new FormatException($"{name} must be {expected}.");
    }
}
