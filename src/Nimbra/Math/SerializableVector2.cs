namespace Nimbra;

/// <summary>A 2D vector as plain fields, for saved data.</summary>
[Serializable]
public struct SerializableVector2(Vector2 v)
{
    [Designer]
    public float x = v.X;

    [Designer]
    public float y = v.Y;

    public static implicit operator Vector2(SerializableVector2 v) => v.GetVector();

    public static implicit operator SerializableVector2(Vector2 v) => new(v);

    public readonly Vector2 GetVector() => new(x, y);
}
