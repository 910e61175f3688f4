/*
 * Holds a constant of a formula and prints it with the invariant culture, which the parser also
 * reads numbers with.
 */
using System.Globalization;

namespace Nimbra.FormulaParse;

public sealed class FormulaPieceNumber(double value) : AFormulaPiece
{
    private readonly double _value = value;

    public override bool IsValid() => true;

    public override bool IsValue() => true;

    public override double Value() => _value;

    public override string ToString() => _value.ToString(CultureInfo.InvariantCulture);
}
