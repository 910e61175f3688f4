namespace Nimbra;

/// <summary>An asset loaded from the resource named after its type, or created when there is none.</summary>
public abstract class SingletonAsset<T> : Asset
    where T : SingletonAsset<T>, new()
{
    private static readonly WorldLocal<T> Current = new();

    private static T? cachedInstance
    {
        get => Current.Peek();
        set => Current.Value = value!;
    }

    public static T Instance
    {
        get
        {
            if (cachedInstance == null)
                cachedInstance = Resources.Load<T>(typeof(T).Name);
            if (cachedInstance == null)
            {
                cachedInstance = new T();
                cachedInstance.OnCreate();
            }
            return cachedInstance;
        }
    }

    /// <summary>Runs when the asset had to be created.</summary>
    protected virtual void OnCreate() { }
}
