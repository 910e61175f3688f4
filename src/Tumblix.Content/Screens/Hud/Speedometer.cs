using Engine.UI;
using static Tumblix.Content.Brushwork;

namespace Tumblix.Content;

/// <summary>The skateboard's dial. It lives in the player's template, beside the view that knows the speed.</summary>
internal static class Speedometer
{
    private const float Size = 124;

    private static readonly Sprite Ring = Sprite.Paint(
        "Speed ring",
        Size,
        Size,
        canvas => canvas.Graded(Circle(62, 62, 54).Minus(Circle(62, 62, 40)), Hues.Yellow, Hues.Red)
    );

    public static void AddTo(PlayerSkateboardMoveView move)
    {
        var canvas = Canvas.Create("Speedometer", move.Transform, ScreenOrder.Main);
        canvas.With(new CanvasGroup());
        var dial = canvas.Picture(Surfaces.Dot, Size).At(Alignment.BottomRight, -190, Hud.Margin + 10);
        dial.Color = Hues.Ink.WithAlpha(0.85f);
        dial.Surface(Ring, Hues.Ink.Lighter(0.3f));

        // Upside down, so that it fills from the bottom like a dial.
        var needle = dial.Surface(Ring).Tilted(180);
        needle.FillMethod = FillMethod.Clockwise;
        move.BindFill(nameof(move.RPMSpeed), needle);
        move.BindText(nameof(move.CurrentSpeed), dial.Heading("0", 34, 76).At(0, 7));
        dial.Heading("km/h", 14, 60).At(0, -21);
    }
}
