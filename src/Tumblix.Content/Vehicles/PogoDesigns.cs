/*
 * Builds each pogo stick as a frame, a colour and a separate spring that carries the foot. The
 * frame joins a pole, a handlebar with an ornament for its ends, footrests and usually a badge or
 * figure in front of the pole. Parts are modelled around their own origin, offset from the pole,
 * and only then set at a height with OnPole. Feet are modelled to stand at about y = 0, so a new
 * one should start from there too.
 */
using static Tumblix.Content.Ornaments;
using static Tumblix.Content.Paints;
using static Tumblix.Content.PogoFrame;

namespace Tumblix.Content;

/// <summary>
/// The six pogo sticks. Their riders hide the pole from behind, so the bar's ends and the foot tell them apart.
/// </summary>
internal static class PogoDesigns
{
    public static VehicleDesign Classic()
    {
        // Three streamers fan out from -115 to -159 degrees, from just below level to almost
        // straight down. Their colours are entries 0, 2 and 4 of Rainbow.
        var tassel = Model.Many(3, i => Petal(0.03f, 0.24f, 1, 5).Turned(0, 0, -115 - 22 * i).Painted(Rainbow[2 * i]));
        var frame = Model.Of(
            Pole(0.06f).Painted(Cherry),
            Handlebar(Steel, Cobalt, tassel.At(-0.05f, 0, 0)),
            Footrests(Tread(Cobalt), Cherry),
            (
                Solids.Cylinder(0.13f, 0.04f, 0.015f, 12).Turned(90, 0, 0).Painted(Snow)
                + Star(0.095f, 0.07f).Painted(Gold)
            )
                .At(0, 0, 0.07f)
                .OnPole(Grip.Y - 0.08f)
        );
        // The foot is 0.13 high and centred on its origin, so raising it by 0.065 stands it on
        // zero.
        return new(frame, Gold)
        {
            Spring = Coil(Gold, Solids.Cylinder(0.12f, 0.13f, 0.04f, 10).At(0, 0.065f, 0).Painted(Slate)),
        };
    }

    public static VehicleDesign Sweet()
    {
        // These rings take the place of a plain pole. Their height equals their spacing, 0.09, so
        // they stack without gaps, and the odd count makes both ends red.
        var cane = Model.Many(
            7,
            i =>
                Solids
                    .Cylinder(0.06f, 0.09f, 0, 8)
                    .Painted(i % 2 == 0 ? Cherry : Snow)
                    .OnPole(FootrestHeight + 0.09f * i)
        );
        // The quarter turn points the cone's tip into the ball and its wide end outwards, like a
        // twisted wrapper.
        var wrapped =
            Solids.Sphere(0.075f, 8).Painted(Candy)
            + Solids.Cone(0.075f, 0.12f, sides: 6).Turned(0, 0, 90).At(0.1f, 0, 0).Painted(Snow);
        var frame = Model.Of(
            cane,
            Handlebar(Snow, Mint, wrapped),
            Footrests(Mints(0.16f).At(0, -0.035f, 0), Snow),
            Mints(0.19f).Turned(90, 0, 0).At(0, 0, 0.09f).OnPole(Grip.Y - 0.1f)
        );
        return new(frame, Candy) { Spring = Coil(Candy, Solids.Dome(0.14f, 10).Painted(Mint)) };

        // The sine changes sign every 30 degrees, which gives six red and six white wedges, one
        // for each of the 12 sides: 15 degrees is red, 45 is white. The test reads x and z, so the
        // mint must be painted before it is turned upright.
        static Model Mints(float radius) =>
            Solids
                .Cylinder(radius, 0.07f, 0.025f, 12)
                .PaintedByFace((point, _) => MathF.Sin(6 * MathF.Atan2(point.Z, point.X)) > 0 ? Cherry : Snow);
    }

    public static VehicleDesign Daisy()
    {
        // A petal is tipped 80 degrees from upright before it is copied ten times, 36 degrees
        // apart. The finished bloom is tipped again below to face forwards.
        var bloom =
            Petal(0.055f, 0.2f, 0.35f, 5).At(0, 0.05f, 0).Turned(80, 0, 0).Around(10).Painted(Snow)
            + Blob(0.09f, 0.05f, 0.09f, 8).Painted(Gold);
        // Points are radius and height. The profile starts and ends on the axis, which closes the
        // pot, and the step from 0.13 to 0.155 makes the rim.
        var pot = Solids.Lathe(
            [default, new(0.1f, 0), new(0.13f, 0.12f), new(0.155f, 0.12f), new(0.155f, 0.18f), new(0, 0.18f)],
            10
        );
        var frame = Model.Of(
            Pole().Painted(Leaf),
            Handlebar(Leaf, Lime, Flower(0.13f, Candy).Turned(0, 0, -60)),
            Footrests(
                Petal(0.17f, 0.44f, 0.2f).Turned(0, 90, 0).Turned(0, 0, -90).At(-0.18f, -0.03f, 0).Painted(Leaf, Lime),
                Leaf
            ),
            bloom.Turned(80, 0, 0).At(0, 0, 0.09f).OnPole(Grip.Y - 0.12f)
        );
        return new(frame, Lime) { Spring = Coil(Lime, pot.Painted(Color.Hex(0xF07F4F))) };
    }

    public static VehicleDesign Flamingo()
    {
        var neck = Bend(new(0, -0.02f, 0.34f), new(0, 0.3f, 0.26f));
        // The head is modelled about its own centre and later placed on the neck's last point, so
        // it follows when the neck is reshaped. The beak's 112 degrees is 22 past level, which
        // makes it droop.
        var head = Model.Of(
            Solids.Sphere(0.1f, 9).Painted(Candy),
            Petal(0.055f, 0.22f, 1, 6).Tipped(Cream, Ink).Turned(112, 0, 0).At(0, 0, 0.04f),
            Solids.Sphere(0.022f, 5).At(0.075f, 0.03f, 0.05f).Painted(Ink).Paired()
        );
        // Each feather is 0.04 shorter and 28 degrees lower than the one before.
        var wing = Model
            .Many(3, i => Petal(0.06f, 0.3f - 0.04f * i, 0.4f, 5).Turned(0, 0, -55 - 28 * i))
            .Painted(Candy, Snow);
        var toes = Model.Many(3, i => Petal(0.07f, 0.26f, 0.6f, 5).Turned(90, 38 * (i - 1), 0)).At(0, 0.04f, -0.05f);
        var frame = Model.Of(
            Pole().Painted(Candy),
            Handlebar(Candy, Snow, wing.At(-0.06f, 0, 0)),
            Footrests(Tread(Teal), Candy),
            (
                Blob(0.15f, 0.14f, 0.15f).At(0, 0, 0.07f).Painted(Candy)
                + Solids.Tube(neck, 0.06f, 0.045f, 7).Painted(Candy)
                + head.At(neck[^1])
            ).OnPole(Grip.Y - 0.32f)
        );
        return new(frame, Candy) { Spring = Coil(Blush, toes.Painted(Orange)) };
    }

    public static VehicleDesign Rocket()
    {
        // The colour changes at 0.42, a height where the profile has a point, so the border
        // follows a clean ring around the hull.
        var hull = Solids
            .Lathe([default, new(0.09f, 0), new(0.14f, 0.2f), new(0.13f, 0.42f), new(0.08f, 0.58f), new(0, 0.7f)], 10)
            .PaintedByFace((point, _) => point.Y > 0.42f ? Cherry : Snow);
        var fin = Solids.Extrude([new(0, 0.1f), new(0, -0.1f), new(0.14f, -0.24f), new(0.16f, -0.02f)], 0.04f, 0.012f);
        // The flame serves as the foot: turned upside down and raised by its own length, 0.24, it
        // reaches down to zero.
        var flame = Petal(0.11f, 0.24f, 1).Painted(Gold, Cherry).Turned(180, 0, 0).At(0, 0.24f, 0).Glowing();
        var frame = Model.Of(
            Pole().Painted(Slate),
            Handlebar(Steel, Slate, Solids.Sphere(0.07f, 8).Painted(Azure).Glowing()),
            Footrests(Tread(Steel) + fin.At(0.11f, -0.04f, 0).Painted(Cherry), Slate),
            (hull + Blob(0.07f, 0.07f, 0.03f, 8).At(0, 0.3f, 0.125f).Painted(Azure).Glowing())
                .At(0, 0, 0.1f)
                .OnPole(FootrestHeight - 0.02f)
        );
        return new(frame, Orange) { Spring = Coil(Azure, flame) };
    }

    public static VehicleDesign Royal()
    {
        // Cut at unit size and scaled where it is used. Its tip lies at -1, so the foot scales it
        // by 0.14 and raises it by the same 0.14 to stand on the tip.
        var gem = Solids.Lathe([new(0, -1), new(1, 0.2f), new(0.6f, 0.7f), new(0, 0.7f)], 6).Faceted().Glowing(0.35f);
        // The brackets keep spike and pearl together, so both lean outwards by 15 degrees before
        // the five copies are set 72 degrees apart.
        var crown =
            Solids.Cone(0.11f, 0.09f, 0.13f, 10).Painted(Gold)
            + (Spike(0.045f, 0.12f, 4).Painted(Gold) + Solids.Sphere(0.026f, 5).At(0, 0.12f, 0).Painted(Snow))
                .Turned(15, 0, 0)
                .At(0, 0.04f, 0.095f)
                .Around(5);
        // The banner hangs down from y = 0, so placing it at Grip.Y puts its top edge level with
        // the grips.
        var banner = Solids.Extrude(
            [new(-0.14f, 0), new(-0.14f, -0.28f), new(0, -0.4f), new(0.14f, -0.28f), new(0.14f, 0)],
            0.03f,
            0.01f
        );
        var frame = Model.Of(
            Pole().Painted(Gold),
            Handlebar(Gold, Grape, crown.Scaled(0.75f).Turned(0, 0, -90).At(-0.02f, 0, 0)),
            Footrests(Blob(0.16f, 0.055f, 0.18f).At(0, -0.04f, 0).Painted(Grape), Gold),
            (banner.Painted(Grape) + gem.Scaled(0.085f).At(0, -0.17f, 0.02f).Painted(Cherry))
                .At(0, 0, 0.07f)
                .OnPole(Grip.Y)
        );
        return new(frame, Grape) { Spring = Coil(Gold, gem.Scaled(0.14f).At(0, 0.14f, 0).Painted(Azure.Lighter())) };
    }
}
