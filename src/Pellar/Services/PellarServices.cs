using Pellar.Core.Pref;

namespace Pellar;

/// <summary>
/// The outside services that the SDK talks to, which the application installs before it starts the SDK.
/// </summary>
public sealed record PellarServices
{
    internal static readonly WorldLocal<PellarServices> Installed = new();

    public static PellarServices Current =>
        Installed.Peek() ?? throw new InvalidOperationException("Call PellarServices.Install before starting the SDK.");

    public required IAdMediation Mediation { get; init; }
    public required IAppServices AppServices { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IStoreReview Review { get; init; }
    public required IBrowser Browser { get; init; }
    public PellarSettings Settings { get; init; } = new();

    /// <summary>
    /// Serves the SDK in the current world. What the SDK learns lives in that world too, so a launch in a new world starts
    /// from nothing.
    /// </summary>
    public static void Install(PellarServices services) => Installed.Value = services;
}
