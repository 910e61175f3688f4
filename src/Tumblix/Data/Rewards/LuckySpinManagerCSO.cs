using Core.Data;
using Nimbra;

namespace Tumblix;

/// <summary>The lucky wheel's pieces and its one free spin a day.</summary>
public sealed class LuckySpinManagerCSO : ComposedSO
{
    [Designer]
    internal SpinPieceSO[] _spinPieceSO = [];

    private DateTime _lastSpinTime;
    private int _totalSpin;

    public int TotalSpin => _totalSpin;
    public bool CanSpin => _totalSpin > 0;
    public bool IsFreeSpin => RewardDay.HasPassedSince(_lastSpinTime);
    public IReadOnlyList<SpinPieceSO> SpinPieceSO => _spinPieceSO;

    /// <summary>Uses up a free spin if there is one.</summary>
    public void UpdateSpinQuantity()
    {
        if (!CanSpin)
            return;
        _totalSpin--;
        _lastSpinTime = Clock.UtcNow;
    }

    public override void WakeUp()
    {
        base.WakeUp();
        _lastSpinTime = DateTime.MinValue;
        _totalSpin = 1;
    }

    public override void SavePersistentData(PersistentData data)
    {
        base.SavePersistentData(data);
        data.SetTime("LastSpin", _lastSpinTime);
        data.Set("SpinChance", _totalSpin);
    }

    public override void LoadPersistentData(PersistentData data)
    {
        base.LoadPersistentData(data);
        var saved = new SavedValues(data, Name);
        _lastSpinTime = saved.Time("LastSpin");
        // One free spin a day, and nothing else gives one.
        _totalSpin = saved.Int("SpinChance", 1, least: 0, most: 1);
        if (!IsFreeSpin)
            return;
        _totalSpin = 1;
        _lastSpinTime = Clock.UtcNow;
    }
}
