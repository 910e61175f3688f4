using System.Runtime.CompilerServices;

namespace Orvane;

/// <summary>A single component that survives scene loads, and is initialised when created or first asked for.</summary>
public abstract class PersistentSingleton<T> : Behaviour
    where T : PersistentSingleton<T>, ICanInit
{
    private static readonly WorldLocal<T> Live = new();

    private static T? _instance
    {
        get => Live.Peek();
        set => Live.Value = value!;
    }
    private static readonly WorldLocal<StrongBox<bool>> Initialized = new(() => new());

    private static bool initialized
    {
        get => Initialized.Value.Value;
        set => Initialized.Value.Value = value;
    }

    /// <summary>The stored instance, with no search and no initialisation.</summary>
    public static T? IRaw => _instance != null ? _instance : null;

    public static T? I
    {
        get
        {
            _instance = IRaw ?? Scenes.Find<T>();
            CheckAndInit();
            return _instance;
        }
    }

    public static void CheckAndInit()
    {
        if (initialized || _instance == null)
            return;

        initialized = true;
        _instance.Init();
    }

    protected override void OnCreate()
    {
        if (_instance != null && _instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        _instance = (T)this;
        Transform.SetParent(null);
        SceneObject.KeepAcrossScenes();
        CheckAndInit();
    }

    protected override void OnDestroy() => initialized = false;
}
