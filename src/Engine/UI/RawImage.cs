namespace Engine.UI;

/// <summary>Shows a texture, which may be a camera's target: that is how a 3D preview stands in a dialog.</summary>
public sealed class RawImage : Graphic
{
    [field: Designer]
    public Texture? Texture { get; set; }

    [field: Designer]
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(UiPainter painter, Rect rect)
    {
        if (Texture == null)
            return;
        painter.Texture = Texture;
        painter.Quad(rect, UvRect, Color);
    }
}
