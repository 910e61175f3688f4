/*
 * Models a mushroom, a cactus and a cupcake as costumes. Each method prepares its larger parts as
 * locals and returns a Costume that joins them to the shared skull and torso shapes. Repeated
 * details come from Model.Many, whose index is turned into yaw, pitch, size or colour by integer
 * division and remainder. Details are placed by angle on an ovoid, so they follow its surface when
 * its radii change.
 */
using static Tumblix.Content.Faces;
using static Tumblix.Content.Ornaments;
using static Tumblix.Content.Paints;
using static Tumblix.Content.Trimmings;

namespace Tumblix.Content;

internal static partial class Cast
{
    public static Costume Mushroom()
    {
        var cap = new Ovoid(new(0.64f, 0.42f, 0.6f), Sides: 18);
        // The lathe closes the underside of the cap. Its outer point meets the edge of the band at
        // pitch -12: 0.64 * cos 12 is about 0.626 and 0.42 * sin 12 about 0.087. A lathe is round,
        // so scaling Z by 0.6 / 0.64 fits it to the cap's shallower depth.
        var hat = Model.Of(
            cap.Band(-12, 90, 0).Painted(Grape.Darker(0.1f), Grape.Lighter(0.15f)),
            Solids
                .Lathe([new(0.3f, -0.04f), new(0.628f, -0.087f)], 18)
                .Scaled(1, 1, 0.6f / 0.64f)
                .Painted(Blush.Lighter()),
            Model
                .Many(7, i => cap.Patch(Outlines.Star(0.11f, 0.06f), 360f * i / 7, 14 + 14 * (i % 2)))
                .Painted(Gold)
                .Glowing(0.5f),
            Model.Many(4, i => cap.Spot(0.05f, 0.05f, 90 * i + 20, 56)).Painted(Cream),
            cap.Plant(
                Spike(0.035f, 0.14f).Painted(Cream) + Solids.Dome(0.11f, 8).At(0, 0.09f, 0).Painted(Candy),
                130,
                52
            )
        );
        return new(Grape)
        {
            Head = Head(Cream) + Smile() + Cheeks(),
            Body =
                Torso(Cream)
                + Petal(0.12f, 0.3f, 0.3f, 6).Turned(142, 0, 0).At(0, 0.25f, 0.14f).Around(7).Painted(Leaf),
            Limbs = Cream,
            Hands = Cream,
            Feet = Wood,
            OnHead =
            [
                new(hat.At(0, 0.12f, 0).Turned(-14, 0, 0), new(0, 0.12f, -0.02f)) { Give = 0.8f, Sway = new(0, 0, 2) },
            ],
        };
    }

    public static Costume Cactus()
    {
        var green = Color.Hex(0x4FCB7B);
        // The sphere rounds off the open end of the tube, so its position repeats the end point of
        // the bend.
        var arm =
            Solids.Tube(Bend(new(0.24f, -0.02f, 0), new(0.22f, 0.24f, 0), 4), 0.085f)
            + Solids.Sphere(0.086f, 8).At(0.22f, 0.24f, 0);
        // The profile begins and ends at radius 0, which closes both the bottom and the top of the
        // pot.
        var pot = Solids.Lathe([
            new(0, -0.27f),
            new(0.22f, -0.27f),
            new(0.3f, 0.02f),
            new(0.335f, 0.03f),
            new(0.335f, 0.13f),
            new(0, 0.13f),
        ]);
        // Integer division puts the twelve spines in six columns of two, 36 degrees apart and
        // midway between the ribs. For i = 3 the column is 1, so yaw is 126 and pitch is 40 - 8 +
        // 10 = 42. The second arm is the first one mirrored by a negative X scale.
        return new(green)
        {
            Head = Model.Of(
                Head(green),
                Model.Many(5, i => Skull.Spot(0.018f, 0.3f, 108 + 36 * i, 10)).Painted(Leaf.Darker(0.15f)),
                Model
                    .Many(
                        12,
                        i => Skull.Plant(Spike(0.02f, 0.085f, 3), 90 + 36 * (i / 2), i % 2 * 40 - 8 + i / 2 % 2 * 10)
                    )
                    .Painted(Cream),
                Skull.Plant(Spike(0.02f, 0.085f, 3), 35, 36).Painted(Cream).Paired(),
                arm.At(0.4f, 0.02f, 0).Painted(green),
                arm.Scaled(-0.85f, 0.85f, 0.85f).At(-0.42f, -0.06f, 0).Painted(green),
                Laugh(0.06f),
                Cheeks()
            ),
            Eyes = Eyes(Gold),
            Body =
                Rig.Torso.Band(10, 90, 0).Painted(green)
                + pot.PaintedByFace((point, _) => point.Y > 0.02f ? Cream : Color.Hex(0xF07F4F)),
            Feet = Cocoa,
            OnHead = [new(Flower(0.25f, Candy).At(0, 0.06f, 0).Turned(8, 0, 12), new(-0.06f, 0.37f, 0.02f))],
        };
    }

    public static Costume Cupcake()
    {
        var (sponge, icing) = (Color.Hex(0xFFD597), Color.Hex(0xFFA3D0));
        var swirl = new Ovoid(new(0.5f, 0.2f, 0.46f), Sides: 16);
        // Pitches cycle through 12, 24 and 36 and colours through Rainbow entries 2 to 5. Turning
        // by 90 lays a sprinkle flat, and 67 * i gives each another direction.
        var sprinkles = Model.Many(
            14,
            i =>
                swirl
                    .Plant(Solids.Cone(0.018f, 0.09f, 0.018f, 4).Turned(90, 67 * i, 0), 360f * i / 14, 12 + i % 3 * 12)
                    .Painted(Rainbow[i % 4 + 2])
        );
        // The sine changes sign 16 times round the circle, matching the 16 sides, so the paper is
        // pleated in two alternating colours.
        var paper = Solids
            .Lathe([new(0, -0.26f), new(0.22f, -0.26f), new(0.34f, 0.14f), new(0, 0.14f)], 16)
            .PaintedByFace((point, _) => MathF.Sin(8 * MathF.Atan2(point.Z, point.X)) > 0 ? Teal : Mint.Lighter());
        var cherry =
            Solids.Sphere(0.1f, 9).Painted(Cherry)
            + Solids.Tube(Bend(new(0, 0.16f, 0), new(0.09f, 0.22f, 0), 2), 0.014f, sides: 4).Painted(Leaf);
        return new(icing)
        {
            Head = Model.Of(
                Skull.Band(-90, 30, 0).Painted(sponge),
                (swirl.Solid.Painted(icing) + sprinkles).At(0, 0.25f, -0.01f),
                Blob(0.32f, 0.14f, 0.3f, 12).At(0, 0.45f, -0.01f).Painted(Snow),
                Model.Many(5, i => Skull.Spot(0.075f, 0.15f + i % 2 * 0.08f, 110 + 35 * i, 12, 2)).Painted(icing),
                Laugh(),
                Cheeks()
            ),
            Eyes = Eyes(Candy) + Lashes(),
            Body = Rig.Torso.Band(10, 90, 0).Painted(sponge) + paper,
            Limbs = sponge,
            Hands = Snow,
            Feet = Cherry,
            OnHead = [new(cherry.At(0, 0.11f, 0), new(0, 0.54f, 0)) { Give = 4 }],
        };
    }
}
