/*
 * Implements the base's CheckMeet by comparing the value with RequiredValue through the type's
 * default equality, so null compares without throwing and NaN matches NaN.
 */
namespace Nimbra;

/// <summary>A trigger that is met by exactly one value.</summary>
public abstract class AValueTrigger_Single<T, TUevent, TEvents> : AValueTrigger<T, TUevent, TEvents>
    where TUevent : Signal<T>, new()
    where TEvents : AValueTrigger.AConfigEvents<T, TUevent>, new()
{
    [Designer]
    public T requiredValue = default!;

    public virtual T RequiredValue => requiredValue;

    public override bool CheckMeet(T value) => EqualityComparer<T>.Default.Equals(value, RequiredValue);
}
