namespace Nimbra.FormulaParse;

/// <summary>A node of a parsed formula: a number, a name, an operator or a bracketed section.</summary>
public abstract class AFormulaPiece
{
    public AFormulaPiece? Parent { get; set; }

    public abstract bool IsValid();

    public abstract bool IsValue();

    public abstract double Value();

    public virtual void BeginEvaluating(Formula? formula) { }

    public virtual void EndEvaluating() { }
}
