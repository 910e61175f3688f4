namespace Nimbra;

/// <summary>Clean-up of a scene object's children.</summary>
public static class GameObjectExtension
{
    /// <summary>Destroys the children now, last first, instead of at the end of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject sceneObject) =>
        sceneObject.Transform.ClearChildren(immediate: true);
}
