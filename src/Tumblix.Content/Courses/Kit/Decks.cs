/*
 * Builds only the look of floors, by stacking painted solids downwards from y = 0; nothing here
 * adds a collider. Slab and Disc colour their layers from a theme, while Plate and RoundPlate
 * derive every shade from one hue, and Moving and Vanishing merely choose the hue and pattern for
 * Plate. Rectangular floors get their rounded layers from Layer, round ones their rims from Band
 * and their facet count from SidesFor. Nothing is kept between calls, so a model depends only on
 * its arguments.
 */
namespace Tumblix.Content;

/// <summary>The models of floors, layered like cakes. The middle of the upper face is the origin.</summary>
internal static class Decks
{
    /// <summary>Paint lies at the collider's height, and the top layer this far beneath it.</summary>
    private const float Top = -Patterns.Coat;

    /// <summary>A safe floor: a checked top, a bright lip, a body and a tapering keel.</summary>
    public static Model Slab(Theme theme, float width, float length)
    {
        // The keel deepens with the shorter side but stays between 0.4 and 1.5: a 4 by 10 floor
        // gets 1, and from 6 upwards it is always 1.5.
        var keel = Scalar.Clamp(MathF.Min(width, length) * 0.25f, 0.4f, 1.5f);
        var taper = MathF.Min(width, length) * 0.32f;
        // The lip reaches 0.12 past the given size on each side. The body spans -0.33 to -1.03 and
        // the keel starts at -0.9, so they overlap and leave no slit. Warping comes before the
        // keel is lowered, so y = 0 is still its own middle there: only the lower corners move
        // inwards, by 0.6 of the taper, or about 0.77 for a shorter side of 4.
        return Model.Of(
            Layer(width - 0.3f, length - 0.12f, Top, 0.3f).Painted(theme.Floor.Top),
            Patterns.Checks(width - 0.8f, length - 0.62f).Painted(theme.Floor.Tile),
            Patterns.Strewn(theme.Inlay(), width - 0.8f, length - 0.62f),
            Layer(width + 0.24f, length + 0.24f, -0.11f, 0.34f).Painted(theme.Floor.Accent),
            Solids
                .Box(width - 0.2f, 0.7f, length - 0.2f, 0.16f)
                .Painted(theme.Floor.Side.Darker(0.15f), theme.Floor.Side)
                .At(0, -0.68f, 0),
            Solids
                .Box(width - 0.6f, keel, length - 0.6f, 0.16f)
                .Warped(point =>
                    point.Y > 0
                        ? point
                        : point - new Vector3(MathF.Sign(point.X), 0, MathF.Sign(point.Z)) * taper * 0.6f
                )
                .Painted(theme.Floor.Underside.Darker(), theme.Floor.Underside)
                .At(0, -0.9f - keel / 2, 0)
        );
    }

    /// <inheritdoc cref="Slab"/>
    public static Model Disc(Theme theme, float radius)
    {
        // The fixed 1 keeps the tip below the profile's ring at -0.95 even on a small disc. Radius
        // 2 gives a depth of 2.4, and the cap holds it at 3 for large ones.
        var (sides, keel) = (SidesFor(radius), 1 + MathF.Min(radius * 0.7f, 2));
        return Model.Of(
            Solids
                .Lathe(
                    [new(radius - 0.1f, -0.2f), new(radius - 0.12f, -0.1f), new(radius - 0.22f, Top), new(0, Top)],
                    sides
                )
                .Painted(theme.Floor.Top),
            Patterns.Ring(radius * 0.72f, radius * 0.24f, sides).Painted(theme.Floor.Tile),
            Patterns.Star(radius * 0.34f, radius * 0.18f).Painted(theme.Floor.Accent),
            Band(radius + 0.14f, -0.11f, 0.34f, sides).Painted(theme.Floor.Accent),
            Solids
                .Lathe(
                    [
                        new(0, -keel),
                        new(radius * 0.35f, 0.15f - keel),
                        new(radius * 0.85f, -0.95f),
                        new(radius - 0.1f, -0.45f),
                    ],
                    sides
                )
                .Painted(theme.Floor.Underside, theme.Floor.Side)
        );
    }

    /// <summary>A thin floor in a signal's hue, with that signal's pattern on it.</summary>
    public static Model Plate(Color hue, float width, float length, Model pattern) =>
        Model.Of(
            Layer(width - 0.08f, length - 0.08f, Top, 0.3f).Painted(hue),
            pattern.Painted(hue.Lighter(0.8f)),
            Layer(width + 0.08f, length + 0.08f, -0.17f, 0.2f).Painted(hue.Lighter(0.6f)),
            Solids.Box(width - 0.3f, 0.4f, length - 0.3f, 0.16f).Painted(hue.Darker(0.35f)).At(0, -0.48f, 0)
        );

    /// <inheritdoc cref="Plate"/>
    public static Model RoundPlate(Color hue, float radius, Model pattern)
    {
        var sides = SidesFor(radius);
        // The underside's outer edge, at -0.35, ends inside the rim, which reaches down to -0.37
        // and so hides it.
        return Model.Of(
            Solids.Cylinder(radius - 0.04f, 0.3f, 0.1f, sides).Painted(hue).At(0, Top - 0.15f, 0),
            pattern.Painted(hue.Lighter(0.8f)),
            Band(radius + 0.06f, -0.17f, 0.2f, sides).Painted(hue.Lighter(0.6f)),
            Solids
                .Lathe([new(0, -1), new(radius * 0.7f, -0.75f), new(radius - 0.15f, -0.35f)], sides)
                .Painted(hue.Darker(0.35f))
        );
    }

    /// <summary>A plate that moves along its z axis, or along x if it goes sideways.</summary>
    public static Model Moving(float width, float length, bool sideways = false) =>
        Plate(
            Signals.Moves,
            width,
            length,
            Patterns.BothWays(MathF.Min(width, length)).Turned(0, sideways ? 90 : 0, 0)
        );

    public static Model Vanishing(float width, float length) =>
        Plate(Signals.Vanishes, width, length, Patterns.Dots(width - 0.5f, length - 0.5f));

    private static int SidesFor(float radius) => radius < 2 ? 16 : 24;

    private static Model Layer(float width, float length, float top, float height)
    {
        // A third of the shorter side at most, so that two corners always fit along it: a side of
        // 0.9 gets 0.3, and from 1.35 on the full 0.45 applies.
        var corner = MathF.Min(0.45f, MathF.Min(width, length) / 3);
        return Solids
            .Slab(Outlines.RoundedRectangle(width, length, corner, steps: 2), height, 0.09f)
            .At(0, top - height / 2, 0);
    }

    /// <summary>
    /// The profile runs from bottom to top and is widest between 30% and 70% of the height, which
    /// bevels both edges.
    /// </summary>
    private static Model Band(float radius, float top, float height, int sides) =>
        Solids.Lathe(
            [
                new(radius - 0.25f, top - height),
                new(radius, top - height * 0.7f),
                new(radius, top - height * 0.3f),
                new(radius - 0.2f, top),
            ],
            sides
        );
}
