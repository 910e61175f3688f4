using Core.Data;

namespace Nimbra.Composition;

/// <summary>A saved real number with a start value. Every change but <see cref="SetValue"/> is announced.</summary>
public class VariableDoubleCSO : DoubleCSO
{
    private const string ValueKey = "CurrentValue";

    [Designer]
    public double _startValue;

    public double CurrentValue;

    public override double Value => CurrentValue;

    public void SetValue(double value) => CurrentValue = value;

    public void SetValueOnChanged(double value)
    {
        CurrentValue = value;
        InvokeValueChanged();
    }

    public void Add_Int(int amount) => Add(amount);

    public void Add_Float(float amount) => Add(amount);

    public void Add(double amount) => SetValueOnChanged(CurrentValue + amount);

    public override void WakeUp()
    {
        base.WakeUp();
        // On a first run there is no node, so loading never gets to supply the default.
        CurrentValue = _startValue;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(ValueKey, CurrentValue);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        CurrentValue = data.Get(ValueKey, _startValue);
    }
}
