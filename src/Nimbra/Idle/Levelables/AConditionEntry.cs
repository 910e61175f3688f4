namespace Nimbra.Idle;

/// <summary>One condition that may or may not be met; the concrete condition says when what it watches changed.</summary>
public abstract class AConditionEntry
{
    /// <summary>Supplied by the concrete condition; without one the condition is unmet.</summary>
    protected Func<bool>? meetCheckFunc;

    public Action? onConditionerChanged;

    /// <summary>Announces only real changes.</summary>
    public readonly EventedBool IsMet = new() { checkEquals = true };

    public void Refresh() => IsMet.Value = meetCheckFunc?.Invoke() ?? false;

    public void ForceRefresh() => IsMet.ForceSet(meetCheckFunc?.Invoke() ?? false);

    /// <summary>For the concrete condition, when what it watches has changed.</summary>
    public void OnConditionerChanged()
    {
        Refresh();
        onConditionerChanged?.Invoke();
    }
}
