namespace Nimbra;

/// <summary>A value computed from a constant and a list of variables, recomputed when one of them announces a change.</summary>
public interface ICombiner : IValue
{
    IEnumerable<object?> ObjectVariables { get; }

    string GetFormulaString();

    void Setup();

    void Recalculate();

    void CleanUp();
}

/// <inheritdoc/>
public interface ICombiner<T> : ICombiner
{
    T GetCombinedValue();
}
