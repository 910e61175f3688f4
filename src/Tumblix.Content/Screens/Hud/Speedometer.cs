using Engine.UI;
using SkiaSharp;
using static Tumblix.Content.Brushwork;

namespace Tumblix.Content;

/// <summary>The skateboard's dial. It lives in the player's template, beside the view that knows the speed.</summary>
internal static class Speedometer
{
    private const float Size = 124;

    private static readonly Sprite Face = Sprite.Paint(
        "Dial",
        Size,
        Size,
        canvas =>
        {
            canvas.Candy(Circle(62, 62, 56), UiColors.Paper, outline: 5, lip: 0);
            canvas.Flat(Band, UiColors.Sand);
        }
    );

    private static readonly Sprite Ring = Sprite.Paint(
        "Speed ring",
        Size,
        Size,
        canvas => canvas.Graded(Band, UiColors.Orange, UiColors.Red)
    );

    private static SKPath Band => Circle(62, 62, 52).Minus(Circle(62, 62, 38));

    public static void AddTo(PlayerSkateboardMoveView move)
    {
        var canvas = Canvas.Create("Speedometer", move.Transform, ScreenOrder.Main);
        canvas.With(new CanvasGroup());
        var dial = canvas.Picture(Face, Size).At(Alignment.BottomRight, -186, Hud.Margin + 18);

        // Upside down, so that it fills from the bottom like a dial.
        var needle = dial.Surface(Ring).Tilted(180);
        needle.FillMethod = FillMethod.Clockwise;
        move.BindFill(nameof(move.RPMSpeed), needle);
        move.BindText(nameof(move.CurrentSpeed), dial.Text("0", 34, 66).At(0, 7));
        dial.Text("km/h", 15, 60).At(0, -19);
    }
}
