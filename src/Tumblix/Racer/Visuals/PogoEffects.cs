/*
 * Reads the rider's current animation state and sets off the matching particles and trails: on for
 * a jump, off for a landing. Other states change nothing.
 */
using Nimbra;

namespace Tumblix;

/// <summary>What a pogo stick shows of its rider's hops.</summary>
internal static class PogoEffects
{
    public static void Show(
        RacerAnimation rider,
        VehicleVisualConfig stick,
        ParticleEmitter jumpEffect,
        ParticleEmitter landingEffect
    )
    {
        switch (rider.State)
        {
            case AnimationState.Jump:
                jumpEffect.Play();
                stick.ChangeJumpTrailState(true);
                // The stick's animator needs a state named like the rider's, and a missing Jump
                // entry makes the indexer throw.
                stick.Animator.Play(rider.AnimationDict[AnimationState.Jump].StateName);
                break;
            case AnimationState.Landing:
                landingEffect.Play();
                stick.ChangeJumpTrailState(false);
                break;
        }
    }
}
