using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>The lucky wheel's pieces and its one free spin a day.</summary>
public sealed class LuckySpinManagerCSO : ComposedSO
{
    [Designer]
    internal SpinPieceSO[] _spinPieceSO = [];

    private DateTime _lastSpinTime;

    public int TotalSpin { get; private set; }
    public bool CanSpin => TotalSpin > 0;
    public bool IsFreeSpin => RewardDay.HasPassedSince(_lastSpinTime);
    public IReadOnlyList<SpinPieceSO> SpinPieceSO => _spinPieceSO;

    /// <summary>Uses up a free spin if there is one.</summary>
    public void UpdateSpinQuantity()
    {
        if (!CanSpin)
            return;
        TotalSpin--;
        _lastSpinTime = Clock.UtcNow;
    }

    public override void WakeUp()
    {
        base.WakeUp();
        _lastSpinTime = DateTime.MinValue;
        TotalSpin = 1;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.SetTime("LastSpin", _lastSpinTime);
        data.Set("SpinChance", TotalSpin);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        _lastSpinTime = data.GetTime("LastSpin");
        TotalSpin = data.Get("SpinChance", 1);
        if (!IsFreeSpin)
            return;
        TotalSpin = 1;
        _lastSpinTime = Clock.UtcNow;
    }
}
