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

    private float _sunkFor;

    // The beat starts afresh whenever the section is switched on.
    protected override void OnEnable() => _sunkFor = 0;

    protected override void OnLateUpdate()
    {
        _sunkFor = _spikes.Active ? 0 : _sunkFor + Time.Delta;
        var age = _sunkFor - (_sunkSeconds - WarningSeconds);
        _tips.Active = age > 0;
        if (age > 0)
            _tips.Transform.LocalPosition = new(
                Rattle * MathF.Sin(age * 70),
                PeepHeight * MathF.Min(age / PeepSeconds, 1),
                0
            );
    }
}
