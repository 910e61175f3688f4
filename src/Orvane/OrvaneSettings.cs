using System.Net;

namespace Orvane;

/// <summary>The library's key material and addresses. An empty address switches its feature off.</summary>
public sealed class OrvaneSettings
{
    /// <summary>32 bytes. Changing any of the four key settings makes the existing save files unreadable.</summary>
    public byte[] key = Convert.FromBase64String("kT4b0uXcJ8mA7sVqe2LwZxH9RfyD5nGpC1iUo6tYhEM=");

    /// <summary>16 bytes.</summary>
    public byte[] vector = Convert.FromBase64String("3qNvB8dKzW0jXr5SaPm7Lg==");

    public byte keyFactor = 37;
    public byte vectorFactor = 91;

    /// <summary>A web server whose replies carry a Date header.</summary>
    public string timeHost = "";

    /// <summary>Scheme and host of an IP geolocation service.</summary>
    public string locationHost = "";

    /// <summary>
    /// Any routable IPv4 address: the data server shows the local address that leads there. Nothing is sent.
    /// </summary>
    public string probeAddress = "";

    /// <summary>The IP addresses and networks (such as <c>192.168.1.0/24</c>) that may use the data server.</summary>
    public string[] allowedPeers = ["127.0.0.1"];

    private static readonly WorldLocal<OrvaneSettings> Installed = new(() => new());

    /// <summary>The settings of the current world; the defaults until the application sets its own.</summary>
    public static OrvaneSettings Current
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }

    /// <summary>Whether the text can be an entry of <see cref="allowedPeers"/>.</summary>
    public static bool IsPeer(string text) => IPAddress.TryParse(text, out _) || IPNetwork.TryParse(text, out _);

    internal static IPNetwork ParsePeer(string text) =>
        IPAddress.TryParse(text, out IPAddress? address)
            ? new IPNetwork(address, address.GetAddressBytes().Length * 8)
            : IPNetwork.Parse(text);
}
