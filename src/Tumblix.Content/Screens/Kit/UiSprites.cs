/*
 * Paints the faces that the widgets put on their images, the first time that each is asked for in
 * a world. Plain sprites sit in a WorldLocal of their own behind a property, and the sprites that
 * take a colour go through Painted, which keeps them in one dictionary per world. Shapes come from
 * Brushwork and are laid on the canvas from back to front, so the order of the drawing calls
 * matters. Where a border is given, it must enclose the rounded corners, because only the middle
 * between the borders may stretch.
 */
using SkiaSharp;
using static Tumblix.Content.Brushwork;

namespace Tumblix.Content;

/// <summary>The stretchable faces of panels, buttons and bars, and the plain shapes that decorate them.</summary>
internal static class UiSprites
{
    // A sprite keeps its place in the world's atlas, so each world paints its own.
    private static readonly WorldLocal<Dictionary<(string Kind, Color Color), Sprite>> ColouredInWorld = new(() => []);

    /// <summary>
    /// Looked up at each use, so that it gives the current world's dictionary; a copy held in a
    /// static field would hand one world's sprites to another.
    /// </summary>
    private static Dictionary<(string Kind, Color Color), Sprite> Coloured => ColouredInWorld.Value;

    public static Sprite Panel => PanelInWorld.Value;

    /// <summary>
    /// The 118 box and its outline of 5 fill the 128 exactly. The border of 50 holds the corner (34
    /// + 5 = 39) and leaves 28 to stretch.
    /// </summary>
    private static readonly WorldLocal<Sprite> PanelInWorld = new(() =>
        Sprite.Paint(
            "Panel",
            128,
            128,
            canvas =>
            {
                canvas.Candy(Box(5, 5, 118, 118, 34), UiColors.Sand.Darker(0.08f), outline: 5, lip: 0);
                // This is 10 shorter than the sand box beneath, which leaves a darker strip along
                // one edge as the panel's thickness.
                canvas.Flat(Box(5, 5, 118, 108, 34), Color.White);
                // Inset by 5 with a radius of 29 = 34 - 5, so the white rim keeps its width round
                // the corners.
                canvas.Flat(Box(10, 10, 108, 99, 29), UiColors.Paper);
            },
            border: 50
        )
    );

    /// <summary>A white box with round corners, to be tinted.</summary>
    public static Sprite Rounded => RoundedInWorld.Value;

    /// <summary>
    /// The radius of 22 fits inside the border of 23, and the 2 units left between the borders are
    /// what stretches.
    /// </summary>
    private static readonly WorldLocal<Sprite> RoundedInWorld = new(() =>
        Sprite.Paint("Rounded", 48, 48, canvas => canvas.Flat(Box(0, 0, 48, 48, 22), Color.White), border: 23)
    );

    /// <summary>A box like <see cref="Rounded"/> inside an ink line, to be tinted.</summary>
    public static Sprite Inset => InsetInWorld.Value;

    private static readonly WorldLocal<Sprite> InsetInWorld = new(() =>
        Sprite.Paint(
            "Inset",
            56,
            56,
            canvas =>
            {
                // The ink goes down first and the white covers it inside the box, so only the ink
                // beyond the box shows. Window in Widgets repeats this 4 and 20 to clip along the
                // same edge; change them together.
                canvas.Inked(Box(4, 4, 48, 48, 20), 4);
                canvas.Flat(Box(4, 4, 48, 48, 20), Color.White);
            },
            border: 27
        )
    );

    /// <summary>A white, outlined box, to be tinted.</summary>
    public static Sprite Tile => TileInWorld.Value;

    private static readonly WorldLocal<Sprite> TileInWorld = new(() =>
        Sprite.Paint(
            "Tile",
            72,
            72,
            canvas => canvas.Candy(Box(4, 4, 64, 64, 18), Color.White, outline: 4, lip: 6),
            border: 30
        )
    );

    /// <summary>A white frame, to be tinted.</summary>
    public static Sprite Frame => FrameInWorld.Value;

    /// <summary>
    /// The hole lies 6 inside the outer box and its radius is 6 less (25 - 6 = 19), which gives a
    /// ring of even width. The middle stays clear, so that what lies behind the frame shows
    /// through.
    /// </summary>
    private static readonly WorldLocal<Sprite> FrameInWorld = new(() =>
        Sprite.Paint(
            "Frame",
            80,
            80,
            canvas => canvas.Candy(Box(3, 3, 74, 74, 25).Minus(Box(9, 9, 62, 62, 19)), Color.White, outline: 3, lip: 0),
            border: 32
        )
    );

    public static Sprite Keycap => KeycapInWorld.Value;

    /// <summary>
    /// The border of 13 leaves 6 units to stretch, which lets KeyBadge widen the cap for a long
    /// name such as "Space" without bending its corners.
    /// </summary>
    private static readonly WorldLocal<Sprite> KeycapInWorld = new(() =>
        Sprite.Paint(
            "Keycap",
            32,
            32,
            canvas => canvas.Candy(Box(2.5f, 2.5f, 27, 27, 6), Color.White, outline: 2.5f),
            border: 13
        )
    );

    /// <summary>The groove that a bar fills or a switch slides in.</summary>
    public static Sprite Groove => GrooveInWorld.Value;

    private static readonly WorldLocal<Sprite> GrooveInWorld = new(() =>
        Sprite.Paint(
            "Groove",
            48,
            48,
            canvas =>
            {
                canvas.Inked(Box(4, 4, 40, 40, 19), 4);
                // Set 3 in from the ink box at one edge and 1 at the other three, so the thicker
                // edge reads as the shadow of a hollow.
                canvas.Flat(Box(5, 7, 38, 36, 18), UiColors.Ink.Lighter(0.2f));
            },
            border: 23
        )
    );

    public static Sprite Glow => GlowInWorld.Value;

    /// <summary>
    /// Without a border the whole picture scales, as a gradient must: fixed corners would break its
    /// circles.
    /// </summary>
    private static readonly WorldLocal<Sprite> GlowInWorld = new(() =>
        Sprite.Paint("Glow", 64, 64, canvas => canvas.Glowing(Circle(32, 32, 32), Color.White, 32, 32, 32))
    );

    public static Sprite Rays => RaysInWorld.Value;

    private static readonly WorldLocal<Sprite> RaysInWorld = new(() =>
        Sprite.Paint(
            "Rays",
            256,
            256,
            canvas =>
            {
                // Angles are fractions of a turn. Each ray fills the first half of its twelfth, so
                // 15 degrees of light alternate with 15 of gap: ray 3 runs from 0.25 to about
                // 0.292. The f in 12f matters, since whole-number division would start all the
                // rays at 0.
                for (var ray = 0; ray < 12; ray++)
                    canvas.Glowing(Wedge(128, 128, 128, ray / 12f, (ray + 0.5f) / 12), Color.White, 128, 128, 128);
            }
        )
    );

    public static Sprite Dot => DotInWorld.Value;

    /// <summary>
    /// A radius of 63 leaves one unit free at each side, so the soft edge is not cut by the
    /// sprite's bounds.
    /// </summary>
    private static readonly WorldLocal<Sprite> DotInWorld = new(() =>
        Sprite.Paint("Dot", 128, 128, canvas => canvas.Flat(Circle(64, 64, 63), Color.White))
    );

    public static Sprite StickBase => StickBaseInWorld.Value;

    private static readonly WorldLocal<Sprite> StickBaseInWorld = new(() =>
        Sprite.Paint(
            "Stick base",
            160,
            160,
            canvas =>
            {
                canvas.Flat(Circle(80, 80, 78), UiColors.Ink.WithAlpha(0.42f));
                // Taking the inner circle away leaves a rim 5 wide, from 73 to 78.
                canvas.Shine(Circle(80, 80, 78).Minus(Circle(80, 80, 73)), 0.8f);
                // One arrowhead, with its tip 57 from the centre, is turned about (80, 80) to 0,
                // 90, 180 and 270 degrees.
                for (var turn = 0; turn < 360; turn += 90)
                    canvas.Shine(
                        Line("M67,36 80,23 93,36", 9).Mapped(SKMatrix.CreateRotationDegrees(turn, 80, 80)),
                        0.9f
                    );
            }
        )
    );

    /// <summary>The glossy face of a button.</summary>
    public static Sprite Slab(Color color) =>
        Painted(
            "Slab",
            color,
            new(88, 72),
            new(36, 30, 36, 38),
            canvas =>
            {
                // The borders leave 16 of the 88 units to stretch across (36 + 36 are fixed) and 4
                // of the 72 down (30 + 38).
                canvas.Candy(Box(4, 4, 80, 64, 20), color, outline: 4, lip: 8);
                canvas.Shine(Box(10, 8, 68, 22, 11), 0.26f);
                // The glint ends at x = 23, inside the fixed 36, so it keeps its shape on a button
                // of any width.
                canvas.Shine(Line("M14,19 Q15,12 23,12", 4.5f), 0.85f);
            }
        );

    /// <summary>The glossy face of a round button.</summary>
    public static Sprite Ball(Color color) =>
        Painted(
            "Ball",
            color,
            new(128),
            default,
            canvas =>
            {
                canvas.Candy(Circle(64, 64, 57), color, outline: 6, lip: 10);
                // The large circle cuts the lower part off the small one and leaves a crescent, at
                // x = 64 from y = 13 to y = 42.
                canvas.Shine(Circle(64, 60, 47).Minus(Circle(64, 112, 70)), 0.24f);
                canvas.Shine(Line("M27,42 Q33,27 48,21", 7), 0.85f);
            }
        );

    /// <summary>What fills a bar.</summary>
    public static Sprite Juice(Color color) =>
        Painted(
            "Juice",
            color,
            new(48, 32),
            15,
            canvas =>
            {
                // Fills the sprite to its edges with no outline, because the Groove around it in
                // Bar already has one.
                canvas.Graded(Box(0, 0, 48, 32, 15), color.Lighter(0.15f), color.Darker(0.1f));
                canvas.Shine(Box(7, 4, 34, 9, 4.5f), 0.45f);
            }
        );

    /// <summary>The ribbon that carries a dialog's title.</summary>
    public static Sprite Ribbon(Color color) =>
        Painted(
            "Ribbon",
            color,
            new(200, 88),
            new(80, 40),
            canvas =>
            {
                // The tails come first so that the band hides their inner ends: they reach x = 60
                // and 140, and the band covers 38 to 162. They also stay within the fixed 80 at
                // each side, so only plain band stretches.
                canvas.Candy(
                    Shape("M8,26 H60 V80 H8 L24,53 Z M192,26 H140 V80 H192 L176,53 Z").Puffed(2),
                    color.Darker(0.25f)
                );
                canvas.Candy(Box(38, 5, 124, 66, 16), color, lip: 7);
                canvas.Shine(Box(45, 10, 110, 20, 10), 0.24f);
            }
        );

    /// <summary>A card of a fixed size with a pattern of dots.</summary>
    public static Sprite Card(Color color, Vector2 size) =>
        Painted(
            $"Card {size}",
            color,
            size,
            default,
            canvas =>
            {
                var card = Box(4, 4, size.X - 8, size.Y - 8, 24);
                canvas.Candy(card, color, outline: 4, lip: 8);
                // Clips only after the card is drawn, so that its outline stays whole while the
                // dots are cut at its edge. Odd rows start at 18 instead of 0 and dots are 36
                // apart, which staggers the pattern.
                canvas.ClipPath(card, antialias: true);
                for (var row = 0; row * 18 < size.Y; row++)
                for (var x = row % 2 * 18; x < size.X; x += 36)
                    canvas.Shine(Circle(x, row * 18, 5), 0.13f);
            },
            // As fine as the photographs on them: the cards would otherwise fill half a page of the atlas.
            pixelsPerUnit: 1.5f
        );

    /// <summary>
    /// Paints on the first request for a kind and colour, and returns the kept sprite afterwards.
    /// Size, border and paint are not in the key, so anything else that varies must go into the
    /// kind, as Card does with its size. A new colour adds another sprite to the atlas, so don't
    /// pass colours that change from frame to frame.
    /// </summary>
    private static Sprite Painted(
        string kind,
        Color color,
        Vector2 size,
        Engine.UI.Edges border,
        Action<SKCanvas> paint,
        float pixelsPerUnit = 2
    )
    {
        if (!Coloured.TryGetValue((kind, color), out var sprite))
            Coloured[(kind, color)] = sprite = Sprite.Paint(kind, size.X, size.Y, paint, border, pixelsPerUnit);
        return sprite;
    }
}
