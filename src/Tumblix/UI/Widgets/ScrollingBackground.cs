/*
 * Each frame shifts the origin of the image's UV rectangle in the direction of the angle and keeps
 * its size.
 */
using Engine.UI;

namespace Tumblix;

/// <summary>Slides a tiled picture along at an angle.</summary>
public sealed class ScrollingBackground : Behaviour
{
    [Designer]
    internal RawImage backgroundImage = null!;

    [Designer]
    internal float scrollSpeed = 0.5f;

    [Designer]
    internal float angle = 45;

    protected override void OnUpdate()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var uvRect = backgroundImage.UvRect;
        // At 45 degrees and a speed of 0.5, each axis gains about 0.35 a second.
        backgroundImage.UvRect = new(uvRect.Min + new Vector2(cos, sin) * scrollSpeed * Time.Delta, uvRect.Size);
    }
}
