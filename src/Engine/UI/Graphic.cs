namespace Engine.UI;

/// <summary>Something drawn in a rectangle of a canvas. Even when fully transparent it stops the pointer.</summary>
public abstract class Graphic : Behaviour
{
    private protected Graphic() { }

    [field: Designer]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    [field: Designer]
    public bool BlocksPointer { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public RectTransform RectTransform => (RectTransform)Transform;

    internal abstract void Draw(UiPainter painter, Rect rect);
}
