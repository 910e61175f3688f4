namespace Tumblix.Content;

/// <summary>Glowing, flowing lava: one unlit square with a moving texture.</summary>
internal static class LavaSurface
{
    /// <summary>The width of one repeat of the pattern.</summary>
    private const float TileSize = 38;
    private const int Pixels = 384;
    private const int CellsAcross = 8;

    private static readonly Gradient Heat = new(
        (0, Color.Hex(0xFFE45C)),
        (0.08f, Color.Hex(0xFFB52B)),
        (0.17f, Color.Hex(0xFF7A1C)),
        (0.3f, Color.Hex(0xE8401F)),
        (0.55f, Color.Hex(0xA31F36)),
        (1, Color.Hex(0x5C1A45))
    );

    private static readonly WorldLocal<Material> Molten = new(() =>
        new()
        {
            Name = "Lava",
            Texture = Paint(),
            Unlit = true,
            Scroll = new(0.008f, 0.013f),
            Ripple = 0.012f,
        }
    );

    /// <summary>Painted at its first use, on whichever thread that is.</summary>
    public static Material Material => Molten.Value;

    /// <summary>Shows a level square of lava centred on an object. The default reaches the horizon.</summary>
    public static MeshRenderer AddTo(SceneObject target, float width = 900)
    {
        var mesh = Solids.Decal([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]).Scaled(width / 2).ToMesh("Lava");
        mesh.Uvs = [.. mesh.Vertices.Select(corner => new Vector2(corner.X, corner.Z) / TileSize)];
        var renderer = target.Show(mesh, Material);
        renderer.CastsShadows = false;
        // It hides more than anything else does, however far away its middle is.
        renderer.SortingOrder = -1;
        return renderer;
    }

    /// <summary>Rounded plates of cooler crust, with the heat showing in the cracks between them.</summary>
    private static Texture Paint()
    {
        var random = new RandomSource(seed: 3);
        Vector2[] offsets =
        [
            .. Enumerable.Range(0, CellsAcross * CellsAcross).Select(_ => random.InsideUnitCircle * 0.42f),
        ];
        var texture = new Texture(Pixels, Pixels) { Wrap = TextureWrap.Repeat, Filter = TextureFilter.Mipmapped };
        for (var y = 0; y < Pixels; y++)
        for (var x = 0; x < Pixels; x++)
        {
            var place = new Vector2(x, y) / Pixels;
            texture.SetPixel(
                x,
                y,
                Heat.Evaluate(
                    float.Lerp(0.03f, 0.17f, Chill(place))
                        + Crust(place * CellsAcross, offsets) * (0.3f + 0.9f * Chill(place))
                )
            );
        }
        return texture;
    }

    /// <summary>
    /// From 0 to 1, in broad patches that repeat with the texture, so that not all plates look alike.
    /// </summary>
    private static float Chill(Vector2 place) =>
        0.5f
        + 0.28f * float.SinPi(2 * place.X + 0.5f * float.SinPi(2 * place.Y))
        + 0.22f * float.SinPi(4 * place.Y - 2 * place.X);

    /// <summary>
    /// From 0 in a crack to 1 in the middle of a plate, by how far the nearest centre outweighs the others.
    /// </summary>
    private static float Crust(Vector2 point, Vector2[] offsets)
    {
        var (strongest, total) = (0f, 0f);
        for (var row = (int)point.Y - 1; row <= (int)point.Y + 1; row++)
        for (var column = (int)point.X - 1; column <= (int)point.X + 1; column++)
        {
            var offset = offsets[
                (row + CellsAcross) % CellsAcross * CellsAcross + (column + CellsAcross) % CellsAcross
            ];
            var pull = MathF.Exp(-7 * Vector2.Distance(point, new Vector2(column + 0.5f, row + 0.5f) + offset));
            (strongest, total) = (MathF.Max(strongest, pull), total + pull);
        }
        return Scalar.Clamp01(MathF.Log(strongest / (total - strongest)) / 4);
    }
}
