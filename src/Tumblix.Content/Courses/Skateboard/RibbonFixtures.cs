namespace Tumblix.Content;

/// <summary>What stands on and over a <see cref="Ribbon"/>. Each stands on the origin and is passed along +z.</summary>
internal static class RibbonFixtures
{
    private static readonly Color[] Rainbow =
    [
        Color.Hex(0xFF8FC7),
        Signals.Gold,
        Color.Hex(0x6FE0B0),
        Color.Hex(0x7FA8FF),
    ];

    /// <summary>A ramp in the hue of what bounces, which curves up through the points of a profile.</summary>
    public static Model Kicker(float width, Vector3[] profile)
    {
        var columns = (int)(width / 2.2f);
        var mark = Patterns.Ring(0.85f, 0.2f, 14) + Patterns.Chevron.Scaled(0.85f);
        var marks = mark.InRow(columns, width / columns).At(0, 0.03f, 0).Painted(Signals.Chalk);
        Vector2[] side =
        [
            .. profile.Select(point => new Vector2(point.Z, point.Y)),
            new(profile[^1].Z, -0.3f),
            new(0, -0.3f),
        ];
        return Model
            .Of(
                Solids
                    .Extrude(side, width, 0)
                    .Turned(0, -90, 0)
                    .Painted(Signals.Bounces.Darker(0.1f), Signals.Bounces.Lighter(0.15f)),
                Model.Of(
                    profile.Zip(
                        profile.Skip(1),
                        (from, to) => marks.Turned(Quaternion.LookRotation(to - from)).At((from + to) / 2)
                    )
                ),
                Solids.Tube(profile, 0.24f, sides: 6).Painted(Signals.Gold).At(width / 2, 0.1f, 0).Paired()
            )
            .Glowing(0.35f);
    }

    /// <summary>Centred on the origin, and wide enough for the camera to follow a rider through.</summary>
    public static Model StarHoop()
    {
        const float radius = 7.5f;
        const int stripes = 8;
        var stripe = Solids.Torus(radius, 0.36f, 2, 6, 180f / stripes);
        var star = Solids.Extrude(Outlines.Star(0.95f, 0.5f), 0.9f, 0.16f).Painted(Signals.Gold).Glowing(0.4f);
        var ring = (
            stripe.Painted(Signals.Bounces) + stripe.Painted(Signals.Chalk).Turned(0, 180f / stripes, 0)
        ).Around(stripes);
        return ring.Turned(90, 0, 0) + Model.Many(3, i => star.At(0, radius, 0).Turned(0, 0, 55 * (i - 1)));
    }

    /// <summary>High enough for the camera to pass beneath.</summary>
    public static Model Arch(Theme theme, float halfSpan, int index)
    {
        var legs = 9 - halfSpan;
        var bow = Outlines.Arc(new(0, legs), halfSpan, 0, 180, 10).Select(point => point.XY0);
        return Solids
                .Tube([new(halfSpan, -0.4f, 0), .. bow, new(-halfSpan, -0.4f, 0)], 0.34f, sides: 6)
                .Painted(Rainbow[index % Rainbow.Length])
                .Glowing(0.2f) + Solids.Sphere(0.62f, 8).Painted(theme.Floor.Trim).At(halfSpan, 0.5f, 0).Paired();
    }

    public static Model Bumper(Theme theme, float radius) =>
        Model.Of(
            Solids.Cylinder(radius * 0.8f, 1.5f, 0.1f, 12).Painted(Signals.Chalk).At(0, 0.7f, 0),
            Model.Many(
                2,
                i => Solids.Torus(radius - 0.24f, 0.26f, 12, 6).Painted(Signals.Machine).At(0, 0.3f + 0.7f * i, 0)
            ),
            Solids.Dome(radius * 0.9f).Scaled(1, 0.6f, 1).Painted(Signals.Gold).At(0, 1.4f, 0),
            Solids.Sphere(0.24f, 8).Painted(theme.Floor.Accent).At(0, 2.1f, 0)
        );

    /// <summary>A band of arrows that tells a rider to jump.</summary>
    public static Model JumpMark(float width)
    {
        var count = (int)(width / 1.6f);
        return Patterns.Patch(width - 0.3f, 2).Painted(Signals.Gold).At(0, 0.06f, 0)
            + Patterns.Chevron.Scaled(1.2f, 1, 2).Painted(Signals.Machine).InRow(count, width / count).At(0, 0.08f, 0);
    }
}
