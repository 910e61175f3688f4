/*
 * Keeps a counter in memory between WakeUp, which zeroes it, and SavePersistentData, which writes
 * it under the key that loading reads back.
 */
using Core.Data;

namespace Nimbra.Composition;

/// <summary>A saved counter that starts at 0. Only <see cref="SetValueChanged"/> announces a change.</summary>
public class VariableNumberCSO : IntCSO
{
    /// <summary>
    /// Changing this key makes loading miss existing saves and fall back to 0.
    /// </summary>
    private const string ValueKey = "Value";

    private int _number;

    public override int Value => _number;

    public void SetValue(int value) => _number = value;

    public void SetValueChanged(int value)
    {
        _number = value;
        InvokeValueChanged();
    }

    public void Add(int amount) => _number += amount;

    public void Minus(int amount) => _number -= amount;

    public override void WakeUp()
    {
        base.WakeUp();
        // Clears any earlier count; loading comes afterwards and overwrites this if there is a
        // saved node.
        _number = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set(ValueKey, _number);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _number = data.Get(ValueKey, 0);
    }
}
