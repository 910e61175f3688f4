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

    // The arguments of the last evaluation. A cached formula is evaluated again and again, and refilling them
    // allocates nothing; a resolver that evaluates this same formula meanwhile takes arguments of its own.
    private double[] _arguments = [];
    private bool _evaluating;

    protected override double _GetValue()
    {
        if (!FormulaFunctionUtils.IsMultiParams(Func))
            return FormulaFunctionUtils.Evaluate(Func, _GetPiecesValue());
        bool shared = !_evaluating;
        if (shared && _arguments.Length < pieces.Count)
            _arguments = new double[pieces.Count];
        var arguments = shared ? _arguments : new double[pieces.Count];
        _evaluating = true;
        try
        {
            int count = 0;
            foreach (var piece in pieces)
            {
                if (piece.IsValue())
                    arguments[count++] = piece.Value();
            }
            return FormulaFunctionUtils.EvaluateMulti(Func, arguments.AsSpan(0, count));
        }
        finally
        {
            if (shared)
                _evaluating = false;
        }
    }

    public override string ToString() => FormulaFunctionUtils.GetParseString(Func).ToLowerInvariant() + base.ToString();
}
