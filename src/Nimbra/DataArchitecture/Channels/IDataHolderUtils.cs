namespace Nimbra;

/// <summary>Raises a data holder's change notice by mask or by channel label.</summary>
public static class IDataHolderUtils
{
    public const int AllChannels = -1;

    public static void InvokeDataChanged(this IDataHolder? holder, int mask) => holder?.OnDataChanged?.Invoke(mask);

    /// <summary>Labels that the holder does not have are skipped; the notice goes out even when none is left.</summary>
    public static void InvokeDataChanged(this IDataHolder? holder, params string[]? labels)
    {
        if (holder is null)
            return;
        var known = holder.DataChannelLabels;
        var mask = 0;
        foreach (var label in labels ?? [])
        {
            var index = Array.IndexOf(known, label);
            if (index >= 0)
                mask |= 1 << (index % 32);
        }
        holder.InvokeDataChanged(mask);
    }

    public static void InvokeDataChangedAll(this IDataHolder? holder) => holder.InvokeDataChanged(AllChannels);
}
