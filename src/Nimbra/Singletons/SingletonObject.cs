namespace Nimbra;

/// <summary>A plain object that is created on first use in each world, from any thread.</summary>
public class SingletonObject<T>
    where T : SingletonObject<T>, new()
{
    private static readonly WorldLocal<T> Current = new(Create);

    /// <summary>The world's instance; each world makes its own.</summary>
    public static T Instance => Current.Value;

    private static T Create()
    {
        var instance = new T();
        instance.OnCreated();
        return instance;
    }

    public virtual void OnCreated() { }
}
