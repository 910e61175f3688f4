namespace Tumblix.Content;

/// <summary>The colours of a theme's safe floors, none of which may be taken for a hazard's.</summary>
/// <param name="Top">Where the racers run.</param>
/// <param name="Trim">The lip round the top, and patterns on it.</param>
/// <param name="Side">Walls and the body of a platform.</param>
/// <param name="Underside">What a platform tapers to.</param>
/// <param name="Accent">Rails, arches and banners.</param>
internal readonly record struct FloorPalette(Color Top, Color Trim, Color Side, Color Underside, Color Accent)
{
    /// <summary>The quieter squares and rings on a top.</summary>
    public Color Tile => Color.Lerp(Top, Trim, 0.45f);

    public static FloorPalette Hex(uint top, uint trim, uint side, uint underside, uint accent) =>
        new(Color.Hex(top), Color.Hex(trim), Color.Hex(side), Color.Hex(underside), Color.Hex(accent));
}
