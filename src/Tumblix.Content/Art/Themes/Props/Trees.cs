/*
 * Builds tree-sized props from simple solids, coloured by the hex values that callers pass in.
 * Parts are shaped round the origin and then moved into place by chained calls. The order of a
 * chain matters: paint sees points as they are at that step, and a turn that follows a move swings
 * the part round the trunk. The methods share no state and do not call one another.
 */
using static Tumblix.Content.PropParts;

namespace Tumblix.Content;

/// <summary>Everything that stands about as tall as a tree.</summary>
internal static class Trees
{
    /// <summary>
    /// Integer arithmetic derives the smaller parts: 10 sides give the trunk 6 and the two side
    /// balls 7.
    /// </summary>
    public static Model Round(uint leaf, int sides = 10) =>
        Model.Of(
            Post(0.34f, 0.2f, 2, sides * 3 / 5).Shaded(Wood),
            Ball(1.35f, leaf, sides).At(0, 2.85f, 0),
            Ball(0.85f, leaf, sides - 3).At(0.95f, 2.15f, -0.35f),
            Ball(0.72f, leaf, sides - 3).At(-0.95f, 2.2f, -0.3f)
        );

    public static Model Poplar(uint leaf, uint bark = Wood) =>
        Post(0.26f, 0.18f, 1.2f).Shaded(bark)
        + Lathed(sides: 9, (0, 0.9f), (0.75f, 1.2f), (1.05f, 2), (0.88f, 3.1f), (0.45f, 4.1f), (0, 4.5f)).Shaded(leaf);

    /// <summary>
    /// Tiers 0 to 2 are scaled by 1, 0.78 and 0.56 and stand at 0.8, 1.95 and 3.1, each overlapping
    /// the one below. Paint comes before scaling, so the 0.5 limit falls just under the ring at
    /// 0.55 in every tier.
    /// </summary>
    public static Model Pine(uint needles, uint tips) =>
        Post(0.3f, 0.24f, 1).Shaded(Wood)
        + Model.Many(
            3,
            tier =>
                Lathed(sides: 8, (0, 0), (1.45f, 0), (1.05f, 0.55f), (0, 1.9f))
                    .Painted((point, _) => point.Y > 0.5f ? Color.Hex(tips) : Color.Hex(needles))
                    .Scaled(1 - 0.22f * tier)
                    .Turned(0, 22 * tier, 0)
                    .At(0, 0.8f + 1.15f * tier, 0)
        );

    public static Model Palm(uint leaf)
    {
        var crown = new Vector3(0.7f, 3.9f, 0);
        // The frond is lathed upright, then the warp lays it along z: the old height y becomes z,
        // while 0.75y - 0.42y² lifts it to about 0.33 and lets the tip, at 2.3, droop to about
        // -0.5. Paint must follow the warp, as it reads point.Z as the distance along the frond.
        var frond = Lathed(sides: 4, (0, 0), (0.55f, 0.7f), (0.55f, 1.5f), (0, 2.3f))
            .Warped(point => new(point.X, 0.75f * point.Y - 0.42f * point.Y * point.Y - 0.25f * point.Z, point.Y))
            .Painted((point, _) => Color.Lerp(Color.Hex(leaf).Darker(), Color.Hex(leaf).Lighter(0.2f), point.Z / 2));
        // The lean grows with the square of the height: 0.175 halfway up and the full 0.7 at 3.9,
        // so the trunk's top meets the fronds placed at crown.
        var trunk = Post(0.32f, 0.18f, crown.Y, sides: 5, rings: 5)
            .Warped(point => point + Vector3.Right * crown.X * MathF.Pow(point.Y / crown.Y, 2))
            .Banded(crown.Y / 5, 0xC99562, 0xB07C50);
        return trunk + (frond.Around(6) + Ball(0.3f, 0x8A5A3C, sides: 5).At(0, -0.2f, -0.2f)).At(crown);
    }

    public static Model Cactus(uint skin)
    {
        var arm =
            Solids
                .Tube([new(0.2f, 0, 0), new(0.85f, 0.05f, 0), new(1.1f, 0.4f, 0), new(1.1f, 1.1f, 0)], 0.29f, sides: 6)
                .Shaded(skin) + Solids.Dome(0.29f, sides: 6).Painted(Color.Hex(skin).Lighter(0.14f)).At(1.1f, 1.1f, 0);
        // The negative x scale mirrors the second arm to the other side of the stem, slightly
        // smaller and 0.6 higher.
        return Model.Of(
            Lathed(sides: 8, (0.42f, 0), (0.52f, 3), (0.38f, 3.45f), (0, 3.65f)).Shaded(skin),
            arm.At(0, 1.2f, 0),
            arm.Scaled(-0.9f, 0.9f, 0.9f).At(0, 1.8f, 0),
            Spot(0.24f, 0xFF9CC8).At(0, 3.68f, 0)
        );
    }

    /// <summary>A weathered pillar under a cap of harder stone.</summary>
    public static Model Hoodoo(uint pale, uint dark) =>
        Lathed(
                sides: 6,
                (1.1f, 0),
                (0.75f, 0.7f),
                (0.8f, 1.4f),
                (0.5f, 2.1f),
                (0.55f, 2.8f),
                (1.05f, 2.9f),
                (0.9f, 3.45f),
                (0, 3.49f)
            )
            .Warped(point => Islands.Roughened(point, seed: 1))
            .Faceted()
            .Banded(0.7f, dark, pale);

    public static Model Mushroom(uint cap, float glow = 0)
    {
        const float radius = 1.6f;
        // Dot 0 stays on top; odd ones tilt by 64 degrees and even ones by 42, spaced 60 apart.
        // They join the cap before it is flattened to 0.78, so they stay on its surface.
        var dots = Model.Many(
            7,
            i => Spot(0.27f, Cream).At(0, radius, 0).Turned(i == 0 ? 0 : 42 + i % 2 * 22, 60 * i, 0)
        );
        var top = Solids.Dome(radius, sides: 12).Shaded(cap) + dots;
        return Lathed(sides: 7, (0.55f, 0), (0.58f, 0.5f), (0.36f, 2.2f)).Shaded(Cream)
            + top.Glowing(glow).Scaled(1, 0.78f, 1).At(0, 2.1f, 0);
    }

    public static Model Crystals(uint rgb)
    {
        var color = Color.Hex(rgb);
        var shades = Gradient.Of(color.Darker(0.6f), color, color.Lighter(0.75f));
        // Faceting comes before painting because the shade depends on the normal: facets turned
        // towards +x come out darker, those turned away lighter.
        var shard = Lathed(sides: 5, (0.36f, -0.2f), (0.58f, 2.7f), (0, 3.8f))
            .Faceted()
            .Painted((point, normal) => shades.Evaluate(point.Y / 6 + 0.25f - 0.28f * normal.X))
            .Glowing();
        return shard
            + Model.Many(
                3,
                i =>
                    shard.Scaled(0.65f - 0.12f * i).Turned(26 + 5 * i, 0, 0).At(0, 0, 0.35f).Turned(0, 100 + 110 * i, 0)
            );
    }

    /// <summary>Six-sided columns of cooled lava.</summary>
    public static Model Basalt(uint stone) =>
        Model.Many(
            4,
            i =>
                Lathed(sides: 6, (0.62f, 0), (0.62f, 3.2f - 0.7f * i), (0, 3.2f - 0.7f * i))
                    .Faceted()
                    .Shaded(stone)
                    .At(0, 0, i == 0 ? 0 : 1)
                    .Turned(0, 60 * i + 60, 0)
        );

    /// <summary>A burnt tree whose twigs still smoulder.</summary>
    public static Model Charred(uint bark, uint ember)
    {
        // The ember sits 0.15 past the bough's end with a radius of 0.32, so it hides the open
        // tip. Only the ember glows.
        var bough =
            Solids.Tube([default, new(0.8f, 0.5f, 0), new(1.05f, 1.3f, 0)], 0.17f, 0.07f, sides: 4).Shaded(bark)
            + Ball(0.32f, ember, sides: 6).Glowing().At(1.05f, 1.45f, 0);
        return Post(0.38f, 0, 3.6f, sides: 5).Shaded(bark)
            + Model.Many(3, i => bough.Scaled(1.1f - 0.15f * i).Turned(0, 150 * i, 0).At(0, 1.1f + 0.65f * i, 0));
    }
}
