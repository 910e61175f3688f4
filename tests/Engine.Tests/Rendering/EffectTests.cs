/*
 * Checks particle emitters and trails over simulated time: how many particles are emitted, how
 * long an effect counts as alive, and where its points end up. Each test adds an effect to a fresh
 * object, steps the world and compares counts or positions with hand-worked ones.
 */
namespace Engine.Tests;

public sealed class EffectTests : WorldTest
{
    /// <summary>
    /// A cycle lasts one second, so 2.55 s begin three of them: 3 bursts of 5 and 25 by rate.
    /// Without looping it is one burst and 10. The lifetime of 9 keeps any from dying before the
    /// count.
    /// </summary>
    [Theory]
    [InlineData(false, 256, 5 + 10)]
    [InlineData(true, 256, 3 * 5 + 25)]
    [InlineData(true, 12, 12)]
    public void Each_cycle_emits_its_burst_and_its_rate(bool loop, int most, int expected)
    {
        var emitter = Add(
            new ParticleEmitter
            {
                Burst = 5,
                Rate = 10,
                Lifetime = 9,
                Loop = loop,
                MaxParticles = most,
            }
        );

        emitter.Play();
        StepSeconds(2.55f);

        Assert.InRange(emitter.Particles.Count, expected - 1, expected);
        Assert.Equal(loop, emitter.IsEmitting);
    }

    [Fact]
    public void An_effect_lives_until_its_last_child_has_run_out()
    {
        var parent = Add(
            new ParticleEmitter
            {
                Burst = 1,
                Loop = true,
                Lifetime = 0.5f,
            }
        );
        var child = parent.SceneObject.AddChild("Child").Add(new ParticleEmitter { Burst = 1, Lifetime = 2 });
        parent.Play();
        Step();

        parent.Stop();
        // Stopping ends the emission, but the particle already out keeps the effect from being
        // stopped.
        Assert.False(parent.IsStopped);
        StepSeconds(1);
        // The parent's own particle is gone after 0.5 s, while the child's lasts 2 s and keeps the
        // whole effect alive.
        Assert.True(parent.IsStopped && parent.IsAlive() && child.IsPlaying);
        StepSeconds(1.1f);
        Assert.False(parent.IsAlive());
    }

    [Fact]
    public void Particles_fall_where_they_were_left_and_hold_still_while_paused()
    {
        var emitter = Add(
            new ParticleEmitter
            {
                Burst = 1,
                Speed = 0,
                Gravity = 10,
                Lifetime = 5,
            }
        );
        emitter.Play();
        // The particle has to be out before the emitter moves, to show that it does not follow.
        Step();
        emitter.Transform.Position = Vector3.Right;

        StepSeconds(0.5f);
        emitter.Pause();
        StepSeconds(3);
        emitter.Play();
        StepSeconds(0.5f);

        // One second of falling in total gives 10 / 2 = 5. Counting the pause would give 80.
        Near.Equal(new Vector3(0, -5, 0), Assert.Single(emitter.Particles).Position, tolerance: 0.1f);
    }

    [Fact]
    public void Effects_leave_the_games_random_numbers_alone()
    {
        var expected = Rng.Value;
        // Restarting begins the random sequence again, so the same first number is due unless the
        // emitter has drawn from it.
        Restart();

        Add(new ParticleEmitter()).Emit(10);

        Assert.Equal(expected, Rng.Value);
    }

    [Fact]
    public void A_trail_reaches_back_by_its_lifetime_and_starts_afresh_when_switched_on()
    {
        // With no width, the bounds measure length alone: 0.25 s is 15 steps of one unit.
        var trail = Add(new Trail { Lifetime = 0.25f, StartWidth = 0 });
        for (var frame = 0; frame < 60; frame++)
        {
            trail.Transform.Position += Vector3.Right;
            Step();
        }
        Assert.InRange(trail.Bounds.Size.X, 14, 15);

        trail.SceneObject.Active = false;
        trail.SceneObject.Active = true;
        Assert.Equal(0, trail.PointCount);
    }

    private static T Add<T>(T effect)
        where T : Renderer => new SceneObject("Effect").Add(effect);
}
