namespace Tumblix;

/// <summary>A tool for building stages: lays out a row of copies of a template under its own object.</summary>
public sealed class SpawnPrefab : Behaviour
{
    [Designer]
    internal SceneObject prefab = null!;

    [Designer]
    internal int num;

    [Designer]
    internal Vector3 offset;

    public void Spawn()
    {
        for (var i = 0; i < num; i++)
            prefab.Instantiate(Transform.Position + offset * i, Quaternion.Identity, Transform);
    }
}
