namespace Nimbra;

public static partial class ObjectExtensions
{
    /// <summary>Adds a mesh renderer and a mesh filter to the object, each only if it has none.</summary>
    public static void GetOrAddMeshDisplay(this SceneObject go)
    {
        go.GetOrAddComponent<MeshRenderer>();
        go.GetOrAddComponent<MeshFilter>();
    }
}
