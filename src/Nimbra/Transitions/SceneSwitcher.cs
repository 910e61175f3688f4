namespace Nimbra;

/// <summary>Loads a set scene when a signal calls <see cref="Switch"/>.</summary>
public class SceneSwitcher : Behaviour
{
    [Designer]
    public string sceneName = "";

    [Designer]
    public SceneLoadMode mode;

    public void Switch()
    {
        if (sceneName == SceneObject.Scene?.Name)
            Log.Error("Trying to load current scene. This will cause infinite loop.", this);
        else
            Scenes.Load(sceneName, mode);
    }
}
