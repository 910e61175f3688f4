using System.Runtime.CompilerServices;

namespace Nimbra.Idle;

/// <summary>
/// Something upgradable, with a level from 0 to <see cref="maxLevel"/> and a price for the next levels. It charges
/// nothing itself: the owner checks <see cref="IsAffordable"/>, takes the currency and calls <see cref="LevelUp(int)"/>.
/// </summary>
public abstract class ALevelable : Asset
{
    private static readonly WorldLocal<StrongBox<Action<ALevelable>?>> AnyLevelChanged = new(() => new());

    /// <summary>The record of a level; subclasses save more by deriving from it.</summary>
    [Serializable]
    public class PersistentData : ISaveableData
    {
        public int level;

        public override string ToString() => $"{GetType().Name} {level}";
    }

    /// <summary>Its save key.</summary>
    [Designer, GUID]
    public string guid = GUIDAttribute.Generate();

    [Designer]
    public CurrencyCost? levelUpCosts = new();

    [Designer]
    public int maxLevel = 1000;

    [Designer]
    private int _level;

    public Action? OnLevelChanged;

    /// <summary>For every levelable of the engine's world; the next world starts without its listeners.</summary>
    public static Action<ALevelable>? OnAnyLevelChanged
    {
        get => AnyLevelChanged.Peek()?.Value;
        set => AnyLevelChanged.Value.Value = value;
    }

    /// <summary>An equal level announces nothing.</summary>
    public int Level
    {
        get => _level;
        set
        {
            if (value == _level)
                return;
            _level = value;
            OnMyLevelChanged();
            OnLevelChanged?.Invoke();
            OnAnyLevelChanged?.Invoke(this);
        }
    }

    public virtual bool HasNextLevelUp => Level < maxLevel;

    public virtual double LevelUpCost => GetLevelUpCost();

    public virtual bool IsCostDiamond => levelUpCosts is { type: CurrencyType.Diamond };

    /// <summary>The price of the next level; 0 without a cost.</summary>
    public virtual double GetLevelUpCost() => levelUpCosts?.Progression?.GetValue(Level + 1.0) ?? 0;

    /// <summary>The price of the next <paramref name="levelsUp"/> levels, as far as the last one.</summary>
    public virtual double GetLevelsUpCost(int levelsUp)
    {
        if (levelsUp <= 0 || levelUpCosts?.Progression is not { } progression)
            return 0;
        long last = Level + Math.Min(levelsUp, Math.Max(0, (long)maxLevel - Level));
        return last <= Level ? 0 : progression.GetValue(Level + 1.0, last, 1);
    }

    public virtual bool IsAffordable(double currency) => currency >= LevelUpCost;

    public void LevelUp() => LevelUp(1);

    /// <summary>Stops at <see cref="maxLevel"/>, however many levels are asked for.</summary>
    public virtual void LevelUp(int count)
    {
        if (count > 0)
            Level = (int)Math.Min(maxLevel, (long)Level + count);
    }

    public void EditorSetLevel(int i) => Level = Math.Clamp(i, 0, Math.Max(0, maxLevel));

    /// <summary>A hook for subclasses, before the change is announced.</summary>
    protected virtual void OnMyLevelChanged() { }
}
