/*
 * Joins a target object to a member found by name through a Wrapper. Setup must run before values
 * are read or written, and again after the target's type or the member name changes, since the
 * lookup is kept.
 */
namespace Nimbra;

/// <summary>The member of an engine object that a binding writes.</summary>
[Serializable]
public class BindingMember
{
    [Designer]
    public EngineObject? target;

    [Designer]
    public string member = "";

    private readonly Wrapper wrapper = new();

    public virtual EngineObject? Target => target;

    public virtual Type? TargetType => Target == null ? null : Target.GetType();

    public virtual bool IsValid => TargetType is not null && wrapper.IsValid;

    public virtual void Setup(EngineObject? context) => wrapper.Init(TargetType, member, context);

    public object? GetValue() => GetValue(Target);

    public object? GetValue(object? obj) => wrapper.GetValue(obj);

    /// <summary>Looks the member up afresh and reads it.</summary>
    public object? EditorGetValue()
    {
        Setup(null);
        return GetValue();
    }

    public void SetValue(object? value)
    {
        // Without a target or a found member the write is silently dropped.
        if (IsValid)
            wrapper.SetValue(Target, value);
    }
}
