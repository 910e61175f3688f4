namespace Tumblix.Content;

/// <summary>A stream that pours over the edge of an island and thins away into the air.</summary>
internal static class Waterfall
{
    /// <summary>Where it leaves the island, in degrees from +x towards +z: on the side that racers come from.</summary>
    public const float Bearing = -68;

    private const float HalfWidth = 0.15f;

    private static readonly Vector2[] Course =
    [
        new(0.6f, 0.02f),
        new(0.92f, 0.02f),
        new(1.04f, -0.06f),
        new(1.12f, -0.35f),
        new(1.17f, -1),
        new(1.19f, -1.4f),
        new(1.2f, -2.6f),
    ];

    private static readonly WorldLocal<Mesh> Ribbon = new(BakeRibbon);

    private static readonly WorldLocal<Texture> Streaks = new(PaintStreaks);

    /// <summary>The pond that feeds it.</summary>
    public static Model Spring(Terrain terrain, float islandRadius) =>
        (
            Patterns.Disc(0.23f).Painted(terrain.Water).Glowing().At(0, 0.014f, 0)
            + Patterns.Disc(0.27f).Painted(terrain.Rock.Lighter(0.5f)).At(0, 0.007f, 0)
        )
            .At(0.58f, 0, 0)
            .Scaled(islandRadius)
            .Turned(0, -Bearing, 0);

    public static void AddTo(Transform island, Terrain terrain, float islandRadius)
    {
        var fall = island.SceneObject.AddChild(nameof(Waterfall));
        fall.Transform.LocalRotation = Quaternion.Euler(0, -Bearing, 0);
        fall.Transform.LocalScale = new(islandRadius);
        fall.Show(
            Ribbon.Value,
            new Material
            {
                Name = nameof(Waterfall),
                Emission = terrain.Water,
                Texture = Streaks.Value,
                Scroll = new(0, -0.45f),
                Unlit = true,
                DoubleSided = true,
                Blend = BlendMode.Transparent,
            }
        );
    }

    private static Mesh BakeRibbon()
    {
        var sheet = new Surface().AddSheet(Course.Length, 3, At);
        var mesh = new Model(sheet)
            .Painted((point, _) => Color.White.WithAlpha(Scalar.InverseLerp(Course[^1].Y, Course[^2].Y, point.Y)))
            .ToMesh(nameof(Waterfall));
        mesh.Uvs = [.. mesh.Vertices.Select(point => new Vector2(point.Z / (2 * HalfWidth), point.X - point.Y))];
        return mesh;

        // Past the edge its middle bulges outward, so that it has some body from the side too.
        static (Vector3, Vector3) At(int row, int column) =>
            (
                new(
                    Course[row].X + (column == 1 && row > 2 ? HalfWidth * 0.8f : 0),
                    Course[row].Y,
                    (column - 1) * HalfWidth
                ),
                new(1, 1, 0)
            );
    }

    /// <summary>The light that foam adds to the colour of the water.</summary>
    private static Texture PaintStreaks()
    {
        const int lanes = 12;
        const int length = 32;
        var foam = new Color(0.3f, 0.2f, 0.12f);
        var random = new RandomSource(seed: 4);
        var texture = new Texture(lanes, length) { Wrap = TextureWrap.Repeat };
        for (var lane = 0; lane < lanes; lane++)
        {
            var start = random.Range(0, length);
            for (var y = 0; y < length; y++)
                texture.SetPixel(
                    lane,
                    (start + y) % length,
                    y < length / 3 || lane is 0 or lanes - 1 ? foam : Color.Black
                );
        }
        return texture;
    }
}
