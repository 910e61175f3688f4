namespace Nimbra;

/// <summary>A relation between two numbers, whether it holds, and a notice when that may have changed.</summary>
public interface IComparison
{
    ComparisonOperator Relation { get; set; }

    double A { get; set; }

    double B { get; set; }

    bool IsTrue { get; }

    Action? OnResultChanged { get; set; }

    void InvokeOnResultChanged();
}
