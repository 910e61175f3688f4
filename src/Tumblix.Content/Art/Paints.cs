/*
 * Names fixed colours, each turned once from a 0xRRGGBB number into a shared read-only value, and
 * groups six of them into an ordered palette.
 */
namespace Tumblix.Content;

/// <summary>The paint box of characters, vehicles, toys and effects.</summary>
internal static class Paints
{
    public static readonly Color Ink = Color.Hex(0x2A1B47);
    public static readonly Color Slate = Color.Hex(0x4A4670);
    public static readonly Color Steel = Color.Hex(0xC5D2E8);
    public static readonly Color Snow = Color.Hex(0xFFFDFA);
    public static readonly Color Cream = Color.Hex(0xFFF0D2);
    public static readonly Color Wood = Color.Hex(0xC9803F);
    public static readonly Color Cocoa = Color.Hex(0x7A4632);
    public static readonly Color Wine = Color.Hex(0x7C2145);
    public static readonly Color Cherry = Color.Hex(0xFF4557);
    public static readonly Color Blush = Color.Hex(0xFF8FA3);
    public static readonly Color Candy = Color.Hex(0xFF7EC4);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Gold = Color.Hex(0xFFCC2E);
    public static readonly Color Lime = Color.Hex(0x86DE45);
    public static readonly Color Leaf = Color.Hex(0x35B863);
    public static readonly Color Mint = Color.Hex(0x62EBC4);
    public static readonly Color Teal = Color.Hex(0x1DBFC2);
    public static readonly Color Azure = Color.Hex(0x4DBDFF);
    public static readonly Color Cobalt = Color.Hex(0x3F6DF0);
    public static readonly Color Grape = Color.Hex(0x9466F2);

    /// <summary>
    /// Static fields are set from the top down, so this must stay below the colours it lists; above
    /// them it would copy unset values. Only the reference is read-only: writing to an element
    /// would change the palette for all who use it.
    /// </summary>
    public static readonly Color[] Rainbow = [Cherry, Orange, Gold, Lime, Azure, Grape];
}
