namespace Nimbra;

/// <summary>A 3D vector as plain fields, for saved data.</summary>
[Serializable]
public struct SerializableVector3(Vector3 v)
{
    [Designer]
    public float x = v.X;

    [Designer]
    public float y = v.Y;

    [Designer]
    public float z = v.Z;

    public static implicit operator Vector3(SerializableVector3 v) => v.GetVector();

    public static implicit operator SerializableVector3(Vector3 v) => new(v);

    public readonly Vector3 GetVector() => new(x, y, z);
}
