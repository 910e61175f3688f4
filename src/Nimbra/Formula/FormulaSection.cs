/*
 * Holds pieces in reading order and folds them strictly from left to right, so tighter operators
 * must already sit in nested sections. Evaluation passes BeginEvaluating down the tree first, so
 * that names get their resolver before Value is asked. Validity is a separate check, and Value
 * computes a number without consulting it.
 */
namespace Nimbra.FormulaParse;

/// <summary>A bracketed run of pieces, folded from left to right when evaluated.</summary>
public class FormulaSection : AFormulaPiece
{
    protected readonly List<AFormulaPiece> pieces = [];

    public IReadOnlyList<AFormulaPiece> Pieces => pieces;

    public override bool IsValid() => _GetIsValid();

    public override bool IsValue() => true;

    public override double Value() => _GetValue();

    public override void BeginEvaluating(Formula? formula)
    {
        foreach (var piece in pieces)
            piece.BeginEvaluating(formula);
    }

    public override void EndEvaluating()
    {
        foreach (var piece in pieces)
            piece.EndEvaluating();
    }

    /// <summary>
    /// Only the new parent is recorded; a section that held the piece before still lists it.
    /// </summary>
    internal void Add(AFormulaPiece piece)
    {
        piece.Parent = this;
        pieces.Add(piece);
    }

    /// <summary>Values and operators alternate, a leading operator is a sign or negation, and a value ends it.</summary>
    protected virtual bool _GetIsValid()
    {
        // An empty section is valid and has the value 0.
        if (pieces.Count == 0)
            return true;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece is null || !piece.IsValid())
                return false;
            if (i > 0 && piece.IsValue() == pieces[i - 1].IsValue())
                return false;
        }
        if (pieces[0] is FormulaPieceOperator first && !FormulaOperatorUtils.CanBeFirstPiece(first.Operator))
            return false;
        return pieces[^1].IsValue();
    }

    protected virtual double _GetValue() => _GetPiecesValue();

    protected virtual double _GetPiecesValue()
    {
        double running = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece is FormulaPieceOperator op)
            {
                // A trailing operator has no right operand, so the result so far stands.
                if (i == pieces.Count - 1)
                    break;
                double next = pieces[i + 1].Value();
                // Not drops the running value and takes only its operand. A leading sign works on
                // the initial 0, so - 3 gives 0 - 3 = -3.
                running =
                    op.Operator == FormulaOperator.Not
                        ? FormulaOperatorUtils.Operate(FormulaOperator.Not, next)
                        : FormulaOperatorUtils.Operate(op.Operator, running, next);
            }
            else if (i == 0)
                running = piece.Value();
        }
        // Later values were already read as the operand of the operator before them.
        return running;
    }

    public override string ToString() => "( " + string.Join(" ", pieces) + " )";
}
