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
        set
        {
            using var check = new ComparisionChangeCheck(this);
            _Relation = value;
            _isTrue = null;
        }
    }

    public double A
    {
        get => _A;
        set
        {
            using var check = new ComparisionChangeCheck(this);
            _A = value;
            _isTrue = null;
        }
    }

    public double B
    {
        get => _B;
        set
        {
            using var check = new ComparisionChangeCheck(this);
            _B = value;
            _isTrue = null;
        }
    }

    /// <summary>Never true for no relation or for several at once.</summary>
    public bool IsTrue => _isTrue ??= Relation.IsTrue(A, B);

    public void InvokeOnResultChanged()
    {
        _isTrue = null;
        OnResultChanged?.Invoke();
    }

    protected abstract ComparisonOperator _Relation { get; set; }

    protected abstract double _A { get; set; }

    protected abstract double _B { get; set; }
}
