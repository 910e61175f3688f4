namespace Tumblix;

/// <summary>The interstitial that an advertisement break leads up to.</summary>
public sealed class BreakAdsInfo
{
    /// <summary>The placement.</summary>
    public string A { get; init; } = "";

    /// <summary>The key of the one parameter that is sent with the placement.</summary>
    public string B { get; init; } = "";

    /// <summary>The value of that parameter.</summary>
    public string C { get; init; } = "";

    public Action? onClosed { get; init; }
}
