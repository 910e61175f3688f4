/*
 * Checks when particle listeners and wrappers raise their signals, using short one-shot bursts
 * built by Puff so that completion depends on the particle lifetime alone.
 */
namespace Nimbra.Tests;

public class ParticleListenerTests : WorldTest
{
    /// <summary>
    /// Grouped effects raise one signal together; otherwise each of the two watched effects raises
    /// its own.
    /// </summary>
    [Theory]
    [InlineData(true, "complete")]
    [InlineData(false, "complete complete")]
    public void The_topmost_effects_are_watched_until_those_below_them_have_finished(bool grouped, string expected)
    {
        // The listener is added before its effects, so it is built as a template: by the time
        // Instantiate enables it and it searches, they are already below it.
        var listener = Template
            .Build(
                "effects",
                root =>
                {
                    var listener = root.Add(
                        new MultipleParticlesListener { autoSearchOnEnable = true, grouped = grouped }
                    );
                    // The outer puff's particles last 0.2 s but the one nested in it lasts 1 s. At
                    // 0.8 s nothing may be complete, and only the two topmost effects are listed,
                    // not the nested third.
                    Puff(Puff(root, lifetime: 0.2f).SceneObject, lifetime: 1);
                    Puff(root, lifetime: 1);
                    return listener;
                }
            )
            .Instantiate();
        var log = new SignalLog().On(listener.onComplete, "complete");

        StepSeconds(0.8f);
        Assert.Equal((2, ""), (listener.particles.Length, log.Take()));
        StepSeconds(0.5f);
        Assert.Equal(expected, log.Take());
    }

    [Fact]
    public void A_burst_is_reported_as_one_emission_and_clearing_completes_at_once()
    {
        var host = new SceneObject("host");
        var wrapper = host.Add(new ParticlesWrapper { ps = Puff(host, lifetime: 5), autoEvents = true });
        var log = new SignalLog().On(wrapper.onComplete, "complete").On(wrapper.onStop, "stop");
        var emissions = 0;
        // The ten particles of the burst must reach this handler as one call. It is attached
        // before time advances, so the burst is still ahead.
        wrapper.OnEmit((_, _) => emissions++);
        StepSeconds(1);
        Assert.Equal((1, ""), (emissions, log.Take()));

        // The particles live 5 s and only 1 s has passed, so completion here comes from the
        // clearing, and it precedes the stop signal.
        wrapper.PlayOrClear(false);
        Step();
        Assert.Equal("complete stop", log.Take());
    }

    private static ParticleEmitter Puff(SceneObject parent, float lifetime) =>
        parent
            .AddChild("puff")
            .Add(
                new ParticleEmitter
                {
                    PlayOnEnable = true,
                    Loop = false,
                    Duration = 0.1f,
                    Rate = 0,
                    Burst = 10,
                    Lifetime = lifetime,
                }
            );
}
