namespace Orvane;

/// <summary>The reply of the geolocation service.</summary>
public sealed class IpAndLocationData
{
    /// <summary>The device's public address, under the service's name for it.</summary>
    public string? query;
    public string? ip;
    public string? status;
    public string? countryCode;
    public string? regionName;
    public string? city;
    public string? timezone;
    public int offset;
    public string? currency;
}
