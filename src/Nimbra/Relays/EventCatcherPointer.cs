using Engine.UI;

namespace Nimbra;

/// <summary>Relays the pointer's events on its object as signals.</summary>
public class EventCatcherPointer
    : Behaviour,
        IPointerDownHandler,
        IPointerEnterHandler,
        IPointerClickHandler,
        IPointerExitHandler,
        IPointerUpHandler
{
    [Designer]
    public Signal<PointerData> pointerEnter = new();

    [Designer]
    public Signal<PointerData> pointerDown = new();

    [Designer]
    public Signal<PointerData> pointerClick = new();

    [Designer]
    public Signal<PointerData> pointerUp = new();

    [Designer]
    public Signal<PointerData> pointerExit = new();

    public void OnPointerEnter(PointerData pointer) => pointerEnter.Invoke(pointer);

    public void OnPointerDown(PointerData pointer) => pointerDown.Invoke(pointer);

    public void OnPointerClick(PointerData pointer) => pointerClick.Invoke(pointer);

    public void OnPointerUp(PointerData pointer) => pointerUp.Invoke(pointer);

    public void OnPointerExit(PointerData pointer) => pointerExit.Invoke(pointer);
}
