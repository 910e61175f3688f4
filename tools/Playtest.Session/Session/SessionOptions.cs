namespace Playtest;

/// <summary>What one run of the game is started with.</summary>
internal sealed record SessionOptions
{
    public static readonly Vector2Int UsualWindow = new(1280, 720);

    public int Seed { get; init; } = 1;

    /// <summary>With none, the game gets an empty folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>With none, no display is needed.</summary>
    public Vector2Int? WindowSize { get; init; }

    /// <summary>Whether the window shows the game at its own speed. If not, it draws only when asked to.</summary>
    public bool IsWatched { get; init; }

    /// <summary>Opens the sound device along with the window, as a watched game always does.</summary>
    public bool Sound { get; init; }
}
