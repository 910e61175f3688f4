/*
 * Models a frog, a penguin, an axolotl and a shark as costumes. Each method builds parts round
 * their own origin, then turns and moves them into place in the returned Costume. Extra ovoids
 * serve as local surfaces, such as the frog's eye bumps and the penguin's hat, and carry details
 * by yaw and pitch just as the skull does. Where two parts must meet, they share a local or repeat
 * the same coordinates, and those have to be changed together.
 */
using static Tumblix.Content.Faces;
using static Tumblix.Content.Ornaments;
using static Tumblix.Content.Paints;
using static Tumblix.Content.Trimmings;

namespace Tumblix.Content;

internal static partial class Cast
{
    public static Costume Frog()
    {
        // Bluer than any lawn, so that it stands out on one.
        var skin = Color.Hex(0x1FC9A0);
        var bump = new Ovoid(new(0.19f), Sides: 12);
        // Centre of the right-hand or left-hand bump, depending on the sign of X. The bumps, the
        // eyeballs and EyeHeight all read it, so the eyes move as one.
        var socket = new Vector3(0.27f, 0.31f, 0.15f);
        // The arc covers 330 of 360 degrees, and the leading default point is the circle's centre,
        // so the outline leaves out a wedge of 30 degrees: the notch of a lily pad.
        var pad =
            Solids.Slab([default, .. Outlines.Arc(default, 0.3f, -55, 275, 12)], 0.045f, 0.015f).Painted(Lime)
            + Flower(0.19f, Candy).At(0, 0.04f, 0.02f);
        // On an axis X * Z is 0, which gives Cherry; on a diagonal it is half the squared length,
        // above 0.35, which gives Snow. That makes four patches of each, and comparing with the
        // squared length keeps them the same at any ring size.
        var ring = Solids
            .Torus(0.31f, 0.1f, 16, 6)
            .PaintedByFace((point, _) => MathF.Abs(point.X * point.Z) < 0.35f * point.LengthSquared() ? Cherry : Snow);
        return new(skin)
        {
            Head = Model.Of(
                Head(skin),
                bump.Solid.Painted(skin.Lighter(0.08f)).At(socket).Paired(),
                Skull.Spot(0.32f, 0.17f, 0, -28).Painted(Gold.Lighter(0.65f)),
                Model
                    .Many(
                        5,
                        i => Skull.Spot(0.06f - i % 2 * 0.02f, 0.055f - i % 2 * 0.02f, 124 + 28 * i, 2 - i % 2 * 18)
                    )
                    .Painted(skin.Darker(0.35f)),
                Skull.Spot(0.012f, 0.014f, 5, 8).Painted(Leaf.Darker()).Paired(),
                Laugh(0.15f, -6),
                Skull.Spot(0.08f, 0.052f, 42, -4, 2).Painted(Blush).Paired()
            ),
            Eyes = Eyeball(1) + Eyeball(-1),
            EyeHeight = socket.Y,
            Body = Torso(skin) + Belly(Gold.Lighter(0.65f)) + ring.At(0, -0.13f, 0),
            Feet = Gold,
            OnHead = [new(pad.At(0, 0.05f, 0).Turned(-36, 0, 0), new(0, 0.32f, -0.24f)) { Give = 1.2f }],
        };

        // Takes 1 or -1 as side, which flips the yaws and the socket's X. The with expression
        // copies the vector, so the shared socket stays as it was.
        Model Eyeball(int side) =>
            (
                bump.Spot(0.13f, 0.145f, 6 * side, 4).Painted(Snow).Glowing(0.7f) + Eye(bump, 2 * side, 2, Teal, 1.08f)
            ).At(socket with { X = socket.X * side });
    }

    public static Costume Penguin()
    {
        var coat = Color.Hex(0x41549E);
        var crown = new Ovoid(new(0.44f, 0.36f, 0.4f), Sides: 16);
        // One diamond is drawn at the front and Around(10) repeats it every 36 degrees.
        var hat =
            crown.Band(0, 90, 0).Painted(Cherry)
            + crown
                .Patch([new(0.05f, 0), new(0, 0.06f), new(-0.05f, 0), new(0, -0.06f)], 0, 30)
                .Around(10)
                .Painted(Snow);
        // The hat sits at 0.22 and its crown is 0.36 high, so its top is at 0.58. The bobble is
        // attached at 0.53, slightly inside, so that no gap opens when it gives.
        return new(Azure)
        {
            Head = Model.Of(
                Head(coat),
                Skull.Spot(0.21f, 0.24f, 23, -13).Painted(Snow).Paired(),
                Petal(0.085f, 0.16f, 0.6f).Turned(96, 0, 0).At(0, -0.12f, 0.38f).Painted(Orange),
                hat.At(0, 0.22f, 0),
                Solids.Torus(0.42f, 0.06f, 18, 5).Scaled(1.04f, 1.15f, 0.94f).At(0, 0.235f, 0).Painted(Snow),
                Cheeks()
            ),
            Eyes = Eyes(Azure),
            Body = Torso(coat) + Belly(Snow) + Collar(Gold),
            Limbs = coat,
            Hands = Cherry,
            Feet = Orange,
            OnHead = [new(Solids.Sphere(0.12f, 9).At(0, 0.13f, 0).Painted(Snow), new(0, 0.53f, 0)) { Give = 5 }],
            OnBody = [ScarfEnds(Gold, Cherry), Tail(Petal(0.13f, 0.24f, 0.4f, 6).Turned(-95, 0, 0).Painted(coat))],
        };
    }

    public static Costume Axolotl()
    {
        var (skin, frill) = (Color.Hex(0xFFB9D2), Color.Hex(0xF9509B));
        // Three gills fan out at -28, -66 and -104 degrees, the middle one longest. Only one side
        // is built; Paired supplies the other.
        var gills = Model.Many(
            3,
            i =>
                Petal(0.075f, i == 1 ? 0.4f : 0.35f, 0.55f, 7)
                    .Painted(frill, Grape.Lighter())
                    .At(0, 0.04f, 0)
                    .Turned(0, 0, -28 - 38 * i)
        );
        // A full petal forms the core, and a wide flat one turned by 90 degrees about Y stands on
        // edge as the fin.
        var tail = Petal(0.1f, 0.52f, 1).Painted(skin) + Petal(0.19f, 0.64f, 0.16f).Turned(0, 90, 0).Painted(frill);
        return new(skin)
        {
            Head = Model.Of(
                Head(skin),
                Model.Many(3, i => Skull.Spot(0.03f, 0.03f, 14 * (i - 1), i == 1 ? 32 : 25)).Painted(Snow),
                Model.Many(3, i => Skull.Plant(Blob(0.028f, 0.07f, 0.1f, 6), 180, 55 - 30 * i)).Painted(frill),
                Smile(0.13f),
                Cheeks(frill.Lighter(0.2f))
            ),
            Eyes = Eyes(Teal),
            Body = Torso(skin) + Belly(Snow),
            OnHead = new Appendage(gills, new(0.37f, 0.1f, -0.04f)) { Give = 4, Sway = new(0, 8, 5) }.Paired(),
            OnBody = [Tail(tail.Turned(-52, -30, 0), wag: 26)],
        };
    }

    public static Costume Shark()
    {
        var hide = Color.Hex(0x4C9BEF);
        // The quarter turn about Y sets the flat petal edge-on to the front, as a back fin. The
        // later turn by -32 about X leans it backwards.
        var fin = Petal(0.22f, 0.52f, 0.42f).Painted(hide, Cobalt.Darker(0.15f)).Turned(0, 90, 0);
        // Paired comes before At, while both halves still meet at the origin. The pair is then
        // lifted to 0.36, near the end of the tail spike, and turned along with it.
        var flukes = Petal(0.1f, 0.32f, 0.45f, 6)
            .Turned(0, 0, -52)
            .Paired()
            .At(0, 0.36f, 0)
            .Painted(Cobalt.Darker(0.15f));
        // Built lying flat with Y as its outward side, because Plant stands a part's Y axis on the
        // surface. It is planted at pitch 31, within the strap's band of 24 to 34.
        var goggle =
            Solids.Torus(0.095f, 0.03f, 10, 4).Painted(Gold)
            + Blob(0.09f, 0.035f, 0.09f, 8).Painted(Azure.Lighter(0.6f));
        // The mouthpiece end is the first point; the orange cap repeats the coordinates of the
        // last one.
        var snorkel =
            Solids.Tube(Bend(new(0.2f, 0, -0.1f), new(0.15f, 0.62f, -0.16f)), 0.04f, sides: 6).Painted(Gold)
            + Solids.Cylinder(0.058f, 0.11f, 0, 7).At(0.15f, 0.62f, -0.16f).Painted(Orange);
        // The white belt spans -18 to -8 and so overlaps the top of the trunks, which end at -12.
        // Its last argument of 5 against 3 keeps it above them.
        return new(hide)
        {
            Head = Model.Of(
                Head(hide),
                Skull.Spot(0.36f, 0.17f, 0, -35).Painted(Snow),
                fin.Turned(-32, 0, 0).At(0, 0.27f, -0.06f),
                Model.Many(3, i => Skull.Spot(0.013f, 0.075f, 76 + 10 * i, -6)).Painted(Cobalt).Paired(),
                Laugh(0.135f),
                Fangs(0.035f),
                Fangs(0.09f),
                Skull.Band(24, 34, 3).Painted(Gold),
                Skull.Plant(goggle.At(0, 0.025f, 0), 18, 31).Paired(),
                snorkel.At(0.4f, -0.12f, 0.14f),
                Cheeks()
            ),
            Eyes = Eyes(Azure),
            Body =
                Torso(hide)
                + Belly(Snow)
                + Rig.Torso.Band(-90, -12, 3).Painted(Orange)
                + Rig.Torso.Band(-18, -8, 5).Painted(Snow),
            OnBody = [Tail((Spike(0.13f, 0.48f, 8).Painted(hide) + flukes).Turned(-48, 0, 0), wag: 24)],
        };
    }
}
