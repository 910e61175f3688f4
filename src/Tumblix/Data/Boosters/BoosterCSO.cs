using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>The saved stock of one kind of booster.</summary>
public abstract class BoosterCSO : ComposedSO
{
    [Designer]
    internal int _duration;

    /// <summary>Raised after every change of the stock and every use.</summary>
    public event Action? OnBoosterChanged;

    public int Quantity { get; private set; }

    /// <summary>How long a timed effect lasts, in seconds.</summary>
    public int Duration => _duration;

    public void AddBooster(int quantity)
    {
        Quantity += quantity;
        OnBoosterChanged?.Invoke();
    }

    /// <summary>Takes one unit if there is one: a use that an advertisement paid for finds the stock empty.</summary>
    public void ConsumeBooster() => AddBooster(Quantity > 0 ? -1 : 0);

    public override void WakeUp()
    {
        base.WakeUp();
        Quantity = 0;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.Set("Quantity", Quantity);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        Quantity = data.Get("Quantity", 0);
    }
}
