namespace Nimbra;

/// <summary>One signal that others can raise.</summary>
public class SingleTrigger : Behaviour
{
    [Designer]
    public Signal onTrigger = new();

    public Signal OnTrigger => onTrigger;

    public void Trigger() => onTrigger.Invoke();

    /// <summary>For signals that carry a value, which is ignored.</summary>
    public void Trigger_(object? value) => Trigger();
}
