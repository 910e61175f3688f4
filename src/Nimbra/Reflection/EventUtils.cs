namespace Nimbra;

/// <summary>Edits what is wired to a signal.</summary>
public static class EventUtils
{
    /// <summary>Hands a copy of the wired calls to the modification, and keeps the result if that returns true.</summary>
    public static void ModifyCallList(SignalBase uevent, Func<List<object>, bool>? modification)
    {
        var calls = uevent.WiredCalls.ToList();
        if (modification?.Invoke(calls) == true)
            uevent.WiredCalls = calls;
    }
}
