/*
 * Makes the drawn shapes of drums, flowers and number blocks, with no colliders or route. Each is
 * built downwards from its upper face, so that it can be drawn at the point where the rider lands.
 * All three take hues from one palette but index it differently, so a change to the number of
 * colours must be checked against each.
 */
namespace Tumblix.Content;

/// <summary>The toys that a pogo rider lands on. The middle of the upper face is the origin.</summary>
internal static class PadModels
{
    private const int Sides = 20;

    /// <summary>Pastels, which no one will take for a signal's hue.</summary>
    private static readonly Color[] Colors =
    [
        Color.Hex(0x6FDDA8),
        Color.Hex(0x7FA8FF),
        Color.Hex(0xFF8FC7),
        Color.Hex(0xFFDD66),
    ];

    /// <summary>Its hue and the chevrons on its skin tell the combo that the next hop is spaced for.</summary>
    public static Model Drum(float radius, int combo)
    {
        const float depth = 1.7f;
        const int laces = 8;
        // There is no wrapping here, so the combo must be from 1 to 4.
        var hue = Colors[combo - 1];
        var hoop = Solids.Torus(radius - 0.04f, 0.16f, Sides, 5).Painted(Signals.Gold);
        // A lace slants 22.5 degrees round the shell on its way down. Mirrored, it makes a V 45
        // degrees wide, and eight of those close the circle in an unbroken zigzag.
        var lace = Solids
            .Tube([OnShell(0, -0.2f), OnShell(180f / laces, -depth)], 0.05f, sides: 4)
            .Painted(Signals.Chalk);
        // Centred on the skin whatever the combo: three chevrons lie at -0.46, 0 and 0.46 before
        // scaling, and two at -0.23 and 0.23.
        var chevrons = Model.Many(combo, i => Patterns.Chevron.At(0, 0, 0.46f * (i - (combo - 1) / 2f)));
        return Model.Of(
            Solids
                .Cylinder(radius - 0.1f, depth - 0.1f, 0, Sides)
                .Painted(hue.Darker(), hue)
                .At(0, -depth / 2 - 0.05f, 0),
            Patterns.Disc(radius - 0.1f, Sides).Painted(Signals.Chalk).At(0, -Patterns.Coat, 0),
            (chevrons.Scaled(radius * 0.62f) + Patterns.Ring(radius - 0.2f, 0.16f, Sides)).Painted(hue.Darker(0.1f)),
            hoop.At(0, -0.12f, 0) + hoop.At(0, -depth, 0),
            lace.Paired().Around(laces)
        );

        Vector3 OnShell(float degrees, float height) =>
            Quaternion.Euler(0, degrees, 0) * new Vector3(0, height, radius - 0.04f);
    }

    /// <summary>
    /// The index must not be negative. It picks one of the last three hues, never the first, and
    /// turns the stem by 70 degrees a flower so that neighbours in a row do not match.
    /// </summary>
    public static Model Flower(float radius, int index)
    {
        const int petals = 9;
        var (hue, leaf) = (Colors[1 + index % 3], Color.Hex(0x55C060));
        var petal = Solids
            .Cylinder(radius * 0.34f, 0.26f, 0.1f, 10)
            .Scaled(1, 1, 1.25f)
            .Painted(hue.Darker(0.1f), hue.Lighter(0.2f));
        var stem = Solids.Tube(
            [new(0, -0.4f, 0), new(0.3f, -1.8f, 0), new(-0.1f, -3.2f, 0), new(0.3f, -4.8f, 0)],
            0.3f,
            0.1f,
            6
        );
        var blade = Solids.Sphere(0.8f, 6).Scaled(1.2f, 0.16f, 0.6f).At(0.9f, 0, 0).Turned(0, 0, 25);
        // Petals overlap, so each is set at one of three heights 0.02 apart to keep their faces
        // from coinciding. As 9 is a multiple of 3, the last petal also differs from the first.
        return Model.Of(
            Model.Many(
                petals,
                i => petal.At(0, -0.17f - 0.02f * (i % 3), radius * 0.66f).Turned(0, 360f * i / petals, 0)
            ),
            Solids.Cylinder(radius * 0.56f, 0.3f, 0.1f, 14).Painted(Signals.Chalk).At(0, -0.13f, 0),
            Patterns.Star(radius * 0.36f, radius * 0.2f).Painted(hue).At(0, 0.02f + Patterns.Coat, 0),
            Solids.Dome(radius * 0.6f, 10).Scaled(1, -0.6f, 1).At(0, -0.3f, 0).Painted(leaf),
            (stem + blade.At(0.2f, -2, 0) + blade.Turned(0, 180, 0).At(0, -2.9f, 0))
                .Painted(leaf.Darker(), leaf)
                .Turned(0, 70 * index, 0)
        );
    }

    /// <summary>A nursery block with its number on three faces.</summary>
    public static Model Block(float size, int number)
    {
        // Hues repeat after four blocks, so block 5 has the hue of block 1. Numbers start at 1;
        // zero would give an index of -1.
        var hue = Colors[(number - 1) % Colors.Length];
        var panel = Solids
            .Decal(Outlines.RoundedRectangle(size * 0.76f, size * 0.76f, size * 0.12f, 2))
            .Painted(Signals.Chalk);
        var face = (
            panel.Turned(-90, 0, 0)
            // Half a coat in front of the panel, so that which of the two shows does not hang on rounding.
            + Numerals
                .Of(number)
                .Scaled(size * 0.48f, size * 0.48f, 0.3f)
                .Painted(hue.Darker(0.3f))
                .At(0, 0, -Patterns.Coat / 2)
        ).At(0, 0, -size / 2 - Patterns.Coat);
        var star = Patterns.Star(size * 0.3f, size * 0.15f).Painted(hue).At(0, Patterns.Coat, 0);
        // The block is built about its centre, with numbers on the -z face and the two beside it,
        // and then lowered so that the panel on top lies at height 0.
        return Model
            .Of(
                Solids.Box(new Vector3(size), 0.24f, 2).Painted(hue.Darker(0.2f), hue),
                Model.Many(3, i => face.Turned(0, 90 * (i - 1), 0)),
                (panel + star).At(0, size / 2 + Patterns.Coat, 0)
            )
            .At(0, -size / 2 - Patterns.Coat, 0);
    }
}
