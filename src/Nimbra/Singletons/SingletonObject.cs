namespace Nimbra;

/// <summary>A plain object that is created on first use, from any thread.</summary>
public class SingletonObject<T>
    where T : SingletonObject<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance is null)
                {
                    _instance = new T();
                    _instance.OnCreated();
                }
                return _instance;
            }
        }
    }

    public virtual void OnCreated() { }
}
