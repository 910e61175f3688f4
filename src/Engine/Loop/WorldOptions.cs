namespace Engine;

/// <summary>What a <see cref="World"/> takes from outside.</summary>
public sealed record WorldOptions
{
    /// <summary>Where the save, the preferences and every other file are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Asked before the save is written, on the thread that writes it: false when another copy of the game holds the
    /// data folder now, so that this one must not write its save there. With none, the folder is this world's.
    /// </summary>
    public Func<bool>? ClaimDataFolder { get; init; }

    /// <summary>Where development tools read and write their files.</summary>
    public string AssetFolder { get; init; } = Path.GetFullPath("Assets");

    /// <summary>Keeps the objects that are meant for developers' eyes only.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>With none, every run differs.</summary>
    public int? Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Vector2Int ScreenSize { get; init; } = new(1280, 720);
    public string Version { get; init; } = "1.0";
    public string Identifier { get; init; } = "app";

    /// <summary>With none, it is derived from the machine.</summary>
    public string? DeviceId { get; init; }
}
