namespace Engine;

/// <summary>Draws a sprite in the world, centred on its transform in the xy plane and seen from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Material? _material;

    public SpriteRenderer() => CastsShadows = ReceivesShadows = false;

    [field: Designer]
    public Sprite? Sprite { get; set; }

    /// <summary>The width and height that it is stretched to; with none, the sprite's own.</summary>
    [field: Designer]
    public Vector2? SizeOverride { get; set; }

    public Vector2 Size => SizeOverride ?? Sprite?.Size ?? Vector2.Zero;

    public override Bounds Bounds => new Bounds(Vector3.Zero, new Vector3(Size, 0)).Transformed(Transform.LocalToWorld);

    private protected override Material DefaultMaterial => _material ??= RenderSystem.Current.Ribbon.Clone();

    internal override void Submit(DrawList list)
    {
        if (Sprite == null)
            return;
        var (material, region) = (DefaultMaterial, Sprite.UvRect);
        (material.Texture, material.Tiling, material.Offset) = (Sprite.Texture, region.Size, region.Min);
        var matrix = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Transform.LocalToWorld;
        list.Add(this, RenderSystem.Current.Quad, [new DrawInstance(matrix, Color.White)]);
    }
}
