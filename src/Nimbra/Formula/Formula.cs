/*
 * Wraps the root section of a formula and runs each evaluation as begin, value, end on it. The
 * resolver is kept on this object, where GetStringValueFunc exposes it.
 */
namespace Nimbra.FormulaParse;

/// <summary>A parsed formula, evaluated with a resolver that gives the numbers of its names.</summary>
public sealed class Formula(FormulaSection mainSection)
{
    public static readonly StringValueFunc DefaultStringValueFunc = static _ => 0;

    private readonly FormulaSection mainSection = mainSection;
    private StringValueFunc? currStringValueFunc;

    public FormulaSection MainSection => mainSection;

    public StringValueFunc? GetStringValueFunc() => currStringValueFunc;

    public double GetValue(StringValueFunc? resolver = null)
    {
        // Must be set before BeginEvaluating hands this formula to the section, and it stays set
        // after the call. Null is stored as it is, not replaced by the default.
        currStringValueFunc = resolver;
        mainSection.BeginEvaluating(this);
        double value = mainSection.Value();
        mainSection.EndEvaluating();
        return value;
    }

    public bool IsValid() => mainSection.IsValid();

    public override string ToString() => mainSection.ToString();
}
