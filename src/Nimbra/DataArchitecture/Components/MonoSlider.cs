namespace Nimbra;

/// <summary>A float kept as a fraction of a range, so that the range can move and the value go with it.</summary>
public class MonoSlider : MonoFloat
{
    [Designer]
    public RangeFloat range;

    /// <summary>The fraction, within [0, 1] after any write of the value.</summary>
    [Designer]
    public float slider;

    public RangeFloat Range
    {
        get => range;
        set
        {
            range = value;
            Value = Value;
        }
    }

    public float Slider
    {
        get => slider;
        set
        {
            slider = value;
            Value = Value;
        }
    }

    /// <summary>A write is clamped into the range; what is announced and read back is the clamped point.</summary>
    public override float Value
    {
        get => range.Lerp(slider);
        set
        {
            slider = range.InverseLerp(value);
            base.Value = value;
        }
    }
}
