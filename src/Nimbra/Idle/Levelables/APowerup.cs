using System.Runtime.CompilerServices;

namespace Nimbra.Idle;

/// <summary>
/// A boost with an active flag and a remaining duration in seconds. The duration does not run down by itself and
/// reaching 0 does not deactivate it: the owner spends it and decides.
/// </summary>
public abstract class APowerup : Asset
{
    private static readonly WorldLocal<StrongBox<Action<APowerup>?>> AnyDurationChanged = new(() => new());
    private static readonly WorldLocal<StrongBox<Action<APowerup>?>> AnyActiveChanged = new(() => new());

    [Serializable]
    public class PersistentData : ISaveableData
    {
        public bool active;

        /// <summary>Seconds.</summary>
        public float duration;

        public override string ToString() => $"{GetType().Name} {active} {duration.ToText()}";
    }

    /// <summary>Its save key.</summary>
    [Designer, GUID]
    public string guid = GUIDAttribute.Generate();

    /// <summary>For the game; the kit does not read it.</summary>
    [Designer]
    public float defaultDuration = 300;

    [Designer]
    private float _duration;

    public Action? OnDurationChanged;

    /// <summary>For every power-up of the engine's world; the next world starts without its listeners.</summary>
    public static Action<APowerup>? OnAnyDurationChanged
    {
        get => AnyDurationChanged.Peek()?.Value;
        set => AnyDurationChanged.Value.Value = value;
    }

    [Designer]
    private bool _isActive;

    public Action? OnActiveChanged;

    /// <inheritdoc cref="OnAnyDurationChanged"/>
    public static Action<APowerup>? OnAnyActiveChanged
    {
        get => AnyActiveChanged.Peek()?.Value;
        set => AnyActiveChanged.Value.Value = value;
    }

    /// <summary>
    /// Never below 0; an equal value announces nothing. Not-a-number or an endless time is refused with a line, as
    /// the save file refuses it: neither can be spent, and the next subtraction would leave no number at all.
    /// </summary>
    public float Duration
    {
        get => _duration;
        set
        {
            value = Math.Max(0, value);
            if (value == _duration)
                return;
            if (!float.IsFinite(value))
            {
                SuperLog.LogError(
                    $"Power-up {Name} keeps {_duration.ToText()} s: {value.ToText()} is not a number of seconds",
                    this
                );
                return;
            }
            _duration = value;
            OnMyDurationChanged();
            OnDurationChanged?.Invoke();
            OnAnyDurationChanged?.Invoke(this);
        }
    }

    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (value == _isActive)
                return;
            _isActive = value;
            OnMyActiveChanged();
            OnActiveChanged?.Invoke();
            OnAnyActiveChanged?.Invoke(this);
        }
    }

    public void Activate() => IsActive = true;

    public void Deactivate() => IsActive = false;

    public void AddDuration(float seconds)
    {
        if (seconds > 0)
            Duration += seconds;
    }

    /// <summary>Spending at least what remains leaves 0, also when both are endless.</summary>
    public void UseDuration(float seconds)
    {
        if (seconds > 0)
            Duration = seconds >= _duration ? 0 : _duration - seconds;
    }

    protected virtual void OnMyActiveChanged() { }

    protected virtual void OnMyDurationChanged() { }
}
