/*
 * Shows the current vehicle's model and hands every animation state change to PogoEffects,
 * together with that model and the two emitters. OnSetup ends with ChangeVisual, so _visual is
 * already filled when it returns; each later vehicle update replaces it, and effects then act on
 * the new model.
 */
using Nimbra;

namespace Tumblix;

/// <summary>Shows the equipped pogo stick under the player, with the effects of its hops.</summary>
public sealed class PlayerPogoVehicleView : RacerView<PlayerVehicle>
{
    [Designer]
    internal Transform _container = null!;

    [Designer]
    internal ParticleEmitter _jumpEffect = null!;

    [Designer]
    internal ParticleEmitter _landingEffect = null!;

    private VehicleVisualConfig _visual = null!;

    protected override void OnSetup()
    {
        Racer.Animation.OnStateChanged += Data_OnStateChanged;
        Data.OnUpdateCurrentVehicle += ChangeVisual;
        ChangeVisual();
    }

    protected override void OnTeardown()
    {
        Racer.Animation.OnStateChanged -= Data_OnStateChanged;
        Data.OnUpdateCurrentVehicle -= ChangeVisual;
    }

    private void ChangeVisual() => _visual = _container.ReplaceModel(Data.CurrentVehicle!);

    private void Data_OnStateChanged(AnimationState state, float speed) =>
        PogoEffects.Show(Racer.Animation, _visual, _jumpEffect, _landingEffect);
}
