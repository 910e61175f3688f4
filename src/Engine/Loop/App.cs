namespace Engine;

/// <summary>The running application: who it is, where it keeps its files, and what it asks of its host.</summary>
public static class App
{
    public static string DataFolder => World.Current.Options.DataFolder;
    public static string AssetFolder => World.Current.Options.AssetFolder;
    public static bool IsDevelopment => World.Current.Options.IsDevelopment;
    public static string Version => World.Current.Options.Version;
    public static string Identifier => World.Current.Options.Identifier;

    /// <summary>Tells this machine from others, in 32 hexadecimal digits that differ for every application.</summary>
    public static string DeviceId => World.Current.Options.DeviceId ?? MachineId.For(Identifier);

    /// <inheritdoc cref="WorldOptions.ClaimDataFolder"/>
    public static Func<bool>? ClaimDataFolder => World.Current.Options.ClaimDataFolder;

    /// <summary>
    /// True while the game runs; false while content is only being built or edited, as in a tool or a test that says
    /// so. Framework code that caches look-ups or starts motion only in play branches on it.
    /// </summary>
    public static bool IsPlaying
    {
        get => World.Current.IsPlaying;
        set => World.Current.IsPlaying = value;
    }

    public static bool IsPaused => World.Current.IsPaused;
    public static bool IsFocused => World.Current.IsFocused;

    /// <summary>True while the world is shutting down.</summary>
    public static bool IsQuitting => World.Current.IsQuitting;

    /// <summary>The most pictures a second that the host should draw.</summary>
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    public static bool KeepScreenAwake
    {
        get => World.Current.KeepScreenAwake;
        set => World.Current.KeepScreenAwake = value;
    }

    /// <summary>Asks the host to shut down after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call it.</summary>
    public static void Post(Action action) => World.Current.Post(action);
}
