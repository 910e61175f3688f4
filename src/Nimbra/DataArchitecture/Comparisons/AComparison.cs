namespace Nimbra;

/// <summary>A comparison that keeps its result until something it depends on is written.</summary>
[Serializable]
public abstract class AComparison : IComparison
{
    private bool? _isTrue;

    public Action? OnResultChanged { get; set; }

    public ComparisonOperator Relation
    {
        get => _Relation;
        set => Write(value, static (comparison, v) => comparison._Relation = v);
    }

    public double A
    {
        get => _A;
        set => Write(value, static (comparison, v) => comparison._A = v);
    }

    public double B
    {
        get => _B;
        set => Write(value, static (comparison, v) => comparison._B = v);
    }

    /// <summary>Never true for no relation or for several at once.</summary>
    public bool IsTrue => _isTrue ??= Relation.IsTrue(A, B);

    /// <summary>Writes an input, forgets the result, and announces when the result flips.</summary>
    private void Write<TValue>(TValue value, Action<AComparison, TValue> write)
    {
        using var check = new ComparisionChangeCheck(this);
        write(this, value);
        _isTrue = null;
    }

    public void InvokeOnResultChanged()
    {
        _isTrue = null;
        OnResultChanged?.Invoke();
    }

    protected abstract ComparisonOperator _Relation { get; set; }

    protected abstract double _A { get; set; }

    protected abstract double _B { get; set; }
}
