namespace Nimbra.Composition;

/// <summary>A level that starts every run at 0.</summary>
public class VariableLevelCSO : DoubleCSO
{
    private double _level;

    public override double Value => _level;

    public void SetValue(double value) => _level = value;
}
