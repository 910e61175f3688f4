namespace Engine.UI;

/// <summary>Hears the pointer come over its object or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerData pointer);
}

/// <summary>Hears the pointer leave.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerData pointer);
}

/// <summary>Hears a press on its object, or on a child that takes no presses itself.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerData pointer);
}

/// <summary>Hears the end of every press, wherever and however it ends.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerData pointer);
}

/// <summary>Hears a press that is released over the same object.</summary>
public interface IPointerClickHandler
{
    /// <summary>Whether the press itself is the click.</summary>
    bool ClickOnPress => false;

    void OnPointerClick(PointerData pointer);
}

/// <summary>Hears a pressed pointer move. A drag that starts on a child control takes the press away from it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerData pointer);

    void OnDragEnd(PointerData pointer) { }
}

/// <summary>Hears the mouse wheel turn over its object or one of its children.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
