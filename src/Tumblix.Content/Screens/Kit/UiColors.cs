/*
 * Gives the screens one shared palette, which the sprites and widgets read directly or shift with
 * Darker, Lighter and WithAlpha.
 */
namespace Tumblix.Content;

/// <summary>The colours of the screens.</summary>
internal static class UiColors
{
    /// <summary>Every outline, and dark text.</summary>
    public static readonly Color Ink = Color.Hex(0x2A1B5C);
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Ink, or it would be made
    /// from an unset colour.
    /// </summary>
    public static readonly Color Dim = Ink.WithAlpha(0.62f);
    public static readonly Color Paper = Color.Hex(0xFFF7E8);

    /// <summary>Hollows in a panel.</summary>
    public static readonly Color Sand = Color.Hex(0xF1DDC2);

    public static readonly Color Green = Color.Hex(0x4FD23F);
    public static readonly Color Mint = Color.Hex(0x27D3B0);
    public static readonly Color Blue = Color.Hex(0x32A9FF);
    public static readonly Color Purple = Color.Hex(0x9563FF);
    public static readonly Color Pink = Color.Hex(0xFF62B0);
    public static readonly Color Red = Color.Hex(0xFF4F5E);
    public static readonly Color Orange = Color.Hex(0xFF9226);
    public static readonly Color Yellow = Color.Hex(0xFFD02E);
    public static readonly Color Slate = Color.Hex(0x9A97C4);

    /// <summary>
    /// It must follow the colours it lists. Readonly guards the reference only, so a write to an
    /// element changes it for all readers.
    /// </summary>
    public static readonly Color[] Rainbow = [Pink, Orange, Yellow, Green, Mint, Blue, Purple];
}
