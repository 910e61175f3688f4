using Engine.UI;
using Nimbra;

namespace Tumblix;

/// <summary>A number label that counts its way to a new value.</summary>
public sealed class SlidingValue : Behaviour
{
    private const string ShortFormat = "0.##";

    [Designer]
    internal Label _valueTxt = null!;

    [Designer]
    internal bool _isRoundValue = false;

    /// <summary>The share of a change that is covered per second.</summary>
    [Designer]
    internal double _duration = 1;

    /// <summary>From this value on, the label uses the short form, such as 1.5K.</summary>
    [Designer]
    internal double _formatValue = 1000;

    private double _currentValue;
    private double _initialValue;
    private double _finalValue;

    public void Initialize(double value)
    {
        StopAllRoutines();
        _currentValue = value;
        _valueTxt.Text = KiloFormatter.ToKMB(value, ShortFormat);
    }

    public void AddValue(double value) => SetValue(_currentValue + value);

    public void SetValue(double value)
    {
        StopAllRoutines();
        (_initialValue, _finalValue) = (_currentValue, value);
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(Slide());
    }

    private IEnumerator<Wait> Slide()
    {
        var (low, high) = (Math.Min(_initialValue, _finalValue), Math.Max(_initialValue, _finalValue));
        while (_currentValue != _finalValue)
        {
            var step = (_finalValue - _initialValue) * _duration * Time.Delta;
            _currentValue = Math.Clamp(_currentValue + step, low, high);
            _valueTxt.Text = Format(_currentValue);
            yield return Wait.Frame;
        }
    }

    private string Format(double value)
    {
        if (value >= _formatValue)
            return KiloFormatter.ToKMB(value, ShortFormat);
        return _isRoundValue ? KiloFormatter.ToRoundString(value) : value.ToText();
    }
}
