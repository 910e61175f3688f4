namespace Tumblix.Content;

/// <summary>
/// Every kind of piece that courses are made of, a file to each. This one holds what many of them share.
/// </summary>
internal static partial class Pieces
{
    /// <summary>The width of an ordinary floor.</summary>
    public const float Lane = 6;

    /// <summary>The width of a lane that seven can race in.</summary>
    public const float Track = 12;

    /// <summary>Pieces with the same thing before each and after the last.</summary>
    public static Piece Series(int count, Piece between, Func<int, Piece> piece) =>
        site =>
        {
            for (var i = 0; i < count; i++)
                site.Lay(between, piece(i));
            site.Lay(between);
        };

    /// <summary>A lane with something on it at even distances.</summary>
    /// <param name="count">How many stations there are.</param>
    /// <param name="spacing">From one to the next.</param>
    /// <param name="width">Of the lane.</param>
    /// <param name="build">
    /// Builds the station of an index at a distance from the cursor, and marks the line past it.
    /// </param>
    private static Piece Stations(int count, float spacing, float width, Action<Site, int, float> build) =>
        site =>
        {
            var length = count * spacing + 1;
            site.Floor(new(0, 0, length / 2), width, length);
            for (var i = 0; i < count; i++)
                build(site, i, 0.5f + spacing * (i + 0.5f));
            site.Leave(length);
        };

    /// <summary>Stations at which something crosses the lane, with a place to wait before each.</summary>
    private static Piece Crossings(int count, float spacing, float width, Action<Site, int, float> cross) =>
        Stations(
            count,
            spacing,
            width,
            (site, i, z) =>
            {
                site.Rest(new(0, 0, 0.8f + spacing * i));
                cross(site, i, z);
            }
        );

    /// <summary>-1 for even indices and 1 for odd ones.</summary>
    private static float SideOf(int index) => index % 2 * 2 - 1;

    /// <summary>Turns what stands on the side of an index to face the lane.</summary>
    private static Quaternion Inward(int index) => Quaternion.Euler(0, -SideOf(index) * 90, 0);

    /// <summary>Moves a child from its parent's origin and back, gently at both ends.</summary>
    private static MovingHandler Shuttling(
        SceneObject child,
        Vector3 travel,
        float seconds,
        float pause,
        float delay = 0
    ) =>
        new()
        {
            _moveObject = child.Transform,
            _posEnd = travel,
            _timerStart = delay,
            _timerMoving = seconds,
            _timerDelay = pause,
            _isLoop = true,
            ease1 = Ease.InOutSine,
            ease2 = Ease.InOutSine,
        };
}
