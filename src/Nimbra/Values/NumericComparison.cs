/*
 * Reading IsTrue runs Compare afresh, so changed operands count at once; subclasses may override
 * either.
 */
namespace Nimbra;

/// <summary>A stored comparison of two numbers.</summary>
[Serializable]
public class NumericComparison
{
    [Designer]
    public float a;

    [Designer]
    public float b;

    [Designer]
    public ComparisonOperator comp;

    public virtual bool IsTrue => Compare();

    protected virtual bool Compare() => comp.IsTrue(a, b);
}
