/*
 * Creates the particle emitters for a racer's deaths, jumps, landings and boosts, and for its
 * board. The public methods choose a name and colours; Burst, Ring and BoardSmoke hold the
 * settings. Each call adds a new named child to the object it is given and returns that child's
 * emitter, so repeated calls pile up children.
 */
namespace Tumblix.Content;

/// <summary>The particle effects that racers carry. Each is added under an object that stands at the racer's feet.</summary>
internal static class RacerEffects
{
    /// <summary>
    /// Every Death emitter is handed this same array, so its entries must stay unchanged.
    /// </summary>
    private static readonly Color[] Party =
    [
        new(1, 0.36f, 0.5f),
        new(1, 0.82f, 0.25f),
        new(0.3f, 0.8f, 1),
        Color.White,
    ];
    private static readonly Color Dust = new(1, 0.97f, 0.9f);

    public static ParticleEmitter Death(SceneObject racer) => Burst(racer, "Death", Party);

    public static ParticleEmitter Shift(SceneObject racer) => Burst(racer, "Shift", [new(0.7f, 0.45f, 1), Color.White]);

    public static ParticleEmitter BoosterOn(SceneObject racer) =>
        Burst(racer, "Booster", [new(0.3f, 0.9f, 1), Color.White]);

    public static ParticleEmitter DoubleJump(SceneObject racer) => Ring(racer, "Double jump", new(0.5f, 0.9f, 1));

    public static ParticleEmitter PogoJump(SceneObject racer) => Ring(racer, "Hop", new(1, 0.9f, 0.5f));

    public static ParticleEmitter Landing(SceneObject racer) => Ring(racer, "Landing", Dust);

    /// <summary>
    /// Takes the deck, not the racer, and sits near its tail. Unlike the others it loops: 25
    /// particles a second living 0.35 seconds keep about nine in view.
    /// </summary>
    public static ParticleEmitter BoardSmoke(SceneObject deck) =>
        deck.AddChild("Smoke", new Vector3(0, 0.05f, -0.5f))
            .Add(
                new ParticleEmitter
                {
                    Loop = true,
                    Rate = 25,
                    Lifetime = 0.35f,
                    Speed = 0.8f,
                    Size = (0.1f, 0.22f),
                    StartColor = Dust,
                }
            );

    /// <summary>
    /// The racer's origin is at its feet, so half the body height centres the burst on the body.
    /// Drag slows the fast start and keeps the cloud compact.
    /// </summary>
    private static ParticleEmitter Burst(SceneObject racer, string name, Color[] palette) =>
        racer
            .AddChild(name, Vector3.Up * RacerBody.Height / 2)
            .Add(
                new ParticleEmitter
                {
                    Shape = EmitterShape.Sphere,
                    Burst = 30,
                    Lifetime = (0.4f, 0.7f),
                    Speed = (3, 7),
                    Drag = 3,
                    Size = (0.15f, 0.35f),
                    Palette = palette,
                }
            );

    /// <summary>
    /// Starts just above the feet. Without drag a particle would cover 3 times 0.3, or 0.9 units;
    /// drag keeps it below that, so raise speed or lifetime for a wider ring.
    /// </summary>
    private static ParticleEmitter Ring(SceneObject racer, string name, Color color) =>
        racer
            .AddChild(name, Vector3.Up * 0.1f)
            .Add(
                new ParticleEmitter
                {
                    Shape = EmitterShape.Ring,
                    Radius = 0.25f,
                    Burst = 10,
                    Lifetime = 0.3f,
                    Speed = 3,
                    Drag = 4,
                    Size = (0.12f, 0.25f),
                    StartColor = color,
                }
            );
}
