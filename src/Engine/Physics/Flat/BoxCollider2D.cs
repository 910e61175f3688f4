namespace Engine;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    [field: Designer]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Takes the size of the sprite renderer on the same object, if there is one.</summary>
    [field: Designer]
    public bool AutoTiling { get; set; }

    public Rect LocalRect
    {
        get
        {
            var size = AutoTiling && TryGetComponent(out SpriteRenderer? sprite) ? sprite.Size : Size;
            return new(Offset - size / 2, size);
        }
    }

    public override Bounds Bounds => new Bounds(Offset.XY0, LocalRect.Size.XY0).Transformed(Transform.LocalToWorld);

    internal override Parallelogram Shape
    {
        get
        {
            var half = LocalRect.Size / 2;
            return new(
                Transform.TransformPoint(Offset.XY0).XY,
                Transform.TransformVector(new(half.X, 0, 0)).XY,
                Transform.TransformVector(new(0, half.Y, 0)).XY
            );
        }
    }
}
