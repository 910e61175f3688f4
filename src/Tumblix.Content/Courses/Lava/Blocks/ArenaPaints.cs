namespace Tumblix.Content;

/// <summary>The colours of what stands in the arenas. None is the lava's, or a signal's.</summary>
internal static class ArenaPaints
{
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Wood = Color.Hex(0xD39A5E);
    public static readonly Color DarkWood = Color.Hex(0x96603F);
    public static readonly Color Straw = Color.Hex(0xF7D560);
    public static readonly Color Stone = Color.Hex(0xC9C4E0);
    public static readonly Color Sandstone = Color.Hex(0xF6DDB0);
    public static readonly Color Ink = Color.Hex(0x3B3670);
    public static readonly Color Pane = Color.Hex(0x8FD8FF);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Teal = Color.Hex(0x35C4B5);
    public static readonly Color Blue = Color.Hex(0x5B8DF0);
    public static readonly Color Lemon = Color.Hex(0xFFDE59);
    public static readonly Color Leaf = Color.Hex(0x6CCB6A);
    public static readonly Color Lilac = Color.Hex(0xB9A2F5);

    private static readonly Color[] Brights = [Pink, Teal, Lemon, Blue, Leaf, Lilac];

    /// <summary>A different bright colour for each of a row of things.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];
}
