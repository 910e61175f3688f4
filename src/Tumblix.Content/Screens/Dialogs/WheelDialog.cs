/*
 * Builds the lucky wheel popup and paints the wheel and its pointer. Create hands the popup its
 * manager, the spin time and the parts it drives: the wheel, the pointer's handle, the glow and
 * two spin buttons. The wheel is made twice over, as a disc painted by PaintDisc and as prize
 * items laid on it by AddWheel, and both divide the circle by Pieces so that items and wedges
 * match. The star burst hangs on a signal of the popup.
 */
using Engine.UI;
using Nimbra.MonoAnim;
using SkiaSharp;
using static Tumblix.Content.Brushwork;

namespace Tumblix.Content;

/// <summary>The lucky wheel.</summary>
internal static class WheelDialog
{
    public const float SpinSeconds = 4.5f;

    /// <summary>
    /// Keep this even and no higher than 8 unless PaintDisc changes too. An odd count would put two
    /// paper wedges side by side, and a piece numbered 9 would ask for index 4 of a list of four
    /// colours.
    /// </summary>
    private const int Pieces = 8;
    private const float Size = 460;
    private const float Middle = Size / 2;
    private const float Rim = 26;

    /// <summary>
    /// Both sprites are static, so that each dialog created uses the same ones.
    /// </summary>
    private static readonly Sprite Disc = Sprite.Paint("Wheel", Size, Size, PaintDisc);

    private static readonly Sprite Pointer = Sprite.Paint(
        "Pointer",
        64,
        84,
        canvas =>
        {
            canvas.Candy(Circle(32, 30, 24).Plus(Shape("M12,42 H52 L32,76 Z").Puffed(2)), UiColors.Red);
            canvas.Candy(Circle(32, 29, 8), Color.White, outline: 3, lip: 2);
        }
    );

    public static LuckySpinPopup Create(LuckySpinManagerCSO manager) =>
        Dialog<LuckySpinPopup>.Framed(
            "Lucky wheel",
            UiColors.Pink,
            new(940, 570),
            (popup, dialog) =>
            {
                popup._manager = manager;
                popup._spinDuration = SpinSeconds;
                popup._bgColor = UiColors.Pink;
                // Closing goes through the popup's own method, unlike dialogs that call
                // AddCloseButton without a handler.
                dialog.AddCloseButton(popup.HideLuckyWheel);

                // Shared by the glow and the stand, so that the rays stay behind the wheel when it
                // is moved.
                var place = new Vector2(-190, -24);
                var glow = dialog.Body.Group("Glow").Filling(new Edges(6, 12, 6, 2)).Window();
                popup._effectSpin = glow.Sunburst(UiColors.Yellow, Size * 1.7f).At(place.X, place.Y).SceneObject;
                var stand = dialog.Body.Group("Stand", Size, Size).At(place.X, place.Y);
                popup._wheelCirle = AddWheel(stand);
                popup._wheelHandle = AddPointer(stand);
                AddStarBurst(dialog.Body, popup._starBoomEffect);
                // The hub belongs to the stand and not to the wheel, so it does not turn with it,
                // and it is added last to cover the wheel's centre.
                stand.Medal(Icons.StarLit, UiColors.Purple, 92);

                var side = dialog.Body.Inset(UiColors.Purple, 348, 452).At(Alignment.Right, -34, -22).Window();
                side.Sunburst(Color.White.WithAlpha(0.7f), 420).At(0, 100);
                side.Picture(Icons.Gift, 160).At(0, 100).Rocking();
                side.Heading("Every spin wins!", 32, 310).At(0, -24);
                side.Heading("One free spin each day", 21, 310).At(0, -68);
                popup._freeSpin = SpinButton(
                    side,
                    "Free spin",
                    "Free spin",
                    UiColors.Green,
                    null,
                    popup.InvokeFreeSpin
                );
                popup._adsSpin = SpinButton(
                    side,
                    "Spin for ad",
                    "Spin again",
                    UiColors.Orange,
                    Icons.Video,
                    popup.InvokeAdsSpin
                );
            }
        );

    private static RectTransform AddWheel(RectTransform stand)
    {
        var wheel = stand.Surface(Disc).Box;
        for (var piece = 0; piece < Pieces; piece++)
        {
            // Tilting the spoke carries its contents round the centre, so each item uses the same
            // offsets: with 8 pieces, piece 2 is tilted by 90 degrees. The icon reaches 142 + 36 =
            // 178 from the centre, within the wedges' radius of 198.
            var spoke = wheel.Group($"Piece {piece}").Tilted(piece * 360f / Pieces);
            spoke.With(
                new LuckySpinItem
                {
                    _icon = spoke.Picture(null, 72).At(0, 142),
                    _text = spoke.Heading("", 28, 80).At(0, 86),
                }
            );
        }
        return wheel;
    }

    /// <summary>
    /// Returns the handle for the popup to turn. The groups have no size and serve as pivots: the
    /// handle rests at -70 degrees, and the inner group turns the picture back by 70, so the
    /// pointer stands upright at rest and leans only by what the popup adds.
    /// </summary>
    private static RectTransform AddPointer(RectTransform stand)
    {
        // The dialog turns the handle clockwise from its rest; mirrored, its tip gives way to the wheel.
        const float rest = -70;
        var mirror = stand.Group("Pointer", 0, 0).At(0, Middle - 10);
        mirror.LocalScale = new(-1, 1, 1);
        var handle = mirror.Group("Handle", 0, 0).Tilted(rest);
        handle.Group("Upright", 0, 0).Tilted(-rest).Picture(Pointer, 72).At(0, -11);
        return handle;
    }

    private static void AddStarBurst(Component parent, Signal trigger)
    {
        const int stars = 32;

        // On a canvas of its own, since the reward notice opens over the wheel at the same moment.
        var burst = parent
            .Group("Star burst")
            .With(new Canvas { OverrideSorting = true, SortingOrder = ScreenOrder.Dialogs + 1 });
        for (var i = 0; i < stars; i++)
        {
            // The stars are spread evenly, 360 / 32 = 11.25 degrees apart, and start at zero scale
            // so that nothing shows before the effect.
            var star = burst.Picture(Icons.StarLit, 96).Tilted(i * 360f / stars);
            star.Box.LocalScale = Vector3.Zero;
            star.With(new StarDustEffect { distance = 1250 });
        }

        // Clear at rest. Each run jumps to full alpha and fades to 0 within 0.45 seconds, so it
        // ends as it began and can be run again.
        var flash = burst
            .Sunburst(UiColors.Yellow.WithAlpha(0), 3 * Size)
            .With(
                new MonoGraphicFader
                {
                    baseConfig = { duration = 0.45f },
                    animConfig =
                    {
                        useFrom = true,
                        fromAlpha = 1,
                        targetAlpha = 0,
                    },
                }
            );
        trigger.Wire(flash.Run);
    }

    private static LuckySpinButton SpinButton(
        Component parent,
        string name,
        string text,
        Color color,
        Sprite? icon,
        Action spin
    )
    {
        // Both spin buttons are placed on this same spot, so only one should be visible at a time.
        // The two lettered faces inside a button overlap likewise, and the popup is given both to
        // switch between.
        var button = parent.Pressable<Button>(name, 290, 84).At(Alignment.Bottom, 0, 24).OnClick(spin);
        return new()
        {
            SpinButton = button,
            OnSpin = button.Face.Lettered(text, color, icon).SceneObject,
            OffSpin = button.Face.Lettered("Good luck!", UiColors.Slate).SceneObject,
        };
    }

    private static void PaintDisc(SKCanvas canvas)
    {
        // The wedges end at 230 - 6 - 26 = 198, which leaves a rim of 26 of the orange disc for
        // the bulbs.
        const float radius = Middle - 6 - Rim;
        canvas.Candy(Circle(Middle, Middle, Middle - 6), UiColors.Orange, outline: 5, lip: 0);
        for (var piece = 0; piece < Pieces; piece++)
        {
            // Angles are in fractions of a turn. The half step back centres a wedge on its spoke:
            // piece 0 runs from -1/16 to 1/16, and piece 1 from there to 3/16.
            var wedge = Wedge(Middle, Middle, radius, (piece - 0.5f) / Pieces, (piece + 0.5f) / Pieces);
            canvas.Inked(wedge, 3.5f);
            // Even pieces are paper and odd ones take a colour by piece / 2, so 1, 3, 5 and 7 give
            // the indices 0 to 3.
            canvas.Flat(
                wedge,
                piece % 2 == 0
                    ? UiColors.Paper
                    : new[] { UiColors.Pink, UiColors.Blue, UiColors.Green, UiColors.Purple }[piece / 2]
            );
        }
        canvas.Glowing(Circle(Middle, Middle, radius), Color.White.WithAlpha(0.6f), Middle, Middle, radius);

        for (var bulb = 0; bulb < 2 * Pieces; bulb++)
        {
            // Two bulbs to a piece, 1/16 of a turn apart: the even, white ones stand at the middle
            // of a wedge and the odd, yellow ones on a border. Their distance of 198 + 13 + 2 =
            // 213 keeps them within the rim.
            var at = new Vector2(Middle) + Heading(bulb * 0.5f / Pieces) * (radius + Rim / 2 + 2);
            canvas.Candy(
                Circle(at.X, at.Y, 6.5f),
                bulb % 2 == 0 ? Color.White : UiColors.Yellow,
                outline: 2.5f,
                lip: 0
            );
        }
    }
}
