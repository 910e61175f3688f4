/*
 * Paints seven letters and a star as one sprite. Place turns each pen line into a positioned
 * shape, and Paint then lays the backing, a white rim and the coloured faces in separate passes,
 * so no letter's backing covers a neighbour's face.
 */
using SkiaSharp;
using static Tumblix.Content.Brushwork;

namespace Tumblix.Content;

/// <summary>The game's name in fat, tumbling letters.</summary>
internal static class Logo
{
    private const float Width = 680;
    private const float Height = 210;
    private const float Stroke = 31;

    // Each letter is a pen line on a baseline of 0.
    private static readonly (string Line, float X, float Y, float Tilt)[] Letters =
    [
        ("M-40,-100 H40 M0,-100 V0", 76, 156, -9),
        ("M-24,-58 V-24 A24,24 0 0 0 24,-24 V-58", 156, 162, 5),
        ("M-42,0 V-38 A21,21 0 0 1 0,-38 V0 M0,-38 A21,21 0 0 1 42,-38 V0", 264, 152, -4),
        ("M-27,-104 V-29 A29,29 0 1 0 2,-58 H-27", 375, 160, 6),
        ("M-4,-104 V-18 Q-4,0 12,0", 452, 150, -5),
        ("M0,-52 V0", 508, 160, 7),
        ("M-30,-66 30,0 M30,-66 -30,0", 592, 154, -10),
    ];

    /// <summary>
    /// Keep this below Letters: static initialisers run in textual order, and Paint reads that
    /// array.
    /// </summary>
    public static Sprite Sprite { get; } = Sprite.Paint("Logo", Width, Height, Paint, pixelsPerUnit: 1.6f);

    private static void Paint(SKCanvas canvas)
    {
        SKPath[] shapes = [.. Letters.Select(Place), Star(518, 55, 5, 21, 11).Puffed(5)];
        // Zip stops at the shorter list, so Rainbow needs seven colours for the star to be
        // painted, and in yellow.
        Color[] colors = [.. UiColors.Rainbow, UiColors.Yellow];

        canvas.Translate(12, 0);
        foreach (var shape in shapes)
        {
            canvas.Inked(shape.Moved(0, 9), 18);
            canvas.Inked(shape, 18);
        }
        foreach (var shape in shapes)
            canvas.Flat(shape.Puffed(13.5f), Color.White);
        foreach (var (shape, color) in shapes.Zip(colors))
        {
            canvas.Candy(shape, color, outline: 5, lip: 8);
            // Drawn in from the upper edges, then cut to a strip at most 6 units high.
            var inner = shape.Within(shape.Moved(4, 4)).Within(shape.Moved(-4, 4));
            canvas.Shine(inner.Minus(inner.Moved(0, 6)), 0.6f);
        }
    }

    /// <summary>
    /// Tilted about a point 40 above the baseline before it is moved.
    /// </summary>
    private static SKPath Place((string Line, float X, float Y, float Tilt) letter) =>
        Line(letter.Line, Stroke).Mapped(SKMatrix.CreateRotationDegrees(letter.Tilt, 0, -40)).Moved(letter.X, letter.Y);
}
