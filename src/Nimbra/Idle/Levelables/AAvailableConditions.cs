namespace Nimbra.Idle;

/// <summary>A set of conditions combined into one flag that holds while all of them are met.</summary>
public abstract class AAvailableConditions<T>
    where T : AConditionEntry
{
    public Action? OnAnyConditionChanged;

    public T[] Entries = [];

    /// <summary>Announces only real changes.</summary>
    public readonly EventedBool IsAvailable = new() { checkEquals = true };

    /// <summary>Creates the entries and follows them.</summary>
    public virtual void WakeUp()
    {
        CreateEntries();
        foreach (var entry in Entries ?? [])
        {
            if (entry is null)
                continue;
            entry.onConditionerChanged += OnAConditionConditionerChanged;
            entry.IsMet.OnValueChanged += OnAConditionMetChanged;
        }
    }

    /// <summary>Fills <see cref="Entries"/>.</summary>
    public abstract void CreateEntries();

    public virtual void Begin() => RefreshAll();

    public virtual void OnAConditionConditionerChanged() => OnAnyConditionChanged?.Invoke();

    public virtual void OnAConditionMetChanged()
    {
        OnAnyConditionChanged?.Invoke();
        Refresh();
    }

    /// <summary>True with no entries at all.</summary>
    public virtual bool IsCurrentlyAvailable() => (Entries ?? []).All(entry => entry is null || entry.IsMet.Value);

    public virtual void RefreshAll()
    {
        foreach (var entry in Entries ?? [])
            entry?.Refresh();
        Refresh();
    }

    public virtual void Refresh() => IsAvailable.Value = IsCurrentlyAvailable();

    public virtual void ForceRefreshAll()
    {
        foreach (var entry in Entries ?? [])
            entry?.ForceRefresh();
        ForceRefresh();
    }

    public virtual void ForceRefresh() => IsAvailable.ForceSet(IsCurrentlyAvailable());
}
