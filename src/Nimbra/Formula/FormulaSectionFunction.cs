namespace Nimbra.FormulaParse;

/// <summary>A section whose pieces are a function's arguments, or, for one-argument functions, its expression.</summary>
public sealed class FormulaSectionFunction : FormulaSection
{
    public FormulaFunction Func { get; set; }

    protected override bool _GetIsValid()
    {
        if (!FormulaFunctionUtils.IsValid(Func))
            return false;
        if (FormulaFunctionUtils.IsMultiParams(Func))
            return pieces.All(piece => piece is not null && piece.IsValue() && piece.IsValid());
        return base._GetIsValid();
    }

    protected override double _GetValue() =>
        FormulaFunctionUtils.IsMultiParams(Func)
            ? FormulaFunctionUtils.EvaluateMulti(Func, pieces.Where(p => p.IsValue()).Select(p => p.Value()).ToList())
            : FormulaFunctionUtils.Evaluate(Func, _GetPiecesValue());

    public override string ToString() => FormulaFunctionUtils.GetParseString(Func).ToLowerInvariant() + base.ToString();
}
