namespace Nimbra;

/// <summary>
/// A comparison of two wrapped values. It announces once when set up and then on every change notice of either
/// wrapper, whether or not the result flips; its own A and B cannot be written.
/// </summary>
[Serializable]
public class ValueComparison<TA, TB> : AComparison
    where TA : ValueWrapper
    where TB : ValueWrapper
{
    [Designer]
    public ComparisonOperator relation;

    [Designer]
    public TA? a;

    [Designer]
    public TB? b;

    protected override ComparisonOperator _Relation
    {
        get => relation;
        set => relation = value;
    }

    /// <summary>0 without a wrapper.</summary>
    protected override double _A
    {
        get => a?.Value ?? 0;
        set { }
    }

    /// <summary>0 without a wrapper.</summary>
    protected override double _B
    {
        get => b?.Value ?? 0;
        set { }
    }

    public virtual void Setup()
    {
        Listen(a);
        Listen(b);
        InvokeOnResultChanged();
    }

    public virtual void CleanUp()
    {
        Unlisten(a);
        Unlisten(b);
    }

    private void Listen(ValueWrapper? wrapper)
    {
        if (wrapper is null)
            return;
        wrapper.Setup();
        wrapper.OnValueChanged -= InvokeOnResultChanged;
        wrapper.OnValueChanged += InvokeOnResultChanged;
    }

    private void Unlisten(ValueWrapper? wrapper)
    {
        if (wrapper is null)
            return;
        wrapper.CleanUp();
        wrapper.OnValueChanged -= InvokeOnResultChanged;
    }
}
