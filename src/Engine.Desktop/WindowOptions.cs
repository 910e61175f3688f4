namespace Engine.Desktop;

/// <summary>How a <see cref="DesktopHost"/> opens its window.</summary>
public sealed record WindowOptions
{
    public const int MinWidth = 320;
    public const int MinHeight = 240;

    /// <summary>The longest side of a picture: a larger window shows one of this size, stretched.</summary>
    public const int MaxSide = 8192;

    public required string Title { get; init; }

    /// <summary>With none, the world's screen size, or as much of it as fits the monitor.</summary>
    public Vector2Int? Size { get; init; }

    /// <summary>Called on another thread while the window opens: the first painting of a run reads the system's fonts.</summary>
    public Func<Texture>? PaintIcon { get; init; }

    /// <summary>Makes each picture wait for the monitor. Benchmarks switch it off.</summary>
    public bool VerticalSync { get; init; } = true;
    public bool Sound { get; init; } = true;
}
