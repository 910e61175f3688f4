using Engine.UI;

namespace Nimbra;

/// <summary>A plain on-screen stick: a knob that follows the pointer within a round pad.</summary>
public sealed class MobileInputController : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    [Designer]
    public RectTransform Background = null!;

    [Designer]
    public RectTransform Knob = null!;

    /// <summary>How far the knob travels, as a share of the room that it has on the pad.</summary>
    [Designer]
    public float offset;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }

    /// <summary>The stick's position now; the axes follow it once a frame.</summary>
    public Vector2 PointPosition { get; private set; }

    private Vector2 Room => (Background.Size - Knob.Size) / 2;

    public Vector2 Coordinate() => new(Horizontal, Vertical);

    public void OnPointerDown(PointerData pointer) => OnDrag(pointer);

    public void OnDrag(PointerData pointer) =>
        MoveStick(Vector2.ClampLength((pointer.Position - Background.Position.XY) / Room, 1));

    public void OnPointerUp(PointerData pointer) => MoveStick(Vector2.Zero);

    public void OnDragEnd(PointerData pointer) => MoveStick(Vector2.Zero);

    protected override void OnUpdate() => (Horizontal, Vertical) = (PointPosition.X, PointPosition.Y);

    private void MoveStick(Vector2 position)
    {
        PointPosition = position;
        Knob.Position = Background.Position + (position * Room * offset).XY0;
    }
}
