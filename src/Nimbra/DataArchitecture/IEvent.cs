namespace Nimbra;

/// <summary>Something that announces one kind of change, its main event.</summary>
public interface IEvent
{
    /// <summary>Everything that the main event calls, in order.</summary>
    Action? OnMainEvent { get; }

    void InvokeMainEvent();
}
