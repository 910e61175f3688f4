namespace Nimbra;

/// <summary>A comparison of two numbers that it holds itself; it announces only when its result flips.</summary>
[Serializable]
public class Comparison : AComparison
{
    [Designer]
    public ComparisonOperator relation;

    [Designer]
    public double a;

    [Designer]
    public double b;

    protected override ComparisonOperator _Relation
    {
        get => relation;
        set => relation = value;
    }

    protected override double _A
    {
        get => a;
        set => a = value;
    }

    protected override double _B
    {
        get => b;
        set => b = value;
    }
}
