namespace Orvane;

/// <summary>A component of which one instance lives in the loaded scenes. The first to be created wins.</summary>
public class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    private static readonly WorldLocal<T> Live = new();

    private static T? _instance
    {
        get => Live.Peek();
        set => Live.Value = value!;
    }

    /// <summary>The instance; null when no active object carries one.</summary>
    public static T? I => _instance != null ? _instance : _instance = Scenes.Find<T>();

    protected override void OnCreate()
    {
        if (_instance != null && _instance != this)
        {
            SceneObject.Destroy();
            Log.Error($"2 instances of {typeof(T).Name} destroy 1");
            return;
        }
        _instance = (T)this;
    }
}
