namespace Nimbra;

/// <summary>A named list of callbacks in an asset, so that unrelated objects can meet at it.</summary>
public class ScriptableEvent : Asset, IEvent
{
    public event Action? OnEvent;

    public Action? OnMainEvent => OnEvent;

    public void InvokeMainEvent() => OnEvent?.Invoke();
}
