/*
 * Builds the particle emitters for what a racer does or what happens to it, such as dying,
 * shifting, landing or riding. Each method adds a new named child under the object it is given and
 * returns the emitter on it, so a second call makes a second emitter. The racer's effects take
 * their height from AtChest or AtFeet, and Poof layers stars with a cloud for the two that need
 * both.
 */
namespace Tumblix.Content;

/// <summary>
/// The particle effects that racers carry. Each is added under an object that stands at the racer's feet.
/// </summary>
internal static class RacerEffects
{
    private static readonly Color[] Dust = [Color.White, Paints.Cream];

    public static ParticleEmitter Death(SceneObject racer) => Poof(racer, "Death", Dust, Paints.Rainbow);

    public static ParticleEmitter Shift(SceneObject racer) =>
        Poof(racer, "Shift", [Paints.Grape.Lighter(), Paints.Candy.Lighter(), Color.White], [Paints.Gold]);

    public static ParticleEmitter Arrival(SceneObject racer) =>
        AtChest(racer, "Arrival").Add(Effects.Ring(Bits.Puff, 9, Dust));

    public static ParticleEmitter BoosterOn(SceneObject racer) =>
        AtChest(racer, "Booster").Add(Effects.Stars(Paints.Azure, Paints.Mint, Color.White));

    public static ParticleEmitter DoubleJump(SceneObject racer) =>
        AtFeet(racer, "Double jump").Add(Effects.Ring(Bits.Puff, 18, [Paints.Azure.Lighter(0.5f), Color.White]));

    public static ParticleEmitter PogoJump(SceneObject racer) =>
        AtFeet(racer, "Hop").Add(Effects.Ring(Bits.Star, 6, [Paints.Gold]));

    public static ParticleEmitter Landing(SceneObject racer) =>
        AtFeet(racer, "Landing").Add(Effects.Ring(Bits.Puff, 10, Dust));

    /// <summary>
    /// The child hangs from the deck, not from the racer's root, so the smoke trails from a point
    /// that moves and tilts with the board.
    /// </summary>
    public static ParticleEmitter BoardSmoke(SceneObject deck) =>
        deck.AddChild("Smoke", new Vector3(0, 0.05f, -0.5f))
            .Add(
                new ParticleEmitter
                {
                    Mesh = Bits.Puff,
                    SharedMaterial = Bits.Matte,
                    Palette = Dust,
                    Loop = true,
                    Rate = 22,
                    Radius = 0.25f,
                    Lifetime = (0.2f, 0.35f),
                    Speed = 0.8f,
                    Size = (0.12f, 0.24f),
                    SizeOverLife = Bits.Pop,
                }
            );

    /// <summary>
    /// The stars need an object of their own, a child of the cloud's, and only the cloud's emitter
    /// is returned. Callers hold the parent, and reach the stars through it.
    /// </summary>
    private static ParticleEmitter Poof(SceneObject racer, string name, Color[] cloud, Color[] stars)
    {
        var poof = AtChest(racer, name);
        poof.AddChild("Stars").Add(Effects.Stars(stars));
        return poof.Add(Effects.Cloud(cloud));
    }

    private static SceneObject AtChest(SceneObject racer, string name) =>
        racer.AddChild(name, Vector3.Up * RacerBody.Height / 2);

    private static SceneObject AtFeet(SceneObject racer, string name) => racer.AddChild(name, Vector3.Up * 0.1f);
}
