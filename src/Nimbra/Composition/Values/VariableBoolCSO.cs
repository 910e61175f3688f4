namespace Nimbra.Composition;

/// <summary>A flag that is not saved.</summary>
public class VariableBoolCSO : BoolCSO
{
    [Designer]
    public bool _bool;

    public override bool Value => _bool;

    public void SetValue(bool value) => _bool = value;
}
