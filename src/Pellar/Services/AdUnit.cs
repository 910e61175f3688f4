namespace Pellar;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
}

/// <summary>A slot of one format at the mediation service.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id)
{
    public bool IsConfigured => !string.IsNullOrEmpty(Id);
}

/// <summary>One paid showing of an advertisement, with its revenue in US dollars.</summary>
public sealed record AdImpression(string UnitId, string Network, string Placement, string Format, double Revenue);
