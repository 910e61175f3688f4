/*
 * Gives conditions a common base: a subclass can override Meets and call the Invoke methods when
 * its state changes, while Value follows Meets at each read.
 */
namespace Nimbra.Composition;

/// <summary>A flag that is worked out from other state, and therefore never saved.</summary>
public abstract class AConditionCSO : BoolCSO
{
    [Designer]
    public StringCSO? conditionText;

    public event Action<AConditionCSO>? OnConditionChanged;
    public event Action? OnConditionMeet;

    public virtual bool Meets => false;

    public override bool Value => Meets;

    /// <summary>
    /// Makes a parent asset skip this one, and its children through it, when waking, saving and
    /// loading.
    /// </summary>
    protected override bool HasPersistentData => false;

    public virtual void SetupCondition() { }

    public virtual string? GetConditionText() => GetOveriddenConditionText();

    protected string? GetOveriddenConditionText() => conditionText == null ? null : conditionText.Value;

    protected virtual void CheckCondition() { }

    protected virtual void PrintCondition() { }

    /// <summary>
    /// Listeners to the condition hear first, then those to the plain value.
    /// </summary>
    protected virtual void InvokeConditionChanged()
    {
        OnConditionChanged?.Invoke(this);
        InvokeValueChanged();
    }

    protected virtual void InvokeConditionMeet() => OnConditionMeet?.Invoke();
}
