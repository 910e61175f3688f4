namespace Nimbra;

/// <summary>A test between two numbers. The values are flags, but a combination is no test.</summary>
[Flags]
public enum ComparisonOperator
{
    Equal = 1,
    NotEqual = 2,
    Greater = 4,
    GEqual = 8,
    Less = 16,
    LEqual = 32,
}
