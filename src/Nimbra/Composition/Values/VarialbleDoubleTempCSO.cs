/*
 * Keeps one number in the designer's own field, which both setters overwrite, one silently and one
 * with an announcement.
 */
namespace Nimbra.Composition;

/// <summary>A real number that is not saved.</summary>
public class VarialbleDoubleTempCSO : DoubleCSO
{
    [Designer]
    public double _number;

    public override double Value => _number;

    public void SetValue(double value) => _number = value;

    public void SetValueOnChanged(double value)
    {
        // Stored first, so listeners that read Value see the new number.
        _number = value;
        InvokeValueChanged();
    }
}
