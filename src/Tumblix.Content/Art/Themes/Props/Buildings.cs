/*
 * Assembles buildings from lathed, boxed and extruded parts that stand near y = 0. Doors and
 * windows are flat shapes set a few hundredths in front of a wall, or leaned back to follow a
 * tapering one, so a change to a wall's size or taper must be carried over to them by hand. Most
 * methods return a plain model, but the windmill returns a Prop, because its sails have to stay a
 * separate object that can spin. The sails are the only thing kept between calls.
 */
using Nimbra.MonoAnim;
using static Tumblix.Content.PropParts;

namespace Tumblix.Content;

/// <summary>The landmarks that somebody built. Each faces -z.</summary>
internal static class Buildings
{
    private const uint Glass = 0x6FB7F0;

    /// <summary>
    /// One Prop serves every windmill, so the sails are modelled and baked once, when the first
    /// mill is placed.
    /// </summary>
    private static readonly Prop Sails = new(() =>
    {
        // One blade, built along +z: the spar runs from 0 to 4.4 and the cloth lies to one side of
        // it, from x = 0.095 to 1.345.
        var sail =
            Solids.Box(0.22f, 0.22f, 4.4f, bevel: 0).Plain(Wood).At(0, 0, 2.2f)
            + Solids.Box(1.25f, 0.1f, 3.3f, bevel: 0).Plain(White).At(0.72f, 0, 2.7f);
        // Around copies the blade about the y axis, so the wheel is made lying flat and only then
        // tipped up to face along z.
        return (sail.Around(4) + Ball(0.45f, Wood, sides: 6)).Turned(-90, 0, 0);
    });

    /// <summary>
    /// The wall narrows by 0.75 over a height of 6.4, about 7 degrees, hence the lean of the door
    /// and window. At the window's height of 3.3 the wall's radius is about 1.96, so z = -1.97 puts
    /// it just outside.
    /// </summary>
    public static Prop Windmill(uint roof) =>
        new(() =>
            Model.Of(
                Lathed(sides: 10, (2.6f, 0), (2.5f, 0.9f), (2.25f, 0.9f)).Shaded(0xC9BBB0),
                Post(2.35f, 1.6f, 6.4f, sides: 10).Shaded(Cream),
                Lathed(sides: 10, (0, 6.2f), (2.15f, 6.2f), (1.6f, 7.7f), (0, 9.2f)).Shaded(roof),
                Opening(1.2f, 2.1f, Wood).Turned(5, 0, 0).At(0, 0, -2.55f),
                Opening(0.7f, 1.1f, Glass).Turned(6, 0, 0).At(0, 3.3f, -1.97f)
            )
        )
        {
            // The sails become a child of the placed mill and so follow its yaw and scale. Merging
            // the mill's Model into a larger mesh leaves them out.
            AddMovingParts = mill => Sails.Place(mill, new(0, 6.7f, -2.5f)).SceneObject.Add(new Spinner { speed = 35 }),
        };

    /// <summary>
    /// The curtain wall's front is at z = -0.8 - 0.7 = -1.5, and the gate stands 0.04 before it.
    /// The battlements rest on the wall's top at y = 3.
    /// </summary>
    public static Model Castle(uint wall, uint roof, uint flag)
    {
        var turret = Tower(1.1f, 4.4f);
        return Model.Of(
            Tower(1.7f, 6.4f).At(0, 0, 1.4f),
            turret.At(2.9f, 0, -0.8f).Paired(),
            Solids.Box(5.4f, 3, 1.4f, bevel: 0).Shaded(wall).At(0, 1.5f, -0.8f),
            Model.Many(3, i => Solids.Box(0.7f, 0.6f, 1.4f, bevel: 0).Plain(wall).At(1.2f * (i - 1), 3.3f, -0.8f)),
            Opening(1.6f, 2.3f, Wood).At(0, 0, -1.54f)
        );

        // The roof is profiled for a radius of 1 and then scaled, and the window and flag are
        // placed in multiples of the radius, so towers of any size keep their proportions. The
        // flag starts 0.2 radii below the roof's tip to leave no gap.
        Model Tower(float radius, float height) =>
            Model.Of(
                Post(radius * 1.06f, radius, height, sides: 10).Shaded(wall),
                Lathed(sides: 10, (0, 0), (1.35f, 0), (0.6f, 0.9f), (0, 2.1f))
                    .Shaded(roof)
                    .Scaled(radius)
                    .At(0, height, 0),
                Opening(0.45f * radius, 0.8f * radius, Lamplight).Glowing().At(0, height - 1.3f * radius, -radius),
                Flag(flag).At(0, height + 1.9f * radius, 0)
            );
    }

    /// <summary>
    /// The gable rises 2.2 over a half-width of 2.4, a slope of about 42 degrees, which the roof
    /// slabs must match. The chimney's 45 degree turn squares its four sides with the house.
    /// </summary>
    public static Model Cottage(uint wall, uint roof) =>
        Model
            .Of(
                Solids
                    .Extrude([new(-2.4f, 0), new(2.4f, 0), new(2.4f, 2.8f), new(0, 5), new(-2.4f, 2.8f)], 4.4f)
                    .Shaded(wall),
                Solids.Box(4.3f, 0.55f, 5.3f, bevel: 0.22f).Plain(roof).Turned(0, 0, -42).At(1.45f, 3.95f, 0).Paired(),
                Lathed(sides: 4, (0.6f, 0), (0.6f, 2), (0, 2))
                    .Faceted()
                    .Shaded(0xC98A74)
                    .Turned(0, 45, 0)
                    .At(1.4f, 4, 0.8f),
                Opening(1.2f, 2.1f, 0x8A5A3C).At(0, 0, -2.24f),
                (
                    Opening(0.8f, 1.1f, Lamplight).At(1.5f, 1.1f, -2.24f).Paired()
                    + Opening(0.9f, 1, Lamplight).At(0, 2.9f, -2.24f)
                ).Glowing()
            )
            .At(0, 0, 0.8f);

    /// <summary>
    /// Five rings over a height of 7.5 put an edge at every 1.5, which is the band height, so the
    /// stripes meet cleanly. Change height, rings and band together.
    /// </summary>
    public static Model Lighthouse(uint stripe) =>
        Model.Of(
            Post(2.2f, 1.3f, 7.5f, sides: 12, rings: 5).Banded(1.5f, stripe, White),
            Lathed(sides: 12, (1.3f, 7.2f), (2, 7.6f), (2, 8), (0, 8)).Shaded(0x5B6B9E),
            Post(1.05f, 1.05f, 1.4f, sides: 8).Plain(Lamplight).Glowing().At(0, 8, 0),
            Lathed(sides: 12, (0, 9.4f), (1.55f, 9.4f), (0.9f, 10.3f), (0, 10.8f)).Shaded(stripe),
            Opening(1.1f, 1.9f, Wood).Turned(7, 0, 0).At(0, 0, -2.25f),
            Flag(White).At(0, 10.6f, 0)
        );

    /// <summary>
    /// The thatch is one cone used twice, the upper at 0.65 of the size and 1.5 higher. It starts
    /// at y = 2.6, below the wall's top at 2.8, to hide the open end of the post.
    /// </summary>
    public static Model BeachHut(uint parasol) =>
        Model.Of(
            Post(2.1f, 2.1f, 2.8f, sides: 14).Gored(14, 0xD9A566, 0xC48C52).At(0, 0, 1),
            Model.Many(
                2,
                i =>
                    Lathed(sides: 10, (0, 0), (3.3f, 0), (3.1f, 0.35f), (0, 2.6f))
                        .Shaded(0xF7D677)
                        .Scaled(1 - 0.35f * i)
                        .At(0, 2.6f + 1.5f * i, 1)
            ),
            Opening(1.3f, 2.2f, 0x7A4E3A).At(0, 0, -1.12f),
            (
                Post(0.07f, 0.07f, 2.6f, sides: 4).Plain(White)
                + Lathed(sides: 8, (0, 2.3f), (1.7f, 2.3f), (1, 2.85f), (0, 3.05f)).Gored(8, parasol, White)
            )
                .Turned(0, 0, 10)
                .At(-2.6f, 0, -3)
        );

    /// <summary>
    /// Steps shrink by 1.4 from 7.4 to 1.8. The doorway stands on the first step, against the
    /// second, whose front is at z = -3, and the flag's foot is sunk slightly into the top at about
    /// 6.25.
    /// </summary>
    public static Model Pyramid(uint stone, uint flag) =>
        Model
            .Of(
                Model.Many(
                    5,
                    step =>
                        Solids
                            .Box(7.4f - 1.4f * step, 1.25f, 7.4f - 1.4f * step, 0.12f)
                            .Shaded(stone)
                            .At(0, 0.62f + 1.25f * step, 0)
                ),
                Opening(1, 1.1f, 0x6E3F55).At(0, 1.25f, -3.04f),
                Flag(flag).Scaled(1.5f).At(0, 6.2f, 0)
            )
            .At(0, 0, 1);

    public static Model Snowman(uint scarf)
    {
        const uint coal = 0x3D3A66;
        // Painted before it is scaled, so body and head each run through the whole gradient.
        var snow = Solids.Sphere(1, sides: 14).Painted(Color.Hex(0xC9DDFA), Color.White);
        var lump = Ball(0.2f, coal, sides: 5);
        // Face and buttons are placed by hand on the balls' surfaces. The upper button is 1.2
        // above the body's centre and 2.42 in front, which is 2.7 away, the body's radius;
        // resizing a ball means moving them.
        return Model.Of(
            snow.Scaled(2.7f).At(0, 2.1f, 0),
            snow.Scaled(1.85f).At(0, 5.8f, 0),
            Solids.Torus(1.55f, 0.42f, sides: 12, tubeSides: 5).Shaded(scarf).At(0, 4.55f, 0),
            Lathed(sides: 10, (0, 0), (1.8f, 0), (1.8f, 0.2f), (1.1f, 0.2f), (1.2f, 1.8f), (0, 1.8f))
                .Shaded(coal)
                .Turned(0, 0, 8)
                .At(-0.15f, 7.15f, 0),
            Post(0.3f, 0, 1.4f).Plain(0xFF9A3C).Turned(-90, 0, 0).At(0, 5.8f, -1.7f),
            lump.At(0.62f, 6.35f, -1.62f).Paired() + lump.At(0, 3.3f, -2.42f) + lump.At(0, 2.3f, -2.68f),
            Post(0.16f, 0.08f, 2.6f, sides: 4).Plain(Wood).Turned(0, 0, -55).At(2.1f, 3.3f, 0).Paired()
        );
    }

    private static Model Flag(uint cloth) =>
        Post(0.06f, 0.05f, 1.6f, sides: 4).Plain(White)
        + Solids.Extrude([new(0, 0.8f), new(1.4f, 1.15f), new(0, 1.6f)], 0.06f, bevel: 0).Plain(cloth);
}
