namespace Nimbra;

/// <summary>A number for a <see cref="NumberGrouper"/>; it keeps single precision, whatever it is given.</summary>
public class NumberGroupee : AGroupee<double, NumberGrouper>
{
    [Designer]
    public float value;

    public override double Value => value;

    protected override void DoSetValue(double value) => this.value = (float)value;
}
