/*
 * Checks that a sprite keeps its pixels while thirty others are painted after it. Both tests run
 * ShowInTurn, once with the 90-pixel flag enlarged to 580 and once with it reduced to 64.
 * AssertShown steps the world, captures it and reads a pixel just above and just below the flag's
 * middle line.
 */
using Engine.UI;
using SkiaSharp;

namespace Engine.Desktop.Tests;

public sealed class AtlasPictureTests : WindowTest
{
    // Outlives each case's window, as the game's own sprites do.
    private static readonly Sprite Flag = Sprite.Paint("Flag", 90, 90, PaintFlag);

    [DisplayFact]
    public void Sprites_painted_one_after_another_keep_their_pixels_at_full_size() => ShowInTurn(shownSize: 580);

    [DisplayFact]
    public void Sprites_painted_one_after_another_keep_their_pixels_in_the_mipmaps() => ShowInTurn(shownSize: 64);

    private static void PaintFlag(SKCanvas canvas)
    {
        using var red = new SKPaint { Color = SKColors.Red };
        canvas.Clear(SKColors.Blue.WithAlpha(128));
        canvas.DrawRect(0, 0, 90, 45, red);
    }

    private void ShowInTurn(float shownSize)
    {
        var image = Canvas.Create("Canvas").Transform.AddRect("Image").SceneObject.Add(new Image { Sprite = Flag });
        image.RectTransform.Pin(Alignment.Center, new Vector2(shownSize), Vector2.Zero);
        // Blue at alpha 128 over the black background comes out as 128 / 255, about 0.5.
        AssertShown(Color.Red, new Color(0, 0, 0.5f, 1));

        for (var i = 0; i < 30; i++)
        {
            // Sizes run from 200 x 230 to 287 x 85, so no two fillers have the same shape.
            image.Sprite = Sprite.Paint("Filler", 200 + 3 * i, 230 - 5 * i, canvas => canvas.Clear(SKColors.Lime));
            AssertShown(Color.Green, Color.Green);
        }

        image.Sprite = Flag;
        AssertShown(Color.Red, new Color(0, 0, 0.5f, 1));
    }

    private void AssertShown(Color above, Color below)
    {
        Step();
        var picture = Host.Capture();
        Near.Equal(above.ToVector4().AsVector3(), picture.GetPixel(200, 155).ToVector4().AsVector3(), tolerance: 0.01f);
        Near.Equal(below.ToVector4().AsVector3(), picture.GetPixel(200, 144).ToVector4().AsVector3(), tolerance: 0.01f);
    }
}
