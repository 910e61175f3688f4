namespace Tumblix.Content;

/// <summary>The posts, fences and parts of traps that pieces share. What stands, stands on the origin.</summary>
internal static class Fixtures
{
    private static readonly Color[] Festive = [Signals.Gold, Color.Hex(0xFF8FC0), Color.Hex(0x6FB4FF), Signals.Chalk];

    private static readonly Model Pennant = Solids
        .Decal([new(-0.28f, 0), new(0, -0.6f), new(0.28f, 0)])
        .Turned(-90, 0, 0)
        .Around(4)
        .Glowing(0.6f);

    /// <summary>A post with a knob.</summary>
    public static Model Post(Theme theme, float height, float radius = 0.13f) =>
        Solids.Lathe([new(radius * 1.3f, -0.2f), new(radius, height)], 6).Painted(theme.Floor.Side)
        + Solids.Sphere(radius * 1.7f, 7).Painted(theme.Floor.Accent).At(0, height, 0);

    /// <summary>A low fence from the origin along +z.</summary>
    public static Model Fence(Theme theme, float length)
    {
        var spans = Math.Max(1, (int)MathF.Round(length / 3));
        return Model.Many(spans + 1, i => Post(theme, 0.8f).At(0, 0, length * i / spans))
            + Solids.Box(0.1f, 0.2f, length, 0.04f).Painted(theme.Floor.Side.Lighter(0.4f)).At(0, 0.45f, length / 2);
    }

    /// <summary>A string of pennants between two posts on the x axis.</summary>
    public static Model Bunting(Theme theme, float width, float height = 7)
    {
        var count = (int)(width / 0.65f);
        return Post(theme, height + 0.2f).At(width / 2, 0, 0).Paired()
            + Solids
                .Tube([.. Enumerable.Range(0, 7).Select(i => Hanging(i / 6f))], 0.035f, sides: 3)
                .Painted(Signals.Chalk)
            + Model.Many(count, i => Pennant.Painted(Festive[i % Festive.Length]).At(Hanging((i + 0.5f) / count)));

        Vector3 Hanging(float t) => new((t - 0.5f) * width, height - 2.4f * t * (1 - t), 0);
    }

    /// <summary>A round-ended rod along y in rings of two colours, centred on the origin.</summary>
    public static Model Striped(
        float radius,
        float length,
        Color first,
        Color second,
        float stripe = 0.6f,
        int sides = 8
    )
    {
        var count = (int)(length / stripe) | 1;
        var ring = length / count;
        var end = Solids.Dome(radius, sides).Painted(first).At(0, length / 2, 0);
        return Model.Many(
                count,
                i =>
                    Solids
                        .Lathe([new(radius, i * ring), new(radius, (i + 1) * ring)], sides)
                        .Painted(i % 2 == 0 ? first : second)
                        .At(0, -length / 2, 0)
            )
            + end
            + end.Scaled(1, -1, 1);
    }

    /// <summary>A rod that kills, along x and centred on the origin.</summary>
    public static Model DeadlyBar(float length, float radius = 0.26f) =>
        Striped(radius, length, Signals.Kills, Signals.Chalk).Turned(0, 0, 90);

    /// <summary>A ball that kills, centred on the origin; the spikes reach beyond the radius.</summary>
    public static Model DeadlyBall(float radius)
    {
        var spike = Spike(radius * 0.24f, radius * 0.42f).At(0, radius * 0.94f, 0);
        return Model.Of(
            Solids.Sphere(radius, 12).Painted(Signals.Kills.Darker(0.15f), Signals.Kills),
            spike.Turned(90, 0, 0).Around(6),
            spike.Turned(42, 30, 0).Around(4),
            spike.Turned(138, 30, 0).Around(4)
        );
    }

    public static Model Spike(float radius, float height) =>
        Solids.Lathe([new(radius, 0), new(radius * 0.25f, height * 0.85f), new(0, height)], 6).Painted(Signals.Chalk);

    public static Model SpikeBed(float width, float length)
    {
        const float pitch = 0.65f;
        var spikes = Spike(0.22f, 0.6f).InGrid((int)(width / pitch), (int)(length / pitch), pitch);
        return Solids.Box(width, 0.4f, length, 0.14f).Painted(Signals.Kills).At(0, 0.05f, 0) + spikes.At(0, 0.22f, 0);
    }

    /// <summary>The housing that a machine's moving part comes out of.</summary>
    public static Model Hub(float radius, float height) =>
        Solids
            .Cylinder(radius, height, 0.12f, 12)
            .Painted(Signals.Machine.Darker(), Signals.Machine)
            .At(0, height / 2, 0) + Solids.Dome(radius * 0.62f, 10).Painted(Signals.Gold).At(0, height, 0);

    /// <summary>Two legs and a crossbeam along x for something to hang from, each leg on a small island.</summary>
    public static Model Gantry(Theme theme, float width, float height) =>
        (
            Footing(theme)
            + Solids.Dome(0.5f, 10).Painted(Signals.Gold)
            + Striped(0.24f, height + 0.4f, Signals.Machine, Signals.Machine.Lighter(0.55f), 1.1f)
                .At(0, height / 2 + 0.2f, 0)
        )
            .At(width / 2, 0, 0)
            .Paired() + Solids.Box(width, 0.34f, 0.34f).Painted(Signals.Machine.Lighter(0.2f)).At(0, height, 0);

    /// <summary>A small floating plinth for whatever stands beside the way.</summary>
    public static Model Footing(Theme theme, float radius = 0.7f) =>
        Solids.Cylinder(radius, 0.3f, 0.1f, 10).Painted(theme.Floor.Trim).At(0, -0.15f, 0)
        + Solids
            .Lathe([new(0, -1.5f * radius - 0.3f), new(radius * 0.65f, -radius), new(radius * 0.9f, -0.25f)], 10)
            .Painted(theme.Floor.Underside, theme.Floor.Side);
}
