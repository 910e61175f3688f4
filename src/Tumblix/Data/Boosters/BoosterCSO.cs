using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>The saved stock of one kind of booster.</summary>
public abstract class BoosterCSO : ComposedSO
{
    [Designer]
    internal int _duration;

    private int _quantity;

    /// <summary>Raised after every change of the stock and every use.</summary>
    public event Action? OnBoosterChanged;

    public int Quantity => _quantity;

    /// <summary>How long a timed effect lasts, in seconds.</summary>
    public int Duration => _duration;

    public void AddBooster(int quantity)
    {
        _quantity += quantity;
        OnBoosterChanged?.Invoke();
    }

    /// <summary>Takes one unit if there is one: a use that an advertisement paid for finds the stock empty.</summary>
    public void ConsumeBooster() => AddBooster(_quantity > 0 ? -1 : 0);

    public override void WakeUp()
    {
        base.WakeUp();
        _quantity = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("Quantity", _quantity);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _quantity = new SavedValues(data, Name).Int("Quantity", 0, least: 0);
    }
}
