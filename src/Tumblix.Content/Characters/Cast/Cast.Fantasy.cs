/*
 * Models five fantasy costumes out of simple painted solids. Each method builds its more complex
 * parts as locals, then returns one Costume: Head, Eyes and Body hold the fixed models, while
 * OnHead and OnBody hold appendages, each a model with its attachment point and optional Give and
 * Sway. X runs to the side, Y up and Z to the front, so parts for the back have a negative Z or a
 * skull yaw of 180. Order matters in a chain: turning before moving spins a part about its own
 * origin, turning after moving swings it round the parent's.
 */
using static Tumblix.Content.Faces;
using static Tumblix.Content.Ornaments;
using static Tumblix.Content.Paints;
using static Tumblix.Content.Trimmings;

namespace Tumblix.Content;

internal static partial class Cast
{
    public static Costume Robot()
    {
        // The shaft is turned from Y to lie along Z, so it sticks out of the back. One ring set
        // 0.11 to the side is doubled by Paired into the two loops of the key's grip.
        var key =
            Solids.Cylinder(0.035f, 0.2f, 0, 6).Turned(90, 0, 0).At(0, 0, -0.1f)
            + Solids.Torus(0.085f, 0.036f, 10, 5).Turned(90, 0, 0).At(0.11f, 0, -0.21f).Paired();
        // A dark plate on the front of the skull that the mouth and eyes are laid over. The
        // mouth's arc runs from 215 to 325 degrees, centred on 270, the bottom of its circle,
        // which makes it a smile.
        var screen = Skull.Patch(Outlines.RoundedRectangle(0.68f, 0.42f, 0.16f, 4), 0, -8).Painted(Ink);
        return new(Mint)
        {
            Head = Model.Of(
                Head(Steel),
                screen,
                Skull.Stroke(Outlines.Arc(new(0, 0.07f), 0.07f, 215, 325, 4), 0, -24, 0.016f).Painted(Mint).Glowing(),
                Skull.Spot(0.04f, 0.022f, 35, -23, 3).Painted(Candy).Glowing().Paired(),
                Solids.Cylinder(0.15f, 0.14f, 0.04f, 10).Turned(0, 0, 90).At(0.49f, 0, 0).Painted(Orange).Paired(),
                Model
                    .Many(3, i => Skull.Patch(Outlines.RoundedRectangle(0.3f, 0.04f, 0.018f, 1), 180, 14 - 13 * i))
                    .Painted(Slate),
                Solids.Dome(0.1f, 8).At(0, 0.39f, 0).Painted(Orange)
            ),
            Eyes = (
                Skull.Spot(0.058f, 0.085f, 21, EyePitch, 3).Painted(Mint)
                + Skull.Spot(0.02f, 0.024f, 23, EyePitch + 5, 4).Painted(Snow)
            )
                .Glowing()
                .Paired(),
            Body =
                Solids.Box(0.54f, 0.52f, 0.48f, 0.15f, 2).Painted(Teal)
                + Star(0.1f, 0.04f).At(0, 0, 0.245f).Painted(Gold).Glowing(0.6f),
            Limbs = Slate,
            Hands = Orange,
            Feet = Orange,
            OnHead =
            [
                new(
                    Feeler(new(0, 0.26f, 0), Slate, Solids.Sphere(0.07f, 8).Painted(Cherry).Glowing(0.7f)),
                    new(0, 0.45f, 0)
                )
                {
                    Give = 5,
                },
            ],
            OnBody =
            [
                new(key.Painted(Gold), new(0, 0, -0.22f))
                {
                    // The key does not give; it only turns about Z, the axis its shaft lies on. At
                    // 0.25 sways per second, one sway takes four seconds.
                    Give = 0,
                    Sway = new(0, 0, 170),
                    SwaysPerSecond = 0.25f,
                },
            ],
        };
    }

    public static Costume Alien()
    {
        // The colour test sees the tank's own coordinates, before At moves it onto the back, so
        // the red part starts 0.1 above the tank's origin wherever the tank is put.
        var tank = Solids.Capsule(0.105f, 0.42f, 8).PaintedByFace((point, _) => point.Y > 0.1f ? Cherry : Steel);
        // A petal grows up Y, so half a turn about X makes the flame point down. Its appendage
        // below uses the same X and Z as the tank, 0.115 and -0.32; move both together.
        var flame = Petal(0.075f, 0.24f, 1, 6).Painted(Gold, Orange).Turned(180, 0, 0).Glowing();
        var planet =
            Solids.Sphere(0.1f, 8).Painted(Candy) + Solids.Torus(0.17f, 0.02f, 12, 3).Turned(15, 0, 20).Painted(Gold);
        return new(Mint)
        {
            Head = Model.Of(
                Head(Mint),
                Petal(0.11f, 0.36f).Tipped(Mint, Teal).Turned(0, 12, -72).At(0.38f, 0, 0).Paired(),
                Model.Many(3, i => Skull.Spot(0.055f, 0.055f, 155 + 25 * i, i == 1 ? 28 : 8)).Painted(Teal),
                Laugh(0.045f, -22),
                Cheeks()
            ),
            Eyes =
                Eyes(Grape, 1.2f)
                + Skull.Spot(0.05f, 0.06f, 0, 19, 3).Painted(Ink)
                + Skull.Spot(0.02f, 0.02f, 1.5f, 22, 4).Painted(Snow).Glowing(),
            Body = Model.Of(
                Torso(Snow),
                Collar(Grape),
                Rig.Torso.Band(-30, -14).Painted(Grape),
                Rig.Torso.Spot(0.05f, 0.05f, 0, 10).Painted(Cherry),
                tank.At(0.115f, 0.02f, -0.32f).Paired()
            ),
            Limbs = Snow,
            Hands = Grape,
            Feet = Grape,
            OnHead = [new(Feeler(new(0.04f, 0.28f, 0), Teal, planet), new(0, 0.39f, 0)) { Give = 5 }],
            OnBody = new Appendage(flame, new(0.115f, -0.15f, -0.32f))
            {
                Give = 7,
                Sway = new(6, 0, 6),
                SwaysPerSecond = 9,
            }.Paired(),
        };
    }

    public static Costume Unicorn()
    {
        var coat = Color.Hex(0xF6EDFF);
        // Six rings narrow from radius 0.085 by 0.017 each, so the last closes at the axis. The
        // colour test undoes the height formula to find the ring: at Y = 0.1, 0.12 / 0.075 is 1.6,
        // cut to 1, which is odd and gives Cream. The numbers 0.075 and 0.02 must therefore match
        // in both places.
        var horn = Solids
            .Lathe(Enumerable.Range(0, 6).Select(i => new Vector2(0.085f - 0.017f * i, 0.075f * i - 0.02f)), 7)
            .PaintedByFace((point, _) => (int)((point.Y + 0.02f) / 0.075f) % 2 == 0 ? Gold : Cream);
        // Tufts run down the back of the head at pitches 98, 73, 48, 23, -2 and -27; the first
        // lies just past the crown. Each takes its own Rainbow entry, so Rainbow needs at least
        // six.
        var mane = Model.Many(
            6,
            i => Skull.Plant(Blob(0.135f, 0.11f, 0.13f, 7), 180, 98 - 25 * i).Painted(Rainbow[i].Lighter(0.2f))
        );
        // Three strands fan out at -30, 0 and 30 degrees, using Rainbow entries 0, 2 and 4 so that
        // neighbours differ clearly.
        var tail = Model.Many(
            3,
            i => Petal(0.095f, 0.52f, 0.9f, 6).Turned(-96, 30 * (i - 1), 0).Painted(Rainbow[2 * i].Lighter(0.25f))
        );
        var wing = Model.Many(2, i => Petal(0.09f, 0.46f - 0.1f * i, 0.3f, 6).Turned(0, 15, -66 - 28 * i));
        return new(coat)
        {
            Head = Model.Of(
                Head(coat),
                Skull.Plant(horn, 0, 50),
                mane,
                Petal(0.11f, 0.36f, 0.6f, 7).Turned(-28, 0, -112).At(0.02f, 0.33f, 0.24f).Painted(Candy),
                Skull.Spot(0.15f, 0.095f, 0, -24).Painted(Candy.Lighter(0.6f)),
                Smile(),
                Cheeks()
            ),
            Eyes = Eyes(Grape) + Lashes(),
            Body = Torso(coat) + Rig.Torso.Patch(Outlines.Star(0.1f, 0.05f), 0, 0).Painted(Candy),
            Hands = Grape.Lighter(),
            Feet = Grape.Lighter(),
            OnHead = new Appendage(
                Ear(0.1f, 0.28f, coat, coat, Blush).Turned(0, 0, -30),
                new(0.29f, 0.26f, 0)
            ).Paired(),
            OnBody = [Tail(tail), .. Wings(wing.Painted(Azure.Lighter(0.55f)), 1.5f)],
        };
    }

    public static Costume Dragon()
    {
        var scales = Color.Hex(0xF9544F);
        // The outline starts and ends at X = 0, the root of the wing. The points at 0.46 and 0.3
        // are the notches between the tips of the trailing edge.
        var wing = Solids.Extrude(
            [
                new(0, 0.04f),
                new(0.26f, 0.26f),
                new(0.6f, 0.16f),
                new(0.46f, 0.04f),
                new(0.48f, -0.12f),
                new(0.3f, -0.06f),
                new(0.22f, -0.19f),
                new(0, -0.08f),
            ],
            0.03f,
            0.01f
        );
        // Follows the first three points of the wing outline, running 0.02 past its tip. If that
        // upper edge changes, this path must change with it.
        var bone = Solids.Tube([new(0, 0.04f, 0), new(0.26f, 0.26f, 0), new(0.62f, 0.16f, 0)], 0.04f, 0.018f, 5);
        // Kept as a list of points because the tail's golden tip is placed at its last one,
        // tail[^1], and so follows when the bend is altered.
        var tail = Bend(new(0, -0.12f, -0.34f), new(0.3f, 0.02f, -0.48f));
        return new(scales)
        {
            Head = Model.Of(
                Head(scales),
                Solids
                    .Tube(Bend(new(0.1f, 0.12f, 0), new(0.07f, 0.32f, -0.08f), 4), 0.085f, 0.012f, 7)
                    .At(0.23f, 0.29f, 0)
                    .Painted(Cream)
                    .Paired(),
                Model.Many(5, i => Skull.Plant(Spike(0.085f, 0.15f), 180, 105 - 31 * i)).Painted(Gold),
                Skull.Spot(0.2f, 0.11f, 0, -27).Painted(Color.Hex(0xFFC79A)),
                Laugh(0.09f, -21),
                Fangs(0.055f, -21),
                Brows(Wine, 0.016f),
                Cheeks(Orange.Lighter())
            ),
            Eyes = Eyes(Gold),
            Body = Torso(scales) + Belly(Gold.Lighter()),
            OnHead = new Appendage(
                Petal(0.08f, 0.24f, 0.4f, 6).Turned(0, 20, -70).Painted(Gold),
                new(0.42f, 0.04f, 0)
            ).Paired(),
            OnBody =
            [
                Tail(
                    Solids.Tube(tail, 0.13f, 0.035f).Painted(scales)
                        + Petal(0.1f, 0.22f, 0.5f, 6).Turned(-25, 0, -55).At(tail[^1]).Painted(Gold),
                    wag: 20
                ),
                .. Wings((wing.Painted(Orange, Gold) + bone.Painted(scales.Darker())).Turned(0, 20, 0), 1.6f),
            ],
        };
    }

    /// <summary>The shifter's form: a small sun in a mask and a cape.</summary>
    public static Costume StarHero()
    {
        // Rays stand 36 degrees apart from -108 to 108, which leaves the underside free for the
        // body. Odd ones are longer, so the middle ray, i = 3 at angle 0, is a long one. At must
        // come before Turned: each ray is pushed out by 0.3 and then swung round the centre.
        var rays = Model.Many(
            7,
            i =>
                Petal(0.15f, i % 2 == 0 ? 0.36f : 0.46f, 0.6f, 6)
                    .Painted(Gold, Orange)
                    .At(0, 0.3f, 0)
                    .Turned(0, 0, 36 * (i - 3))
        );
        // The top edge lies on Y = 0, so the cape hangs from its origin, and the tilt of 22
        // degrees and the sway both hinge at the shoulders.
        var cape = Solids.Extrude(
            [
                new(-0.17f, 0),
                new(-0.38f, -0.56f),
                new(-0.18f, -0.52f),
                new(0, -0.6f),
                new(0.18f, -0.52f),
                new(0.38f, -0.56f),
                new(0.17f, 0),
            ],
            0.04f,
            0.015f
        );
        // The last argument rises from mask band to eye surround to eye white, 1, 1.5 and 2.3, in
        // the order in which they cover one another. Surrounds and whites are placed by EyeYaw and
        // EyePitch to stay with the eyes.
        return new(Gold)
        {
            Head = Model.Of(
                Head(Gold).Glowing(0.5f),
                rays.Scaled(1.1f, 1, 1).Glowing(0.7f),
                Skull.Band(-11, 7, 1).Painted(Grape),
                Skull.Spot(0.16f, 0.145f, EyeYaw, EyePitch + 1, 1.5f).Painted(Grape).Paired(),
                Skull.Spot(0.095f, 0.11f, EyeYaw, EyePitch, 2.3f).Painted(Snow).Glowing().Paired(),
                Laugh(0.085f, -25)
            ),
            Eyes = Eyes(Azure, 0.92f),
            Body = Torso(Snow) + Collar(Grape) + Star(0.12f, 0.05f).At(0, -0.02f, 0.255f).Painted(Gold).Glowing(),
            Limbs = Snow,
            Feet = Grape,
            OnHead = new Appendage(
                Petal(0.06f, 0.28f, 0.3f, 6).Turned(-115, -40, 0).Painted(Grape),
                new(0, -0.02f, -0.42f)
            )
            {
                Give = 6,
            }.Paired(),
            OnBody =
            [
                new(
                    (
                        cape.Painted(Candy, Grape) + Star(0.13f, 0.06f).At(0, -0.3f, -0.005f).Painted(Gold).Glowing()
                    ).Turned(22, 0, 0),
                    new(0, 0.22f, -0.23f)
                )
                {
                    Give = 5,
                    Sway = new(4, 0, 3),
                    SwaysPerSecond = 1.6f,
                },
            ],
        };
    }
}
