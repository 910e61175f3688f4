namespace Nimbra;

/// <summary>
/// Gathers the flags of several changes into one notification. Batches nest; only the outermost delivers.
/// </summary>
public sealed class CombinedFlagChange<T>
    where T : struct, Enum
{
    public bool IsCombining => CombiningLevels > 0;
    public int CombiningLevels { get; private set; }
    public int CombinedInt { get; private set; }

    /// <summary>The flags gathered so far.</summary>
    public T Combined => (T)Enum.ToObject(typeof(T), CombinedInt);

    public Action<T>? OnChanged { get; set; }

    public void Begin()
    {
        if (CombiningLevels++ == 0)
            CombinedInt = 0;
    }

    /// <summary>Does nothing while no batch is open.</summary>
    public void End()
    {
        if (!IsCombining || --CombiningLevels > 0)
            return;
        if (CombinedInt != 0)
            ReallyInvokeChanges(Combined);
        CombinedInt = 0;
    }

    /// <summary>Outside a batch the change is passed on at once.</summary>
    public void Change(T flags)
    {
        if (IsCombining)
            CombinedInt |= Convert.ToInt32(flags);
        else
            ReallyInvokeChanges(flags);
    }

    private void ReallyInvokeChanges(T t) => OnChanged?.Invoke(t);
}
