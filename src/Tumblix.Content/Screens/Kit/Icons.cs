/*
 * Draws the white button signs and holds Icon, which turns a painting callback into a sprite. Each
 * sign joins and cuts its shapes into a single path, and Sign paints that path once with Candy, so
 * it gets one outline, one gradient and one lip. The path comes from a function that runs only
 * when the sprite is painted. Order matters inside a chain: a cut made after Puffed keeps its own
 * size.
 */
using SkiaSharp;
using static Tumblix.Content.Brushwork;

namespace Tumblix.Content;

/// <summary>The icons, each drawn in a square of 100 units. These are the white signs on buttons.</summary>
internal static partial class Icons
{
    public static Sprite Close { get; } = Sign("Close", () => Line("M27,27 73,73 M73,27 27,73", 19));
    public static Sprite Check { get; } = Sign("Check", () => Line("M21,53 41,73 79,29", 19));
    public static Sprite Play { get; } = Sign("Play", () => Shape("M33,22 79,50 33,78 Z").Puffed(8));
    public static Sprite Pause { get; } = Sign("Pause", () => Box(21, 17, 22, 66, 8).Plus(Box(57, 17, 22, 66, 8)));
    public static Sprite Jump { get; } = Sign("Jump", () => Shape("M50,15 82,51 H62 V82 H38 V51 H18 Z").Puffed(5));

    /// <summary>
    /// The doorway runs down to 98, past the wall's foot at 87, so it stays open below. Cut before
    /// Puffed, it would lose 5 units on each side.
    /// </summary>
    public static Sprite Home { get; } =
        Sign("Home", () => Shape("M50,16 86,49 H76 V82 H24 V49 H14 Z").Puffed(5).Minus(Box(40, 58, 20, 40, 8)));

    /// <summary>
    /// Three bars through the centre, 60 degrees apart, make six teeth. The hole is cut last
    /// because the bars cross it.
    /// </summary>
    public static Sprite Gear { get; } =
        Sign(
            "Gear",
            () =>
                Line("M50,17 V83 M21.4,33.5 78.6,66.5 M21.4,66.5 78.6,33.5", 21)
                    .Plus(Circle(50, 50, 31))
                    .Minus(Circle(50, 50, 15))
        );

    public static Sprite Sound { get; } =
        Sign(
            "Sound",
            () =>
                Shape("M14,40 H27 L47,22 V78 L27,60 H14 Z")
                    .Puffed(4)
                    .Plus(Line("M63,39 Q70,50 63,61 M76,25 Q94,50 76,75", 8))
        );

    public static Sprite Music { get; } =
        Sign(
            "Music",
            () => Line("M37,72 V25 L79,15 V64 M37,32 79,22", 10).Plus(Circle(27, 74, 15)).Plus(Circle(69, 66, 15))
        );

    public static Sprite Vibration { get; } =
        Sign(
            "Vibration",
            () =>
                Box(31, 12, 38, 76, 9)
                    .Minus(Box(39, 23, 22, 47, 3))
                    .Plus(Line("M18,32 10,44 18,56 10,68 M82,32 90,44 82,56 90,68", 6))
        );

    /// <summary>
    /// The cut is 3 units wide, less than the outline that spreads into it, so it shows as a line
    /// of ink.
    /// </summary>
    public static Sprite Pencil { get; } =
        Sign("Pencil", () => Shape("M17,83 22,60 64,18 82,36 40,78 Z").Puffed(4).Minus(Line("M52,22 78,48", 3)));

    public static Sprite Person { get; } =
        Sign("Person", () => Circle(50, 32, 21).Plus(Shape("M18,86 Q18,60 50,60 Q82,60 82,86 Z").Puffed(3)));

    /// <summary>
    /// Turned as a finished path, before Sign paints it, so the light still falls from straight
    /// above.
    /// </summary>
    public static Sprite PogoStick { get; } =
        Sign(
            "Pogo stick",
            () =>
                Line("M28,14 H72 M50,14 V88 M29,62 H71", 11)
                    .Plus(Box(39, 28, 22, 26, 6))
                    .Mapped(SKMatrix.CreateRotationDegrees(18, 50, 50))
        );

    public static Sprite Skateboard { get; } =
        Sign(
            "Skateboard",
            () =>
                Line("M9,36 Q15,46 27,46 H73 Q85,46 91,36", 13)
                    .Plus(Circle(30, 68, 11))
                    .Plus(Circle(70, 68, 11))
                    .Mapped(SKMatrix.CreateRotationDegrees(-18, 50, 50))
        );

    private static Sprite Sign(string name, Func<SKPath> shape) =>
        Icon(name, canvas => canvas.Candy(shape(), Color.White, outline: 5.5f));

    private static Sprite Icon(string name, Action<SKCanvas> paint) =>
        Sprite.Paint(name, 100, 100, paint, pixelsPerUnit: 2.5f);
}
