using static Tumblix.Content.Faces;
using static Tumblix.Content.Paints;
using static Tumblix.Content.Trimmings;

namespace Tumblix.Content;

internal static partial class Cast
{
    public static Costume Frog()
    {
        var pad =
            Solids.Slab([default, .. Outlines.Arc(default, 0.33f, -50, 275, 12)], 0.045f, 0.015f).Painted(Leaf)
            + Flower(0.17f, Candy).At(0, 0.04f, 0.02f);
        var ring = Solids
            .Torus(0.31f, 0.1f, 16, 6)
            .PaintedByFace((point, _) => MathF.Abs(point.X * point.Z) < 0.35f * point.LengthSquared() ? Cherry : Snow);
        return new(Lime)
        {
            Head = Model.Of(
                Head(Lime),
                Skull.Spot(0.3f, 0.15f, 0, -36).Painted(Cream),
                Skull.Spot(0.08f, 0.07f, 160, 10).Painted(Leaf),
                Skull.Spot(0.06f, 0.05f, 198, -6).Painted(Leaf),
                Skull.Spot(0.04f, 0.04f, 192, 24).Painted(Leaf),
                Laugh(0.12f, -18),
                Cheeks()
            ),
            Eyes = Eyes(Teal, 1.15f) + Skull.Spot(0.112f, 0.135f, EyeYaw, EyePitch + 1, 2).Painted(Snow).Paired(),
            Body = Torso(Lime) + Belly(Cream) + ring.At(0, -0.13f, 0),
            Feet = Gold,
            OnHead = [new(pad.At(0, 0.06f, 0).Turned(-10, 0, -12), new(0.05f, 0.37f, -0.04f)) { Give = 1.2f }],
        };
    }

    public static Costume Penguin()
    {
        var coat = Color.Hex(0x41549E);
        return new(Azure)
        {
            Head = Model.Of(
                Head(coat),
                Skull.Spot(0.21f, 0.24f, 23, -13).Painted(Snow).Paired(),
                Petal(0.085f, 0.16f, 0.6f).Turned(96, 0, 0).At(0, -0.12f, 0.38f).Painted(Orange),
                Skull.Band(30, 90, 7).Painted(Cherry),
                Skull.Band(52, 63, 9).Painted(Snow),
                Solids.Torus(0.42f, 0.06f, 18, 5).Scaled(1.04f, 1.15f, 0.94f).At(0, 0.235f, 0).Painted(Snow),
                Cheeks()
            ),
            Eyes = Eyes(Azure),
            Body = Torso(coat) + Belly(Snow) + Collar(Gold),
            Limbs = coat,
            Hands = Cherry,
            Feet = Orange,
            OnHead = [new(Solids.Sphere(0.12f, 9).At(0, 0.13f, 0).Painted(Snow), new(0, 0.4f, 0)) { Give = 5 }],
            OnBody = [ScarfEnds(Gold, Cherry), Tail(Petal(0.13f, 0.24f, 0.4f, 6).Turned(-95, 0, 0).Painted(coat))],
        };
    }

    public static Costume Axolotl()
    {
        var (skin, frill) = (Color.Hex(0xFFB9D2), Color.Hex(0xF9509B));
        var gills = Model.Many(
            3,
            i =>
                Petal(0.075f, i == 1 ? 0.4f : 0.35f, 0.55f, 7)
                    .Painted(frill, Grape.Lighter())
                    .At(0, 0.04f, 0)
                    .Turned(0, 0, -28 - 38 * i)
        );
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
            OnBody = [Tail(tail.Turned(-76, 0, 0), wag: 26)],
        };
    }

    public static Costume Shark()
    {
        var hide = Color.Hex(0x4C9BEF);
        var fin = Petal(0.2f, 0.44f, 0.36f).Painted(hide, Cobalt).Turned(0, 90, 0);
        var flukes = Petal(0.1f, 0.32f, 0.45f, 6).Turned(0, 0, -52).Paired().At(0, 0.36f, 0).Painted(Cobalt);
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
                Brows(Cobalt, 0.014f),
                Cheeks()
            ),
            Eyes = Eyes(Azure),
            Body =
                Torso(hide)
                + Belly(Snow)
                + Rig.Torso.Band(-90, -12, 3).Painted(Orange)
                + Rig.Torso.Band(-18, -8, 5).Painted(Snow),
            OnBody = [Tail((Spike(0.14f, 0.48f, 8).Painted(hide) + flukes).Turned(-66, 0, 0), wag: 24)],
        };
    }
}
