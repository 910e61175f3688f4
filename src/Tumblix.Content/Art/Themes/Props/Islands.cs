namespace Tumblix.Content;

/// <summary>Floating land: turf with a scalloped lip, on layers of rock that taper to a point.</summary>
internal static class Islands
{
    private const float LayerHeight = 0.26f;

    private static readonly Vector2[] RockProfile =
    [
        new(0, -1.55f),
        new(0.3f, -1.14f),
        new(0.52f, -0.88f),
        new(0.76f, -0.62f),
        new(0.88f, -0.36f),
        new(0.9f, -0.1f),
    ];

    private static readonly Vector2[] TurfProfile = [new(0.99f, -0.2f), new(1, -0.08f), new(0.88f, 0), new(0, 0)];

    /// <summary>An island of radius 1 whose level top is at y = 0.</summary>
    public static Model Island(Terrain terrain, int seed, int scallops = 9)
    {
        var turf = Solids
            .Lathe(TurfProfile, 2 * scallops)
            .Warped(point => Coast(point) + Vector3.Up * Droop(point))
            .Painted((point, _) => Color.Lerp(terrain.Turf, terrain.Lip, 0.35f * point.Flat.Length() - 6 * point.Y));
        var rock = Solids
            .Lathe(RockProfile, scallops)
            .Warped(point => Roughened(Coast(point), seed))
            .Faceted()
            .PaintedByFace(Layer);
        var spur = Solids
            .Lathe([new(0, -0.7f), new(0.24f, 0)], sides: 4)
            .Faceted()
            .Painted(terrain.Bedrock, terrain.Rock);
        return turf + rock + spur.At(0.52f, -0.55f, 0).Turned(0, 70 * seed, 0).Around(2);

        // The coast is pinned to the radius where a waterfall leaves it.
        Vector3 Coast(Vector3 point)
        {
            var fromFall = MathF.Atan2(point.Z, point.X) - float.DegreesToRadians(Waterfall.Bearing);
            var swell = 1 + 0.07f * MathF.Sin((2 + seed % 2) * fromFall) + 0.03f * MathF.Sin(5 * fromFall);
            return point * new Vector3(swell, 1, swell);
        }

        float Droop(Vector3 point) =>
            0.05f * Scalar.InverseLerp(-0.1f, -0.2f, point.Y) * MathF.Cos(scallops * MathF.Atan2(point.Z, point.X));

        Color Layer(Vector3 point, Vector3 _)
        {
            var layer = (int)((-point.Y - 0.1f) / LayerHeight);
            var color = Color.Lerp(terrain.Rock, terrain.Bedrock, layer / 4f);
            return layer % 2 == 0 ? color : color.Darker(0.16f);
        }
    }

    /// <summary>Pushes points in and out from the y axis, to make rock of something turned.</summary>
    public static Vector3 Roughened(Vector3 point, int seed, float amount = 0.4f)
    {
        var swell =
            1
            + amount
                * (
                    Noise.Perlin(2.3f * point.X + 1.7f * point.Y + 7.1f * seed, 2.3f * point.Z - 2.9f * point.Y) - 0.55f
                );
        return point * new Vector3(swell, 1, swell);
    }
}
