/*
 * Paints many-coloured pictures as sprites, each from a callback that it hands to Icon. The layers
 * go on from back to front, so a later call covers what lies under it, and many joints and loose
 * ends are hidden that way. Each Candy call inks its own outline: parts painted by separate calls
 * get a line between them, while parts joined with Plus share one outline. Flat and Shine add
 * details without any ink.
 */
using static Tumblix.Content.Brushwork;

namespace Tumblix.Content;

// The coloured pictures of things: boosters, rewards and places to go.
internal static partial class Icons
{
    public static Sprite DoubleJump { get; } =
        Icon(
            "Double jump",
            canvas =>
            {
                // The wing comes first, so that the boot covers its root.
                canvas.Candy(Shape("M56,46 Q30,50 8,20 Q4,40 17,46 Q12,58 27,61 Q28,72 46,68 Z"), Color.White);
                canvas.Candy(Shape("M40,24 H66 Q66,46 82,52 Q93,57 93,72 H38 Z").Puffed(2), UiColors.Red);
                // The sole and the cuff go over the boot's lower and upper edges and hide them.
                canvas.Candy(Box(33, 70, 63, 14, 7), Color.White, lip: 3);
                canvas.Candy(Box(35, 16, 36, 13, 6), UiColors.Yellow, lip: 3);
                canvas.Shine(Line("M58,44 66,41 M62,54 72,49", 4.5f), 0.95f);
            }
        );

    public static Sprite Shifter { get; } =
        Icon(
            "Shifter",
            canvas =>
            {
                // The neck reaches down to 42 and the bulb up to 31, so they overlap and join into
                // one flask.
                canvas.Candy(Circle(50, 62, 31).Plus(Box(39, 18, 22, 24, 2)), UiColors.Blue.Lighter(0.75f));
                // The liquid's circle is 5 units smaller than the bulb, which leaves a rim of
                // glass. The wavy shape cuts off its upper part.
                canvas.Graded(
                    Circle(50, 62, 26).Within(Shape("M15,54 Q33,44 50,53 T85,52 V95 H15 Z")),
                    UiColors.Pink,
                    UiColors.Purple
                );
                canvas.Candy(Box(34, 8, 32, 14, 6), UiColors.Orange, lip: 3);
                canvas.Shine(Star(52, 69, 4, 14, 5), 1);
                canvas.Shine(Line("M28,57 Q29,47 37,42", 4), 0.9f);
            }
        );

    public static Sprite Skip { get; } =
        Icon(
            "Skip",
            canvas =>
            {
                // The rear arrow is painted first: it starts at 43 once puffed, and the front
                // arrow's point, at 58, has to lie over it.
                canvas.Candy(Shape("M48,25 86,50 48,75 Z").Puffed(5), UiColors.Orange);
                canvas.Candy(Shape("M15,25 53,50 15,75 Z").Puffed(5), UiColors.Yellow);
                canvas.Shine(Line("M19,33 V45", 4.5f), 0.9f);
            }
        );

    public static Sprite Gift { get; } =
        Icon(
            "Gift",
            canvas =>
            {
                // Both loops are one pen line that crosses itself at 50,32. The lid, painted
                // later, covers the knot's lower end.
                canvas.Candy(
                    Line("M50,32 C20,32 22,2 41,15 Q47,20 50,32 C80,32 78,2 59,15 Q53,20 50,32", 8),
                    UiColors.Yellow,
                    lip: 2
                );
                canvas.Candy(Box(17, 48, 66, 44, 8), UiColors.Pink.Darker(0.08f));
                canvas.Candy(Box(10, 33, 80, 20, 6), UiColors.Pink);
                // The ribbon runs from the lid's top at 33 to the box's foot at 92, so it must
                // follow both.
                canvas.Candy(Box(42, 33, 16, 59, 2), UiColors.Yellow, outline: 3);
                canvas.Shine(Line("M18,39 H29", 4));
            }
        );

    public static Sprite Chest { get; } =
        Icon(
            "Chest",
            canvas =>
            {
                canvas.Candy(Shape("M10,86 V44 Q10,18 34,18 H66 Q90,18 90,44 V86 Z"), UiColors.Purple);
                // Two straps and a crossbar in one path, so no ink is drawn where they cross.
                canvas.Candy(
                    Box(21, 18, 11, 68, 2).Plus(Box(68, 18, 11, 68, 2)).Plus(Box(8, 46, 84, 10, 3)),
                    UiColors.Yellow,
                    outline: 3,
                    lip: 2
                );
                canvas.Candy(Box(39, 42, 22, 26, 8), UiColors.Yellow, outline: 3.5f);
                canvas.Flat(Circle(50, 51, 4).Plus(Line("M50,51 V60", 4)), UiColors.Ink);
            }
        );

    public static Sprite Flag { get; } =
        Icon(
            "Flag",
            canvas =>
            {
                // T mirrors the last control point: 44,8 about 58,18 gives 72,28, so the cloth
                // dips after it rises. The lower edge has its controls 36 units further down, at
                // 72,64 and 44,44, and so runs parallel.
                canvas.Candy(Shape("M28,17 Q44,8 58,18 T88,19 V55 Q72,64 58,54 T28,54 Z"), UiColors.Red);
                canvas.Shine(Star(57, 36, 5, 12, 6), 1);
                // The pole's right side, at 29.5, covers the cloth's edge at 28.
                canvas.Candy(Line("M24,13 V88", 11), Color.White);
            }
        );

    public static Sprite Shop { get; } =
        Icon(
            "Shop",
            canvas =>
            {
                canvas.Candy(
                    Shape("M35,15 Q50,30 65,15 L92,32 81,51 72,46 V86 H28 V46 L19,51 8,32 Z").Puffed(2),
                    UiColors.Yellow
                );
                canvas.Candy(Star(50, 57, 5, 14, 7).Puffed(1), UiColors.Red, outline: 3, lip: 2);
            }
        );

    public static Sprite Calendar { get; } =
        Icon(
            "Calendar",
            canvas =>
            {
                var sheet = Box(12, 18, 76, 72, 13);
                canvas.Candy(sheet, Color.White);
                // Cut from the sheet itself, so the red band follows its rounded upper corners and
                // ends straight at 39.
                canvas.Candy(sheet.Within(Box(0, 0, 100, 39, 0)), UiColors.Red, outline: 3, lip: 0);
                canvas.Candy(Line("M32,11 V24 M68,11 V24", 9), Color.White, outline: 3.5f, lip: 2);
                canvas.Candy(Star(50, 65, 5, 16, 8).Puffed(1), UiColors.Yellow, outline: 3, lip: 2);
            }
        );

    public static Sprite Stopwatch { get; } =
        Icon(
            "Stopwatch",
            canvas =>
            {
                // The stem's lower end lies inside the case, which is painted over it.
                canvas.Candy(Line("M41,11 H59 M50,11 V24", 10), UiColors.Yellow, lip: 2);
                canvas.Candy(Circle(50, 57, 36), UiColors.Blue);
                canvas.Candy(Circle(50, 56, 25), Color.White, outline: 3, lip: 0);
                // Both hands are one line, bent at the dial's centre.
                canvas.Flat(Line("M50,40 V56 L62,63", 6), UiColors.Ink);
            }
        );

    public static Sprite Wheel { get; } =
        Icon(
            "Wheel",
            canvas =>
            {
                canvas.Candy(Circle(50, 54, 40), UiColors.Yellow);
                // Only the ink around the disc stays visible, since the six slices fill the rest.
                canvas.Inked(Circle(50, 53, 31), 2.5f);
                // Half a slice is taken off each heading, so slice 0 spans 30 degrees to either
                // side of straight up and sits under the pointer. Even slices are white; slices 1,
                // 3 and 5 take Rainbow entries 3, 4 and 0, so no colour repeats.
                for (var piece = 0; piece < 6; piece++)
                    canvas.Flat(
                        Wedge(50, 53, 31, (piece - 0.5f) / 6, (piece + 0.5f) / 6),
                        piece % 2 == 0 ? Color.White : UiColors.Rainbow[piece * 3 % 5]
                    );
                canvas.Candy(Circle(50, 53, 7), UiColors.Yellow, outline: 3, lip: 2);
                // Painted last, since its tip reaches over the upper slice, whose edge is at 22.
                canvas.Candy(Shape("M41,8 H59 L50,27 Z").Puffed(2), UiColors.Red, outline: 3.5f, lip: 2);
            }
        );

    public static Sprite Lock { get; } =
        Icon(
            "Lock",
            canvas =>
            {
                // The arc's radius is half the 34 units between the legs, which makes it a half
                // circle. The legs end at 48, behind the body that starts at 44.
                canvas.Candy(Line("M33,48 V33 A17,17 0 0 1 67,33 V48", 11), Color.White, outline: 6, lip: 2);
                canvas.Candy(Box(18, 44, 64, 46, 12), UiColors.Yellow, outline: 6);
                canvas.Flat(Circle(50, 61, 7).Plus(Line("M50,61 V75", 7)), UiColors.Ink);
            }
        );

    /// <summary>Marks whatever costs an advertisement.</summary>
    public static Sprite Video { get; } =
        Icon(
            "Video",
            canvas =>
            {
                // The aerials meet at 27, on the upper edge of the set that is painted over them.
                canvas.Candy(Line("M36,12 50,27 64,12", 5), Color.White, lip: 0);
                canvas.Candy(Box(9, 27, 82, 61, 17), Color.White, outline: 6);
                canvas.Flat(Shape("M42,44 63,56 42,68 Z").Puffed(4), UiColors.Purple.Darker(0.15f));
            }
        );

    public static Sprite Mouse { get; } =
        Icon(
            "Mouse",
            canvas =>
            {
                // The radius is half the width, so the upper and lower ends are full half circles.
                var body = Box(23, 9, 54, 82, 27);
                canvas.Candy(body, Color.White, outline: 5.5f);
                // Stops at 48, short of the middle, so only the left button is coloured, and it
                // keeps the body's curve.
                canvas.Candy(body.Within(Box(0, 0, 48, 44, 0)), UiColors.Pink, outline: 4, lip: 0);
                canvas.Flat(Line("M25,46 H75", 4), UiColors.Ink);
            }
        );

    /// <summary>A character that is yet to be drawn.</summary>
    public static Sprite Mystery { get; } =
        Icon(
            "Mystery",
            canvas =>
            {
                canvas.Candy(
                    Box(12, 22, 76, 68, 31).Plus(Circle(24, 24, 15)).Plus(Circle(76, 24, 15)),
                    UiColors.Purple
                );
                // The dot is a separate piece of the same path, so the whole question mark is
                // shaded by one gradient.
                canvas.Candy(
                    Line("M39,46 Q39,35 50,35 T61,45 Q61,51 50,56 V59", 9).Plus(Circle(50, 75, 5.5f)),
                    Color.White,
                    outline: 3,
                    lip: 2
                );
            }
        );

    /// <summary>
    /// The two stars differ only in colour, so one can take the other's place without a shift.
    /// </summary>
    public static Sprite StarLit { get; } = StarOf("Lit star", UiColors.Yellow);
    public static Sprite StarUnlit { get; } = StarOf("Unlit star", UiColors.Slate.Lighter(0.4f));

    private static Sprite StarOf(string name, Color color) =>
        Icon(
            name,
            canvas =>
            {
                // Centred at 54 rather than 50 because a five-pointed star reaches less far down
                // than up: with the puffing it spans from 10 to about 91.
                canvas.Candy(Star(50, 54, 5, 38, 19).Puffed(6), color, lip: 6);
                canvas.Shine(Line("M43,36 49,22", 5), 0.85f);
            }
        );
}
