namespace Nimbra.Composition;

/// <summary>A whole number that is not saved.</summary>
public class NumberCSO : IntCSO
{
    [Designer]
    public int _number;

    public override int Value => _number;

    public void SetValue(int value) => _number = value;
}
