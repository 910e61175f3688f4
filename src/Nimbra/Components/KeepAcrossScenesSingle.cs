namespace Nimbra;

/// <summary>Lets its object outlive its scene, whether or not there is another like it.</summary>
public sealed class KeepAcrossScenesSingle : Behaviour
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
