/*
 * Carries an operator between the values of a section, which applies it itself, so the 0 from
 * Value is never folded in.
 */
namespace Nimbra.FormulaParse;

public sealed class FormulaPieceOperator(FormulaOperator op) : AFormulaPiece
{
    private readonly FormulaOperator _op = op;

    public FormulaOperator Operator => _op;

    public override bool IsValid() => true;

    public override bool IsValue() => false;

    public override double Value() => 0;

    public override string ToString() => FormulaOperatorUtils.ToFormulaString(_op);
}
