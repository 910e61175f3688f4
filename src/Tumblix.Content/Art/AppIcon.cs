using SkiaSharp;

namespace Tumblix.Content;

/// <summary>The window's icon: a cheerful block in mid-tumble against the sky.</summary>
public static class AppIcon
{
    private const int Size = 128;

    public static Texture Paint() => Texture.Paint(Size, Size, Draw);

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF3D9BFF) };
        canvas.DrawRoundRect(4, 4, Size - 8, Size - 8, 28, 28, paint);

        canvas.Translate(Size / 2f, Size / 2f);
        canvas.RotateDegrees(-14);
        paint.Color = new SKColor(0xFFF59A1B);
        canvas.DrawRoundRect(-40, -34, 80, 76, 20, 20, paint);
        paint.Color = new SKColor(0xFFFFD43B);
        canvas.DrawRoundRect(-40, -42, 80, 74, 20, 20, paint);

        paint.Color = new SKColor(0xFF35245E);
        canvas.DrawOval(-16, -14, 6, 9, paint);
        canvas.DrawOval(16, -14, 6, 9, paint);
        canvas.DrawArc(new SKRect(-15, -10, 15, 20), startAngle: 0, sweepAngle: 180, useCenter: true, paint);
    }
}
