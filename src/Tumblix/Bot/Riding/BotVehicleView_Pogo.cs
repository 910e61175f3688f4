using Nimbra;

namespace Tumblix;

/// <summary>A bot's pogo stick, with the effects of its hops.</summary>
public sealed class BotVehicleView_Pogo : BotVehicleView
{
    [Designer]
    internal ParticleEmitter _jumpEffect = null!;

    [Designer]
    internal ParticleEmitter _landingEffect = null!;

    protected override void OnSetup()
    {
        base.OnSetup();
        Racer.Animation.OnStateChanged += Data_OnStateChanged;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Racer.Animation.OnStateChanged -= Data_OnStateChanged;
    }

    private void Data_OnStateChanged(AnimationState state, float speed) =>
        PogoEffects.Show(Racer.Animation, VehicleVisualConfig, _jumpEffect, _landingEffect);
}
