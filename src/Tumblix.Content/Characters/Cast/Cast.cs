/*
 * Models the fox, bunny, cat, panda and bee, and holds the Skull shorthand that the whole partial
 * class uses. A method takes no arguments and returns a new Costume, with locals for parts that
 * need several steps or are used twice. Markings are laid on the skull or torso by yaw and pitch,
 * with 0 at the front and 180 at the back. Ears, tails and wings are appendages instead, modelled
 * round their own origin and attached at a point, so that they can move apart from the body.
 */
using static Tumblix.Content.Faces;
using static Tumblix.Content.Ornaments;
using static Tumblix.Content.Paints;
using static Tumblix.Content.Trimmings;

namespace Tumblix.Content;

/// <summary>
/// The costumes of all the characters. Players mostly see them from behind, so each has a back of its own.
/// </summary>
internal static partial class Cast
{
    /// <summary>
    /// Markings and planted parts take their position from this surface, so changing its shape in
    /// Rig shifts them on every costume that uses it.
    /// </summary>
    private static Ovoid Skull => Rig.Skull;

    /// <summary>
    /// In the initializer the name on the left is the costume's property, while Head(...),
    /// Eyes(...) and the like on the right are helper methods. The three chevrons sit at yaw 180
    /// and pitches 40, 20 and 0, down the back of the head. An ear is turned about its own root
    /// before it is attached at the side, so changing its tilt does not shift the root.
    /// </summary>
    public static Costume Fox() =>
        new(Orange)
        {
            Head = Model.Of(
                Head(Orange),
                Skull.Spot(0.27f, 0.17f, 27, -27).Painted(Snow).Paired(),
                Model
                    .Many(2, i => Petal(0.11f, 0.33f - 0.05f * i, 0.9f, 6).Turned(0, -12, -92 - 28 * i))
                    .At(0.29f, -0.14f, 0.13f)
                    .Painted(Snow)
                    .Paired(),
                Skull.Spot(0.04f, 0.026f, 22, 18).Painted(Cream).Paired(),
                Model
                    .Many(3, i => Petal(0.055f, i == 1 ? 0.24f : 0.19f, 0.9f, 5).Turned(-15, 0, 32 * (i - 1)))
                    .At(0, 0.34f, 0.04f)
                    .Painted(Orange),
                Model
                    .Many(
                        3,
                        i =>
                            Skull.Patch(
                                [new(0, 0.03f), new(-0.2f, 0.09f), new(0, -0.08f), new(0.2f, 0.09f)],
                                180,
                                40 - 20 * i
                            )
                    )
                    .Painted(Color.Hex(0xD95A1E)),
                Nose(Ink),
                Laugh(0.06f, -21),
                Cheeks()
            ),
            Eyes = Eyes(Wood),
            Body = Torso(Orange) + Belly(Snow) + Collar(Teal),
            Hands = Cocoa,
            Feet = Cocoa,
            OnHead = new Appendage(
                Ear(0.185f, 0.52f, Orange, Cocoa, Cream).Turned(8, 0, -22),
                new(0.22f, 0.17f, 0)
            ).Paired(),
            OnBody =
            [
                Tail(Petal(0.17f, 0.72f, 1, 10).Tipped(Orange.Darker(0.16f), Snow).Turned(-60, 52, 0), wag: 18),
                ScarfEnds(Teal, Teal),
            ],
        };

    public static Costume Bunny()
    {
        // The pink inner ear is moved forward by 0.04. With its depth of 0.04 it reaches 0.08,
        // just past the white ear's 0.065, so it shows at the front only.
        var ear =
            Blob(0.115f, 0.32f, 0.065f).Painted(Snow) + Blob(0.065f, 0.23f, 0.04f, 8).At(0, 0, 0.04f).Painted(Blush);
        // Half a turn makes the root point down from the origin, while the three leaves lean out
        // by 28 degrees and grow up from the same spot.
        var carrot =
            Petal(0.095f, 0.55f, 1).Turned(180, 0, 0).Painted(Orange)
            + Petal(0.045f, 0.2f, 0.6f, 5).Turned(28, 0, 0).Around(3).Painted(Leaf);
        // Each loop is first moved by its own length of 0.28, so its tip lies at the origin and
        // the two meet at the knot. The last turn lays the bow flat, with its face along Y, the
        // direction that Plant points away from the skull.
        var bow = (
            Petal(0.12f, 0.28f, 0.5f, 7).At(0, -0.28f, 0).Turned(0, 0, 90).Paired().Painted(Candy)
            + Solids.Sphere(0.06f, 7).Painted(Gold)
        )
            .Turned(90, 0, 0)
            .At(0, 0.04f, 0);
        // The ears are written out one by one, not with Paired, because they differ: one leans by
        // 10 degrees and the other flops by 38. Their Give differs too, 3 and 3.5, so they do not
        // move in step.
        return new(Candy)
        {
            Head = Model.Of(Head(Snow), Nose(Blush, 0.85f), Muzzle(), Skull.Plant(bow, 140, 42), Cheeks()),
            Eyes = Eyes(Candy) + Lashes(),
            Body = Model.Of(
                Torso(Candy),
                Collar(Candy.Lighter(0.55f)),
                Rig.Torso.Spot(0.03f, 0.03f, 20, 5).Painted(Snow).Paired(),
                carrot.Turned(0, 0, -52).At(0.22f, 0.2f, -0.33f)
            ),
            Limbs = Snow,
            Hands = Snow,
            Feet = Snow,
            OnHead =
            [
                new(ear.At(0, 0.25f, 0).Turned(0, 0, 10), new(-0.18f, 0.29f, 0)) { Give = 3 },
                new(ear.At(0, 0.25f, 0).Turned(8, 0, -38), new(0.2f, 0.29f, 0)) { Give = 3.5f },
            ],
            OnBody = [Tail(Solids.Sphere(0.11f, 8).At(0.03f, -0.05f, -0.07f).Painted(Snow))],
        };
    }

    public static Costume Cat()
    {
        var (fur, stripes) = (Color.Hex(0xA9A6D8), Color.Hex(0x6F68AC));
        // Kept as points because the white tip is placed at the last one, tail[^1]; a new bend
        // carries the tip along.
        var tail = Bend(new(0.25f, -0.08f, -0.4f), new(0.42f, 0.38f, -0.32f), 6);
        // Whiskers get their roots from Skull.PointAt, which puts them on the surface at yaw 58.
        // The stripes on the back of the head measure 0.22, 0.27 and 0.22, since Abs(i - 1) is 0
        // only for the middle one.
        return new(fur)
        {
            Head = Model.Of(
                Head(fur),
                Model.Many(3, i => Skull.Spot(0.028f, i == 1 ? 0.12f : 0.085f, 17 * (i - 1), 36)).Painted(stripes),
                Model
                    .Many(3, i => Skull.Spot(0.27f - 0.05f * MathF.Abs(i - 1), 0.036f, 180, 40 - 23 * i))
                    .Painted(stripes),
                Skull.Spot(0.15f, 0.1f, 0, -22).Painted(Snow),
                Model
                    .Many(2, i => Spike(0.012f, 0.2f, 4).Turned(0, 0, -80 - 22 * i).At(Skull.PointAt(58, -12 - 6 * i)))
                    .Painted(Snow)
                    .Paired(),
                Nose(Blush, 0.8f),
                Muzzle(),
                Cheeks()
            ),
            Eyes = Eyes(Lime, 1.08f),
            Body = Model.Of(
                Torso(fur),
                Belly(Snow),
                Collar(Cherry),
                Solids.Sphere(0.06f, 8).At(0, 0.13f, 0.28f).Painted(Gold)
            ),
            Hands = Snow,
            Feet = Snow,
            OnHead = new Appendage(
                Ear(0.17f, 0.34f, fur, fur, Blush).Turned(0, 0, -26),
                new(0.25f, 0.23f, 0.02f)
            ).Paired(),
            OnBody =
            [
                Tail(
                    Solids.Tube(tail, 0.055f, 0.07f, 7).Painted(stripes)
                        + Solids.Sphere(0.082f, 8).At(tail[^1]).Painted(Snow),
                    wag: 22
                ),
            ],
        };
    }

    public static Costume Panda()
    {
        // Built upright with its leaves near the top at 0.44; the appendage then tilts stalk and
        // leaves together across the back.
        var bamboo =
            Solids.Cylinder(0.04f, 0.95f, 0, 6).Painted(Lime)
            + Model.Many(3, i => Petal(0.055f, 0.26f, 0.3f, 5).Turned(0, 0, 50 - 55 * i)).At(0, 0.44f, 0).Painted(Leaf);
        // The eye patch is an oval slanted by moving X against Y: the top point (0, 0.15) goes to
        // X = -0.045 and the bottom one to 0.045. It is placed from EyeYaw and EyePitch, so it
        // follows the eyes.
        return new(Lime)
        {
            Head = Model.Of(
                Head(Snow),
                Skull
                    .Patch(
                        [
                            .. Outlines
                                .Oval(0.115f, 0.15f, 16)
                                .Select(point => point with { X = point.X - 0.3f * point.Y }),
                        ],
                        EyeYaw + 2,
                        EyePitch - 2
                    )
                    .Painted(Slate.Lighter(0.12f))
                    .Paired(),
                Model.Many(3, i => Petal(0.04f, 0.16f, 1, 5).Turned(0, 0, 30 * (i - 1))).At(0, 0.37f, 0).Painted(Snow),
                Nose(Ink, 1.1f),
                Laugh(0.05f, -22),
                Skull.Spot(0.06f, 0.04f, 52, -25, 2).Painted(Blush).Paired()
            ),
            Eyes = Eyes(Leaf, 0.92f),
            Body = Torso(Snow) + Rig.Torso.Band(12, 70).Painted(Slate) + Backpack(Cherry, Cherry.Darker()),
            Limbs = Slate,
            Hands = Slate,
            Feet = Slate,
            OnHead = new Appendage(
                Blob(0.145f, 0.145f, 0.085f).At(0.05f, 0.08f, 0).Painted(Slate),
                new(0.29f, 0.28f, 0)
            ).Paired(),
            OnBody = [new(bamboo.At(0, 0.3f, 0).Turned(-10, 0, -38), new(0.06f, 0, -0.36f)) { Give = 1.5f }],
        };
    }

    public static Costume Bee()
    {
        var wing = Petal(0.15f, 0.52f, 0.15f).Turned(0, 22, -62) + Petal(0.1f, 0.36f, 0.15f, 6).Turned(0, 22, -108);
        // Modelled standing on end, so that the stripes are plain bands of pitch and the sting
        // sits at 0.23, the ovoid's top. The tail appendage later turns it by -100 degrees to
        // point backwards.
        var rump = new Ovoid(new(0.19f, 0.23f, 0.19f), Sides: 10);
        var sting = Model.Of(
            rump.Solid.Painted(Gold),
            rump.Band(-5, 22).Painted(Cocoa),
            rump.Band(48, 90).Painted(Cocoa),
            Spike(0.045f, 0.12f, 5).At(0, 0.23f, 0).Painted(Snow)
        );
        return new(Gold)
        {
            Head = Model.Of(
                Head(Gold),
                Skull.Band(56, 90).Painted(Cocoa),
                Skull.Band(27, 38).Painted(Cocoa),
                Laugh(),
                Cheeks(Orange)
            ),
            Eyes = Eyes(Orange, 1.1f),
            Body = Torso(Gold) + Rig.Torso.Band(-18, 8).Painted(Cocoa) + Collar(Cream),
            Limbs = Cocoa,
            Hands = Cream,
            Feet = Cocoa,
            OnHead = new Appendage(
                Feeler(new(0.14f, 0.27f, 0.05f), Cocoa, Solids.Sphere(0.065f, 7).Painted(Gold)),
                new(0.14f, 0.37f, 0.05f)
            )
            {
                // Set on the appendage before Paired runs, so the pair is made from a feeler that
                // already has its Give.
                Give = 3,
            }.Paired(),
            OnBody =
            [
                Tail(sting.At(0, 0.1f, 0).Turned(-100, 0, 0), wag: 8),
                .. Wings(wing.Painted(Azure.Lighter(0.7f)).Glowing(0.5f), 7),
            ],
        };
    }
}
