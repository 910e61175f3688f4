namespace Nimbra;

/// <summary>A host for routines that must outlive their scene.</summary>
public class SingletonCoroutineRunner : SingletonMono<SingletonCoroutineRunner>
{
    protected override void OnNewSingletonInstance() => SceneObject.KeepAcrossScenes();
}
