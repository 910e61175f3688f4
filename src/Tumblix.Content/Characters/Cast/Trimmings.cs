using static Tumblix.Content.Ornaments;

namespace Tumblix.Content;

/// <summary>The body parts and bits of clothing that several characters share.</summary>
internal static class Trimmings
{
    /// <summary>A pointed ear with a lining on its front.</summary>
    public static Model Ear(float radius, float length, Color color, Color tip, Color lining) =>
        Petal(radius, length).Tipped(color, tip)
        + Petal(radius * 0.6f, length * 0.7f, sides: 6).Painted(lining).At(0, length * 0.12f, radius * 0.28f);

    /// <summary>A springy stalk with a ball on its end.</summary>
    public static Model Feeler(Vector3 end, Color stalk, Model ball) =>
        Solids.Tube(Bend(Vector3.Up * end.Y * 0.7f, end, 3), 0.02f, sides: 5).Painted(stalk) + ball.At(end);

    public static Model Head(Color color) => Rig.Skull.Solid.Painted(color.Darker(0.06f), color.Lighter(0.08f));

    public static Model Torso(Color color) => Rig.Torso.Solid.Painted(color, color.Darker(0.12f));

    public static Model Belly(Color color) => Rig.Torso.Spot(0.17f, 0.19f, 0, -8).Painted(color);

    public static Model Collar(Color color) => Solids.Torus(0.2f, 0.062f, 12, 5).At(0, 0.2f, 0).Painted(color);

    /// <summary>The loose ends that go with a <see cref="Collar"/>.</summary>
    public static Appendage ScarfEnds(Color color, Color tip) =>
        new(
            Petal(0.085f, 0.36f, 0.35f, 6).Tipped(color, tip).Turned(-135, -28, 0)
                + Petal(0.075f, 0.28f, 0.35f, 6).Tipped(color, tip).Turned(-130, -70, 0),
            new(0.1f, 0.21f, -0.21f)
        )
        {
            Give = 7,
        };

    public static Model Backpack(Color color, Color flap) =>
        Model.Of(
            Solids.Box(0.38f, 0.36f, 0.2f, 0.08f, steps: 2).At(0, 0, -0.3f).Painted(color),
            Solids.Box(0.4f, 0.16f, 0.23f, 0.06f).At(0, 0.11f, -0.305f).Painted(flap),
            Solids.Sphere(0.035f, 6).At(0, 0.04f, -0.42f).Painted(Paints.Gold)
        );

    /// <summary>A tail that wags from the seat.</summary>
    public static Appendage Tail(Model model, float wag = 14) =>
        new(model, new(0, -0.13f, -0.2f)) { Sway = new(0, wag, wag / 2), SwaysPerSecond = 1.1f };

    /// <summary>A pair of wings from the right one.</summary>
    public static Appendage[] Wings(Model right, float beatsPerSecond) =>
        new Appendage(right, new(0.08f, 0.08f, -0.25f))
        {
            Sway = new(0, 16, -5),
            SwaysPerSecond = beatsPerSecond,
            Give = 2,
        }.Paired();
}
