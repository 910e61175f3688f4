namespace Tumblix.Content;

/// <summary>The features that the cast's faces are made of, drawn on the rig's skull.</summary>
internal static class Faces
{
    public const float EyeYaw = 27;
    public const float EyePitch = -5;

    private static Ovoid Skull => Rig.Skull;

    public static Model Eyes(Color? iris = null, float size = 1) =>
        Eye(Skull, EyeYaw, EyePitch, iris ?? Paints.Grape, size)
        + Eye(Skull, -EyeYaw, EyePitch, iris ?? Paints.Grape, size);

    /// <summary>A big dark eye with a glow of colour at the bottom and two highlights.</summary>
    public static Model Eye(Ovoid on, float yaw, float pitch, Color iris, float size)
    {
        return Model
            .Of(
                Oval(0.078f, 0.1f, 14, default, layer: 3).Painted(Paints.Ink),
                Oval(0.054f, 0.046f, 10, new(0, -0.041f), layer: 4).Painted(iris, Paints.Ink),
                Oval(0.031f, 0.034f, 10, new(0.02f, 0.04f), layer: 5).Painted(Color.White),
                Oval(0.014f, 0.014f, 6, new(-0.028f, -0.035f), layer: 5).Painted(Color.White)
            )
            .Glowing();

        Model Oval(float x, float y, int sides, Vector2 centre, int layer) =>
            on.Patch(Outlines.Oval(x * size, y * size, sides, centre * size), yaw, pitch, layer);
    }

    public static Model Lashes() =>
        Skull
            .Stroke([new(0.04f, 0.07f), new(0.085f, 0.078f), new(0.115f, 0.105f)], EyeYaw, EyePitch)
            .Painted(Paints.Ink)
            .Paired();

    /// <summary>A positive slant looks determined, a negative one gentle.</summary>
    public static Model Brows(Color color, float slant = 0) =>
        Skull
            .Stroke([new(-0.05f, -slant), new(0, 0.012f), new(0.05f, slant)], EyeYaw, EyePitch + 21, 0.017f)
            .Painted(color)
            .Paired();

    public static Model Cheeks(Color? color = null) =>
        Skull.Spot(0.068f, 0.045f, 45, -21, layer: 2.5f).Painted(color ?? Paints.Blush).Glowing(0.4f).Paired();

    public static Model Nose(Color color, float size = 1) =>
        Ornaments.Blob(0.04f, 0.028f, 0.03f, sides: 8).Scaled(size).Painted(color).At(Skull.PointAt(0, -12));

    public static Model Smile(float radius = 0.07f) =>
        Skull.Stroke(Outlines.Arc(new(0, radius), radius, 215, 325, 6), 0, -23).Painted(Paints.Ink);

    /// <summary>The double curve under an animal's nose.</summary>
    public static Model Muzzle() =>
        Skull.Stroke(Outlines.Arc(new(0.04f, 0), 0.04f, 180, 340, 5), 0, -17.5f, 0.01f).Painted(Paints.Ink).Paired();

    /// <summary>A laughing mouth with a tongue.</summary>
    public static Model Laugh(float width = 0.07f, float pitch = -19) =>
        Skull
            .Patch([.. Outlines.Arc(default, 1, 180, 360, 8).Select(p => p * new Vector2(width, 0.085f))], 0, pitch, 3)
            .Painted(Paints.Wine)
        + Skull.Patch(Outlines.Oval(width * 0.55f, 0.024f, 8, new(0, -0.055f)), 0, pitch, 4).Painted(Paints.Blush);

    /// <summary>Two small pointed teeth for the top of a <see cref="Laugh"/>.</summary>
    public static Model Fangs(float apart, float pitch = -19) =>
        Skull
            .Patch([new(apart - 0.02f, 0), new(apart, -0.036f), new(apart + 0.02f, 0)], 0, pitch, 5)
            .Painted(Color.White)
            .Paired();
}
