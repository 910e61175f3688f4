namespace Tumblix.Content;

/// <summary>Lets the tips of sunken spikes peep out and rattle for a moment before they shoot up.</summary>
internal sealed class SpikeWarning : Behaviour
{
    private const float WarningSeconds = 0.5f;
    private const float PeepSeconds = 0.08f;
    private const float PeepHeight = 0.36f;
    private const float Rattle = 0.05f;

    [Designer]
    internal SceneObject _spikes = null!;

    /// <summary>A harmless copy of the spikes, modelled under its origin.</summary>
    [Designer]
    internal SceneObject _tips = null!;

    [Designer]
    internal float _sunkSeconds;

    private float _sinceSinking;
    private bool _wasUp;

    // The beat starts afresh whenever the section is switched on.
    protected override void OnEnable() =>
        (_wasUp, _sinceSinking) = (_spikes.Active, _spikes.Active ? float.MaxValue : 0);

    protected override void OnLateUpdate()
    {
        _sinceSinking = _wasUp && !_spikes.Active ? 0 : _sinceSinking + Time.Delta;
        _wasUp = _spikes.Active;

        // The tips stay until the real spikes have overtaken them.
        var age = _sinceSinking - (_sunkSeconds - WarningSeconds);
        _tips.Active = age is > 0 and < WarningSeconds + PeepSeconds;
        if (_tips.Active)
            _tips.Transform.LocalPosition = new(
                Rattle * MathF.Sin(age * 70),
                PeepHeight * MathF.Min(age / PeepSeconds, 1),
                0
            );
    }
}
