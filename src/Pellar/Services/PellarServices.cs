using Pellar.Core.Pref;

namespace Pellar;

/// <summary>
/// The outside services that the SDK talks to, which the application installs before it starts the SDK.
/// </summary>
public sealed record PellarServices
{
    private static PellarServices? _current;

    public static PellarServices Current =>
        _current ?? throw new InvalidOperationException("Call PellarServices.Install before starting the SDK.");

    public required IAdMediation Mediation { get; init; }
    public required IAppServices AppServices { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IStoreReview Review { get; init; }
    public required IBrowser Browser { get; init; }
    public PellarSettings Settings { get; init; } = new();

    /// <summary>Begins a launch: the SDK forgets whatever it knew through the services installed before.</summary>
    public static void Install(PellarServices services)
    {
        _current = services;
        EncryptUtils.Key = services.Settings.prefPassPhrase;
        PellarSdk.Reset();
        PellarAdsSdk.Reset();
        PellarConfig.Reset();
        RemoteConfig.Reset();
        AppServicesManager.Reset();
        AppUtils.Reset();
        RemotePref.Unload();
    }
}
