using Nimbra;

namespace Tumblix;

/// <summary>Transforms that hold one model at a time: a skin, a vehicle, a chest's prize.</summary>
internal static class ModelSlot
{
    /// <summary>Destroys what the container holds and puts a copy of the template there.</summary>
    public static T ReplaceModel<T>(this Transform container, T template)
        where T : Component
    {
        container.SceneObject.DestroyAllChildren();
        return template.Instantiate(container);
    }
}
