/*
 * Tracks the current and previous scene names, so that every change goes through ChangeScene and
 * ends in a load by ReloadScene.
 */
namespace Pellar;

/// <summary>Changes scenes, and remembers the one before.</summary>
public sealed class SceneManager : Behaviour
{
    private const string FirstScene = "Splash";

    [Designer]
    public string oldScene = FirstScene;

    [Designer]
    public string currentScene = FirstScene;

    /// <summary>Kept for scenes that set it; nothing reads it.</summary>
    public bool isChangeScene;

    private static readonly WorldLocal<SceneManager> Live = new();

    public static SceneManager? INSTANCE
    {
        get => Live.Peek();
        private set => Live.Value = value!;
    }

    public void ChangeScene(string sceneName)
    {
        (oldScene, currentScene) = (currentScene, sceneName);
        ReloadScene();
    }

    /// <summary>
    /// After Splash, A, B this loads A and makes B the old scene, so a second call returns to B.
    /// Equal names lead to Splash.
    /// </summary>
    public void BackScene() => ChangeScene(oldScene == currentScene ? FirstScene : oldScene);

    public void ReloadScene() => Scenes.Load(currentScene);

    protected override void OnCreate() => INSTANCE = this;
}
